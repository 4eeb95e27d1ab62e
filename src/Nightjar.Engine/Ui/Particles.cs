using Nightjar.Engine.Geometry;
using Nightjar.Engine.Rendering;

namespace Nightjar.Engine.Ui;

/// <summary>
/// Snow, rain or dust drifting through the element's rectangle and wrapping round at its edges.
/// The material's clip values, once set, confine it on the canvas.
/// </summary>
public sealed class Particles : Graphic
{
    private Vector4[] seeds = [];
    private double time;

    public required Sprite Sprite { get; init; }

    public int Count { get; init; } = 60;

    /// <summary>Of the nearest particle, in units a second.</summary>
    public Vector2 Velocity { get; set; } = new(0, -60);

    /// <summary>The size, speed and opacity of the farthest particle, as a share of the nearest's.</summary>
    public float Farthest { get; set; } = 0.35f;

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; set; }

    protected override void OnCreated()
    {
        var random = World.Platform.Random;
        seeds = new Vector4[Count];
        for (var i = 0; i < Count; i++)
            seeds[i] = new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle());
    }

    protected internal override void OnFrame() => time += World.Time.Delta;

    internal override void Record(DrawList list, in DrawCommand placed)
    {
        var clip = EffectValue.ClipOf(Material) is { } limit ? placed.Clip.Intersect(limit) : placed.Clip;

        // Wrapping happens just outside the rectangle, so that nothing pops into view.
        var field = Rect.Around(placed.Rect.Centre, placed.Rect.Size + Sprite.Size + new Vector2(2 * Sway, 0));
        foreach (var seed in seeds)
        {
            // Squared, because most of what falls is far away.
            var nearness = float.Lerp(Farthest, 1, seed.Z * seed.Z);
            var place = new Vector2(
                Wrap(seed.X + time * Velocity.X * nearness / field.Width),
                Wrap(seed.Y + time * Velocity.Y * nearness / field.Height));
            var sway = (float)Math.Sin(time * (0.6 + seed.W) + seed.W * Math.Tau) * Sway * nearness;
            list.Add(placed with
            {
                Sprite = Sprite,
                Rect = Rect.Around(field.Min + place * field.Size + new Vector2(sway, 0), Sprite.Size * nearness),
                Clip = clip,
                Color = placed.Color with { A = placed.Color.A * MathF.Sqrt(nearness) },
            });
        }
    }

    private static float Wrap(double share) => (float)(share - Math.Floor(share));
}
