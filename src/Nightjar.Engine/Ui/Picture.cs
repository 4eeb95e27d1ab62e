using Nightjar.Engine.Geometry;
using Nightjar.Engine.Rendering;

namespace Nightjar.Engine.Ui;

/// <summary>A sprite tinted by the colour, or a plain rectangle of that colour when there is no sprite.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    public Fit Fit { get; set; }

    /// <summary>The borders, in canvas units, that keep their size while the middle of the sprite stretches.</summary>
    public Insets Slice { get; set; }

    /// <summary>How much is shown, from the left edge.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public Effect Effect { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Element.AnchorMax = Element.AnchorMin;
        Element.Size = Sprite.Size;
    }

    protected internal override void OnCopied()
    {
        if (Element.Size == Vector2.Zero && Element.AnchorMin == Element.AnchorMax)
            SetNativeSize();
    }

    internal override void Record(DrawList list, in DrawCommand placed)
    {
        var command = placed with { Sprite = Sprite, Slice = Slice, Effect = Effect };
        if (Effect != Effect.None)
            command.EffectValues = Effect.ReadValues(Material);

        if (Sprite is not null && Fit != Fit.Stretch)
        {
            var scales = placed.Rect.Size / Sprite.Size;
            var scale = Fit == Fit.Contain ? MathF.Min(scales.X, scales.Y) : MathF.Max(scales.X, scales.Y);
            command.Rect = Rect.Around(placed.Rect.Centre, Sprite.Size * scale);
        }

        if (FillAmount < 1 || Fit == Fit.Cover)
        {
            var shown = placed.Rect with { Max = placed.Rect.Min + placed.Rect.Size * new Vector2(FillAmount, 1) };
            command.Clip = placed.Clip.Intersect(shown.Transform(placed.ToCanvas));
        }

        list.Add(command);
    }
}
