using System.Reflection;

namespace Nightjar.Engine.Scene;

/// <summary>What the engine needs to know of the game it runs.</summary>
public interface IGame
{
    /// <summary>The canvas area that is always in view, whatever the shape of the screen.</summary>
    Vector2 ReferenceSize { get; }

    /// <summary>Where the packages lie inside the content folder, ending in a slash.</summary>
    string PackageFolder { get; }

    /// <summary>Where to find the behaviours that templates name, besides the engine's own.</summary>
    IEnumerable<Assembly> Behaviours { get; }

    /// <summary>Builds the first scene.</summary>
    void Start(World world);
}
