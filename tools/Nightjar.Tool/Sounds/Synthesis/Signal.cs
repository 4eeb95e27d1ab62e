/*
 * Holds the sample arithmetic that instruments, layers and parts share, with times turned into
 * frames at the mixer's rate. Amplify and Fade overwrite the array they are given and return it,
 * so calls chain without copying, while Sum builds a new one.
 */
using Nightjar.Engine.Audio;

namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>Small operations on mono samples.</summary>
internal static class Signal
{
    public const double Rate = Mixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A number between -1 and 1.</summary>
    public static float NextSigned(this Random random) => random.NextSingle() * 2 - 1;

    public static float Peak(this float[] samples) => samples.Length == 0 ? 0 : Math.Max(samples.Max(), -samples.Min());

    public static float[] Amplify(this float[] samples, double gain)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= (float)gain;
        return samples;
    }

    /// <summary>Fades both ends at equal power, so that a release laid over an attack keeps its level.</summary>
    public static float[] Fade(this float[] samples, double attack, double release)
    {
        // A fade of zero frames skips its loop, so nothing divides by zero. Where the two overlap
        // in a short sound, both gains multiply.
        int rise = Frames(attack), fall = Frames(release);
        for (var i = 0; i < Math.Min(rise, samples.Length); i++)
            samples[i] *= MathF.Sin(MathF.PI / 2 * i / rise);
        for (var i = 0; i < Math.Min(fall, samples.Length); i++)
            samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / fall);
        return samples;
    }

    /// <summary>Adds up signals that start at different times.</summary>
    public static float[] Sum(IEnumerable<(double Start, float[] Samples)> signals)
    {
        float[] sum = [];
        var length = 0;
        // Lazy signals are rendered here, one by one, so their order decides which random numbers
        // each draws. Starts must not be negative.
        foreach (var (start, samples) in signals)
        {
            var offset = Frames(start);
            length = Math.Max(length, offset + samples.Length);
            // Doubling spares a copy per note: 1000 frames needing 1200 grow to 2000, and the
            // surplus is trimmed at the end.
            if (length > sum.Length)
                Array.Resize(ref sum, Math.Max(length, sum.Length * 2));
            for (var i = 0; i < samples.Length; i++)
                sum[offset + i] += samples[i];
        }

        Array.Resize(ref sum, length);
        return sum;
    }
}
