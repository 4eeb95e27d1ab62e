using Nightjar.Tool.Sounds.Synthesis;
using NWaves.Operations.Convolution;
using NWaves.Utils;

namespace Nightjar.Tool.Sounds.Mixing;

/// <summary>Reverberation, by convolution with noise that darkens as it dies.</summary>
/// <param name="Seconds">How long it takes to fall by 60 dB.</param>
/// <param name="Gain">Its level against the direct sound, in decibels.</param>
internal sealed record Room(double Seconds, double Gain)
{
    private const double FirstReflection = 0.014;

    /// <summary>What the room gives back to one ear. Each call is a different ear.</summary>
    public float[] Reflect(float[] direct, Random random)
    {
        // The bass is kept out, where it would only be mud.
        var response = new Layer(Wave.Noise)
        {
            Starts = [FirstReflection],
            Length = Seconds,
            Attack = 0.01,
            Decay = Seconds / Math.Log(1000),
            Low = new(6000, 2200, 900),
            High = 200,
        }.Render(random);

        var echo = Signal.Sum(ConvolveBlocks(direct, response));
        return echo.Amplify(Scale.FromDecibel(Gain) * Math.Sqrt(Energy(direct) / Energy(echo)));
    }

    // The library's block convolvers are made for live use and answer a whole block late, so the blocks are laid out here.
    private static IEnumerable<(double Start, float[] Samples)> ConvolveBlocks(float[] direct, float[] response)
    {
        var size = MathUtils.NextPowerOfTwo(response.Length * 2);
        var convolver = new Convolver(size);
        var echo = new float[size];
        var hop = size - response.Length;
        for (var start = 0; start < direct.Length; start += hop)
        {
            convolver.Convolve(direct[start..Math.Min(start + hop, direct.Length)], response, echo);
            yield return (start / Signal.Rate, echo);
        }
    }

    private static double Energy(float[] samples) => samples.Sum(sample => sample * sample);
}
