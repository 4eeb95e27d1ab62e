namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>A frequency that glides through evenly spaced points.</summary>
internal sealed class Sweep(params double[] points)
{
    public static implicit operator Sweep(double hertz) => new(hertz);

    /// <param name="progress">From 0 up to, but not including, 1.</param>
    public double At(double progress)
    {
        if (points is [var steady])
            return steady;
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return points[index] * Math.Pow(points[index + 1] / points[index], position - index);
    }
}
