using NWaves.Utils;

namespace Nightjar.Tool.Sounds.Synthesis;

/// <summary>Times are in seconds; velocity runs from 0 to about 1.</summary>
internal readonly record struct Note(int Pitch, double Start, double Length, double Velocity)
{
    public double Hertz => Scale.PitchToFreq(Pitch);
}
