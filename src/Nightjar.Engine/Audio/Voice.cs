namespace Nightjar.Engine.Audio;

/// <summary>One playing of a sound. It fades in and out of a pause, since a sudden cut would click.</summary>
internal sealed class Voice(Sound sound, bool fadeIn)
{
    private const float FadeStep = 1 / (0.02f * Mixer.SampleRate);

    private readonly SoundReader reader = new(sound);
    private float gain = fadeIn ? 0 : 1;

    public Sound Sound => sound;

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool Ended => reader.AtEnd;

    public bool Silent => Ended || (Paused && gain == 0);

    public void AddTo(Span<Vector2> frames)
    {
        for (var i = 0; i < frames.Length && !Silent; i++)
        {
            gain = Math.Clamp(gain + (Paused ? -FadeStep : FadeStep), 0, 1);
            frames[i] += reader.Next(Loop) * gain;
        }
    }

    public void Skip(long frames)
    {
        gain = Paused ? 0 : 1;
        if (!Silent)
            reader.Skip(frames, Loop);
    }
}
