using Nightjar.Engine.Audio;
using NWaves.Utils;

namespace Nightjar.Tool.Sounds;

/// <summary>What a sound measures as it leaves the mixer.</summary>
/// <param name="Duration">In seconds.</param>
/// <param name="Peak">In dBFS. The mixer's limiter starts at about -2.</param>
/// <param name="Rms">In dBFS, over the whole sound.</param>
/// <param name="Offset">The mean of the samples.</param>
/// <param name="SeamStep">The jump from the last frame to the first when the sound loops; full scale is 1.</param>
public sealed record SoundLevels(double Duration, double Peak, double Rms, double Offset, double SeamStep)
{
    public static SoundLevels Measure(Sound sound)
    {
        var mixer = new Mixer();
        var source = mixer.AddSource();
        var samples = new float[sound.Length * Mixer.Channels];
        source.PlayOnce(sound);
        mixer.Read(samples);

        var seam = new float[2 * Mixer.Channels];
        (source.Sound, source.Loop) = (sound, true);
        source.Play();
        mixer.Skip(sound.Duration - 1.0 / Mixer.SampleRate);
        mixer.Read(seam);

        return new SoundLevels(
            sound.Duration,
            Scale.ToDecibel(samples.Max(MathF.Abs)),
            Scale.ToDecibelPower(samples.Average(sample => sample * sample)),
            samples.Average(),
            seam.Zip(seam[Mixer.Channels..], (last, first) => MathF.Abs(first - last)).Max());
    }
}
