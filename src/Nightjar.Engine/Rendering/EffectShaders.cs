/*
 * Turns a draw command's effect values into Skia shaders whose coordinates start at the
 * rectangle's top-left corner, with y running down. Create picks the shader for an effect, and its
 * caller disposes of the result. Hole, AroundHole and InsideHole take their geometry from HoleOf,
 * so the gradient agrees with the squares that Renderer.DrawHole cuts out. Shine and Haze sample
 * the picture through Stretched.
 */
using SkiaSharp;

namespace Nightjar.Engine.Rendering;

/// <summary>
/// Builds the shader of each <see cref="Effect"/>, in units from the picture's top-left corner.
/// Only the haze needs a program of its own; gradients do the rest, and cost far less without a graphics card.
/// </summary>
internal sealed class EffectShaders : IDisposable
{
    /// <summary>
    /// Width of the fading ring outside the radius. Being above zero, it also keeps the division by
    /// the outer radius valid when the radius is 0.
    /// </summary>
    private const float HoleSoftness = 6;

    private const string HazeProgram = """
        uniform shader picture;
        uniform float2 scroll;
        uniform float power;

        half4 main(float2 at) {
            float2 phase = (at / 90 + scroll) * 6.2831853;
            float2 ripple = float2(sin(2 * phase.y + sin(phase.x)), sin(phase.x + sin(phase.y)) / 2);
            return picture.eval(at + ripple * power);
        }
        """;

    private SKRuntimeEffect? haze;

    /// <summary>
    /// Null means there is nothing to shade with: no effect, or a shine or haze without a picture.
    /// </summary>
    public SKShader? Create(in DrawCommand command, SKImage? image) => command.Effect switch
    {
        Effect.Hole => Hole(command),
        Effect.Shine when image is not null => Shine(command, image),
        Effect.Haze when image is not null => Haze(command, image),
        _ => null,
    };

    public void Dispose() => haze?.Dispose();

    /// <summary>The square outside which the sheet is of one colour.</summary>
    public static SKRect AroundHole(in DrawCommand command)
    {
        var (centre, _, outer) = HoleOf(command);
        return new SKRect(centre.X - outer, centre.Y - outer, centre.X + outer, centre.Y + outer);
    }

    /// <summary>The largest square that the hole leaves wholly clear.</summary>
    public static SKRect InsideHole(in DrawCommand command)
    {
        var (centre, radius, _) = HoleOf(command);
        // The square inside a circle reaches radius / √2 from the centre, less one unit to stay
        // off the soft edge: radius 100 gives about 69.7.
        var half = radius / MathF.Sqrt(2) - 1;
        return half > 0 ? new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half) : SKRect.Empty;
    }

    /// <summary>In the sheet's colour, which it is drawn in without a filter.</summary>
    public static SKShader Hole(in DrawCommand command)
    {
        var (centre, radius, outer) = HoleOf(command);
        // Opaque, because the paint carries the command's alpha; having it here too would fade the
        // sheet twice.
        SKColor[] colors = [SKColors.Transparent, command.Color.ToSkia().WithAlpha(255)];
        return SKShader.CreateRadialGradient(centre, outer, colors, [radius / outer, 1], SKShaderTileMode.Clamp);
    }

    private static (SKPoint Centre, float Radius, float Outer) HoleOf(in DrawCommand command)
    {
        // The effect's y runs up and the shader's down, so y is measured from the rectangle's top
        // edge, Max.Y.
        var centre = new SKPoint(command.EffectValues.X - command.Rect.Min.X, command.Rect.Max.Y - command.EffectValues.Y);
        var radius = MathF.Max(0, command.EffectValues.Z);
        return (centre, radius, radius + HoleSoftness);
    }

    private static SKShader Shine(in DrawCommand command, SKImage image)
    {
        var size = command.Rect.Size;
        var reach = 0.12f * size.X;
        // Along a row the band reaches 1.25 * reach to each side, and its slant shifts it by a
        // quarter of the height at the top and bottom edges. At 100 by 40 the middle therefore
        // travels from -25 to 125.
        var margin = 1.25f * reach + size.Y / 4;
        var middle = new SKPoint(float.Lerp(-margin, size.X + margin, command.EffectValues.X), size.Y / 2);
        var slant = new SKPoint(reach, reach / 2);
        SKColor[] colors = [SKColors.Transparent, SKColors.White.WithAlpha(215), SKColors.Transparent];

        using var picture = Stretched(image, size);
        using var band = SKShader.CreateLinearGradient(middle - slant, middle + slant, colors, SKShaderTileMode.Clamp);
        // SrcATop keeps the picture's alpha, so no light falls on its transparent parts.
        return SKShader.CreateBlend(SKBlendMode.SrcATop, picture, band);
    }

    private SKShader Haze(in DrawCommand command, SKImage image)
    {
        // Compiled at the first haze and reused until Dispose; a failed compilation throws with
        // Skia's messages.
        haze ??= SKRuntimeEffect.CreateShader(HazeProgram, out var errors) ?? throw new InvalidOperationException(errors);
        using var picture = Stretched(image, command.Rect.Size);
        using var children = new SKRuntimeEffectChildren(haze) { ["picture"] = picture };
        using var uniforms = new SKRuntimeEffectUniforms(haze)
        {
            ["scroll"] = new SKPoint(command.EffectValues.X, command.EffectValues.Y),
            ["power"] = command.EffectValues.Z,
        };
        return haze.ToShader(uniforms, children);
    }

    /// <summary>
    /// Maps image pixels to rectangle units: 200 pixels over 100 units scale by 0.5. Clamping
    /// repeats the edge pixels where haze samples outside the picture.
    /// </summary>
    private static SKShader Stretched(SKImage image, Vector2 size) => image.ToShader(
        SKShaderTileMode.Clamp,
        SKShaderTileMode.Clamp,
        new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateScale(size.X / image.Width, size.Y / image.Height));
}
