/*
 * Checks how a player's chapter progress is stored: kept apart from the content tables, saved
 * across restarts, and separate in a review. The base constructor starts the game with the guide
 * finished and the last mission at 2, then this constructor loads that chapter. Tests act through
 * the shared Data object, and call Start() again where a quit and restart is meant. MakeProgress
 * fills the six kinds of progress and Progress reads them back as six flags.
 */
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.Events;
using Nightjar.Game.Data;

namespace Nightjar.Tests.Game.Data;

public sealed class ProgressTests : WithRows
{
    public ProgressTests() => Data.InitMissinData(Chapter);

    [Fact]
    public void Progress_is_a_copy_of_the_tables_and_survives_a_restart()
    {
        var dots = 0;
        NotificationCenter.Instance.addObserver(_ => dots++, this, NotificationName.RefreshRedIcon);
        // One batch holds a duplicate and an unknown ID. It raises one red-dot refresh and one
        // error, and the Single() below shows that 1301 was stored once.
        Data.AddClues(["1301", "1301", "9999"]);
        Assert.Equal(1, dots);
        Assert.Equal(["--------AddClue is null--------:9999"], Errors);

        MakeProgress();
        // The error ID goes on the player's copy of the guess. GetGuessDataInfo reads the table
        // row, which must stay empty, or one player's mistakes would become content.
        Data.GetMissionGuessInfoByID("G1301")!.GuessNeedReasons[0].AddErrIDs("R1302");
        Data.SaveMissionGuessData();
        Assert.Empty(Data.GetGuessDataInfo("G1301")!.GuessNeedReasons[0].ChoiceErrIDs);

        Start();
        OpenChapter(Chapter);
        Assert.All(Progress(), Assert.True);
        Assert.True(Data.GetMissionGuessInfoByID("G1301")!.GuessNeedReasons[0].IsInErrIds("R1302"));
        Assert.Equal(("0", true, -1), Data.GetMissionClues().Select(clue => (clue.AskHp, clue.isNew, clue.ReasoningFinishTime)).Single());
        Assert.Equal(("Role1002", "F1301"), (Data.GetMissionRoleByID("Role1002")!.NameID, Data.GetCloseCaseData()!.Flows[0].FlowID));
    }

    [Fact]
    public void A_case_is_done_only_when_every_clue_and_hypothesis_is()
    {
        Data.AddClues(["1301", "1302"]);
        (Data.GetMissionClue("1301")!.StateAnalyze, Data.GetMissionClue("1302")!.StateAsk) = (1, 1);
        // 1301 has been analysed but not viewed, so it passes its own check and still holds back
        // the chapter-wide one. 1302 counts with StateAsk alone.
        Assert.Equal((true, false), (Data.IsCluesAnalyzeOk("1301"), Data.IsMissionClueAnalyzeAll()));
        Data.GetMissionClue("1301")!.IsView = true;
        Assert.True(Data.IsMissionClueAnalyzeAll());

        Data.AddGuess("G1301");
        Data.AddGuess("G1302");
        Data.NewGuessMap("G1301");
        Data.AddGuessMap(new GuessReasonMapItem { GusesID = "G1301", IsVerify = true });
        Assert.Equal((true, false), (Data.IsMissionGuessVerify("G1301"), Data.IsMissionGuessAllVerify()));
        // G1302 was added without a verified map, so removing it leaves G1301 alone to decide the
        // result.
        Data.RemoveMissionGuess("G1302");
        Assert.True(Data.IsMissionGuessAllVerify());
    }

    [Theory]
    [InlineData("1;2;3", "2", "1;3")]
    [InlineData("11;1;21;12", "1", "11;21;12")]
    [InlineData("1", "1", "")]
    public void Only_whole_items_leave_a_stored_list(string list, string item, string left)
    {
        // Removing "1" from "11;1;21;12" must leave 11, 21 and 12 whole, which a plain text
        // replacement would not.
        Data.SaveData("Clues", list);

        Data.DeleteArrayData("Clues", [item]);

        Assert.Equal(left, Data.GetData("Clues", "absent"));
    }

    [Fact]
    public void A_review_keeps_its_own_progress_and_leaves_the_real_files_as_they_were()
    {
        MakeProgress();
        Data.SaveWatchChatData("S1");
        Data.LastMission = 5;
        string[] real = ["Mission3", "Mission3Clues", "Mission3GuessData", "Guide", "SayChatData"];
        var before = real.Select(Saves.ReadText).ToList();

        OpenChapter(Chapter, inReview: true);
        Assert.DoesNotContain(true, Progress());
        // The review starts from its own chapter number and an unfinished guide, although the real
        // values are 5 and finished.
        Assert.Equal((Chapter, false, false), (Data.LastMission, Data.GetWatchChatData("S1"), Data.IsGuideOk));
        Data.AddClue("1302");
        Data.SaveWatchChatData("S2");
        Data.SaveGuideData("guide1");
        Data.SaveSetting("Mission3Finish", true);
        Data.LastMission++;

        Start();
        Assert.Equal(before, real.Select(Saves.ReadText));
        Assert.Equal(5, Data.LastMission);
        // The review's progress outlives the restart too, in a store of its own.
        OpenChapter(Chapter, inReview: true);
        Assert.Equal(("1302", true, true), (Data.GetMissionClues().Single().ID, Data.GetWatchChatData("S2"), Data.GetOperationData("Mission3Finish")));
    }

    [Fact]
    public void A_first_chapter_left_before_its_lesson_ends_starts_over()
    {
        // The base constructor finished the guide and reached chapter 2. Both are undone here,
        // because the starting over depends on an unfinished lesson.
        Data.LastMission = 0;
        Data.ClearGuide();
        Data.InitMissinData(0);
        MakeProgress();
        Data.SaveGuideData("guide1");
        Data.SaveWatchChatData("S1");

        Start();
        Data.InitMissinData(0);

        Assert.DoesNotContain(true, Progress());
        Assert.Equal((false, false), (Data.GetGuideData("guide1"), Data.GetWatchChatData("S1")));
    }
}
