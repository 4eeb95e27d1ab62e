namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>Anything plucked or struck, as the sum of its dying modes.</summary>
/// <param name="Modes">The modes that a note sets ringing.</param>
/// <param name="Attack">How long the finger or mallet is in contact, in seconds.</param>
/// <param name="Release">How long the note rings on past its written length.</param>
/// <param name="Tremolo">Kept in time across notes, as by one motor.</param>
internal sealed record StruckInstrument(Func<Note, IEnumerable<Partial>> Modes, double Attack, double Release, Wobble Tremolo = default) : IInstrument
{
    public float[] Play(Note note, Random random)
    {
        var samples = new float[Signal.Frames(note.Length + Release)];
        foreach (var mode in Modes(note))
            mode.AddTo(samples);
        return Tremolo.Shake(samples, note.Start).Fade(Attack, Release);
    }
}
