using Concentus.Structs;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Nightjar.Engine.Audio;

/// <summary>A clip in Ogg Opus (RFC 7845). It stays compressed, and any number of sources can play it at once.</summary>
public sealed class Sound
{
    internal const int HeadSize = 19, ChannelsAt = 9, PreSkipAt = 10, RateAt = 12, MappingAt = 18;

    private readonly byte[][] packets;
    private readonly int[] starts;

    /// <exception cref="InvalidDataException">The data is not whole Ogg Opus, mono or stereo.</exception>
    public Sound(string name, byte[] oggOpus)
    {
        var (stream, end) = OggReader.Read(oggOpus);
        if (stream is not [{ Length: >= HeadSize } head, _, _, ..] || !head.StartsWith(Signature) || head[MappingAt] != 0)
            throw new InvalidDataException($"The sound '{name}' is not mono or stereo Opus.");

        Name = name;
        packets = [.. stream.Skip(2)];
        starts = new int[packets.Length];
        int preSkip = ReadUInt16LittleEndian(head.AsSpan(PreSkipAt)), position = -preSkip;
        for (var i = 0; i < packets.Length; i++)
        {
            var frames = packets[i].Length == 0 ? 0 : OpusPacketInfo.GetNumSamples(packets[i], Mixer.SampleRate);
            if (frames <= 0)
                throw new InvalidDataException($"The sound '{name}' has a damaged packet.");
            starts[i] = position;
            position += frames;
        }

        if (end <= preSkip || end - preSkip > position)
            throw new InvalidDataException($"The sound '{name}' is not as long as it claims.");
        Length = (int)(end - preSkip);
    }

    public string Name { get; }

    /// <summary>In frames: one sample for each channel.</summary>
    public int Length { get; }

    /// <summary>In seconds.</summary>
    public double Duration => (double)Length / Mixer.SampleRate;

    internal static ReadOnlySpan<byte> Signature => "OpusHead"u8;

    /// <summary>The packet that holds a frame, and the frame it starts at. The lead-in lies before frame zero.</summary>
    internal (byte[] Data, int Start) PacketAt(int frame)
    {
        var found = Array.BinarySearch(starts, frame);
        var index = found >= 0 ? found : Math.Max(0, ~found - 1);
        return (packets[index], starts[index]);
    }
}
