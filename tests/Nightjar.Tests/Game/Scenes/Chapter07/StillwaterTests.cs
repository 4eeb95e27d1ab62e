/*
 * Follows chapter 6 from the drive up to the map and its rooms, checking which paragraphs are
 * heard, in what order and how often. Most tests begin with ToTheMap, write further progress
 * straight into the save where playing it would be long, and use Reopen to rebuild the chapter
 * from that save. Listen then gives the ids of the words heard, joined by spaces, and "" when
 * nothing was said. Several waits are deliberately short, so that a quit or a tap falls between a
 * saved step and the words that follow it.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter07;

/// <summary>The drive up, the map, Tamsin carried down and the voice over the house, on the test chapter, even across a quit.</summary>
public sealed class StillwaterTests : InStory
{
    private const int Stillwater = 6;

    protected override int Here => Stillwater;

    public StillwaterTests() => Data.LastMission = Stillwater;

    [Fact]
    public void The_drive_up_holds_the_map_back_until_its_end_and_a_tap_and_then_the_map_speaks_once()
    {
        OpenChapter(Stillwater);
        Assert.Equal((true, false, "M1M2Narrative"), (IsShown("StartAnimPanel"), IsOpen(WindowName.Window_Common), Music));
        Assert.Equal("", Listen());

        Run.Wait(1.2);
        // The drive up is saved as seen once its text stands, before the tap on Btn_Continue, so a
        // quit at this point would not replay it.
        Assert.Equal((true, true), (IsShown("RightBottomText"), Data.GetOperationData("M7StartAnimPanel")));
        Visit("Btn_Continue");
        Assert.Equal((false, true), (IsShown("StartAnimPanel"), IsOpen(WindowName.Window_Common)));
        Assert.Equal(("S8003", "1"), (Listen(), Data.GetData("M7Main", "0")));

        Reopen();
        // The map has its own music from here on, and its first words are not repeated, because
        // both the drive and S8003 are in the save.
        Assert.Equal((false, "", "dierole_s"), (IsShown("StartAnimPanel"), Listen(), Music));
        Visit("Btn_Tip");
        Assert.Equal("S6012", Listen());
    }

    [Fact]
    public void Leaving_the_close_up_carries_her_down_and_the_chapel_then_the_map_tell_of_it_once_each()
    {
        ToTheMap();
        Visit("ToRoom");
        Assert.Equal("S8004", Listen());
        Visit("CorpseTrigger");
        Assert.Equal("S8005", Listen());
        Assert.False(IsShown("EmptyBag"));

        Click("CorpsePanel/Close");
        Run.Wait(0.2);
        // At 0.2 seconds the carrying is already saved while the bed still shows her; by 0.5 the
        // empty bed has taken her place. The save leads the picture, so a quit in between counts
        // as carried.
        Assert.Equal((true, true, false), (Data.GetOperationData("M7BedRoomPanelOut"), IsShown("CorpseTrigger"), IsShown("EmptyBed")));
        Run.Wait(0.3);
        Assert.True(IsShown("EmptyBed"));
        Assert.Equal("S8007", Listen());
        Assert.True(IsShown("PrayerBtn"));

        // The emptied bag is in the close-up from now on, the tin in its fold.
        Visit("EmptyBedTrigger");
        Visit("Tin");
        Assert.Contains("1718", Clues);
        Visit("CorpsePanel/Close");
        Visit("BedRoomPanel/Close");
        // S8007 was told in the bedroom, so coming back to the map must not tell it a second time.
        Assert.Equal("", Listen());

        Visit("PrayerBtn");
        Assert.Equal("S8006", Listen());
        Visit("PrayerRoomPanel/Close");
        // S8008 needs both the carrying and S8006 heard in the chapel, and is said on the return
        // to the map.
        Assert.Equal("S8008", Listen());
        Visit("PrayerBtn");
        Visit("PrayerRoomPanel/Close");
        Assert.Equal("", Listen());
    }

    [Fact]
    public void After_a_quit_the_moved_scene_is_built_from_the_save_without_the_carrying_told_again()
    {
        ToTheMap();
        // With these two marked as heard, neither the bedroom nor the close-up speaks, and S8007
        // is the only paragraph left to hear.
        Data.SaveWatchChatData("S8004");
        Data.SaveWatchChatData("S8005");
        Visit("ToRoom");
        Visit("CorpseTrigger");
        Click("CorpsePanel/Close");
        Assert.Equal("S8007", Listen());

        Reopen();
        Assert.Equal("", Listen());
        // The bedroom is not open at this point, so EmptyBed is read from its panel's own node.
        Assert.Equal((true, true), (IsShown("PrayerBtn"), Missions.GetPanelByName("BedRoomPanel")!.Node.Require("EmptyBed").Active));
        Visit("ToRoom");
        Visit("EmptyBedTrigger");
        Assert.True(IsShown("EmptyBag"));
        Assert.Equal("", Listen());
    }

    [Fact]
    public void A_game_quit_before_the_carrying_was_told_tells_it_on_the_map_and_the_voice_waits_for_the_chapel()
    {
        ToTheMap();
        Array.ForEach(["S8004", "S8005"], Data.SaveWatchChatData);
        Visit("ToRoom");
        Visit("CorpseTrigger");
        Click("CorpsePanel/Close");
        // Long enough for the carrying to be saved, too short for S8007 to be heard, which leaves
        // it for the map to tell.
        Run.Wait(0.1);

        Reopen();
        Assert.Equal("S8007", Listen());
        Reopen();
        Assert.Equal("", Listen());
        Visit("PrayerBtn");
        Assert.Equal("S8006", Listen());
        Visit("PrayerRoomPanel/Close");
        Assert.Equal("S8008", Listen());
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_voice_waits_for_a_scene_opened_at_once_to_be_told_and_then_speaks_over_the_map_after_the_next_words_there()
    {
        ToTheMap();
        // Puts the save past the carrying and its words without playing them, so that the chapel's
        // S8006 is the next step.
        Data.SaveOperationData("M7BedRoomPanelOut");
        Data.SaveWatchChatData("S8007");
        Reopen();
        Visit("PrayerBtn");
        Assert.Equal("S8006", Listen());

        Click("PrayerRoomPanel/Close");
        // The car is tapped 0.1 seconds after the chapel shuts, before S8008 can begin. Only the
        // car's S8016 is heard then, and S8008 waits until it can follow the tip's S6012.
        Run.Wait(0.1);
        Click("ToCar");
        Assert.Equal("S8016", Listen());
        Visit("CarPanel/Back");
        Visit("Btn_Tip");
        Assert.Equal("S6012 S8008", Listen());
    }

    [Fact]
    public void The_grille_answers_twice_the_first_time_and_then_in_the_same_words_alone()
    {
        ToTheMap();
        Data.SaveOperationData("M7BedRoomPanelOut");
        Data.SaveWatchChatData("S8007");
        Reopen();
        // Clears whatever the map and, below, the chapel say on opening, so that only the grille's
        // own words are compared.
        Listen();
        Visit("PrayerBtn");
        Listen();

        Visit("MimaSay");
        Assert.Equal("S8012 S8013", Listen());
        Visit("MimaSay");
        Assert.Equal("S8013", Listen());
    }

    [Fact]
    public void The_car_opens_the_screens_door_when_its_call_ends_and_a_call_cut_off_by_a_quit_is_made_again()
    {
        ToTheMap();
        Visit("ToCar");
        // The call has begun but is not read to its end, so the restart must find the door still
        // shut and the call still to be made.
        Run.Wait(0.5);
        Assert.Equal("S8016", Chat.m_ParagraphId);

        Reopen();
        Assert.Equal((false, true), (InChapel("AltarDoor"), InChapel("AltarDoorShut")));
        Visit("ToCar");
        Assert.Equal("S8016", Listen());
        Assert.Equal((true, false), (InChapel("AltarDoor"), InChapel("AltarDoorShut")));

        Reopen();
        Assert.Equal((true, false), (InChapel("AltarDoor"), InChapel("AltarDoorShut")));
    }

    /// <summary>
    /// Reads the flag on the chapel's node without opening the chapel, so it can be asked from the
    /// map or the car.
    /// </summary>
    private static bool InChapel(string name) => Missions.GetPanelByName("PrayerRoomPanel")!.Node.Require(name).Active;

    [Fact]
    public void The_tin_and_the_bottles_are_spoken_of_at_the_next_opening_once_both_are_analysed_and_read_and_only_once()
    {
        ToTheMap();
        Data.AddClues(["1718", "1719"]);
        Array.ForEach(["1718", "1719"], id => Data.GetMissionClue(id)!.StateAnalyze = 1);
        // Both clues are analysed but only 1718 has been read, so the garden says just its own
        // S8011; S8020 comes at the next opening after 1719 is read too.
        Data.GetMissionClue("1718")!.IsView = true;
        Visit("ToGarden");
        Assert.Equal("S8011", Listen());

        Data.GetMissionClue("1719")!.IsView = true;
        Visit("GravePanel/Back");
        Visit("ToGarden");
        Assert.Equal("S8020", Listen());
        Visit("GravePanel/Back");
        Visit("ToGarden");
        Assert.Equal("", Listen());
    }

    /// <summary>
    /// S8020 has no place of its own: it is appended to the first words said anywhere, here after
    /// the garden's S8011 or the tip's S6012.
    /// </summary>
    [Theory]
    [InlineData("ToGarden", "S8011 S8020")]
    [InlineData("Btn_Tip", "S6012 S8020")]
    public void Once_both_are_read_the_tin_and_the_bottles_follow_the_next_words_whatever_says_them(string tap, string heard)
    {
        ToTheMap();
        Data.AddClues(["1718", "1719"]);
        foreach (var id in new[] { "1718", "1719" })
            (Data.GetMissionClue(id)!.StateAnalyze, Data.GetMissionClue(id)!.IsView) = (1, true);

        Visit(tap);
        Assert.Equal(heard, Listen());
        Assert.True(Data.GetWatchChatData("S8020"));
    }

    /// <summary>Past the drive up, with the map's words heard.</summary>
    private void ToTheMap()
    {
        // The chapter is opened before its progress is written and then reopened, because panels
        // already built would not show the new save; the final Listen clears anything said on
        // arrival.
        OpenChapter(Stillwater);
        Data.SaveOperationData("M7StartAnimPanel");
        Data.SaveWatchChatData("S8003");
        Reopen();
        Listen();
    }
}
