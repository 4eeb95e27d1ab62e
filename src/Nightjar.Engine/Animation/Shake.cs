using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Animation;

/// <summary>How an element shakes.</summary>
/// <param name="Strength">The reach of a jolt along each axis.</param>
/// <param name="Vibrato">Jolts per second.</param>
/// <param name="Randomness">How many degrees a jolt may stray from going straight back.</param>
/// <param name="FadesOut">Whether the jolts weaken towards the end.</param>
public readonly record struct Shake(Vector2 Strength, int Vibrato, float Randomness, bool FadesOut = false)
{
    /// <summary>Shakes the anchored position and leaves it where it was.</summary>
    public Tween Play(Element element, float seconds)
    {
        var offsets = PlanJolts(seconds, element.World.Platform.Random);
        return new ValueTween<Vector2>(element, seconds, () => element.Position, (rest, way) =>
        {
            var along = way * (offsets.Length - 1);
            var jolt = Math.Clamp((int)along, 0, offsets.Length - 2);
            element.Position = rest + Vector2.Lerp(offsets[jolt], offsets[jolt + 1], along - jolt);
        }).Eased(Ease.Linear);
    }

    private Vector2[] PlanJolts(float seconds, Random random)
    {
        var jolts = Math.Max(2, (int)(Vibrato * seconds));
        var offsets = new Vector2[jolts + 1];
        var degrees = random.NextSingle() * 360;
        for (var i = 1; i < jolts; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            offsets[i] = new Vector2(cos, sin) * Strength * (FadesOut ? 1 - (i - 1f) / jolts : 1);
            degrees += 180 + (random.NextSingle() * 2 - 1) * Randomness;
        }

        return offsets;
    }
}
