/*
 * Turns the written form of a score into timed notes. On construction the chord row is spread out
 * to one entry for each beat of the whole form, and NotesOf then reads one part's steps and
 * resolves each word against that list. Times are counted in beats throughout and become seconds
 * only when a note is made or the length is asked for.
 */
using Nightjar.Tool.Sounds.Synthesis;

namespace Nightjar.Tool.Sounds.Notation;

/// <summary>Lays a score's form out in time and works out, against its chords, the notes of each part.</summary>
internal sealed class Arranger(Score score)
{
    /// <summary>
    /// Null marks a beat without a chord, which still counts towards the length. Mistakes in the
    /// chord row are thrown while the arranger is being constructed.
    /// </summary>
    private readonly Chord?[] chordOfBeat = [.. Bars(score, Section.Chords).SelectMany(bar => ReadChords(bar, score.BeatsPerBar))];

    public double Seconds => InSeconds(chordOfBeat.Length);

    public List<Note> NotesOf(string name)
    {
        var notes = new List<Note>();
        foreach (var step in Step.Read(Bars(score, name), score))
        {
            // The mark is cut off before the text is split at '+', so "C4+E4!" makes both notes
            // loud.
            var (text, velocity) = step.Text switch
            {
                [.. var loud, '!'] => (loud, 1),
                [.. var soft, '?'] => (soft, 0.48),
                var plain => (plain, 0.72),
            };
            // Pitches are worked out lazily, after the notes of earlier words are added, so in
            // "C4+>" the approach starts from C4.
            foreach (var pitch in text.Split('+').SelectMany(word => Pitches(word, step, score.Parts[name], notes.LastOrDefault())))
                notes.Add(new Note(pitch, InSeconds(step.Start), InSeconds(step.End - step.Start), velocity));
        }

        return notes;
    }

    private static IEnumerable<Bar?> Bars(Score score, string row) => score.Form.SelectMany(section => section.Fill(row));

    private static IEnumerable<Chord?> ReadChords(Bar? bar, int beats)
    {
        if (bar is not null && (bar.Words.Length == 0 || beats % bar.Words.Length != 0))
            throw bar.Line.Error($"{bar.Words.Length} chords cannot share {beats} beats evenly. Add or remove one.");
        // Integer division shares out the beats: two chords in four beats give 0, 0, 1, 1.
        return Enumerable.Range(0, beats).Select(beat => bar is null ? null : Chord.Parse(bar.Words[beat * bar.Words.Length / beats], bar.Line));
    }

    /// <summary>
    /// With a step from 3.5 to 5, the chord is that of beat 4; from 3.5 to 4 it is still that of
    /// beat 3.
    /// </summary>
    private int[] Pitches(string word, Step step, Part part, Note previous)
    {
        // A note pushed ahead of a beat and held over it belongs to that beat's chord.
        var beat = step.End > Math.Ceiling(step.Start) ? Math.Ceiling(step.Start) : step.Start;
        return word switch
        {
            "x" when part.Instrument is Drum => [0],
            _ when part.Instrument is Drum => throw step.Line.Error($"A drum cannot play '{word}'. Write x for a hit."),
            "x" => ChordAt(beat, step).Voicing(part.Floor),
            "1" or "3" or "5" or "7" or "8" or "9" => [ChordAt(beat, step).Degree(word[0] - '0', part.Floor)],
            ">" => [Approach(previous.Pitch, ChordAt(step.End, step).Degree(1, part.Floor))],
            _ => [Pitch.Parse(word) ?? throw step.Line.Error($"'{word}' is not a note. Write one like Bb4, a chord degree, x or >.")],
        };
    }

    // A semitone from the target: on the side the line comes from, unless it stands there already.
    private static int Approach(int from, int target) => from > target + 1 || from == target - 1 ? target + 1 : target - 1;

    /// <summary>
    /// Wraps round, so an approach at the very end of a 16-beat form aims at the chord of beat 0.
    /// </summary>
    private Chord ChordAt(double beat, Step step) =>
        chordOfBeat[(int)beat % chordOfBeat.Length] ?? throw step.Line.Error($"'{step.Text}' needs a chord. Add a row of chords.");

    private double InSeconds(double beats) => beats * 60 / score.Tempo;
}
