using System.Collections.Frozen;

namespace Nightjar.Tool.Sounds.Notation;

/// <summary>A chord symbol such as Dm9 or C7/E.</summary>
internal sealed class Chord(int root, int bass, int[] tones)
{
    // The third, fifth, seventh and ninth, in semitones. The octave stands in for those a chord lacks.
    private static readonly FrozenDictionary<string, int[]> Qualities = new Dictionary<string, int[]>
    {
        [""] = [4, 7, 12, 12],
        ["6"] = [4, 7, 9, 12],
        ["maj7"] = [4, 7, 11, 12],
        ["maj9"] = [4, 7, 11, 14],
        ["7"] = [4, 7, 10, 12],
        ["9"] = [4, 7, 10, 14],
        ["7b9"] = [4, 7, 10, 13],
        ["7#5"] = [4, 8, 10, 12],
        ["sus"] = [5, 7, 10, 14],
        ["m"] = [3, 7, 12, 12],
        ["m6"] = [3, 7, 9, 12],
        ["m7"] = [3, 7, 10, 12],
        ["m9"] = [3, 7, 10, 14],
        ["mM7"] = [3, 7, 11, 14],
        ["m7b5"] = [3, 6, 10, 12],
        ["dim7"] = [3, 6, 9, 12],
    }.ToFrozenDictionary();

    public static Chord Parse(string symbol, ScoreLine line)
    {
        var halves = symbol.Split('/', 2);
        return Pitch.ReadName(halves[0]) is var (root, quality) && Qualities.TryGetValue(quality, out var tones)
            && Pitch.ReadName(halves[^1]) is var (bass, after) && (halves.Length == 1 || after.Length == 0)
            ? new Chord(root, bass, tones)
            : throw line.Error($"'{symbol}' is not a chord. Write a root, alone or with one of:{string.Join(' ', Qualities.Keys.Order())}.");
    }

    /// <summary>The note for 1, 3, 5, 7, 8 or 9, counted from the root above the floor. 1 and 8 follow a written bass note.</summary>
    public int Degree(int degree, int floor) => degree switch
    {
        1 => Pitch.Above(floor, bass),
        8 => Degree(1, floor) + Pitch.Octave,
        _ => Pitch.Above(floor, root) + tones[(degree - 3) / 2],
    };

    /// <summary>
    /// The chord folded into the octave above the floor, so that the hand barely moves from one to the next.
    /// Two notes a semitone apart would grate, so one of them moves an octave, whichever spreads the chord less.
    /// </summary>
    public int[] Voicing(int floor)
    {
        int[] notes = [.. tones.Select(tone => Pitch.Above(floor, root + tone)).Distinct().Order()];
        var lower = Array.FindIndex(notes, note => notes.Contains(note + 1));
        if (lower >= 0 && notes[lower] - floor < Pitch.Octave / 2)
            notes[lower] += Pitch.Octave;
        else if (lower >= 0)
            notes[lower + 1] -= Pitch.Octave;
        return notes;
    }
}
