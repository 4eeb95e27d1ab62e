using Nightjar.Engine.Audio;

namespace Nightjar.Tests.Engine.Audio;

/// <summary>A cosine of about 100 Hz that fits its loop exactly. It is at its crest at the seam, where a fault shows most.</summary>
internal static class Tones
{
    public const int Length = 24_007;
    public const float Level = 0.5f;

    /// <summary>A little more than the wave itself moves from one frame to the next.</summary>
    public const float SmoothStep = 0.009f;

    public static float At(int frame) => Level * (float)Math.Cos(Math.Tau * 50 * frame / Length);

    public static byte[] Encode() =>
        SoundEncoder.Encode([.. Enumerable.Range(0, Length * Mixer.Channels).Select(i => At(i / Mixer.Channels))], loop: true);

    public static Sound Create() => new("tone", Encode());
}
