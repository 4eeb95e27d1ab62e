using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>One ingredient of an effect: a wave, filtered and shaped. Times are in seconds.</summary>
internal sealed record Layer(Wave Wave, params Sweep[] Frequencies)
{
    private const int ControlFrames = 32;

    public double[] Starts { get; init; } = [0];

    /// <summary>Without one, the layer lasts until its decay has taken it down by 50 dB.</summary>
    public double? Length { get; init; }

    public double? Decay { get; init; }

    public double Attack { get; init; } = 0.0005;

    public double Release { get; init; } = 0.005;

    public Sweep? Low { get; init; }

    public Sweep? High { get; init; }

    public Sweep? Band { get; init; }

    /// <summary>How narrow the band is.</summary>
    public double Q { get; init; } = 0.8;

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    /// <summary>How hard it is pushed into saturation, which gives a blow weight without raising its peak.</summary>
    public double? Drive { get; init; }

    /// <summary>The layer's peak, in decibels.</summary>
    public double Gain { get; init; }

    public double Pan { get; init; }

    public float[] Render(Random random) => Signal.Sum(Starts.Select(start => (start, RenderOnce(random))));

    private float[] RenderOnce(Random random)
    {
        var samples = new float[Signal.Frames(Length ?? Decay * 6 ?? 1)];
        Oscillator.Fill(samples, this, random);
        Filter(samples, Low, new LowPassFilter(0.1), (filter, at) => filter.Change(at, 0.707));
        Filter(samples, High, new HighPassFilter(0.1), (filter, at) => filter.Change(at, 0.707));
        Filter(samples, Band, new BandPassFilter(0.1), (filter, at) => filter.Change(at, Q));

        double level = 1, fall = Decay is { } decay ? Math.Exp(-1 / (decay * Signal.Rate)) : 1;
        foreach (ref var sample in samples.AsSpan())
            sample *= (float)(level *= fall);
        var peak = Tremolo.Shake(samples, 0).Fade(Attack, Release).Peak();
        if (peak == 0)
            return samples;

        foreach (ref var sample in samples.AsSpan())
            sample = Drive is { } drive ? (float)(Math.Tanh(drive * sample / peak) / Math.Tanh(drive)) : sample / peak;
        return samples.Amplify(Scale.FromDecibel(Gain));
    }

    private static void Filter<T>(float[] samples, Sweep? sweep, T filter, Action<T, double> tune)
        where T : BiQuadFilter
    {
        for (var i = 0; sweep is not null && i < samples.Length; i++)
        {
            if (i % ControlFrames == 0)
                tune(filter, sweep.At((double)i / samples.Length) / Signal.Rate);
            samples[i] = filter.Process(samples[i]);
        }
    }
}
