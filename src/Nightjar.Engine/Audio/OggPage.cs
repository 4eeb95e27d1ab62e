namespace Nightjar.Engine.Audio;

/// <summary>The layout of an Ogg page (RFC 3533), shared by the reader and the writer.</summary>
internal static class OggPage
{
    public const int FlagsAt = 5, GranuleAt = 6, SequenceAt = 18, ChecksumAt = 22, SegmentCountAt = 26, HeaderSize = 27;
    public const byte First = 2, Last = 4;

    /// <summary>A segment of this size continues in the next one; any shorter one ends its packet.</summary>
    public const int FullSegment = 255;

    private static readonly uint[] Remainders = [.. Enumerable.Range(0, 256).Select(Remainder)];

    public static ReadOnlySpan<byte> Signature => "OggS\0"u8;

    /// <summary>Ogg's own CRC-32, which counts the checksum field as zeros.</summary>
    public static uint Checksum(ReadOnlySpan<byte> page)
    {
        uint sum = 0;
        for (var i = 0; i < page.Length; i++)
            sum = (sum << 8) ^ Remainders[(sum >> 24) ^ (i is >= ChecksumAt and < SegmentCountAt ? 0u : page[i])];
        return sum;
    }

    private static uint Remainder(int value)
    {
        var bits = (uint)value << 24;
        for (var i = 0; i < 8; i++)
            bits = (bits << 1) ^ (bits >> 31 == 1 ? 0x04C11DB7u : 0);
        return bits;
    }
}
