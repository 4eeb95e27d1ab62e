/*
 * Plays a chapter's scene by clicking and waiting, then checks which panels show, which words are
 * spoken and which clues are held. The constructor opens the chapter for each test, as xUnit
 * builds a new instance every time. Clicks find their elements by name through inherited helpers,
 * and results are read from the game's shared instances. The waits are tuned to land inside a fade
 * or just after it, so their lengths and their order among the clicks matter. Tests of what lasts
 * call Reopen and then look at the scene again.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Tests.Game.Story;

public sealed class SceneTests : InStory
{
    public SceneTests() => OpenChapter(Chapter);

    /// <summary>
    /// Opacity of the black cover between panels: above 0.5 is taken as a fade under way, exactly 0
    /// as none.
    /// </summary>
    private static float Black => UIRoot.Instance.m_LoadingBg.Alpha;

    [Fact]
    public void Panels_stack_and_fade_only_in_the_direction_they_ask_for()
    {
        Click("ToHall");
        Run.Wait(0.3);
        // Falls 0.3 seconds into the fade and must be swallowed, so the Window that this curtain
        // uncovers in another test stays hidden.
        Click("Curtain");
        Assert.Equal((true, false, false), (Black > 0.5, IsShown("Hall"), IsShown("Window")));
        Run.Wait(0.8);
        Click("ToCellar");
        // Clicked twice on purpose: the count of 3 is main panel, hall and cellar, so the cellar
        // was not stacked a second time.
        Click("ToCellar");
        Assert.Equal((0, true, 3), (Black, IsShown("Cellar"), Missions.GetOpenPanelNum()));
        // Opening a panel that is already open must add nothing, or the two backs below would not
        // bring the count down to 1.
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("Cellar")!);
        Run.Wait(0.6);

        Click("Hall/Back");
        Run.Wait(0.3);
        // The cellar came without black but leaves through it, still showing 0.3 seconds in. The
        // hall is the reverse, so its own back is checked with no wait.
        Assert.Equal((true, true), (Black > 0.5, IsShown("Cellar")));
        Run.Wait(0.8);
        Assert.Equal((false, true), (IsShown("Cellar"), IsShown("Hall")));
        Click("Hall/Back");

        Assert.Equal((0, false, 1), (Black, IsShown("Hall"), Missions.GetOpenPanelNum()));
    }

    [Fact]
    public void Going_to_a_panel_by_name_leaves_all_but_the_main_one_even_after_a_wrong_name()
    {
        Visit("ToHall");
        // An unknown name is logged and changes nothing, which leaves the hall open for the next
        // call to close.
        Missions.OpenPanelByName("Attic");
        Assert.Equal(["----当前关卡没有Panel面板:Attic"], Errors);
        Assert.True(IsShown("Hall"));

        Missions.OpenPanelByName("Cellar");

        Assert.Equal((true, false, true, 2), (IsShown("MainPanel"), IsShown("Hall"), IsShown("Cellar"), Missions.GetOpenPanelNum()));
    }

    [Fact]
    public void Pop_ups_close_from_the_top_shield_the_scene_and_speak_once()
    {
        Visit("ToDrawer");
        Assert.Equal("First", Listen());
        Visit("ToLetter");

        // Under pop-ups a click on the curtain only closes the topmost one, the letter and then
        // the drawer, and never uncovers the Window.
        Click("Curtain");
        Assert.Equal((true, false), (IsShown("Drawer"), IsShown("Letter")));
        Click("Curtain");
        Assert.Equal((false, false), (IsShown("Drawer"), IsShown("Window")));
        Visit("ToDrawer");

        Assert.Equal(("", true), (Listen(), IsShown("PopPanel/Drawer")));
    }

    [Fact]
    public void Every_operation_works_once_and_the_scene_is_as_it_was_left_after_a_restart()
    {
        Click("Key");
        Assert.Equal((Text("SYS1021") + "A key", "First Second"), (UIRoot.Instance.m_TopText.Text, Listen()));
        Click("Witness");
        // Both clues are held at once, while the statement is still hidden; it is among the names
        // that AssertAllDone demands later.
        Assert.Equal(("1301 1304", false), (Clues, IsShown("Statement")));
        Assert.Equal("First Second", Listen());
        Click("Curtain");
        Visit("ToHall");
        Visit("Hall/Switch");
        Assert.Equal((false, new Vector2(205, 96)), (IsShown("Hall"), Shown("MainPanel/Screen").Size));
        // Changes the data behind the scene's back; one step later the scene must have noticed and
        // show Analysed.
        Data.GetMissionClue("1301")!.IsAnalyze = true;
        Run.Step();
        AssertAllDone();

        Reopen();

        AssertAllDone();
        Assert.Empty(Errors);

        void AssertAllDone()
        {
            Assert.All(["Window", "Statement", "Screen", "Analysed"], name => Shown("MainPanel/" + name));
            // The taken key stays active at opacity 0, so it can still be clicked below, giving
            // only a message.
            Assert.Equal((0, false), (Shown("Key").Require<Picture>().Alpha, IsShown("Curtain")));
            Click("Witness");
            Click("Key");
            Assert.Equal((Text("SYS1069"), "", "1301 1304 1302"), (UIRoot.Instance.m_TopText.Text, Listen(), Clues));
        }
    }

    [Theory]
    [InlineData("Basket")]
    [InlineData("Hamper")]
    public void Words_that_a_quit_cut_short_after_their_find_was_saved_still_hand_over_what_they_would_have(string find)
    {
        Click(find);
        // Clicks the talk forward until the basket's paragraph is showing, whatever comes before
        // it. The limit of 100 turns a talk that never gets there into a failure instead of an
        // endless loop.
        for (var clicks = 0; !(IsOpen(WindowName.Window_Chat) && Chat.m_ParagraphId == "Basket"); clicks++)
        {
            Assert.True(clicks < 100, "The words about the basket never came.");
            ClickAt(0, -240);
        }

        Assert.Equal("", Clues);

        Reopen();
        Visit("ToHall");

        Assert.Equal("1305", Clues);
        Click(find);
        Assert.Equal("", Listen());
    }

    [Fact]
    public void Picked_up_clues_fly_from_the_click_one_after_another_and_vanish()
    {
        Click("Key");
        Run.Step(2);
        var (first, second) = (Flights[0], Flights[1]);
        // After two steps the first clue has left the starting point at X -400, while the second
        // still waits there, invisible.
        Assert.InRange(first.X, -399, -200);
        Assert.Equal((new Vector2(-400, 0), 0), (Vector2.Round(second.Position), second.Require<Picture>().Alpha));

        Run.Wait(0.3);
        ClickAt(300, -200);
        Assert.Equal((Vector2.Zero, new Vector2(150), "1301"), (first.Position, first.Size, first.Require<Picture>().Sprite!.Name));
        Run.Wait(0.8);
        Assert.Equal([second], Flights);

        // Each makes for the bar's clues button, where the notebook is opened.
        var button = Window_Common.GetWindow()!.CluesButton!.Value;
        Assert.InRange(second.X, 100, button.X);
        Assert.InRange(second.Y, 100, button.Y);
        Run.Wait(0.15);

        Assert.Empty(Flights);
    }

    [Fact]
    public void The_fourth_chapter_resumes_on_a_line_of_text_over_black()
    {
        OpenChapter(3);
        Data.SaveOperationData("M4StartAnimPanel");

        OpenChapter(3);
        Assert.Equal((Text("SYS1116"), false), (Shown("LoadText").Require<Label>().Text, IsShown("MainPanel")));
        Run.Wait(2.5);

        Assert.Equal((true, false), (IsShown("Mission4/MainPanel"), IsShown("LoadText")));
    }

    [Theory]
    [InlineData("Third", 0, "First", true, false)]
    [InlineData("SilentThird", 0, "", false, false)]
    [InlineData("Fourth", 0.8, "First", true, false)]
    [InlineData("Fifth", 0.45, "First Second", true, true)]
    [InlineData("SilentSixth", 0, "", true, true)]
    public void A_chapters_panel_is_done_for_good_after_its_opening_words(string panel, double delay, string words, bool isDone, bool lightsHint)
    {
        Missions.OpenPanelByName(panel);
        if (delay > 0)
        {
            Run.Wait(delay - 0.05);
            Assert.False(IsOpen(WindowName.Window_Chat));
            Run.Wait(0.1);
        }

        Assert.Equal((words != "", isDone && words == ""), (IsOpen(WindowName.Window_Chat), IsShown(panel + "/Done")));
        // Tuple items are evaluated left to right, so Listen runs before Done is read; that is why
        // a panel with words is done here but not in the check above.
        Assert.Equal((words, isDone, lightsHint), (Listen(), IsShown(panel + "/Done"), Window_Common.GetWindow()!.m_TipRedIcon.Active));

        Reopen();
        // Reads the node's own flag, since the panel is not open after the restart and IsShown
        // would not find it.
        Assert.Equal(isDone, Missions.GetPanelByName(panel)!.Node.Require("Done").Active);
        Missions.OpenPanelByName(panel);
        Assert.Equal("", Listen());
    }
}
