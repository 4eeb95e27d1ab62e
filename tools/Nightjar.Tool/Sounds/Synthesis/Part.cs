using Nightjar.Tool.Sounds.Mixing;
using NWaves.Utils;

namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>A player and their place in the mix.</summary>
/// <param name="Instrument">What they play.</param>
/// <param name="Gain">Their loudness while they play, in decibels against the other parts.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Floor">The lowest pitch from which they build chords.</param>
internal sealed record Part(IInstrument Instrument, double Gain, double Pan, int Floor = 53)
{
    // About the loudness of a short layer at full scale, so that parts and layers meet as equals.
    private const double Reference = -12;
    private const double TimingSlack = 0.007, VelocitySlack = 0.09;

    /// <summary>Plays the notes as a person would: never quite on time, never twice with the same weight.</summary>
    public float[] Perform(IEnumerable<Note> notes, Random random)
    {
        var take = Signal.Sum(notes.Select(written =>
        {
            var note = written with { Velocity = written.Velocity * (1 + VelocitySlack * random.NextSigned()) };
            var start = Math.Max(0, note.Start + TimingSlack * random.NextSigned());
            return (start, Instrument.Play(note, random).Amplify(Math.Pow(note.Velocity, 1.4)));
        }));
        return take.Amplify(Scale.FromDecibel(Reference + Gain) / Loudness.Of(take));
    }
}
