/*
 * Runs child tweens from a list ordered by start time. The building methods fill that list and
 * stretch the duration. The base class turns elapsed time into calls of Show, which seeks the
 * children to their own local times.
 */
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Animation;

/// <summary>Animations and callbacks laid out on one timeline and controlled as one.</summary>
public sealed class Sequence(ISceneObject owner) : Tween(owner, 0)
{
    private readonly List<(double Start, Tween Tween)> parts = [];
    private double shown = BeforeStart;

    public Sequence Append(Tween tween) => At(Duration, tween);

    public Sequence AppendPause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence At(float seconds, Action callback) => At(seconds, new Sequence(Target).Then(callback));

    public Sequence At(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless animation cannot be part of a sequence; loop the sequence instead.", nameof(tween));
        // Makes the player drop the tween, so that it is not advanced a second time beside the
        // sequence.
        tween.IsNested = true;
        // Goes behind parts with the same or an earlier start, so equal starts run in the order
        // added; with none, -1 + 1 puts it first.
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = MathF.Max(Duration, (float)(seconds + tween.TotalDuration));
        return this;
    }

    private protected override void Show(double time)
    {
        var (isRewinding, interruptions) = (time < shown, Interruptions);
        shown = time;

        // Undone last first, so that two parts on one value leave the earlier one's start value.
        for (var i = 0; i < parts.Count && interruptions == Interruptions; i++)
        {
            var (start, tween) = parts[isRewinding ? parts.Count - 1 - i : i];
            // With a part at 2 s, time 1.5 rewinds it and time 3 seeks it to 1.
            tween.Seek(time + GameTime.Tolerance < start ? BeforeStart : Math.Max(time - start, 0));
        }
    }
}
