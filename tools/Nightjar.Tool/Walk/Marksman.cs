using Nightjar.Engine.Scene;
using Nightjar.Game.Scenes.Shooting;

namespace Nightjar.Tool.Walk;

/// <summary>
/// Takes the shot that ends a case as a player does: it watches the line that sweeps, and taps as it is about to cross the
/// mark. Played straight it aims at the target. With a seed it shoots wide twice on purpose, aims again after the first and
/// pays for a sure shot after the second, and aims true after that.
/// </summary>
public sealed class Marksman(bool missesOnPurpose)
{
    private const int Wide = 2;

    // A hand takes a moment to steady at each go; the game itself ignores the first taps of one.
    private const double Steady = 0.5;

    // Within this much of the mark a line is held. A line moves 14 to 19 a frame, so one frame always comes this close.
    private const float Tolerance = 10;

    private const double Patience = 20;

    // Clear of a target wherever one stands: the one farthest from them all is taken.
    private static readonly Vector2[] Clearings = [new(-450, -250), new(450, -250), new(-450, 250), new(450, 250)];

    private int goes;
    private bool skipTried;

    /// <summary>The lines and the targets of a shooting whose touch area is on screen and free to tap.</summary>
    public sealed record Range(Spot Touch, Element LineH, Element LineV, IReadOnlyList<Element> Targets);

    public static Range? RangeOf(Sight sight)
    {
        if (sight.Spots.FirstOrDefault(spot => spot.Name == "GameTouch") is not { } touch || touch.Element.Parent is not Element sights)
            return null;
        if (sights.Find("ImageH") is not { ActiveInHierarchy: true } lineH || sights.Find("ImageV") is not { ActiveInHierarchy: true } lineV)
            return null;
        List<Element> targets =
        [
            .. touch.Element.World.Root.SelfAndDescendants().OfType<Element>()
                .Where(element => element.ActiveInHierarchy && element.Get<M4HeadImageCollider>() is not null),
        ];
        return targets.Count > 0 ? new Range(touch, lineH, lineV, targets) : null;
    }

    /// <summary>One go: waits to be steady, then holds the level line and then the upright one on the mark.</summary>
    /// <param name="range">The lines and the targets on screen.</param>
    /// <param name="advance">Steps the game so many frames.</param>
    /// <param name="tap">Presses and releases on the spot, a frame apart.</param>
    /// <returns>What was done, for the diary; null when no line sweeps, as while the gun is fired or the lines are held.</returns>
    public string? Shoot(Range range, Action<int> advance, Action<Spot> tap)
    {
        advance(Frames(Steady));
        var (y, x) = (range.LineH.Y, range.LineV.X);
        advance(1);
        var (levelSweeps, uprightSweeps) = (range.LineH.Y != y, range.LineV.X != x);
        if (!levelSweeps && !uprightSweeps)
            return null;

        var isWide = missesOnPurpose && goes < Wide;
        goes++;
        var mark = isWide
            ? Clearings.MaxBy(point => range.Targets.Min(target => Vector2.Distance(point, target.CanvasRect.Centre)))
            : range.Targets[0].CanvasRect.Centre;
        if (levelSweeps)
            Hold(() => range.LineH.Y, mark.Y, range.Touch, advance, tap);
        Hold(() => range.LineV.X, mark.X, range.Touch, advance, tap);
        return isWide ? $"shoot wide on purpose, at ({mark.X:0}, {mark.Y:0})" : $"shoot at {range.Targets[0].Name}";
    }

    /// <summary>The missed-shot offer: another go, except that a seeded walk pays for a sure shot once it has missed its fill.</summary>
    public Move.Tap? Answer(Sight sight)
    {
        var retry = sight.Spots.FirstOrDefault(spot => spot.Name == "Retry" && spot.Element.Parent?.Find("Skip") is not null);
        if (retry is null)
            return null;
        if (missesOnPurpose && goes >= Wide && !skipTried && sight.Spots.FirstOrDefault(spot => spot.Name == "Skip") is { } skip)
        {
            skipTried = true;
            return new Move.Tap(skip, Why: "a sure shot, paid for");
        }

        return new Move.Tap(retry, Why: "another go");
    }

    private static void Hold(Func<float> line, float mark, Spot touch, Action<int> advance, Action<Spot> tap)
    {
        var tapped = false;
        for (var waited = 0; waited < Frames(Patience); waited++)
        {
            var before = line();
            advance(1);
            var (at, pace) = (line(), line() - before);

            // A tap that did not count leaves the line sweeping: it is tried again as it comes round.
            if (pace == 0 && tapped)
                return;
            if (pace == 0 || Math.Abs(at + (1.5f * pace) - mark) > Tolerance)
                continue;
            tap(touch);
            tapped = true;
        }

        throw new StuckException($"stuck: a shooting line never came to its mark at {mark:0} in {Patience:0} seconds; it stands at {line():0}");
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * Nightjar.Engine.Hosting.Host.FramesPerSecond);
}
