/*
 * Compiles scores to sound and measures the result: length, loudness, the join of a loop and the
 * pitch heard at a given moment. Compile wraps the bytes in a Sound, Hear plays that once through
 * a Mixer into a buffer, and PitchAt searches the buffer for its strongest frequency.
 */
using Nightjar.Engine.Audio;
using Nightjar.Tool.Sounds;

namespace Nightjar.Tests.Tool.Sounds;

public class SoundCompilerTests
{
    private const string Combo = """
        loop
        room 1.5 -6
        section A
        chords: Dm9 | A7b9
        bass:   1 3 5 >
        keys:   . x - -
        ride:   . x,x x x
        section B like=A
        horn:   F5 - - - | E5 - C#5 -  # held to the very end
        form A B
        """;

    [Fact]
    public void A_loop_is_as_long_as_its_form_at_an_even_level_with_its_tail_at_its_start()
    {
        var levels = SoundLevels.Measure(Compile(Combo));
        // The loop lasts 2 seconds and its note starts at 1.5. Hear plays it just once, so an A at
        // 0.1 seconds can only be the tail that the compiler folded back to the start.
        var lateNote = Hear("loop\nroom 2 0\nsection A\nvibes: . . . A4");

        // Two sections of two bars make 16 beats, at half a second each when no tempo is given.
        Assert.Equal(8, levels.Duration);
        Assert.InRange(levels.Rms, -21, -19);
        Assert.InRange(levels.SeamStep, 0, 0.02);
        Assert.Equal(440, PitchAt(lateNote, 0.1), tolerance: 8);
    }

    [Fact]
    public void A_score_compiles_to_the_same_bytes_on_any_thread()
    {
        var builds = Enumerable.Range(0, 3).AsParallel().Select(_ => SoundCompiler.Compile(Combo)).ToList();

        Assert.All(builds, build => Assert.Equal(builds[0], build));
    }

    /// <summary>
    /// With beats of half a second, the "3" over C Am7 sounds from 1.0 and is Am7's third, C at
    /// 523. The "&gt;" before A is the semitone below it, 415. An off-beat "1" before the bar line
    /// already takes the next chord, G. At tempo 30 a swing of 0.7 holds C5 until 1.4 seconds,
    /// where even halves would have changed at 1.0. The glide is measured around its middle, where
    /// 200 to 800 has reached 400, equal in ratio and not in hertz.
    /// </summary>
    [Theory]
    [InlineData("section A\nvibes: . Bb4 - -", 0.8, 466)]
    [InlineData("section A\nchords: C Am7\nvibes: 1 . 3 -", 1.2, 523)]
    [InlineData("section A\nchords: C/E\nvibes: 1 - - -", 0.2, 330)]
    [InlineData("section A\nchords: C | A\nvibes: 1 . . > | .", 1.7, 415)]
    [InlineData("section A\nchords: C | G\nvibes: . . . .,1 | - - - -", 2.2, 392)]
    [InlineData("tempo 30\nswing 0.7\nsection A\nvibes: C5,G4 . . .", 1.1, 523)]
    [InlineData("section A\nvibes: C5 . . .\nsection B like=A\nvibes: E5 . . .\nform B A", 0.2, 659)]
    [InlineData("sine 200>800 at=1 length=2", 1.95, 400)]
    public void The_written_note_sounds_at_its_time(string score, double seconds, double hertz) =>
        Assert.Equal(hertz, PitchAt(Hear(score), seconds), tolerance: 6);

    [Fact]
    public void A_sharp_effect_gives_up_loudness_rather_than_clip() =>
        Assert.InRange(SoundLevels.Measure(Compile("level -6\nnoise decay=0.01 low=4000")).Peak, -6, -2);

    [Fact]
    public void A_room_answers_at_once_and_dies_away()
    {
        // Each chunk is a tenth of a second of both channels.
        var tenths = Hear("room 1 0\nnoise decay=0.005").Chunk(Mixer.SampleRate / 10 * Mixer.Channels).Select(tenth => tenth.Max()).ToList();

        Assert.InRange(tenths.Count, 4, 10);
        // Already being in falling order means that the first tenth is the loudest and none swells
        // again.
        Assert.Equal(tenths.OrderDescending(), tenths);
    }

    private static Sound Compile(string score) => new("test", SoundCompiler.Compile(score));

    private static float[] Hear(string score)
    {
        var (mixer, sound) = (new Mixer(), Compile(score));
        var stereo = new float[sound.Length * Mixer.Channels];
        mixer.AddSource().PlayOnce(sound);
        mixer.Read(stereo);
        return stereo;
    }

    // The strongest frequency in the tenth of a second that starts there.
    private static double PitchAt(float[] stereo, double seconds) =>
        Enumerable.Range(100, 300).Select(i => i * 2).MaxBy(hertz =>
            Enumerable.Range((int)(seconds * Mixer.SampleRate), Mixer.SampleRate / 10)
                .Aggregate(Complex.Zero, (sum, i) => sum + Complex.FromPolarCoordinates(stereo[i * Mixer.Channels], Math.Tau * hertz * i / Mixer.SampleRate))
                .Magnitude);
}
