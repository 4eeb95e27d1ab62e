using static System.Buffers.Binary.BinaryPrimitives;

namespace Nightjar.Engine.Audio;

/// <summary>Makes the Ogg Opus data that a <see cref="Sound"/> plays.</summary>
public static class SoundEncoder
{
    private const int PacketFrames = 960, PacketsPerPage = 32, LargestPacket = 1275;

    /// <summary>
    /// Encodes interleaved stereo. A loop is led in by its own end and led out by its own start, so that the codec
    /// meets no edge at the seam.
    /// </summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, bool loop)
    {
        var encoder = ManagedOpus.CreateEncoder();

        // The lead-in is sized to end the clip in mid-packet, which leaves the reader a lead-out to blend.
        var length = samples.Length / Mixer.Channels;
        var preSkip = SoundReader.SettlingFrames + PacketFrames * 3 / 2 - length % PacketFrames;
        var packets = new List<byte[]>();
        var block = new float[PacketFrames * Mixer.Channels];
        var packet = new byte[LargestPacket];
        for (var start = -preSkip; start < length; start += PacketFrames)
        {
            for (var i = 0; i < block.Length; i++)
                block[i] = SampleAt(samples, (start + encoder.Lookahead) * Mixer.Channels + i, loop);
            packets.Add(packet[..encoder.Encode(block, PacketFrames, packet, packet.Length)]);
        }

        return Pack(packets, preSkip, preSkip + length);
    }

    private static float SampleAt(ReadOnlySpan<float> samples, int index, bool loop) =>
        index >= 0 && index < samples.Length ? samples[index]
        : loop ? samples[(index % samples.Length + samples.Length) % samples.Length]
        : 0;

    private static byte[] Pack(List<byte[]> packets, int preSkip, int end)
    {
        byte[] head = [.. Sound.Signature, 1, .. new byte[Sound.HeadSize - Sound.ChannelsAt]];
        head[Sound.ChannelsAt] = Mixer.Channels;
        WriteUInt16LittleEndian(head.AsSpan(Sound.PreSkipAt), (ushort)preSkip);
        WriteInt32LittleEndian(head.AsSpan(Sound.RateAt), Mixer.SampleRate);

        using var file = new MemoryStream();
        var writer = new OggWriter(file);
        writer.WritePage([head], 0, OggPage.First);
        writer.WritePage([[.. "OpusTags"u8, .. new byte[8]]], 0);
        var granule = 0;
        foreach (var page in packets.Chunk(PacketsPerPage))
        {
            granule = Math.Min(end, granule + page.Length * PacketFrames);
            writer.WritePage(page, granule, granule == end ? OggPage.Last : default);
        }

        return file.ToArray();
    }
}
