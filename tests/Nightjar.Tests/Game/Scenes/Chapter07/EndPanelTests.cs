/*
 * Plays the end of chapter 6 and checks where each way out leads: the next case's map, its offer,
 * the card or the office. The constructor starts the game with three link settings and the guide
 * marked done, and ToTheEnd then opens the end panel directly; only the quit test goes through the
 * closing itself. Each test sets up tickets, unlock setting or heard paragraphs in the save, taps,
 * and reads back panels, windows and save data. A further Start stands for a quit and a return on
 * the same save.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Game.Windows.TopBar;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter07;

/// <summary>The fell in the afternoon, once the case is closed: on to the next case, its offer, or home from a review; and the card.</summary>
public sealed class EndPanelTests : InStory
{
    private const int Stillwater = 6;
    /// <summary>
    /// The name is the key both for opening the panel and for asking whether it is shown, so it
    /// must match the game's own spelling.
    /// </summary>
    private const string End = "M7地图Panel";

    public EndPanelTests()
    {
        Settings = """{ "Links": { "DeveloperPage": "https://example.invalid/dev", "SocialPage": "https://example.invalid/news", "StorePage": "https://example.invalid/store" } }""";
        Start();
        Data.SaveGuideData(GameDataManager.GuideOK);
        Data.LastMission = Stillwater;
    }

    public enum Way
    {
        Unlocked,
        LockedAndPaid,
        LockedAndShort,
    }

    /// <summary>
    /// The rows agree on a price of three tickets: 3 leave 0 and open the case, while 2 are too few
    /// and stay 2.
    /// </summary>
    [Theory]
    [InlineData(Way.Unlocked, 0, 0)]
    [InlineData(Way.LockedAndPaid, 3, 0)]
    [InlineData(Way.LockedAndShort, 2, 2)]
    public void The_motorbike_goes_on_to_the_next_case_at_once_or_through_its_offer(Way way, int tickets, int left)
    {
        Data.Tickets = tickets;
        Data.SaveSetting(SettingKey.Unlocked(MissionName.Mission8), way == Way.Unlocked);
        ToTheEnd(inReview: false);
        // A locked case brings its offer up by itself with the end panel, before any tap on the
        // motorbike.
        Assert.Equal((way != Way.Unlocked, false), (IsOpen(WindowName.Window_M8UnlockTip), IsOpen(WindowName.Window_Common)));
        Assert.Equal("1", Data.GetData("M7EndDone", "0"));

        if (way == Way.Unlocked)
            Visit("Motorbike");
        else
            Click("Window_M8UnlockTip/Unlock");
        Run.Wait(4.2);

        var goesOn = way != Way.LockedAndShort;
        Assert.Equal((goesOn, goesOn, left), (IsShown("Mission8/MainPanel"), Data.IsMissionUnLock(MissionName.Mission8), Data.Tickets));
        // With too few tickets the end panel and the offer both stay, and Window_CW opens as well;
        // in the other rows all three are gone.
        Assert.Equal((!goesOn, !goesOn, !goesOn), (IsShown(End), IsOpen(WindowName.Window_CW), IsOpen(WindowName.Window_M8UnlockTip)));
    }

    [Fact]
    public void The_offer_shut_unpaid_comes_back_at_the_motorbike()
    {
        ToTheEnd(inReview: false);
        Visit("Window_M8UnlockTip/Close");
        Assert.False(IsOpen(WindowName.Window_M8UnlockTip));
        Visit("Motorbike");
        Assert.True(IsOpen(WindowName.Window_M8UnlockTip));
    }

    [Fact]
    public void In_a_review_the_motorbike_offers_nothing_and_goes_home()
    {
        ToTheEnd(inReview: true);
        Assert.False(IsOpen(WindowName.Window_M8UnlockTip));
        Visit("Motorbike");
        Run.Wait(3);
        // Going home from a review must leave the next case locked, so a replay cannot unlock it.
        Assert.Equal((true, false, false), (Office.IsOpen, IsShown(End), Data.IsMissionUnLock(MissionName.Mission8)));
    }

    [Fact]
    public void Later_shows_the_card_without_the_top_bar_its_links_open_their_pages_and_its_last_button_goes_home()
    {
        Data.SaveSetting(SettingKey.Unlocked(MissionName.Mission8), true);
        ToTheEnd(inReview: false);
        // The end panel comes without the top bar, so it is opened by hand here; otherwise finding
        // it closed under the card would prove nothing.
        Window_Common.OpenWindow();
        Visit("Btn_Later");
        Assert.Equal((true, false), (IsShown("EndScreen"), IsOpen(WindowName.Window_Common)));

        Array.ForEach(["Btn_Taptap", "Btn_Weibo", "Btn_Link"], Click);
        Assert.Equal(["https://example.invalid/dev", "https://example.invalid/news", "https://example.invalid/store"], Outside.OpenedLinks);

        Visit("Btn_end");
        Run.Wait(3);
        Assert.Equal((true, false), (Office.IsOpen, IsShown(End)));
    }

    [Theory]
    [InlineData(true, "SA7017")]
    [InlineData(false, "")]
    public void A_quit_after_the_closing_comes_back_from_the_office_to_the_ending_until_the_motorbike_has_been_taken(bool duringLastWords,
        string heardAgain)
    {
        Data.Tickets = 3;
        OpenChapter(Stillwater);
        Array.ForEach(["S8003", "S8006"], Data.SaveWatchChatData);
        // The real closing is run instead of ToTheEnd, because the save it leaves behind is what
        // the restart has to work from.
        Window_Analyze.OpenWindow().m_CloseCasePanel.Require<CloseCasePanel>().CloseCaseResult(true);
        Run.Wait(1.2);
        Assert.Equal("SA7017", Chat.m_ParagraphId);
        // When this is skipped, SA7017 is still unread at the restart and has to be said again.
        if (!duringLastWords)
            Listen();

        Start();
        Arrive();
        Run.Wait(5.5);
        Assert.Equal(heardAgain, Listen());
        Assert.Equal((true, true, false), (IsShown(End), IsOpen(WindowName.Window_M8UnlockTip), Office.IsOpen));
        // The last mission is already the next one although its motorbike has not been taken, so
        // that number alone cannot decide between ending and office.
        Assert.Equal((int)MissionName.Mission8, Data.LastMission);

        Click("Window_M8UnlockTip/Unlock");
        Run.Wait(4.2);
        Assert.True(IsShown("Mission8/MainPanel"));
        // The same restart after the unlock must now end in the office, which shows that taking
        // the offer is what uses up the return to the ending.
        Start();
        Arrive();
        Run.Wait(5.5);
        Assert.Equal((true, false), (Office.IsOpen, IsShown(End)));
    }

    /// <summary>The case has been closed and its last words said: the end panel opens, as the closing opens it.</summary>
    private void ToTheEnd(bool inReview)
    {
        OpenChapter(Stillwater, inReview);
        Missions.OpenPanelByName(End);
        Run.Wait(1.2);
    }
}
