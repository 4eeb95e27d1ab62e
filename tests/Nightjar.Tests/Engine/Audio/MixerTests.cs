/*
 * Listens to the mixer's output frame by frame and compares it with a known tone. The constructor
 * starts that tone on one source, so each test begins with a track already playing. Hear pulls
 * frames and so moves the mixer's time on; AssertTone then checks the place in the tone, and
 * AssertSmooth checks that no jump would be heard as a click.
 */
using Nightjar.Engine.Audio;

namespace Nightjar.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly Sound tone = Tones.Create();
    private readonly SoundSource source;

    public MixerTests()
    {
        source = mixer.AddSource();
        source.Sound = tone;
        source.Play();
    }

    [Fact]
    public void A_loop_keeps_time_and_has_no_click_at_the_seam()
    {
        source.Loop = true;

        var heard = Hear(Tones.Length * 8);

        AssertTone(heard, from: 0);
        // The leading zero stands for the silence before, so the start is checked as well as the
        // seams.
        AssertSmooth([0, .. heard]);
    }

    [Fact]
    public void A_track_that_does_not_loop_ends_on_its_last_frame_and_can_play_again()
    {
        // Stops one frame short, so the next two frames heard are the tone's last and then
        // silence.
        Hear(Tones.Length - 1);
        Assert.True(source.IsPlaying);
        Assert.Equal([true, false], Hear(2).Select(sample => sample != 0));
        Assert.False(source.IsPlaying);

        source.Play();
        AssertTone(Hear(2000), from: 0);
    }

    [Fact]
    public void Pausing_fades_out_and_keeps_the_place_while_stopping_forgets_it()
    {
        var before = Hear(4800);
        source.Pause();
        var paused = Hear(Tones.Length);
        Assert.False(source.IsPlaying);
        source.Play();
        var resumed = Hear(2000);

        AssertSmooth([.. before, .. paused, .. resumed]);
        // The track moves on while it fades out, so it resumes just after the first silent frame,
        // not at 4800 where Pause was called.
        AssertTone(resumed, from: 4800 + Array.IndexOf(paused, 0) + 1);

        source.Stop();
        AssertSmooth([.. resumed, .. Hear(2000), 0]);
        source.Play();
        AssertTone(Hear(2000), from: 0);
    }

    [Fact]
    public void Skipping_ends_effects_and_lands_where_playing_would_have()
    {
        source.Loop = true;
        source.PlayOnce(tone);

        mixer.Skip(0.25);
        Assert.Equal([tone], source.Effects);
        mixer.Skip(1.5);
        Assert.Empty(source.Effects);
        // The skips add up to 1.75 seconds, and at 48,000 frames a second that is frame 84,000.
        AssertTone(Hear(2000), from: 84_000);

        source.Loop = false;
        mixer.Skip(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Effects_overlap_without_clipping_and_outlast_the_track()
    {
        for (var i = 0; i < 6; i++)
            source.PlayOnce(tone);
        // Taking the track away must leave the six effects sounding.
        source.Sound = null;

        // Six tones at once come close to full volume but must stay below 1.
        Assert.InRange(Hear(4800).Max(MathF.Abs), 0.95f, 0.999f);
        Assert.Equal(6, source.Effects.Count);
        // IsPlaying speaks for the track alone, so it is false while effects still sound.
        Assert.False(source.IsPlaying);
    }

    // The first thousand frames are left for the fade-in.
    private static void AssertTone(float[] heard, int from) =>
        Assert.InRange(heard.Select((sample, i) => MathF.Abs(sample - Tones.At(from + i))).Skip(1000).Max(), 0, 0.025f);

    /// <summary>
    /// Compares each sample with the next; a click would show as a step larger than the tone makes
    /// by itself.
    /// </summary>
    private static void AssertSmooth(float[] heard) =>
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, Tones.SmoothStep);

    private float[] Hear(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        mixer.Read(stereo);
        // The channels are interleaved, and the first one is kept, giving one sample per frame.
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
