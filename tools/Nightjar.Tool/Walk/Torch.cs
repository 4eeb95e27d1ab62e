using Nightjar.Engine.Geometry;
using Nightjar.Engine.Input;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;
using Nightjar.Game.Scenes.Chapter06;

namespace Nightjar.Tool.Walk;

/// <summary>
/// A torch over a dark scene, used as a player uses one: the lens is dragged across the scene in rows, a step at a time, and
/// once its round pool lights something small the lens is drawn over until the pool is centred on it. Each time the torch is
/// switched on the sweep starts again; it ends at a find or at the last row.
/// </summary>
public sealed class Torch
{
    // Less than the pool across, so that the rows overlap and nothing slips between them.
    private const float Stride = 180;

    private readonly Queue<Vector2> sweep = [];
    private Element? lens;
    private bool isDone;

    /// <returns>The next drag of the lens; null while no torch is on, something covers it, or it has done its work.</returns>
    public Move.Drag? Next(World world)
    {
        if (LensOn(world) is not { } on || PoolOf(on) is not { } pool)
        {
            lens = null;
            return null;
        }

        if (on != lens)
            Begin(on, world.Canvas.Rect);
        var from = on.CanvasRect.Centre;
        if (isDone || world.Root.Hit(from).NearestHandling<IDragHandler>() != on)
            return null;

        var centre = pool.CanvasRect.Centre;
        if (LitBy(pool) is { } lit)
        {
            isDone = true;
            return new Move.Drag(from, Within(world.Canvas.Rect, from + lit.CanvasRect.Centre - centre), $"the pool lights {lit.Name}");
        }

        // Where the screen's edge holds the lens back, the next place may be where it stands already.
        Vector2 to;
        do
        {
            if (!sweep.TryDequeue(out var next))
            {
                isDone = true;
                return null;
            }

            to = Within(world.Canvas.Rect, next - (centre - from));
        }
        while (Vector2.Distance(to, from) < Stride / 4);
        return new Move.Drag(from, to, "sweep the torch");
    }

    private static Element? LensOn(World world) => world.Root.SelfAndDescendants().OfType<Element>()
        .FirstOrDefault(element => element.Get<M6Flashlight>() is not null && element.ActiveInHierarchy);

    /// <summary>The round window beside the lens that it carries about.</summary>
    private static Element? PoolOf(Element lens) => lens.Parent?.Children.OfType<Element>()
        .FirstOrDefault(element => element.ActiveInHierarchy && element.Get<ClipMask>() is { Enabled: true, Round: true });

    /// <summary>The small things that show inside the pool, which the dark picture around it does not.</summary>
    private static Element? LitBy(Element pool)
    {
        var circle = pool.CanvasRect;
        var radius = circle.Width / 2;
        return pool.SelfAndDescendants().Skip(1).OfType<Element>()
            .Where(part => part.ActiveInHierarchy && part.Get<Graphic>() is { Enabled: true } && part.CanvasRect.Width < circle.Width)
            .FirstOrDefault(part => Vector2.Distance(Nearest(part.CanvasRect, circle.Centre), circle.Centre) < radius);
    }

    private static Vector2 Nearest(Rect rect, Vector2 point) => Vector2.Clamp(point, rect.Min, rect.Max);

    /// <summary>The pool's rows, from the top left, each the other way from the one before, across the whole screen.</summary>
    private void Begin(Element on, Rect screen)
    {
        (lens, isDone) = (on, false);
        sweep.Clear();
        var row = 0;
        for (var y = screen.Max.Y - (Stride / 2); y > screen.Min.Y; y -= Stride, row++)
        {
            var xs = Enumerable.Range(0, (int)(screen.Width / Stride) + 1).Select(i => screen.Min.X + (Stride / 2) + (i * Stride));
            foreach (var x in row % 2 == 0 ? xs : xs.Reverse())
                sweep.Enqueue(new Vector2(x, y));
        }
    }

    // The game ignores a drag that leaves the screen, so the lens is kept a hair inside it.
    private static Vector2 Within(Rect screen, Vector2 point) => Vector2.Clamp(point, screen.Min + Vector2.One, screen.Max - Vector2.One);
}
