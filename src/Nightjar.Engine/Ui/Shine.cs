/*
 * Play turns on the picture's Shine effect, animates ShinePlace from 0 to 1, then clears the
 * effect before calling ended.
 */
using Nightjar.Engine.Animation;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>Sweeps a band of light across its element's picture.</summary>
public sealed class Shine : Behaviour
{
    public float Seconds { get; set; } = 1;

    public void Play(Action? ended)
    {
        var picture = Node.Require<Picture>();
        picture.Effect = Effect.Shine;
        // A finished sweep leaves this at 1, so each play rewinds it.
        picture.Material.SetFloat(EffectValue.ShinePlace, 0);
        picture.Material.ValueTo(EffectValue.ShinePlace, 1, Seconds).Eased(Ease.InOutSine)
            .Then(() => picture.Effect = Effect.None)
            .Then(ended);
    }
}
