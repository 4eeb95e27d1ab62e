using Nightjar.Game.Core.Ui;
using Nightjar.Tests.Game.Casework.CloseCase;

namespace Nightjar.Tests.Game.Casework.Reasoning;

/// <summary>In the notebook the chooser lies under the counters, the tabs and the close button; while it is up none of them answers.</summary>
public sealed class ChooserCoverTests : InTheCase
{
    public ChooserCoverTests()
    {
        // Every lesson of the notebook and the board is over, so that no hole lets a tap through or holds one back.
        var lessons = "G1001 推论1 guide6_1 guide6_2 guide7 guide7_1 guide7_2 guide8 guide8_1 guide8_2 guide8_3 guide8_5 分析窗口关闭 BtnToggle3_1 ClueItem AnalyzeBtn BtnToggle3_2";
        Array.ForEach(lessons.Split(' '), Data.SaveGuideData);
        OpenCase(0, "G1001", "");
        Array.ForEach(["R1101", "R1102"], reason => Data.AddReason(reason));
        OpenCaseTab();
        Click("Hypotheses/H1");
        Run.Wait(0.6);
        Click("Held/Card/Map");
        Run.Wait(0.6);
    }

    [Theory]
    [InlineData("StaminaCounter", 0.1)]
    [InlineData("StaminaCounter", 0.7)]
    [InlineData("GoldCounter", 0.1)]
    [InlineData("Btn_Close", 0.1)]
    public void Nothing_behind_the_chooser_takes_a_tap_while_it_is_up(string part, double afterOpening)
    {
        var behind = Shown("Window_Analyze/" + part);
        Click("Slot0");
        Run.Wait(afterOpening);
        Run.Click(behind);
        Run.Wait(1.1);
        Assert.Equal((false, true, Window_Analyze.CaseTab), (IsOpen(WindowName.Window_Store), IsOpen(WindowName.Window_Analyze), Window_Analyze.GetWindow()!.toggleIndex));
        Assert.True(IsShown("Case/Board"));
    }

    [Fact]
    public void Once_the_chooser_is_shut_the_notebook_answers_again()
    {
        Click("Slot0");
        Run.Wait(0.6);
        Click("ReasonSelPop/Close");
        Run.Wait(0.1);
        Visit("Window_Analyze/StaminaCounter");
        Assert.True(IsOpen(WindowName.Window_Store));
    }
}
