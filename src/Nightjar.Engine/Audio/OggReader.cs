/*
 * Walks the file page by page, cutting the header, the segment table and the segments off the
 * front of one shrinking span. Segments collect in a buffer until a short one closes the packet,
 * and the page flagged as last ends the walk.
 */
using System.Buffers;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Nightjar.Engine.Audio;

/// <summary>Unpacks an Ogg file that holds one stream.</summary>
internal static class OggReader
{
    /// <returns>The packets, and the granule position at which the stream ends.</returns>
    /// <exception cref="InvalidDataException">The file is cut short or damaged.</exception>
    public static (List<byte[]> Packets, long End) Read(ReadOnlySpan<byte> file)
    {
        var packets = new List<byte[]>();
        // Lives outside the page loop, so a packet may run on from one page into the next.
        var packet = new ArrayBufferWriter<byte>();
        for (var sequence = 0; ; sequence++)
        {
            var page = file;
            var header = Take(ref file, OggPage.HeaderSize);
            if (!header.StartsWith(OggPage.Signature) || ReadInt32LittleEndian(header[OggPage.SequenceAt..]) != sequence)
                throw new InvalidDataException($"Ogg page {sequence} is missing.");

            foreach (var size in Take(ref file, header[OggPage.SegmentCountAt]))
            {
                packet.Write(Take(ref file, size));
                // A 600-byte packet arrives as 255, 255 and 90; one of 510 needs a closing 0.
                if (size == OggPage.FullSegment)
                    continue;
                packets.Add(packet.WrittenSpan.ToArray());
                packet.ResetWrittenCount();
            }

            // What has been cut from the front since the page began is the whole page, header
            // included.
            if (OggPage.Checksum(page[..^file.Length]) != ReadUInt32LittleEndian(header[OggPage.ChecksumAt..]))
                throw new InvalidDataException($"Ogg page {sequence} is damaged.");
            if ((header[OggPage.FlagsAt] & OggPage.Last) != 0)
                return (packets, ReadInt64LittleEndian(header[OggPage.GranuleAt..]));
        }
    }

    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> file, int count)
    {
        if (file.Length < count)
            throw new InvalidDataException("The Ogg file is cut short.");
        var taken = file[..count];
        file = file[count..];
        return taken;
    }
}
