using System.Reflection;

namespace Nightjar.Game.Core.App;

/// <summary>The game as the engine sees it.</summary>
public class NightjarGame(AppSettings settings) : IGame
{
    public const string Title = "Nightjar Detective Agency";

    public Vector2 ReferenceSize => new(1136, 640);

    public string PackageFolder => AssetBundleManager.m_LoadingAssetPath;

    public virtual IEnumerable<Assembly> Behaviours => [typeof(NightjarGame).Assembly];

    public static Sprite? Icon(World world) => world.Packages.Open(nameof(AssetBundleNames.commtex))?.Load<Sprite>("emblem");

    public void Start(World world)
    {
        world.Singles.Set(settings);
        BuildFirstScene(world);
    }

    /// <exception cref="InvalidDataException">The content is missing or damaged.</exception>
    protected virtual void BuildFirstScene(World world)
    {
        // The console comes first, to hear everything, and then goes in front of the game.
        var console = settings.DebugConsole ? Build(world, "Console") : null;
        Build(world, "FirstScene");
        console?.BringToFront();
    }

    private static Element Build(World world, string name)
    {
        var template = world.Packages.Open(nameof(AssetBundleNames.others))?.Load<Template>(name)
            ?? throw new InvalidDataException($"The game's content is missing or damaged in {world.Platform.Content.PathOf(AssetBundleManager.m_LoadingAssetPath)}.");
        return template.Instantiate(world, world.Root);
    }
}
