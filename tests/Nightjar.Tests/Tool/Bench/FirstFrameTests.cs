/*
 * Checks FirstFrame.IsLit on a hand-made screen dump of a 100-byte header, a table of two 12-byte
 * colours and 16 bytes of pixels.
 */
using System.Buffers.Binary;
using Nightjar.Tool.Bench;

namespace Nightjar.Tests.Tool.Bench;

public sealed class FirstFrameTests
{
    private const int Header = 100, Colours = 2;

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(15, true)]
    public void A_screen_is_lit_by_any_pixel_that_is_not_black_but_not_by_its_colour_table(int litByte, bool lit)
    {
        // Pixels start at 100 + 2 * 12 = 124, so litByte 15 sets byte 139, the last one.
        var dump = new byte[Header + Colours * 12 + 16];
        BinaryPrimitives.WriteUInt32BigEndian(dump, Header);
        BinaryPrimitives.WriteUInt32BigEndian(dump.AsSpan(19 * 4), Colours);
        // Non-zero, so that taking the table for pixels would fail the row with -1.
        dump.AsSpan(Header, Colours * 12).Fill(0xFF);
        if (litByte >= 0)
            dump[Header + Colours * 12 + litByte] = 1;

        Assert.Equal(lit, FirstFrame.IsLit(dump));
    }
}
