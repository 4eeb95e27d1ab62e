/*
 * Builds each page in memory as a blank header, a segment table and the packet bytes, then fills
 * in the header fields and writes it out in one go.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Nightjar.Engine.Audio;

/// <summary>Packs one stream into Ogg pages.</summary>
internal sealed class OggWriter(Stream output)
{
    private int sequence;

    /// <summary>Writes whole packets, of at most 255 segments between them, as one page.</summary>
    public void WritePage(IReadOnlyList<byte[]> packets, long granule, byte flags = 0)
    {
        byte[] segments = [.. packets.SelectMany(Segments)];
        byte[] page = [.. new byte[OggPage.HeaderSize], .. segments, .. packets.SelectMany(packet => packet)];
        OggPage.Signature.CopyTo(page);
        page[OggPage.FlagsAt] = flags;
        // Throws an OverflowException above 255 segments, before the sequence number moves on or
        // anything is written.
        page[OggPage.SegmentCountAt] = checked((byte)segments.Length);
        WriteInt64LittleEndian(page.AsSpan(OggPage.GranuleAt), granule);
        WriteInt32LittleEndian(page.AsSpan(OggPage.SequenceAt), sequence++);
        // Comes last because it covers the other fields.
        WriteUInt32LittleEndian(page.AsSpan(OggPage.ChecksumAt), OggPage.Checksum(page));
        output.Write(page);
    }

    /// <summary>
    /// The remainder is appended even when it is 0: 510 bytes give 255, 255, 0, and an empty packet
    /// gives a single 0.
    /// </summary>
    private static IEnumerable<byte> Segments(byte[] packet) =>
        Enumerable.Repeat((byte)OggPage.FullSegment, packet.Length / OggPage.FullSegment)
            .Append((byte)(packet.Length % OggPage.FullSegment));
}
