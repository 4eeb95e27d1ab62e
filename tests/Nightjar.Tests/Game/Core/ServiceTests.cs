/*
 * Exercises the ad, link and analytics services inside a running game and checks what they send to
 * the world outside it. The tests call Start first, act through the service, then let time pass
 * with Run.Wait, because rewards and music change as the clock runs. Outside collects the links,
 * analytics lines and crashes they compare against.
 */
using Nightjar.Game.Core.Audio;
using Nightjar.Game.Core.Events;
using Nightjar.Game.Core.Services;

namespace Nightjar.Tests.Game.Core;

public sealed class ServiceTests : Playing
{
    [Fact]
    public void A_trailer_rewards_once_when_watched_and_not_when_abandoned_or_unready()
    {
        Start();
        SoundManager.Instance.PlayBGM(SoundName.Home_s);
        List<bool> results = [];
        Assert.Empty(AllShown("Trailer/Screen"));

        AdManager.Instance.ShowRewardAd(results.Add);
        Run.Wait(2.5);
        // The trailer silences the music: at 2.5 s the countdown reads 3, and by 5.5 s Home_s is
        // back.
        Assert.Equal((null, Text("TrailerCountdown", 3)), (Music, Shown("Trailer/Countdown").Require<Label>().Text));
        Run.Wait(3);
        Assert.Equal("Home_s", Music);

        AdManager.Instance.ShowRewardAd(results.Add);
        Run.Wait(1);
        Click("Trailer/Abandon");
        // Six seconds outlast a whole trailer, so a late reward after abandoning would appear as a
        // third result.
        Run.Wait(6);
        Assert.Equal([true, false], results);

        AdManager.Instance.ShowRewardAd2();
        AdManager.Instance.ShowRewardAd(results.Add);
        Run.Wait(6);
        Assert.Equal([true, false, false], results);
    }

    [Fact]
    public void A_link_opens_only_when_it_has_an_address()
    {
        Settings = """{ "Links": { "SocialPage": "https://example.invalid/a b;c", "StorePage": "" } }""";
        Start();

        Links.Open(Links.SocialPage);
        Assert.Equal("", FloatingText);
        Links.Open(Links.StorePage);

        Assert.Equal(["https://example.invalid/a%20b;c"], Outside.OpenedLinks);
        Assert.Equal(Text("LinkNotSet"), FloatingText);
    }

    [Fact]
    public void Analytics_follow_the_game_and_a_recurring_exception_is_reported_once()
    {
        Start();
        GameAnalysis.MissionOk(10);
        GoAway(1);
        Run.Wait(2);
        for (var i = 0; i < 2; i++)
        {
            DelayCallAction.Instance.DelayStart(1, () => throw new TimeoutException("the lab is late"));
            Assert.Throws<InvalidOperationException>(() => Run.Step());
        }

        Start();

        // GoAway gives the first stop and resume; the last stop is there once the game has been
        // started again.
        Assert.Equal(["event 章节10通关 章节10通关=1", "stop", "resume", "stop"], Outside.Analytics[1..5]);
        Assert.Single(Outside.Crashes, line => line.Contains("the lab is late"));
    }
}
