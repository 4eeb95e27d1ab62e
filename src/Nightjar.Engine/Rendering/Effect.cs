namespace Nightjar.Engine.Rendering;

/// <summary>A special way of drawing a picture, steered by the <see cref="EffectValue"/>s of its material.</summary>
public enum Effect
{
    None,

    /// <summary>A slanted band of light over the sprite.</summary>
    Shine,

    /// <summary>The sprite wavers as if seen through hot air.</summary>
    Haze,

    /// <summary>A sheet of the picture's colour with a round hole in it.</summary>
    Hole,
}
