using Nightjar.Game.Core.Ui;
using Nightjar.Game.Scenes.Shooting;

namespace Nightjar.Tests.Game.Scenes.Shooting;

/// <summary>The shot on the quay at the end of the fourth case, on the test chapter with the real panel.</summary>
public sealed class PortTests : OnTheRange
{
    private const int Fourth = 3;

    private readonly M4PortPanel port;

    public PortTests()
    {
        Data.LastMission = Fourth;
        OpenChapter(Fourth);
        port = (M4PortPanel)Missions.GetPanelByName("M4PortPanel")!;
    }

    public enum After
    {
        RapidTaps,
        Hit,
        SkipTwice,
    }

    protected override ShootingRange Range => port.Range;

    protected override M4GunAnim Gun => port.m_GunAnim;

    protected override Element LineH => port.m_ImageH_Tran;

    protected override Element LineV => port.m_ImageV_Tran;

    private Element Target => port.m_Collider.Element;

    private bool IsOffered => IsShown("MissedShot/Card");

    [Fact]
    public void Lasko_turns_the_lines_sweep_and_a_shot_at_the_gun_ends_the_case_once_and_goes_back_to_the_office()
    {
        Assert.Equal("S6154 S61541", BeginAndHear(untilTapsCount: false));
        Assert.True(port.m_MurdererObj.Active);
        var (startH, startV) = (LineH.Position, LineV.Position);

        // Taps before the hand is steady do nothing.
        Tap();
        Pass(0.1);
        Assert.Equal((0, true), (Range.touchCount, LineH.Y < startH.Y));

        Pass(0.3);
        Aim(Target);
        var held = (LineH.Position, LineV.Position);
        Pass(0.5);
        Assert.Equal((1, held), (Shots, (LineH.Position, LineV.Position)));
        Assert.NotEqual(startV, LineV.Position);

        Assert.Equal("S6155", Hear());
        Assert.False(port.m_MurdererObj.Active);
        Run.Wait(3.5);
        Assert.Equal((4, true, 1), (Data.LastMission, Data.GetSetttingData("Mission4Finish", false), Shots));
        Assert.True(Office.IsOpen);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_miss_rings_off_the_bollard_and_offers_another_go_which_starts_the_lines_again()
    {
        BeginAndHear();
        var (startH, startV) = (LineH.Position, LineV.Position);
        Pass(0.4);
        AimWide();
        Assert.Equal("S6175", Hear());
        Assert.Equal((true, false), (IsOffered, IsOpen(WindowName.Window_Common)));

        // Nothing shoots behind the offer.
        Range.Touch(_ => Assert.Fail("A shot behind the offer."));
        Click("MissedShot/Card/Retry");
        // The lines are back where the go starts them, the level one a frame on its way.
        Assert.Equal((false, true, new Vector2(0, 286), Range.VVector2), (IsOffered, IsOpen(WindowName.Window_Common), LineH.Position, LineV.Position));

        Pass(0.4);
        Aim(Target);
        Assert.Equal("S6155", Hear());
        Run.Wait(3.5);
        Assert.Equal((4, 2), (Data.LastMission, Shots));
    }

    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(5, 1, true)]
    [InlineData(3, 3, false)]
    public void A_sure_shot_costs_four_gold_and_without_them_the_store_is_offered_instead(int gold, int left, bool finishes)
    {
        Data.Gold = gold;
        Miss();

        Click("MissedShot/Card/Skip");
        Assert.Equal((left, !finishes, !finishes && IsOpen(WindowName.Window_CW)), (Data.Gold, IsOffered, IsOpen(WindowName.Window_CW)));
        if (!finishes)
            return;
        Assert.Equal("S6155", Hear());
        Run.Wait(3.5);
        Assert.Equal(4, Data.LastMission);
    }

    // An attempt fires once and the case ends once, however the player taps on.
    [Theory]
    [InlineData(After.RapidTaps)]
    [InlineData(After.Hit)]
    [InlineData(After.SkipTwice)]
    public void However_fast_the_taps_come_a_go_fires_one_shot_and_the_case_ends_once(After what)
    {
        Data.Gold = 20;
        if (what == After.SkipTwice)
        {
            Miss();
            var skip = Shown("MissedShot/Card/Skip");
            Run.Click(skip);
            Run.Click(Run.World.Canvas.ToScreen(skip.CanvasRect.Centre));
            port.m_videoGoPop.Btn_Skip();
        }
        else
        {
            BeginAndHear();
            Pass(0.4);
            if (what == After.RapidTaps)
            {
                for (var i = 0; i < 8; i++)
                    Tap();
            }
            else
            {
                Aim(Target);
            }

            // On through the gun, its dialogue and the curtain.
            for (var i = 0; i < 20; i++)
                Tap();
        }

        for (var i = 0; i < 60 && !Office.IsOpen; i++)
        {
            if (IsOffered)
                Click("MissedShot/Card/Skip");
            ReadOn();
            Tap();
        }

        Run.Wait(3.5);
        Assert.Equal((4, 1), (Data.LastMission, Shots));
        if (what == After.SkipTwice)
            Assert.Equal(16, Data.Gold);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_line_turns_only_once_it_is_past_the_edge_of_its_band_and_keeps_its_pace()
    {
        BeginAndHear();
        Pass(0.4);

        // Placed, and where it is a frame later: the level line goes down first, and 420 a second is 14 a frame.
        (float At, float Then)[] level = [(0, -14), (-330, -344), (-331, -317), (330, 344), (331, 317), (100, 86)];
        foreach (var (at, then) in level)
        {
            LineH.Position = new Vector2(25, at);
            Frames(1);
            Assert.Equal((0, then), (LineH.X, MathF.Round(LineH.Y, 2)));
        }

        // Once it is held the upright line goes, at 550 a second; left first, and turning past 590.
        Tap();
        var held = LineH.Position;
        (float At, float Then)[] upright = [(590, 571.67f), (-591, -572.67f), (590, 608.33f)];
        foreach (var (at, then) in upright)
        {
            LineV.Position = new Vector2(at, 40);
            Frames(1);
            Assert.Equal((then, 0, held), (MathF.Round(LineV.X, 2), LineV.Y, LineH.Position));
        }
    }

    private string BeginAndHear(bool untilTapsCount = true)
    {
        ChapterEnding.StartShooting("M4PortPanel");
        return Hear(untilTapsCount);
    }

    /// <summary>A go shot wide, and its words heard.</summary>
    private void Miss()
    {
        BeginAndHear();
        Pass(0.4);
        AimWide();
        Assert.Equal("S6175", Hear());
    }
}
