using Nightjar.Engine.Geometry;
using Nightjar.Engine.Input;
using Nightjar.Engine.Scene;
using Nightjar.Game.Core.Ui;

namespace Nightjar.Tool.Walk;

/// <summary>
/// Random input in bursts between the walker's own moves, as from a child let loose on the game: taps on anything that answers
/// one and anywhere at all, drags, resizes of the window and trips to the background and back. Only what would wipe progress,
/// change the language or leave the game is spared, as the walker spares it, and the review of closed cases, where a replay of
/// another chapter is a walk of its own: the walk must still close its chapter after.
/// </summary>
public sealed class Storm(int inputs, Random random)
{
    // One move in so many is followed by a burst of up to so many inputs: a chapter's two or three thousand moves spend ten thousand.
    private const int MovesPerBurst = 4, LongestBurst = 31;

    private static readonly Vector2 SmallestScreen = new(320, 240), LargestScreen = new(2560, 1600);

    /// <summary>What comes between the walker's moves, besides its own.</summary>
    public abstract record Gust
    {
        public sealed record Resize(Vector2 Pixels) : Gust;

        public sealed record Away(double Seconds) : Gust;
    }

    public int Spent { get; private set; }

    public int Left => inputs - Spent;

    /// <summary>
    /// A burst to follow the move just made, often none; each input is told by a move, or by a gust for the window. Each is drawn
    /// once the one before it has been made, and looks at the screen as it then is.
    /// </summary>
    /// <param name="sight">What the screen shows before the burst.</param>
    /// <param name="world">Whose canvas the random points fall on.</param>
    public IEnumerable<object> Burst(Sight sight, World world)
    {
        if (Left <= 0 || random.Next(MovesPerBurst) != 0)
            yield break;
        var spots = sight.Spots.Where(spot => !IsSpared(spot)).ToList();
        for (var count = Math.Min(Left, random.Next(1, LongestBurst + 1)); count > 0;)
        {
            // A point that falls on something spared is drawn again: only what is done counts.
            if (Next(spots, world) is not { } input)
                continue;
            (Spent, count) = (Spent + 1, count - 1);
            yield return input;
        }
    }

    private object? Next(List<Spot> spots, World world)
    {
        var screen = world.Canvas.Rect;
        var roll = random.Next(100);
        // The spots are as the burst found them, and what came since may have put something spared where one of them was.
        if (roll < 45 && spots.Count > 0)
            return spots[random.Next(spots.Count)] is var spot && Spared(spot.Point, world) is not null ? new Move.Tap(spot, Why: "storm") : null;
        if (roll < 75)
            return Spared(Anywhere(screen), world) is { } point ? new Move.Stray(point) : null;
        if (roll < 90)
            return Spared(Anywhere(screen), world) is { } from ? new Move.Drag(from, Anywhere(screen), "storm") : null;
        if (roll < 97)
            return new Gust.Resize(Vector2.Round(Vector2.Lerp(SmallestScreen, LargestScreen, new Vector2(random.NextSingle(), random.NextSingle()))));
        return new Gust.Away(random.NextDouble() * 600);
    }

    private Vector2 Anywhere(Rect screen) => Vector2.Lerp(screen.Min, screen.Max, new Vector2(random.NextSingle(), random.NextSingle()));

    private static bool IsSpared(Spot spot) => Taste.IsForbidden(spot) || spot.IsUnder(nameof(WindowName.Window_CaseBack));

    /// <summary>The point, unless a tap there would reach something spared.</summary>
    private static Vector2? Spared(Vector2 point, World world) =>
        world.Root.Hit(point).NearestHandling<ITapHandler>() is { } element && IsSpared(new Spot(element, point, Sight.PathOf(element))) ? null : point;
}
