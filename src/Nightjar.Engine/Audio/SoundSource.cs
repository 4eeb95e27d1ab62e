namespace Nightjar.Engine.Audio;

/// <summary>Plays one track that can be paused and looped, and any number of effects over it.</summary>
public sealed class SoundSource
{
    private readonly Lock _gate;
    private readonly List<Voice> _voices = [];
    private Voice? _track;

    internal SoundSource(Lock gate) => _gate = gate;

    /// <summary>The track. Changing it stops the one that is playing.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            lock (_gate)
            {
                field = value;
                _track?.Loop = value;
            }
        }
    }

    /// <summary>Whether the track is playing. Effects do not count.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (_gate)
                return _track is { Paused: false, Ended: false };
        }
    }

    /// <summary>The effects still sounding, oldest first.</summary>
    public IReadOnlyList<Sound> Effects
    {
        get
        {
            lock (_gate)
                return [.. _voices.Where(voice => voice != _track && !voice.Paused).Select(voice => voice.Sound)];
        }
    }

    /// <summary>Resumes a paused track; otherwise plays it from the start. It fades in, as a loop starts in mid-sound.</summary>
    public void Play()
    {
        lock (_gate)
        {
            if (_track is { Paused: true, Ended: false })
            {
                _track.Paused = false;
                return;
            }

            Stop();
            if (Sound is not null)
                _voices.Add(_track = new Voice(Sound, fadeIn: true) { Loop = Loop });
        }
    }

    public void Pause()
    {
        lock (_gate)
            _track?.Paused = true;
    }

    /// <summary>Ends the track and forgets its position. Effects play on.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            Pause();
            _track = null;
        }
    }

    public void PlayOnce(Sound effect)
    {
        var voice = new Voice(effect, fadeIn: false);
        lock (_gate)
            _voices.Add(voice);
    }

    internal void AddTo(Span<Vector2> frames)
    {
        foreach (var voice in _voices)
            voice.AddTo(frames);
        DropFinished();
    }

    internal void Skip(long frames)
    {
        foreach (var voice in _voices)
            voice.Skip(frames);
        DropFinished();
    }

    private void DropFinished()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i] != _track && _voices[i].Silent)
                _voices.RemoveAt(i);
        }
    }
}
