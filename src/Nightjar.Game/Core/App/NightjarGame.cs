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

    protected virtual void BuildFirstScene(World world)
    {
        try
        {
            var others = world.Packages.Open(nameof(AssetBundleNames.others))
                ?? throw new InvalidDataException($"The package {nameof(AssetBundleNames.others)} is missing or damaged in {world.Platform.Content.PathOf(AssetBundleManager.m_LoadingAssetPath)}.");

            // The console comes first, to hear everything, and then goes in front of the game.
            var console = settings.DebugConsole ? Build(world, others, "Console") : null;
            Build(world, others, "FirstScene");
            console?.BringToFront();
        }
        catch (InvalidDataException exception)
        {
            // Without its first scene there is no game at all, only the word that its files are damaged.
            Log.Error("The game cannot start: " + exception.Message);
            DamagedContentScreen.Show(world);
        }
    }

    /// <exception cref="InvalidDataException">The package holds no such template, or a damaged one.</exception>
    private static Element Build(World world, Package others, string name) =>
        (others.Load<Template>(name) ?? throw new InvalidDataException($"The package {nameof(AssetBundleNames.others)} holds no template {name}.")).Instantiate(world, world.Root);
}
