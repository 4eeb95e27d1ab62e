/*
 * Lets a test check which callbacks the engine makes, and in what order. The callbacks of a probe
 * add a line through Note to a list held by the current world's Singles, and the test reads and
 * empties that list with Take. FailingProbe throws from its frame callback instead.
 */
using Nightjar.Engine.Input;

namespace Nightjar.Tests.Support;

/// <summary>Notes what happens to it in one list for the whole run.</summary>
public class Probe : Behaviour
{
    /// <summary>
    /// Looked up through World.Current on each read, so it needs a current world and follows a
    /// change of world.
    /// </summary>
    public static List<string> Heard => World.Current.Singles.GetOrCreate(() => new List<string>());

    public Element? Other { get; set; }

    /// <summary>Gives what was heard since the last call.</summary>
    public static string Take()
    {
        // Two notes read as "A created, A enabled", in the order in which they were made.
        var heard = string.Join(", ", Heard);
        Heard.Clear();
        return heard;
    }

    public void Note(string what) => Heard.Add($"{Node.Name} {what}");

    public void Fail() => throw new InvalidOperationException($"{Node.Name} failed");
}

public sealed class LifeProbe : Probe
{
    protected override void OnCopied() => Note("copied");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstEnabled() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnPause(bool paused) => Note($"paused {paused}");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");
}

public sealed class FailingProbe : Probe
{
    protected override void OnFrame() => Fail();
}

public sealed class TapProbe : Probe, ITapHandler
{
    public void OnTap(PointerEvent e) => Note("tapped");
}
