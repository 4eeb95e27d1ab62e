using Concentus.Enums;
using Concentus.Structs;

namespace Nightjar.Engine.Audio;

/// <summary>The codec in managed code: the same on every machine, and with nothing to dispose of.</summary>
internal static class ManagedOpus
{
#pragma warning disable CS0618 // The factory that replaces these constructors prefers whichever native codec it finds.
    public static OpusDecoder CreateDecoder() => new(Mixer.SampleRate, Mixer.Channels);

    // This application keeps to the codec's music layer, which is also its fastest.
    public static OpusEncoder CreateEncoder() =>
        new(Mixer.SampleRate, Mixer.Channels, OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY) { Bitrate = 128_000, Complexity = 5 };
#pragma warning restore CS0618
}
