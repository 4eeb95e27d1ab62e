using Nightjar.Engine.Geometry;

namespace Nightjar.Engine.Rendering;

/// <summary>The names of the material values that effects read.</summary>
public static class EffectValue
{
    /// <summary>From 0, just off the left edge, to 1, just off the right.</summary>
    public const string ShinePlace = "_ShinePlace";

    /// <summary>The ripples repeat with every whole number of scroll.</summary>
    public const string HazeScrollX = "_DistortionScrollX";
    public const string HazeScrollY = "_DistortionScrollY";

    /// <summary>The farthest that a point is displaced, in canvas units.</summary>
    public const string HazePower = "_DistortionPower";

    /// <summary>In the picture's own coordinates.</summary>
    public const string HoleCentre = "_Center";
    public const string HoleRadius = "_Silder";

    public const string ClipMinX = "_MinX";
    public const string ClipMinY = "_MinY";
    public const string ClipMaxX = "_MaxX";
    public const string ClipMaxY = "_MaxY";

    internal static Vector3 ReadValues(this Effect effect, Material material) => effect switch
    {
        Effect.Shine => new(material.GetFloat(ShinePlace), 0, 0),
        Effect.Haze => new(material.GetFloat(HazeScrollX), material.GetFloat(HazeScrollY), material.GetFloat(HazePower)),
        Effect.Hole => new(material.GetVector(HoleCentre).AsVector2(), material.GetFloat(HoleRadius)),
        _ => default,
    };

    internal static Rect? ClipOf(Material material) => material.Has(ClipMinX)
        ? new Rect(new(material.GetFloat(ClipMinX), material.GetFloat(ClipMinY)), new(material.GetFloat(ClipMaxX), material.GetFloat(ClipMaxY)))
        : null;
}
