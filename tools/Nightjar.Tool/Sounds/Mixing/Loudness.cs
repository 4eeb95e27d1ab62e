using Nightjar.Tool.Sounds.Synthesis;

namespace Nightjar.Tool.Sounds.Mixing;

internal static class Loudness
{
    private const double BlockSeconds = 0.05, Gate = 0.01;

    /// <summary>The RMS while something sounds: rests and tails more than 20 dB below the loudest moment do not count.</summary>
    public static double Of(float[] samples)
    {
        var block = Signal.Frames(BlockSeconds);
        var powers = new double[samples.Length / block + 1];
        for (var i = 0; i < samples.Length; i++)
            powers[i / block] += samples[i] * samples[i] / block;
        var floor = powers.Max() * Gate;
        return Math.Sqrt(powers.Where(power => power >= floor).Average());
    }
}
