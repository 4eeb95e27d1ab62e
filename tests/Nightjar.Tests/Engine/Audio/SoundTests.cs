/*
 * Encodes a looping tone and checks that Sound accepts it whole but throws on each damaged copy.
 */
using Nightjar.Engine.Audio;

namespace Nightjar.Tests.Engine.Audio;

public class SoundTests
{
    [Fact]
    public void Damaged_data_is_refused()
    {
        var whole = Tones.Encode();
        byte[] flipped = [.. whole];
        flipped[^20] ^= 1;
        // Cutting here gives data without its last page, and that page alone.
        var lastPage = whole.AsSpan().LastIndexOf("OggS"u8);

        byte[][] damaged = [[], new byte[100], whole[..^1], whole[..lastPage], whole[lastPage..], flipped];

        Assert.All(damaged, data => Assert.Throws<InvalidDataException>(() => new Sound("bad", data)));
        Assert.Equal(Tones.Length / 48000.0, new Sound("good", whole).Duration);
    }
}
