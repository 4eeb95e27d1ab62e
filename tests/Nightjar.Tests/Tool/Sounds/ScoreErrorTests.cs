/*
 * Compiles short scores with one mistake each and checks that the ScoreException names the line
 * and says how to put it right.
 */
using Nightjar.Tool.Sounds;

namespace Nightjar.Tests.Tool.Sounds;

public class ScoreErrorTests
{
    [Theory]
    [InlineData("# only a comment", 1, "Nothing sounds")]
    [InlineData("section A\nbass: . . . .", 1, "Nothing sounds")]
    [InlineData("loop\nnoise", 1, "Add a section")]
    [InlineData("\ntempi 90", 2, "cannot start with 'tempi'")]
    [InlineData("tempo", 1, "Add the tempo")]
    [InlineData("tempo fast", 1, "from 30 to 400")]
    [InlineData("bass: C2 - - -", 1, "Start a section")]
    [InlineData("section A\nsection A", 2, "another name")]
    [InlineData("section A\nform A B", 2, "section 'B'")]
    [InlineData("section A\nkazoo: C4 - - -", 2, "Choose from: bass")]
    [InlineData("section A\nbass: C2 - - -\nbass: C2 - -", 3, "has 3 beats")]
    [InlineData("section A\nbass: C2 . - -", 2, "no note to hold")]
    [InlineData("section A\nbass: H2 - - -", 2, "'H2' is not a note")]
    [InlineData("section A\nbass: 1 - 5 -", 2, "needs a chord")]
    [InlineData("section A\nride: C4 - - -", 2, "Write x")]
    [InlineData("section A\nchords: Cmin\nbass: 1 - - -", 2, "'Cmin' is not a chord")]
    [InlineData("section A\nchords: C F G", 2, "cannot share 4 beats")]
    [InlineData("section A\nchords: C | F | G\nbass: 1 - - - | 5 - - -", 3, "do not fill a section of 3")]
    [InlineData("sine 440>0", 1, "a frequency")]
    [InlineData("sine 440 tremolo=5", 1, "rate/depth")]
    [InlineData("noise decai=1", 1, "'decai=1' means nothing")]
    public void A_mistake_is_reported_with_its_line_and_remedy(string score, int line, string remedy)
    {
        var error = Assert.Throws<ScoreException>(() => SoundCompiler.Compile(score));

        // Only a telling part of the message is compared, so the rest can be reworded freely.
        Assert.Contains(remedy, error.Message);
        Assert.Equal(line, error.Line);
    }
}
