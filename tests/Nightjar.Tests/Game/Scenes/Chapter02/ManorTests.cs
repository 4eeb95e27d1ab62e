/*
 * Walks the second case's manor on the test chapter and checks that each place plays its scene
 * once, keeps its locks until the right clue is analysed, and picks up properly after a quit. Most
 * tests begin with PastTheOpening or PastTheDoor, which save the flags of earlier scenes and
 * reopen the chapter. Visit then enters a place, Listen returns the paragraphs heard, and Reopen
 * stands for quitting and coming back. ReadUntil stops in the middle of a scene, so that a quit
 * can fall at a chosen moment.
 */
using Nightjar.Game.Core.Text;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows.TopBar;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter02;

/// <summary>The second case's places, on the test chapter's small manor.</summary>
public sealed class ManorTests : InStory
{
    private const int Manor = 1;

    protected override int Here => Manor;

    private static bool IsHintLit => Window_Common.GetWindow()!.m_TipRedIcon.Active;

    /// <summary>
    /// Reads the marker's own Active flag from the panel's node, so it can answer for a room that
    /// is not open, as it does right after a reopening.
    /// </summary>
    private static bool IsDone(string panel) => Missions.GetPanelByName(panel)!.Node.Require("Done").Active;

    [Fact]
    public void The_opening_plays_once_and_only_a_tap_after_its_end_leads_to_the_arrival()
    {
        OpenChapter(Manor);
        var butterfly = Shown("Narrative/Butterfly").Require<Picture>();
        Assert.Equal((false, "M1M2Narrative"), (IsOpen(WindowName.Window_Common), Music));
        // This tap comes before the clip is over. It must be ignored, so 1.6 seconds later the
        // narrative is still up with its first picture.
        Click("Narrative/Tap");
        Run.Wait(1.6);
        Assert.Equal((true, "G1201"), (IsShown("Narrative"), butterfly.Sprite!.Name));
        Run.Wait(0.25);
        Assert.Equal("G1201", butterfly.Sprite!.Name);

        // About 2.15 seconds after the early tap the prompt is showing, and from here a tap
        // counts.
        Run.Wait(0.3);
        Assert.Equal(Text("SYS1074"), Shown("RightBottomText").Require<Label>().Text);
        Click("Narrative/Tap");
        // The second tap lands while the first is already leading on. S6051 must still be heard
        // once.
        Click("Narrative/Tap");
        Run.Wait(1.6);
        Assert.Equal((false, true, true), (IsShown("Narrative"), Data.GetOperationData("M2NarrativePanel"), IsOpen(WindowName.Window_Common)));
        Run.Wait(2.2);
        Assert.Equal(("S6051", true, "start_s"), (Listen(), IsDone("MainPanel"), Music));

        Reopen();
        // On a return the page is skipped, and the loading cover must be fully transparent, or it
        // would hide the map.
        Assert.Equal((false, 0f, true), (IsShown("Narrative"), UIRoot.Instance.m_LoadingImageEx.Alpha, IsDone("MainPanel")));
        Assert.Equal(("", "start_s"), (Listen(), Music));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(Quit.Never, "S6053 S60531 Study")]
    [InlineData(Quit.WhileTheDoorIsTried, "S60531 Study")]
    [InlineData(Quit.WhileItIsKicked, "Study")]
    public void The_study_door_is_kicked_in_once_and_the_study_reached_wherever_the_game_was_quit(Quit quit, string heard)
    {
        PastTheOpening();
        Visit("ToAisle");
        if (quit != Quit.Never)
        {
            // The first quit falls while S60531 is on screen, the second once the kick is showing.
            // S6053 has been heard by then in both cases, so neither row expects it again.
            ReadUntil(() => quit == Quit.WhileTheDoorIsTried ? Chat is { IsOpen: true, m_ParagraphId: "S60531" } : IsShown("Aisle/Kick"));

            // While she says it is locked, the door still looks it.
            Assert.Equal(quit == Quit.WhileItIsKicked, IsShown("Aisle/AtTheDoor"));
            Reopen();
            Visit("ToAisle");
        }

        var words = Listen();
        // Quit during the kick, the door counts as broken but nobody has walked in. No scene
        // carries her through, so the test enters the study itself.
        if (quit == Quit.WhileItIsKicked)
            Visit("Aisle/ToStudy");
        // The study's words may come in either Listen, so the two results are joined, and Trim
        // drops the space left when one of them is empty.
        words = (words + " " + Listen()).Trim();

        Assert.Equal((heard, true, true), (words, IsShown("Study"), Data.GetOperationData("M2Aisle")));
        var aisle = Missions.GetPanelByName("Aisle")!.Node;
        Assert.Equal((true, true, "dierole_s"), (aisle.Require("AtTheDoor").Active, aisle.Require("ToStudy").Active, Music));
        Missions.ClosePanelNoAnim(Missions.GetPanelByName("Study")!);
        // Walking back into the aisle must not replay the door or push her into the study again.
        Visit("ToAisle");
        Assert.Equal(("", false), (Listen(), IsShown("Study")));
    }

    [Fact]
    public void The_bedroom_stays_shut_with_a_word_on_every_try_until_the_waistcoat_key_is_seen_through()
    {
        PastTheDoor();
        Visit("ToAisle");
        Visit("Aisle/ToBedroom");
        // The words are collected after each try, so the expected "S6058 S6058" shows that the
        // refusal repeats and is not a one-time remark.
        var words = Listen();
        Visit("Aisle/ToBedroom");
        Assert.Equal(("S6058 S6058", false), (words + " " + Listen(), IsShown("Bedroom")));

        Data.AddClues(["1212"]);
        // The door opens on the analysed clue, so the state is set along with the clue.
        Data.GetMissionClue("1212")!.StateAnalyze = 1;
        Visit("Aisle/ToBedroom");

        Assert.Equal(("Bedroom", true, true), (Listen(), IsDone("Bedroom"), IsHintLit));
    }

    [Theory]
    [InlineData(LanguageCode.English, "I can't leave this room yet!")]
    [InlineData(LanguageCode.Japanese, "まだこの部屋を離れられない!")]
    [InlineData(LanguageCode.Chinese, "我还不能离开这里!")]
    public void The_study_keeps_Ines_in_her_own_language_until_the_red_spots_are_seen_through(int language, string words)
    {
        // Set before the chapter is opened, so everything after it runs in the chosen language.
        Data.Language = language;
        PastTheDoor();
        Visit("ToAisle");
        Visit("Aisle/ToStudy");
        Assert.Equal(("Study", true), (Listen(), IsHintLit));

        for (var tries = 0; tries < 2; tries++)
        {
            // Clearing the text first makes the second try prove that the message was written
            // again, not left over from the first.
            UIRoot.Instance.m_TopText.Text = "";
            Visit("Study/Back");
            Assert.Equal((words, true), (UIRoot.Instance.m_TopText.Text, IsShown("Study")));
        }

        Data.AddClues(["1216"]);
        Data.GetMissionClue("1216")!.StateAnalyze = 1;
        Visit("Study/Back");
        Assert.Equal((false, true), (IsShown("Study"), IsShown("Aisle")));
    }

    [Fact]
    public void The_earl_is_looked_at_until_the_doctor_has_spoken_and_then_left_in_peace()
    {
        PastTheDoor();
        Visit("ToAisle");
        Visit("Aisle/ToStudy");
        Listen();
        Visit("Study/ToEarl");
        // Stops while the doctor is speaking. The close view of the earl has already been put
        // away.
        ReadUntil(() => Chat is { IsOpen: true, m_ParagraphId: "S6056" });
        Assert.False(IsShown("Earl"));

        Reopen();
        Visit("ToAisle");
        Visit("Aisle/ToStudy");
        Visit("Study/ToEarl");
        // S6056 was cut short by the quit, so the whole look plays again, and then marks itself
        // done and closes.
        Assert.Equal(("Earl S6056", false, true), (Listen(), IsShown("Earl"), IsDone("Earl")));

        Visit("Study/ToEarl");
        // With the scene done, the view opens silently and stays open for as long as the player
        // likes.
        Assert.Equal(("", true), (Listen(), IsShown("Earl")));
    }

    [Theory]
    [InlineData("Lobby", "S6052", false)]
    [InlineData("Dining", "Dining", true)]
    [InlineData("Car", "Car", false)]
    public void A_room_is_visited_for_good_once_its_first_words_are_heard(string room, string words, bool lightsHint)
    {
        PastTheOpening();
        Visit("To" + room);
        // The lobby's first words are S6052, while the other two rooms speak a paragraph of their
        // own name. Of the three, the dining room alone lights the hint.
        Assert.Equal((words, true, lightsHint), (Listen(), IsDone(room), IsHintLit));

        Reopen();
        Assert.True(IsDone(room));
        // The lobby's "Unvisited" sign goes out after a visit to the lobby and stays lit after a
        // visit to another room.
        Assert.Equal(room != "Lobby", Missions.GetPanelByName("Lobby")!.Node.Require("Unvisited").Active);
        Visit("To" + room);
        Assert.Equal("", Listen());
    }

    [Fact]
    public void A_room_whose_first_words_were_heard_by_a_game_quit_among_their_rewards_is_visited_when_it_next_opens()
    {
        PastTheOpening();
        // Marks the words as heard without marking the room, the state a quit between the two
        // leaves behind. The next visit has to finish the job in silence.
        Data.SaveWatchChatData("Dining");
        Reopen();

        Visit("ToDining");

        Assert.Equal(("", true), (Listen(), IsDone("Dining")));
    }

    public enum Quit
    {
        Never,
        WhileTheDoorIsTried,
        WhileItIsKicked,
    }

    /// <summary>Clicks through what is said until the moment comes.</summary>
    private void ReadUntil(Func<bool> moment)
    {
        for (var clicks = 0; !moment(); clicks++)
        {
            // Fails the test after 100 clicks, where a moment that never arrives would otherwise
            // loop for ever. The moment is tested first, so there may be no click at all.
            Assert.True(clicks < 100, "The moment never came.");
            ClickAt(0, -240);
            Run.Wait(0.1);
        }
    }

    /// <summary>The opening has been seen and the arrival heard, and whatever else those flags say has been done.</summary>
    private void PastTheOpening(params string[] flags)
    {
        // The chapter has to be open before its flags are saved. It is then reopened so that its
        // panels are built from those flags, and Listen clears any speech this sets off.
        OpenChapter(Manor);
        Array.ForEach(["M2NarrativePanel", .. flags], flag => Data.SaveOperationData(flag));
        Data.SaveWatchChatData("S6051");
        Reopen();
        Listen();
    }

    /// <summary>
    /// M2Aisle records that the study door has been kicked in, so the aisle opens without that
    /// scene.
    /// </summary>
    private void PastTheDoor() => PastTheOpening("M2Aisle");
}
