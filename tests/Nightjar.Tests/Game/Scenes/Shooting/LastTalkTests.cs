/*
 * Plays the last case's talk on M10EndPanel up to its shot and checks how a hit, a miss and a
 * hasty answer end. Begin starts the shooting and reads the opening words, Pick taps one of the
 * choices, and ReachTheShot goes through all the rounds until the lines appear. Aiming, reading
 * talk and counting shots come from OnTheRange, which works on this panel through the overridden
 * properties. A hit moves LastMission from 9 to 10 and leads back to the office, while a miss puts
 * up the MissedShot card.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Scenes.Shooting;

namespace Nightjar.Tests.Game.Scenes.Shooting;

/// <summary>The end of the last case on the test chapter: the choices, the shot with two ways to hit, and the answer that shoots too soon.</summary>
public sealed class LastTalkTests : OnTheRange
{
    private const int Tenth = 9;
    private readonly M10EndPanel end;

    /// <summary>
    /// The panel is fetched last, after the chapter has been opened for the second time, because
    /// the field keeps it for the whole test.
    /// </summary>
    public LastTalkTests()
    {
        Data.LastMission = Tenth;
        OpenChapter(Tenth);

        // Past the drive up, which keeps the top bar shut.
        Data.SaveOperationData("M10StartAnimPanel");
        Start();
        OpenChapter(Tenth);
        end = (M10EndPanel)Missions.GetPanelByName("M10EndPanel")!;
    }

    protected override ShootingRange Range => end.Range;

    /// <summary>
    /// The base counts Shots by watching this gun's clip, so it has to be the one this panel fires.
    /// </summary>
    protected override M4GunAnim Gun => end.m_GunAnim;

    protected override Element LineH => end.m_ImageH_Tran;

    protected override Element LineV => end.m_ImageV_Tran;

    /// <summary>The choices on screen, top to bottom, with where each has come to rest.</summary>
    private string Choices => string.Join(", ", end.m_Btns.Where(button => button.ActiveInHierarchy && button.X > -900)
        .Select(button => $"{button.Require("Text").Require<Label>().Text} at {button.X:0}"));

    /// <summary>
    /// Each round's reply is its first paragraph plus the answer's index: S10032, S10035 and S10038
    /// are the bases, so answers 1, 2 and 0 give S10033, S10037 and S10038.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "S10032 S10035 S10038")]
    [InlineData(1, 2, 0, "S10033 S10037 S10038")]
    [InlineData(2, 1, 2, "S10034 S10036 S10040")]
    public void Each_answer_has_its_reply_and_the_last_one_leads_to_the_shot(int first, int second, int third, string replies)
    {
        Assert.Equal("SA10025", Begin());
        Assert.Equal(("Choice 2 at 165, Choice 1 at 135", 0f, false), (Choices, end.m_BigHead.Y, IsShown("M10EndPanel/Range/HintPlate")));

        // Button 1 leads on to the questions; button 0 would fire at once and miss.
        Pick(1);
        Assert.Equal("Choice 3 at 165, Choice 4 at 135, Choice 5 at 105", Choices);
        List<string> heard = [];
        // Next is how the list of choices must begin once the reply is over. No question follows
        // the third answer, and its empty text matches whatever the list holds.
        foreach (var (answer, next) in new[] { (first, "Choice 6"), (second, "Choice 9"), (third, "") })
        {
            Pick(answer);
            heard.Add(Hear());
            Pass(0.3);
            Assert.StartsWith(next, Choices);
        }

        Assert.Equal(replies, string.Join(' ', heard));
        Assert.Equal((true, true, true, 1000f), (LineH.ActiveInHierarchy, IsShown("M10EndPanel/Range/HintPlate"), Range.startgame, end.m_BigHead.Y));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("High", true)]
    [InlineData("Low", false)]
    public void Either_target_ends_the_case_but_only_the_first_closes_the_windows(string target, bool closesWindows)
    {
        ReachTheShot();
        // Checked before the shot, so that a closed window afterwards can only be the hit's doing.
        Assert.True(IsOpen(WindowName.Window_Common));
        Aim(Shown($"M10EndPanel/Culprit/{target}"));
        Assert.Equal("SA10027", Hear());
        Assert.Equal((false, false, !closesWindows), (end.m_MurdererObj.Active, end.m_ImageH_Tran.Active, IsOpen(WindowName.Window_Common)));
        Run.Wait(3.5);
        Assert.Equal((10, 1), (Data.LastMission, Shots));
        Assert.True(Office.IsOpen);
    }

    [Fact]
    public void A_miss_offers_another_go_which_starts_the_talk_again_and_a_sure_shot_ends_it()
    {
        // Nine leaves 5 at the end, as the sure shot costs 4.
        Data.Gold = 9;
        ReachTheShot();
        AimWide();
        Pass(1.2);
        Assert.Equal((true, false), (IsShown("MissedShot/Card"), IsOpen(WindowName.Window_Common)));

        Click("MissedShot/Card/Retry");
        Assert.Equal("SA10025", Hear());
        Pass(0.3);
        Assert.Equal(("Choice 2 at 165, Choice 1 at 135", false), (Choices, LineH.ActiveInHierarchy));

        // After the retry this answer misses as well and brings the card back. The two shots
        // counted below are the wide one and this one; the sure shot adds none.
        Pick(0);
        Assert.Equal("SA10026", Hear());
        Click("MissedShot/Card/Skip");
        Assert.Equal("SA10027", Hear());
        Run.Wait(3.5);
        Assert.Equal((10, 5, 2), (Data.LastMission, Data.Gold, Shots));
    }

    [Fact]
    public void The_answer_that_shoots_too_soon_fires_once_however_often_it_is_tapped()
    {
        Begin();
        // Looked up once, before the first tap, so that the repeated taps go to the same button
        // whatever the first has done to it.
        var tooSoon = Shown("M10EndPanel/Choice0");
        for (var i = 0; i < 4; i++)
            Run.Click(tooSoon);
        // Goes straight to the handler, which must refuse a second shot even when no button stands
        // in the way.
        end.Btn_OnTouch(0);

        Assert.Equal("SA10026", Hear());
        Assert.Equal((1, true), (Shots, IsShown("MissedShot/Card")));
    }

    private string Begin()
    {
        ChapterEnding.StartShooting("M10EndPanel");
        var said = Hear();
        // Nine frames at 30 a second, in which the choices slide to rest; their positions are
        // compared right afterwards.
        Pass(0.3);
        return said;
    }

    private void Pick(int choice)
    {
        Run.Click(end.m_Btns[choice]);
        // Time passes through Pass and not Run.Wait, because only the base's Frames notes a shot.
        Pass(0.3);
    }

    private void ReachTheShot()
    {
        Begin();
        Pick(1);
        // The first answer in all three rounds; each reply is read out before the next choices are
        // tapped.
        foreach (var answer in new[] { 0, 0, 0 })
        {
            Pick(answer);
            Hear();
            Pass(0.3);
        }

        Pass(0.3);
    }
}
