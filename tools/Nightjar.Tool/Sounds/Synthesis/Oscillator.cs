namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>The raw wave of a layer.</summary>
internal static class Oscillator
{
    // Each further frequency is quieter than the one before, as the modes of a knocked object are.
    private const double Falloff = 0.7;

    public static void Fill(float[] samples, Layer layer, Random random)
    {
        for (var i = 0; layer.Wave == Wave.Noise && i < samples.Length; i++)
            samples[i] = random.NextSigned();

        foreach (var (index, frequency) in layer.Frequencies.Index())
        {
            double phase = 0, level = Math.Pow(Falloff, index);
            for (var i = 0; i < samples.Length; i++)
            {
                var step = frequency.At((double)i / samples.Length) * (1 + layer.Vibrato.At(i / Signal.Rate)) / Signal.Rate;
                samples[i] += (float)(level * layer.Wave switch
                {
                    Wave.Sine => Math.Sin(Math.Tau * phase),
                    Wave.Saw => Saw(phase, step),
                    _ => random.NextDouble() < step ? Math.Pow(random.NextSigned(), 3) : 0,
                });
                phase += phase + step < 1 ? step : step - 1;
            }
        }
    }

    // The edge is rounded over a sample on each side; a sharp one would alias.
    private static double Saw(double phase, double step) =>
        2 * phase - 1 + (phase < step ? Math.Pow(1 - phase / step, 2) : phase > 1 - step ? -Math.Pow(1 - (1 - phase) / step, 2) : 0);
}
