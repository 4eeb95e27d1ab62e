/*
 * Checks that a chapter's figures survive being written as a line of text and read back, and that
 * Read gives null for lines of another form.
 */
using Nightjar.Tool.Bench;

namespace Nightjar.Tests.Tool.Bench;

public sealed class ChapterLineTests
{
    [Fact]
    public void A_line_reads_back_as_written_to_the_last_digit()
    {
        // 0.1 + 0.2 is 0.30000000000000004, which comes back equal only if all 17 digits were
        // written.
        var line = new ChapterLine(7, 48213, 31.25, 0.1 + 0.2, 212.5);

        Assert.Equal(line, ChapterLine.Read(line.ToString()));
    }

    [Theory]
    [InlineData("picture 12.5")]
    [InlineData("chapter 3 100 12.5 20")]
    [InlineData("chapter 3 closed in 200 taps")]
    public void Other_lines_are_not_chapters(string line) => Assert.Null(ChapterLine.Read(line));
}
