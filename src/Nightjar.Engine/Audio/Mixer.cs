using System.Runtime.InteropServices;

namespace Nightjar.Engine.Audio;

/// <summary>Sums every source into one stream. The game works the sources while the audio device's thread reads.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // Below this level the limiter changes nothing.
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<SoundSource> sources = [];

    public SoundSource AddSource()
    {
        var source = new SoundSource(gate);
        lock (gate)
            sources.Add(source);
        return source;
    }

    /// <summary>Fills the buffer with what sounds next, never beyond full scale.</summary>
    public void Read(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            foreach (var source in sources)
                source.AddTo(MemoryMarshal.Cast<float, Vector2>(interleavedStereo));
        }

        foreach (ref var sample in interleavedStereo)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }

    /// <summary>Lets time pass without decoding, so that sounds still end where there is no audio device.</summary>
    public void Skip(double seconds)
    {
        lock (gate)
        {
            foreach (var source in sources)
                source.Skip((long)Math.Round(seconds * SampleRate));
        }
    }
}
