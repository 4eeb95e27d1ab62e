using Nightjar.Engine.Audio;

namespace Nightjar.Tool.Sounds.Mixing;

/// <summary>Turns a clip down just ahead of each peak, and eases it back after.</summary>
internal static class Limiter
{
    private const float Attack = 1 / (0.004f * Mixer.SampleRate), Release = 1 / (0.15f * Mixer.SampleRate);

    public static float[] Apply(float[] stereo, float ceiling)
    {
        var frames = stereo.Length / Mixer.Channels;
        var gains = new float[frames];
        for (var i = 0; i < frames; i++)
            gains[i] = ceiling / Math.Max(ceiling, Math.Max(Math.Abs(stereo[i * 2]), Math.Abs(stereo[i * 2 + 1])));

        // Twice round in each direction, so that the gain is smooth across a loop's seam too.
        for (var i = frames * 2; i > 0; i--)
            gains[(i - 1) % frames] = Math.Min(gains[(i - 1) % frames], gains[i % frames] + Attack);
        for (var i = 1; i < frames * 2; i++)
            gains[i % frames] = Math.Min(gains[i % frames], gains[(i - 1) % frames] + Release);

        for (var i = 0; i < stereo.Length; i++)
            stereo[i] *= gains[i / Mixer.Channels];
        return stereo;
    }
}
