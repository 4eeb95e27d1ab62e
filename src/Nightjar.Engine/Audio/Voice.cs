namespace Nightjar.Engine.Audio;

/// <summary>One playing of a sound. It fades in and out of a pause, since a sudden cut would click.</summary>
internal sealed class Voice(Sound sound, bool fadeIn)
{
    private const float FadeStep = 1 / (0.02f * Mixer.SampleRate);

    private readonly SoundReader _reader = new(sound);
    private float _gain = fadeIn ? 0 : 1;

    public Sound Sound => sound;

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool Ended => _reader.AtEnd;

    public bool Silent => Ended || (Paused && _gain == 0);

    public void AddTo(Span<Vector2> frames)
    {
        for (var i = 0; i < frames.Length && !Silent; i++)
        {
            _gain = Math.Clamp(_gain + (Paused ? -FadeStep : FadeStep), 0, 1);
            frames[i] += _reader.Next(Loop) * _gain;
        }
    }

    public void Skip(long frames)
    {
        _gain = Paused ? 0 : 1;
        if (!Silent)
            _reader.Skip(frames, Loop);
    }
}
