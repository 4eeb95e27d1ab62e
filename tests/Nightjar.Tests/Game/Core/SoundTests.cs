/*
 * Checks the SoundManager against simulated time: which track plays, what survives a trip to the
 * background or a muted spell, and how the office playlist turns. Music gives the name of the
 * track now heard, or null for silence. The last test leaves the manager aside and measures the
 * clips themselves.
 */
using Nightjar.Engine.Audio;
using Nightjar.Game.Core.Audio;
using Nightjar.Game.Core.Content;
using Nightjar.Tool.Sounds;

namespace Nightjar.Tests.Game.Core;

public sealed class SoundTests : Playing
{
    public SoundTests() => Start();

    private static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void A_playing_track_is_not_restarted_and_one_that_has_ended_is_not_resumed()
    {
        Sounds.PlayBGMAsync(SoundName.M1M2Narrative, isLoop: false);
        var length = Sounds.m_ASBGM.Sound!.Duration;
        Run.Wait(length - 5);
        // Had this second call restarted the track, it would still be playing after the 6 s wait
        // below; left alone, it has only 5 s to go.
        Sounds.PlayBGM(SoundName.M1M2Narrative, isLoop: false);

        Run.Host.SetInBackground(true);
        Assert.Null(Music);
        Run.Host.SetInBackground(false);
        Assert.Equal("M1M2Narrative", Music);

        Run.Wait(6);
        GoAway(1);
        Assert.Null(Music);
    }

    [Fact]
    public void With_sound_off_nothing_plays_and_switching_it_on_brings_the_music_of_the_moment()
    {
        Sounds.PlayBGM(SoundName.Home_s);
        Sounds.ToggleSound();

        // A track asked for while muted is remembered and starts on unmuting, but an effect is
        // dropped: the count below is 2, not 3.
        Sounds.PlayBGMAsync(SoundName.comedy);
        Sounds.PlayEffect(SoundName.stamp_e);
        GoAway(1);
        Assert.Equal((null, 0), (Music, Sounds.m_ASEffect.Effects.Count));

        Sounds.ToggleSound();
        Sounds.PlayEffect(SoundName.stamp_e);
        Sounds.PlayEffect(SoundName.stamp_e);
        Assert.Equal(("comedy", 2), (Music, Sounds.m_ASEffect.Effects.Count));
    }

    [Fact]
    public void The_office_radio_goes_round_its_five_tracks()
    {
        Sounds.PlayDetectiveBGM();
        List<string?> heard = [Music];

        for (var i = 0; i < 5; i++)
        {
            Sounds.PlayNextDetectiveBGM();
            heard.Add(Music);
        }

        // Five steps from the first track give six entries, so the sixth must equal the first and
        // the last five must be all different.
        Assert.Equal(heard[0], heard[5]);
        Assert.Equal(["veyrdal1", "veyrdal2", "veyrdal3", "veyrdal4", "veyrdal5"], heard.Skip(1).Order());
    }

    [Fact]
    public void Every_clip_is_level_and_unclipped_and_the_music_is_long_and_loops_without_a_click()
    {
        var clips = Enum.GetNames<SoundName>().Skip(1).Select(name => AssetBundleManager.Instance.LoadAsset<Sound>(AssetBundleNames.sounds, name)!).ToList();

        Assert.All(clips.AsParallel().Select(clip => (clip.Name, Levels: SoundLevels.Measure(clip))).ToList(), clip =>
        {
            // This leans on the order of SoundName: music up to veyrdal5, effects after it. A name
            // added on the wrong side is held to the wrong duration.
            var isMusic = Enum.Parse<SoundName>(clip.Name) <= SoundName.veyrdal5;
            Assert.InRange(clip.Levels.Peak, -18, -1);
            Assert.InRange(clip.Levels.Rms, -28, -17);
            Assert.InRange(clip.Levels.SeamStep, 0, 0.02);
            Assert.InRange(clip.Levels.Duration, isMusic ? 40 : 0.05, isMusic ? 120 : 6);
        });
    }
}
