namespace Nightjar.Tool.Sounds.Synthesis;

internal enum Wave
{
    Sine,
    Saw,
    Noise,

    /// <summary>Clicks at random moments, so many a second: rain, grit, splinters.</summary>
    Crackle,
}
