/*
 * Plays both closings of chapter 0 from the notebook's tab through the interrogation. The
 * constructor leaves the case at the start of the lesson, with three hypotheses unlocked and one
 * proven. One test plays the lesson through and checks what it leaves behind; the other writes the
 * flags of a finished lesson by hand and closes the rest of the case.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Casework.CloseCase;

/// <summary>The first case closes twice: a lesson on its first two hypotheses, and then the case itself.</summary>
public sealed class FirstCaseTests : InTheCase
{
    public FirstCaseTests()
    {
        Array.ForEach(["G1001", "guide8_5", "点击验证猜想", "BtnToggle3_1", "ClueItem", "AnalyzeBtn", "BtnToggle3_2"], Data.SaveGuideData);
        // Only one of the lesson's two hypotheses is proven, which gives the 50% on the tab. The
        // lesson test proves G1002 itself.
        OpenCase(0, "G1001 G1002 G1003", "G1001");
    }

    [Fact]
    public void The_lesson_lets_a_wrong_answer_be_tried_again_then_sends_the_player_back_to_the_street()
    {
        OpenCaseTab();
        Assert.Equal("50%", CaseProgress);
        Prove("G1002");
        Window_Analyze.CloseWindow_Analyze();
        StartClosing();
        Assert.Equal(("Lesson1", false, 105), (Hear(), IsShown("ExitBtn"), Data.HP));

        Answer("A2");
        // A wrong answer in the lesson brings a remark and no offer to buy another go, and the
        // answers stay up for a second try.
        Assert.Equal(("SA1005", false), (Listen(), IsShown("Revive")));
        Assert.True(IsShown("Answers/List/A1") && IsShown("Asker"));
        Answer("A1");
        Assert.Equal("LessonYes Lesson2", Hear());
        Answer("A2");
        Hear();

        Assert.Equal((null, true, true), (Window_CloseCase.GetWindow(), Data.IsCloseCaseOK_1, Data.GetOperationData("F1001")));
        // The lesson takes its own two hypotheses and their proofs away, so the case proper starts
        // with G1003 alone and nothing proven.
        Assert.Equal(("G1003", 0), (string.Join(' ', Data.GetMissionGuess().Select(guess => guess.GuessID)), Data.GetMissionVerifyMapData().Count));
        Assert.Equal("S6009", Listen());
        Assert.Equal("分析窗口关闭", Guide.Instance.m_GuideName);
        Click("Window_Analyze/Btn_Close");
        Assert.Equal((false, "start_s", 0), (IsOpen(WindowName.Window_Analyze), Music, Data.LastMission));
    }

    [Fact]
    public void After_the_lesson_the_case_closes_on_its_own_steps_and_is_finished()
    {
        Data.IsCloseCaseOK_1 = true;
        Data.SaveOperationData("F1001");
        // The constructor proved G1001, and a played lesson would have removed that proof, so it
        // is dropped before G1003 is proven.
        Data.RemoveMissionGuessMapData("G1001");
        Prove("G1003");
        OpenCaseTab();
        Assert.Equal(("100%", "G1003"), (CaseProgress, string.Join(' ', Data.GetMissionGuess().Select(guess => guess.GuessID))));

        Window_Analyze.CloseWindow_Analyze();
        StartClosing();
        Assert.Equal(("Close1", true), (Hear(), IsShown("ExitBtn")));
        Answer("A1");
        Hear();
        Run.Wait(1.5);
        ClickAt(0, 0);
        Run.Wait(2.5);
        Assert.Equal("S6023 S6044 S6045", Listen());
        Run.Wait(6);
        Assert.Equal((true, 1), (Office.IsOpen, Data.LastMission));
        Assert.True(Data.GetSetttingData(SettingKey.Finished(MissionName.Mission1), false));
    }
}
