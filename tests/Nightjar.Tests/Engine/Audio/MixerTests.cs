using Nightjar.Engine.Audio;

namespace Nightjar.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer _mixer = new();
    private readonly Sound _tone = Tones.Create();
    private readonly SoundSource _source;

    public MixerTests()
    {
        _source = _mixer.AddSource();
        _source.Sound = _tone;
        _source.Play();
    }

    [Fact]
    public void A_loop_keeps_time_and_has_no_click_at_the_seam()
    {
        _source.Loop = true;

        var heard = Hear(Tones.Length * 8);

        AssertTone(heard, from: 0);
        AssertSmooth([0, .. heard]);
    }

    [Fact]
    public void A_track_that_does_not_loop_ends_on_its_last_frame_and_can_play_again()
    {
        Hear(Tones.Length - 1);
        Assert.True(_source.IsPlaying);
        Assert.Equal([true, false], Hear(2).Select(sample => sample != 0));
        Assert.False(_source.IsPlaying);

        _source.Play();
        AssertTone(Hear(2000), from: 0);
    }

    [Fact]
    public void Pausing_fades_out_and_keeps_the_place_while_stopping_forgets_it()
    {
        var before = Hear(4800);
        _source.Pause();
        var paused = Hear(Tones.Length);
        Assert.False(_source.IsPlaying);
        _source.Play();
        var resumed = Hear(2000);

        AssertSmooth([.. before, .. paused, .. resumed]);
        AssertTone(resumed, from: 4800 + Array.IndexOf(paused, 0) + 1);

        _source.Stop();
        AssertSmooth([.. resumed, .. Hear(2000), 0]);
        _source.Play();
        AssertTone(Hear(2000), from: 0);
    }

    [Fact]
    public void Skipping_ends_effects_and_lands_where_playing_would_have()
    {
        _source.Loop = true;
        _source.PlayOnce(_tone);

        _mixer.Skip(0.25);
        Assert.Equal([_tone], _source.Effects);
        _mixer.Skip(1.5);
        Assert.Empty(_source.Effects);
        AssertTone(Hear(2000), from: 84_000);

        _source.Loop = false;
        _mixer.Skip(1);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Effects_overlap_without_clipping_and_outlast_the_track()
    {
        for (var i = 0; i < 6; i++)
            _source.PlayOnce(_tone);
        _source.Sound = null;

        Assert.InRange(Hear(4800).Max(MathF.Abs), 0.95f, 0.999f);
        Assert.Equal(6, _source.Effects.Count);
        Assert.False(_source.IsPlaying);
    }

    // The first thousand frames are left for the fade-in.
    private static void AssertTone(float[] heard, int from) =>
        Assert.InRange(heard.Select((sample, i) => MathF.Abs(sample - Tones.At(from + i))).Skip(1000).Max(), 0, 0.025f);

    private static void AssertSmooth(float[] heard) =>
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, Tones.SmoothStep);

    private float[] Hear(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        _mixer.Read(stereo);
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
