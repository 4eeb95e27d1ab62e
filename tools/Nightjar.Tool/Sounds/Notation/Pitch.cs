namespace Nightjar.Tool.Sounds.Notation;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads a name such as "F#" off the front of the text, as semitones above C.</summary>
    public static (int Class, string After)? ReadName(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            return null;
        var natural = "C D EF G A B".IndexOf(text[0]);
        return text[1..] switch
        {
            ['#', .. var after] => (natural + 1, after),
            ['b', .. var after] => (natural - 1, after),
            var after => (natural, after),
        };
    }

    public static int? Parse(string text) =>
        ReadName(text) is (var name, [>= '1' and <= '7' and var octave]) ? name + Octave * (octave - '0' + 1) : null;

    /// <summary>The same note, moved into the octave that starts at the floor.</summary>
    public static int Above(int floor, int pitch) => floor + ((pitch - floor) % Octave + Octave) % Octave;
}
