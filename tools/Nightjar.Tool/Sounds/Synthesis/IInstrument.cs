namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>Instruments keep no state, so scores compiled side by side can share them.</summary>
internal interface IInstrument
{
    /// <summary>One note in mono, from its attack to the end of its release. Velocity sets its colour, not yet its level.</summary>
    float[] Play(Note note, Random random);
}
