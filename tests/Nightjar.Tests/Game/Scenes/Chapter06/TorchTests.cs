/*
 * Tests the torch on the road: the guides that lead to it, how its lens follows a drag, and the
 * stain its pool uncovers. The constructor puts the game at the point where the road hands the
 * torch over, with clue 1610 analysed. OpenTorch then reaches the lens by the guides or by the
 * car, depending on whether S7016 was heard. Finding the stain gives clue 1611, and once the other
 * clues are held the carbon, 1636, follows after S7025.
 */
using Nightjar.Engine.Input;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Scenes.Chapter06;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter06;

/// <summary>Adeyemi's torch: the road's three guides to it, and the stain found under its pool only when the pool covers it whole.</summary>
public sealed class TorchTests : AtTheInn
{
    /// <summary>The torch held so that its pool lies centred on the stain.</summary>
    private static readonly Vector2 OnTheStain = new(-159, -159);

    /// <summary>
    /// Where the lens rests when the view opens. It returns here after a reload, so drags in these
    /// tests start from it.
    /// </summary>
    private static readonly Vector2 LensStart = new(426, -235);

    public TorchTests()
    {
        Watched("S7026", "S7004", "S7005", "S7006", "S7007", "S7008", "S7010", "S7028", "S7011", "S7013");
        Data.AddClue("1610");
        Data.GetMissionClue("1610")!.StateAnalyze = 1;
        // StateAnalyze was changed on the clue itself, so it has to be saved before Reopen builds
        // the chapter from the saves.
        Data.SaveMissionClues();
        Reopen();
        Listen();
    }

    /// <summary>
    /// Looked up at each use, because Reopen builds the chapter again and an earlier lens would no
    /// longer be the one on screen.
    /// </summary>
    private static M6Flashlight Torch => Missions.GetPanelByName("CarTrunkPanel")!.Node.Require("FlashlightView/Lens").Require<M6Flashlight>();

    private static Vector2 Lens => Torch.Element.Position;

    [Fact]
    public void The_torch_comes_with_three_guides_half_a_second_apart_once_only_and_a_reload_finds_its_button()
    {
        Visit("RoadBtn");
        Assert.Equal("S7016", Listen());
        // The guide must be gone 0.3 seconds after the tap and the next one up 1.2 seconds later,
        // which leaves room for the pause between them.
        foreach (var step in new[] { "M6GocheGuide", "M6OpenCarhoubei", "FlashlightGuide" })
        {
            Assert.Equal((step, true), (Guide.Instance.m_GuideName, IsShown("Guide")));
            ClickAt(Guide.Instance.m_TargetPos.X, Guide.Instance.m_TargetPos.Y);
            Run.Wait(0.3);
            Assert.False(IsShown("Guide"));
            Run.Wait(1.2);
        }

        Assert.Equal((true, true, true), (IsShown("FlashlightView"), Data.GetOperationData("FlashlightGuide"), IsShown("RightBottomText")));
        Assert.Equal(Text("SYS1136"), UIRoot.Instance.m_RightBottomText.Text);

        Reopen();
        Visit("RoadBtn");
        Assert.Equal(("", false), (Listen(), IsShown("Guide")));
        Visit("EstateCar");
        Assert.True(IsShown("FlashBtn"));
    }

    [Fact]
    public void A_tailgate_opened_before_the_torch_came_is_left_out_of_the_guides()
    {
        // With the tailgate already open, M6OpenCarhoubei is skipped and two taps reach the torch
        // instead of three.
        Data.SaveOperationData("M6TrunkOpen");
        Reopen();
        Visit("RoadBtn");
        Assert.Equal("S7016", Listen());
        Assert.Equal("M6GocheGuide", Guide.Instance.m_GuideName);
        FollowGuide();
        Assert.Equal(("FlashlightGuide", true), (Guide.Instance.m_GuideName, IsShown("Guide")));
        FollowGuide();
        Assert.Equal((true, true), (IsShown("FlashlightView"), Data.GetOperationData("FlashlightGuide")));
    }

    // The pool's edge touching the stain's, on each side in turn, does not count.
    [Theory]
    [InlineData(-159, -159, true)]
    [InlineData(-60, -159, true)]
    [InlineData(-59, -159, false)]
    [InlineData(-258, -159, true)]
    [InlineData(-259, -159, false)]
    [InlineData(-159, -50, true)]
    [InlineData(-159, -49, false)]
    [InlineData(-159, -268, true)]
    [InlineData(-159, -269, false)]
    public void The_stain_is_found_only_while_the_pool_covers_it_strictly(float x, float y, bool found)
    {
        OpenTorch();
        // OnDrag is called directly to place the lens on exact coordinates. Measured from the
        // stain's centre at -159, an offset of 99 across or 109 up or down still counts, while 100
        // or 110 makes the edges touch and does not.
        Torch.OnDrag(new PointerEvent(new Vector2(x, y), Vector2.Zero, Torch.Element));
        Assert.Equal((new Vector2(x, y), found), (Lens, Data.GetMissionClue("1611") is not null));
        Assert.Equal(found ? "S7019" : "", Listen());
    }

    [Fact]
    public void A_drag_beyond_the_design_area_leaves_the_lens_where_it_was()
    {
        OpenTorch();
        Drag(LensStart, new Vector2(300, -200));
        // A single frame takes the pointer straight outside, with no steps between that would move
        // the lens. The lens keeps its old place and is not pushed to the edge; 568, 320 is still
        // accepted.
        Run.Drag(Run.World.Canvas.ToScreen(Lens), Run.World.Canvas.ToScreen(new Vector2(300, -330)), frames: 1);
        Assert.Equal(new Vector2(300, -200), Lens);
        Run.Drag(Run.World.Canvas.ToScreen(Lens), Run.World.Canvas.ToScreen(new Vector2(568, 320)), frames: 1);
        Assert.Equal(new Vector2(568, 320), Lens);
    }

    [Fact]
    public void After_a_find_and_a_reload_the_stain_is_gone_from_the_pool_and_is_not_found_twice()
    {
        OpenTorch();
        Drag(LensStart, OnTheStain);
        Assert.Equal("S7019", Listen());
        Assert.Equal((false, true), (IsShown("RightBottomText"), Data.GetOperationData("GetClue1611")));

        Reopen();
        Listen();
        OpenTorch();
        Assert.Equal((LensStart, false), (Lens, IsShown("Stain")));
        Drag(LensStart, OnTheStain);
        Assert.Equal("", Listen());
        // Dragging over the place again must not add a second 1611.
        Assert.Single(Data.GetMissionClues(), clue => clue.ID == "1611");

        Visit("CarTrunkPanel/Back");
        Assert.False(IsShown("FlashlightView"));
    }

    [Fact]
    public void A_stain_found_second_to_last_is_heard_out_before_the_carbon_is_brought()
    {
        foreach (var clue in EveryClueButTheStainAndTheCarbon)
            Data.AddClue(clue);
        OpenTorch();
        Drag(LensStart, OnTheStain);
        // The two paragraphs have to come in this order, with the stain's own words first, and
        // ListenThrough bridges any pause between them.
        Assert.Equal("S7019 S7025", ListenThrough());
        Assert.NotNull(Data.GetMissionClue("1636"));
    }

    [Fact]
    public void A_game_quit_before_the_carbon_was_brought_brings_it_on_coming_back()
    {
        foreach (var clue in EveryClueButTheStainAndTheCarbon.Append("1611"))
            Data.AddClue(clue);
        Reopen();
        Assert.Equal("S7025", ListenThrough());
        Assert.NotNull(Data.GetMissionClue("1636"));
    }

    /// <summary>
    /// 1610 is not listed either, because the constructor has already added it.
    /// </summary>
    private static readonly string[] EveryClueButTheStainAndTheCarbon = ["1601", "1602", "1608", "1609", "1622", "1623", "1637"];

    private void OpenTorch()
    {
        if (!Data.GetWatchChatData("S7016"))
        {
            Visit("RoadBtn");
            Listen();
            // Three taps fit a tailgate that is still shut; with M6TrunkOpen saved there would be
            // one guide fewer.
            for (var step = 0; step < 3; step++)
                FollowGuide();
        }
        else
        {
            Visit("RoadBtn");
            Listen();
            Visit("EstateCar");
            Click("FlashBtn");
        }
    }

    /// <summary>
    /// Takes points in canvas coordinates, as the lens position is given, and converts them to the
    /// screen coordinates that Run.Drag is handed.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to) => Run.Drag(Run.World.Canvas.ToScreen(from), Run.World.Canvas.ToScreen(to), frames: 12);
}
