using Nightjar.Engine.Animation;
using Nightjar.Engine.Audio;
using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Input;
using Nightjar.Engine.Packages;
using Nightjar.Engine.Platform;
using Nightjar.Engine.Tasks;
using Nightjar.Engine.Templates;
using Nightjar.Engine.Text;
using Nightjar.Engine.Ui;

namespace Nightjar.Engine.Scene;

/// <summary>One run of the game. It owns all state, so a new run in the same process starts clean.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    public World(IGame game, PlatformServices platform, Vector2 screenSize)
    {
        Platform = platform;
        Time = new GameTime(platform.Clock);
        Canvas = new Canvas(game.ReferenceSize, screenSize);
        Packages = new PackageStore(platform.Content, game.PackageFolder);
        Preferences = new Preferences(platform.Files, Journal);
        BehaviourTypes = new BehaviourTypes(game.Behaviours);
        Lifecycle = new Lifecycle(Journal);
        Tasks = new TaskRunner(Time, Journal);
        Tweens = new TweenPlayer(Journal);
        Pointer = new PointerInput(this);
        Root = Node.CreateRoot(this, "Root");
        MakeCurrent();
    }

    /// <summary>The run that this thread is stepping.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public PlatformServices Platform { get; }
    public Journal Journal { get; } = new();
    public Singles Singles { get; } = new();
    public Mixer Audio { get; } = new();
    public GameTime Time { get; }
    public Canvas Canvas { get; }
    public PackageStore Packages { get; }
    public Preferences Preferences { get; }
    public TweenPlayer Tweens { get; }
    public PointerInput Pointer { get; }

    /// <summary>The parent of everything on the canvas.</summary>
    public Node Root { get; }

    /// <summary>
    /// Goes up whenever what is live in the scene changes: a node joins, leaves, moves among its siblings or is switched on or off,
    /// or a behaviour is. Whatever is worked out from the scene's contents can be kept while this stands still.
    /// </summary>
    public int SceneVersion { get; private set; }

    /// <summary>Chooses the fonts: Chinese and Japanese draw the same characters differently.</summary>
    public TextLanguage Language { get; set; }

    internal BehaviourTypes BehaviourTypes { get; }
    internal Lifecycle Lifecycle { get; }
    internal TaskRunner Tasks { get; }
    internal List<TriggerArea> TriggerAreas { get; } = [];

    public void MakeCurrent() => current = this;

    internal void NoteSceneChange() => SceneVersion++;

    public void Dispose()
    {
        Packages.Dispose();
        if (current == this)
            current = null;
    }

    internal void Step()
    {
        Time.BeginFrame();
        Pointer.Dispatch();
        while (Time.TakeFixedStep())
            Lifecycle.Broadcast(static behaviour => behaviour.OnFixedStep());
        Lifecycle.Broadcast(static behaviour => behaviour.OnFrame());
        Tweens.Step(Time.Delta);
        Tasks.Step();
        Lifecycle.Broadcast(static behaviour => behaviour.OnLateFrame());
        Lifecycle.EndFrame();
    }
}
