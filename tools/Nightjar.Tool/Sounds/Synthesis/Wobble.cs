namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>A slow sine that moves a pitch or a level.</summary>
internal readonly record struct Wobble(double Rate, double Depth)
{
    public double At(double time) => Depth == 0 ? 0 : Depth * Math.Sin(Math.Tau * Rate * time);

    /// <summary>Applies it as tremolo to samples that begin at a given time.</summary>
    public float[] Shake(float[] samples, double start)
    {
        for (var i = 0; Depth > 0 && i < samples.Length; i++)
            samples[i] *= (float)(1 - (Depth - At(start + i / Signal.Rate)) / 2);
        return samples;
    }
}
