using System.Runtime.InteropServices;
using Nightjar.Engine.Geometry;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;

namespace Nightjar.Engine.Rendering;

/// <summary>
/// What is visible in a frame, back to front. Comparing it with the last frame's list tells whether anything
/// changed, so no property anywhere has to mark the screen as dirty.
/// </summary>
internal sealed class DrawList
{
    private const float Invisible = 0.5f / 255;

    private List<DrawCommand> commands = [];
    private List<DrawCommand> previous = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <returns>Whether the scene looks different from the last time.</returns>
    public bool Record(Node root)
    {
        (commands, previous) = (previous, commands);
        commands.Clear();
        RecordChildren(root, Matrix3x2.Identity, root.Rect, null, Color.White);
        return !Commands.SequenceEqual(CollectionsMarshal.AsSpan(previous));
    }

    public void Add(in DrawCommand command)
    {
        var bounds = command.Rect.Transform(command.ToCanvas);
        if (command.Rect.IsEmpty || !bounds.Overlaps(command.Clip))
            return;

        // A full-screen cover hides all before it; leaving that out spares drawing it, and redrawing when it moves.
        if (command is { Sprite: null, Text: null, Effect: Effect.None, RoundClip: null, Color.A: >= 1, ToCanvas: { M12: 0, M21: 0 } })
        {
            var covered = bounds.Intersect(command.Clip);
            while (commands.Count > 0 && covered.Intersect(commands[^1].Clip) == commands[^1].Clip)
                commands.RemoveAt(commands.Count - 1);
        }

        commands.Add(command);
    }

    private void RecordChildren(Node parent, in Matrix3x2 parentToCanvas, Rect parentClip, Rect? roundClip, Color parentTint)
    {
        foreach (var element in parent.ChildList)
        {
            if (!element.Active)
                continue;
            var tint = parentTint * TintOf(element);
            if (tint.A < Invisible)
                continue;

            var toCanvas = element.LocalToParent * parentToCanvas;
            var mask = element.Get<ClipMask>() is { Enabled: true } enabled ? enabled : null;
            var clip = mask is null ? parentClip : parentClip.Intersect(element.Rect.Transform(toCanvas));
            var round = mask is { Round: true } ? element.Rect.Transform(toCanvas) : roundClip;
            if (element.Get<Graphic>() is { Enabled: true } graphic && graphic.Alpha * tint.A >= Invisible)
            {
                graphic.Record(this, new DrawCommand
                {
                    ToCanvas = toCanvas,
                    Rect = element.Rect,
                    Clip = clip,
                    RoundClip = round,
                    Color = graphic.Color * tint,
                });
            }

            RecordChildren(element, toCanvas, clip, round, tint);
        }
    }

    private static Color TintOf(Element element)
    {
        var tint = Color.White;
        for (var i = 0; i < element.Behaviours.Count; i++)
        {
            if (element.Behaviours[i] is ITinting tinting and Behaviour { Enabled: true })
                tint *= tinting.Tint;
        }

        return tint;
    }
}
