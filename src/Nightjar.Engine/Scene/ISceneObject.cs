namespace Nightjar.Engine.Scene;

/// <summary>Something that belongs to a run and can be destroyed before the run ends.</summary>
public interface ISceneObject
{
    World World { get; }

    bool IsDestroyed { get; }
}
