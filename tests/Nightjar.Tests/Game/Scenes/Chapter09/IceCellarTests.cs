/*
 * Checks the ice cellar as a chain that must survive a quit at each link: S9004 in the cellar, the
 * alarm, S90051, then the floor with S9007. The base class has already brought the game into the
 * yard, so the first tests walk in through the passage, and the later ones load a save from
 * SaveThePoliceDone. Started collects the paragraphs begun so far, which leaves Listen with only
 * those that come after. The visit count and the heard paragraphs are separate records, and the
 * second visit depends on both.
 */
using Nightjar.Game.Core.Audio;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter09;

/// <summary>
/// The ice cellar: the siren that follows the first visit and turns them out on to the floor, resumed after a quit at any moment
/// before the floor has spoken; the visit count; what the police take; the rack that rolls aside.
/// </summary>
public sealed class IceCellarTests : AtTheFishDock
{
    /// <summary>
    /// Kept as text in the save: "1" from the first entry, "2" from the second, and no higher after
    /// that.
    /// </summary>
    private const string Count = "M9IceCellarPanelOpenCount";

    private static readonly string[] Taken = ["BodyGo", "BottleGo", "TorchGo"];

    /// <summary>
    /// The rack's horizontal place: 180 where it stands at first, -80 once rolled aside.
    /// </summary>
    private static float Rack => Panel("M9冰窖Panel").Require("BottomRack").Require<Picture>().Element.Position.X;

    private static bool IsAlarmSounding => SoundManager.Instance.m_ASEffect.Effects.Any(sound => sound.Name == "jingdi");

    [Fact]
    public void The_first_visit_ends_in_the_alarm_and_half_a_second_later_the_siren_which_opens_the_floor_and_the_yards_ways_on()
    {
        Visit("PassageBtn");
        Assert.Equal("S9005", Listen());
        Visit("CellarDoor");
        // The visit is counted on entering, before S9004 has been read.
        Assert.Equal(("1", "dierole_s"), (Data.GetData(Count, ""), Music));

        Run.Wait(0.5);
        ReadOn();
        Assert.True(IsAlarmSounding);
        // The alarm sounds alone first; the chat is closed and S90051 opens only within the next
        // 0.6 seconds.
        Assert.False(IsOpen(WindowName.Window_Chat));
        Run.Wait(0.6);
        Assert.Equal("S9004 S90051", Started());

        Assert.Equal("S9007", Listen());
        Assert.Equal((true, false), (Missions.GetPanelByName("M9厂房Panel")!.IsOpen, Missions.GetPanelByName("M9冰窖Panel")!.IsOpen));
        Visit("M9厂房Panel/Back");
        Assert.Equal((true, true, true), (IsShown("FactoryBtn"), IsShown("Btn_OpenOffice"), IsShown("PoliceCars")));
    }

    public enum QuitAt
    {
        DuringTheSiren,
        AfterTheSirenBeforeTheFloor,
        DuringTheFloorsWords,
    }

    [Theory]
    [InlineData(QuitAt.DuringTheSiren, "S90051 S9007")]
    [InlineData(QuitAt.AfterTheSirenBeforeTheFloor, "S9007")]
    [InlineData(QuitAt.DuringTheFloorsWords, "S9007")]
    public void A_quit_after_the_cellar_is_done_brings_back_what_was_still_to_come_of_the_siren_and_the_floor(QuitAt at, string heard)
    {
        Visit("PassageBtn");
        Listen();
        Visit("CellarDoor");
        Run.Wait(0.5);
        ReadOn();
        Run.Wait(0.6);
        Assert.Equal("S90051", Chat.m_ParagraphId);
        // Only the save is changed: S90051 is marked as heard while its window is still open,
        // which puts the quit between the siren and the floor.
        if (at == QuitAt.AfterTheSirenBeforeTheFloor)
            Data.SaveWatchChatData("S90051");
        if (at == QuitAt.DuringTheFloorsWords)
        {
            ReadOn();
            Run.Wait(0.6);
            Assert.Equal("S9007", Chat.m_ParagraphId);
        }

        Started();
        Reopen();
        // The sound comes back only together with S90051; once that is heard, the return goes
        // straight to the floor's S9007.
        Assert.Equal(at == QuitAt.DuringTheSiren, IsAlarmSounding);
        Assert.Equal(heard, Listen());
        Assert.True(Missions.GetPanelByName("M9厂房Panel")!.IsOpen);

        // Once the floor has spoken, the yard is quiet.
        Visit("M9厂房Panel/Back");
        Reopen();
        Assert.Equal("", Listen());
        Assert.True(Data.GetWatchChatData("S90051"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_quit_during_the_first_visits_words_leaves_the_yard_quiet_and_the_cellar_tells_them_again()
    {
        Visit("PassageBtn");
        Listen();
        Visit("CellarDoor");
        Run.Wait(0.2);
        Assert.Equal("S9004", Chat.m_ParagraphId);

        Reopen();
        // S9004 was not finished, so nothing after it may start from the yard, and the way to the
        // factory stays hidden.
        Assert.Equal(("", false), (Listen(), IsShown("FactoryBtn")));
        Visit("PassageBtn");
        Visit("CellarDoor");
        Assert.Equal("S9004 S90051 S9007", Listen());
    }

    /// <summary>
    /// Without S9006 the visit still counts as the second, but nothing is missing and nothing is
    /// said; with it the three things are gone and S9008 tells of it.
    /// </summary>
    [Theory]
    [InlineData(false, true, "")]
    [InlineData(true, false, "S9008")]
    public void The_second_visit_hides_what_the_police_took_and_tells_of_it_once_they_have_let_them_back(bool letBack, bool stillThere, string heard)
    {
        SaveThePoliceDone(letBack);
        Reopen();
        Listen();

        // Straight in, since the passage would let them back.
        Missions.OpenPanelByName("M9冰窖Panel");
        Run.Wait(1.1);
        Assert.Equal(heard, Listen());
        Assert.Equal("2", Data.GetData(Count, ""));
        Assert.All(Taken, name => Assert.Equal(stillThere, Panel("M9冰窖Panel").Require(name).Active));

        // The count stays at its second value, and the cellar comes back without them from the save alone.
        Visit("M9冰窖Panel/Back");
        Reopen();
        Assert.All(Taken, name => Assert.Equal(stillThere, Panel("M9冰窖Panel").Require(name).Active));
        Missions.OpenPanelByName("M9冰窖Panel");
        Run.Wait(1.1);
        Assert.Equal(("", "2"), (Listen(), Data.GetData(Count, "")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_rack_has_been_found_every_visit_rolls_it_aside_and_only_then_does_what_lay_behind_it_take_taps(bool quitWhileTold)
    {
        SaveThePoliceDone();
        Data.SaveWatchChatData("S9008");
        Reopen();
        Visit("PassageBtn");
        Visit("CellarDoor");
        Assert.Equal((180f, false), (Rack, IsShown("Drain")));

        // Having begun S9013 is enough: a quit halfway through it must leave the rack found, just
        // as hearing it out does.
        if (quitWhileTold)
            SaveRepair.Started("S9013");
        else
            Data.SaveWatchChatData("S9013");
        // Two rounds show that the rack rolls on each later visit, and that Drain can be reached
        // 0.3 seconds after entering.
        for (var visit = 0; visit < 2; visit++)
        {
            Visit("M9冰窖Panel/Back");
            Visit("PassageBtn");
            Visit("CellarDoor");
            Run.Wait(0.3);
            Assert.Equal((-80f, true), (Rack, IsShown("Drain")));
        }
    }

    [Fact]
    public void The_thermometer_speaks_once()
    {
        SaveThePoliceDone();
        Data.SaveWatchChatData("S9008");
        Reopen();
        Visit("PassageBtn");
        Visit("CellarDoor");
        // Two taps but one S9015 in the result, so the second tap must have started nothing.
        Visit("Thermometer");
        Visit("Thermometer");
        Assert.Equal("S9015", Listen());
    }
}
