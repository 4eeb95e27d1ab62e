using Nightjar.Engine.Platform;
using Nightjar.Game.Data;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

/// <summary>The base of tests that walk a small scene of their own: the chapter ends when the probes have heard a given thing.</summary>
public abstract class OnStage : Stage
{
    protected OnStage() => Watching = new SceneWatch(this);

    /// <summary>Heard by the probes when the chapter is over.</summary>
    protected string Ending { get; set; } = "door tapped";

    protected Casebook Casebook { get; set; } = Casebook.Of(3, [], [], []);

    protected SceneWatch Watching { get; }

    protected WalkSetup Setup => new(3)
    {
        Patience = 6,
        Leisure = 0,
        Stillness = 3,
        FailureShot = Saves["failure.png"],
    };

    protected WalkOutcome Walk(string xml, WalkSetup? setup = null)
    {
        Build(xml);
        using var walker = new Walker(setup ?? Setup, Run, new WatchedSaves(), Watching);
        return walker.Walk();
    }

    /// <summary>Lets the walker see the probes: each "clue 1301 tapped" that they hear puts clue 1301 in the notebook.</summary>
    protected sealed class SceneWatch(OnStage stage) : Watch
    {
        public override bool IsReady => true;

        /// <summary>In place of the ending heard, when set.</summary>
        public Func<bool>? Over { get; set; }

        public override bool IsOver => Over?.Invoke() ?? Probe.Heard.Contains(stage.Ending);

        public override bool IsClosedInSaves => IsOver;

        public override (Element Cover, Vector2 Centre)? Hole => null;

        public override Vector2? Marker => null;

        public override string? Reading => null;

        public override Element? Key => null;

        /// <summary>Held from the start, as a save would hold them.</summary>
        public List<string> AlsoHeld { get; set; } = [];

        public override IEnumerable<string> Held => AlsoHeld.Concat(Probe.Heard.Select(heard => heard.Split(' ')).Where(words => words[0] == "clue").SelectMany(words => words[1..^1]));

        /// <summary>Each "step" tapped is a step of the closing answered.</summary>
        public override IEnumerable<string> Answered => Probe.Heard.Where(heard => heard == "step tapped").Select((_, answer) => $"answer {answer}");

        public override string? CannotStart => null;

        /// <summary>In place of none, when set.</summary>
        public Func<int?>? Earlier { get; set; }

        public override int? EarlierChapter => Earlier?.Invoke();

        public override Casebook ReadCasebook() => stage.Casebook;
    }

    protected static GuessDataInfo Hypothesis(string id, string right, params string[] offered) => new()
    {
        GuessID = id,
        GuessNeedReasons = [new GuessNeedReasons { ReasonID = right, ChoiceReasonIDS = [.. offered] }],
    };
}

/// <summary>Names what its element shows, as a clue's or a reason's cell does.</summary>
public sealed class Shows : Behaviour
{
    public string Id { get; set; } = "";
}

/// <summary>Adds a byte to the save file "Steps" at every tap.</summary>
public sealed class Stepper : Behaviour, Nightjar.Engine.Input.ITapHandler
{
    public void OnTap(Nightjar.Engine.Input.PointerEvent e)
    {
        var files = World.Platform.Files;
        files.Write("Steps", [.. files.Exists("Steps") ? files.ReadBytes("Steps") : [], 1]);
    }
}

/// <summary>Shows its children once the game's clock has passed its time, as an analysis ends.</summary>
public sealed class Ripens : Behaviour
{
    public float Seconds { get; set; }

    protected override void OnFrame()
    {
        foreach (var child in Element.Children)
            child.Active |= World.Time.Now >= Seconds;
    }
}

/// <summary>Takes its taps as a whole, as a carousel does, and notes where each landed.</summary>
public sealed class Carousel : Probe, Nightjar.Engine.Input.ITapHandler
{
    public void OnTap(Nightjar.Engine.Input.PointerEvent e) => Note($"tapped at {e.Position.X:0}");
}

/// <summary>Misbehaves when tapped.</summary>
public sealed class Trouble : Probe, Nightjar.Engine.Input.ITapHandler
{
    public string Kind { get; set; } = "";

    public void OnTap(Nightjar.Engine.Input.PointerEvent e)
    {
        if (Kind == "error")
            Log.Error("The lamp is out.");
        else
            Fail();
    }
}

/// <summary>Costs stamina, which is there only once the clock has passed its time: before, a tap shows the element "short".</summary>
public sealed class Priced : Probe, Nightjar.Engine.Input.ITapHandler
{
    public float Seconds { get; set; }

    public void OnTap(Nightjar.Engine.Input.PointerEvent e)
    {
        if (World.Time.Now >= Seconds)
            Note("paid");
        else
            Element.Parent!.Find("short")!.Active = true;
    }
}

/// <summary>Hides its parent when tapped, as a message box's button does.</summary>
public sealed class Dismiss : Behaviour, Nightjar.Engine.Input.ITapHandler
{
    public void OnTap(Nightjar.Engine.Input.PointerEvent e) => Element.Parent!.Active = false;
}

/// <summary>Shows the element "chooser" when the slot beside it is tapped, as the map opens its chooser.</summary>
public sealed class OpensChooser : Behaviour
{
    protected override void OnFrame()
    {
        if (Element.Get<Nightjar.Game.Casework.ReasonMapItem>() is { OnClickAction: null } slot && Element.Parent?.Find("chooser") is { } chooser)
            slot.OnClickAction = _ => chooser.Active = true;
    }
}
