namespace Nightjar.Engine.Audio;

/// <summary>Plays one track that can be paused and looped, and any number of effects over it.</summary>
public sealed class SoundSource
{
    private readonly Lock gate;
    private readonly List<Voice> voices = [];
    private Voice? track;

    internal SoundSource(Lock gate) => this.gate = gate;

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
            lock (gate)
            {
                field = value;
                track?.Loop = value;
            }
        }
    }

    /// <summary>Whether the track is playing. Effects do not count.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (gate)
                return track is { Paused: false, Ended: false };
        }
    }

    /// <summary>The effects still sounding, oldest first.</summary>
    public IReadOnlyList<Sound> Effects
    {
        get
        {
            lock (gate)
                return [.. voices.Where(voice => voice != track && !voice.Paused).Select(voice => voice.Sound)];
        }
    }

    /// <summary>Resumes a paused track; otherwise plays it from the start. It fades in, as a loop starts in mid-sound.</summary>
    public void Play()
    {
        lock (gate)
        {
            if (track is { Paused: true, Ended: false })
            {
                track.Paused = false;
                return;
            }

            Stop();
            if (Sound is not null)
                voices.Add(track = new Voice(Sound, fadeIn: true) { Loop = Loop });
        }
    }

    public void Pause()
    {
        lock (gate)
            track?.Paused = true;
    }

    /// <summary>Ends the track and forgets its position. Effects play on.</summary>
    public void Stop()
    {
        lock (gate)
        {
            Pause();
            track = null;
        }
    }

    public void PlayOnce(Sound effect)
    {
        var voice = new Voice(effect, fadeIn: false);
        lock (gate)
            voices.Add(voice);
    }

    internal void AddTo(Span<Vector2> frames)
    {
        foreach (var voice in voices)
            voice.AddTo(frames);
        DropFinished();
    }

    internal void Skip(long frames)
    {
        foreach (var voice in voices)
            voice.Skip(frames);
        DropFinished();
    }

    private void DropFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i] != track && voices[i].Silent)
                voices.RemoveAt(i);
        }
    }
}
