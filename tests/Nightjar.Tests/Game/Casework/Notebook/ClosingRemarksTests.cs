using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Casework.Notebook;

/// <summary>What shutting the notebook brings to mind, on the test manor: the red spots understood, then the locked door proven.</summary>
public sealed class ClosingRemarksTests : InStory
{
    private const int Manor = 1;

    public ClosingRemarksTests()
    {
        Data.LastMission = Manor;
        OpenChapter(Manor);
        Data.SaveOperationData("M2NarrativePanel");
        Data.SaveWatchChatData("S6051");
        Start();
        OpenChapter(Manor);
        Listen();

        Data.AddClue("1216");
        Data.GetMissionClue("1216")!.StateAnalyze = 1;
        Data.AddGuessMap(new GuessReasonMapItem { GusesID = "G2005", IsVerify = true, IsAlreadyVerify = true });
    }

    [Fact]
    public void Each_shutting_brings_at_most_one_remark_the_spots_before_the_door_and_each_only_once()
    {
        Assert.Equal("S6057 S6073 -", string.Join(' ', Enumerable.Range(0, 3).Select(_ => OpenAndShut())));
        Assert.True(Data.GetOperationData("AnalzeOk1216"));
    }

    [Fact]
    public void A_notebook_already_shut_or_put_away_for_the_case_to_be_closed_remarks_on_nothing()
    {
        Window_Analyze.OpenWindow();
        Window_Analyze.PutAway();
        Window_Analyze.CloseWindow_Analyze();
        WindowManager.Instance.CloseAllWindow();
        Assert.Equal("", Listen());

        // Nor has anything been spent: the next time the player shuts it, the remark is made.
        Assert.Equal("S6057", OpenAndShut());
    }

    private string OpenAndShut()
    {
        Window_Analyze.OpenWindow().OpenType(Window_Analyze.CluesTab);
        Run.Wait(0.5);
        Click("Window_Analyze/Btn_Close");
        var heard = Listen();
        return heard.Length > 0 ? heard : "-";
    }
}
