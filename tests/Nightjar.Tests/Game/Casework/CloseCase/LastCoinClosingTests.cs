using Nightjar.Engine.Text;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;

namespace Nightjar.Tests.Game.Casework.CloseCase;

/// <summary>
/// "The Last Coin" closed on its real tables and script, in each language: the lesson's two questions, then the case's five and the
/// culprit. Set NIGHTJAR_SHOTS to a folder to keep a picture of every screen on the way.
/// </summary>
public sealed class LastCoinClosingTests : InTheCase
{
    private static readonly string[] People = ["Role1101", "Role1102", "Role1103", "Role1104", "Role1105", "Role1006"];

    private readonly string? shots = Environment.GetEnvironmentVariable("NIGHTJAR_SHOTS");
    private string language = "";
    private int shot;

    [Theory]
    [InlineData(TextLanguage.English, "en")]
    [InlineData(TextLanguage.Chinese, "zh")]
    [InlineData(TextLanguage.Japanese, "ja")]
    public void Both_closings_of_the_first_case_play_through_to_the_end_of_the_chapter(TextLanguage system, string code)
    {
        language = code;
        // A first start on fresh saves, so that the game takes the system's language.
        (Content, Saves) = (ContentFolders.OfRepository, new MemoryStore());
        Adjust = platform => platform with { SystemLanguage = system };
        Start();
        Data.SaveGuideData(GameDataManager.GuideOK);
        Array.ForEach(["G1001", "guide8_5", "点击验证猜想", "BtnToggle3_1", "ClueItem", "AnalyzeBtn", "BtnToggle3_2"], Data.SaveGuideData);
        Array.ForEach(["S6003", "S6004", "S6116", "S6107"], Data.SaveWatchChatData);
        Data.LastMission = 0;
        Assert.Equal(system, Run.World.Language);
        OpenChapter(0);
        Array.ForEach(People, role => Data.AddRole(role));
        Unlock("G1001 G1002 G1003");
        Solve("G1001 G1002");

        OpenCaseTab();
        Keep("tab-lesson");
        Window_Analyze.CloseWindow_Analyze();
        StartClosing();
        Step("SA1001", "G1001");
        Step("SA1003", "G1002");
        Hear(keep: true);
        Assert.True(Data.IsCloseCaseOK_1);
        Listen();
        Click("Window_Analyze/Btn_Close");
        Run.Wait(1);

        // The street's lesson has the player out again for the rest of the case.
        Assert.Equal("Guide_2st", Guide.Instance.m_GuideName);
        Guide.Instance.Complete();

        Unlock("G1004 G1005 G1006 G1007");
        Solve("G1005 G1003 G1004 G1006 G1007");
        OpenCaseTab();
        Keep("tab-case");
        Click("Case/H2");
        Run.Wait(0.6);
        Keep("tab-held");
        ClickAt(0, -270);
        Run.Wait(0.5);
        Window_Analyze.CloseWindow_Analyze();
        StartClosing();
        Keep("room");
        foreach (var (opening, guess) in new[] { ("SA1006", "G1005"), ("SA1009", "G1003"), ("SA1012", "G1004"), ("SA1015", "G1006") })
            Step(opening, guess);

        Assert.Equal("SA1018", Hear(keep: true).Split(' ')[^1]);
        Keep("suspects");
        var turns = Data.GetMissionRole().Select(role => role.ID).ToList().IndexOf("Role1104");
        for (var turn = 0; turn < turns; turn++)
        {
            Click("Suspects/After");
            Run.Wait(0.5);
        }

        Keep("suspects-tull");
        Click("Suspects/Accuse");
        Run.Wait(0.6);
        Keep("accuse-sure");
        Assert.Contains(Text("Role1104"), Shown("AccuseSure/Card/Message").Require<Label>().Text);
        Click("AccuseSure/Card/Yes");
        Run.Wait(2.5);
        Step("SA1021", "G1007");
        Hear(keep: true);
        Run.Wait(1.5);
        Keep("closed");
        Assert.Empty(Errors);
    }

    private static void Unlock(string guesses)
    {
        foreach (var guess in guesses.Split(' '))
        {
            Data.AddGuess(guess);
            Data.GetMissionGuessInfoByID(guess)!.isNew = false;
        }
    }

    /// <summary>Proves these hypotheses with every slot of their maps filled rightly, as a player leaves them.</summary>
    private static void Solve(string guesses)
    {
        foreach (var guess in guesses.Split(' '))
        {
            var slots = Data.GetMissionGuessInfoByID(guess)!.GuessNeedReasons
                .Select((slot, index) => new GRMapInfo { index = index, ReasonID = slot.ReasonID, RightReasonID = slot.ReasonID });
            Data.AddGuessMap(new GuessReasonMapItem { GusesID = guess, IsVerify = true, IsAlreadyVerify = true, GRMapInfoList = [.. slots] });
        }
    }

    /// <summary>Hears a step out, and answers its question with that hypothesis.</summary>
    private void Step(string opening, string guess)
    {
        Assert.Equal(opening, Hear(keep: true).Split(' ')[^1]);
        Keep(opening + "-question");
        var tile = Data.GetMissionVerifyMapData().FindIndex(proven => proven.GusesID == guess);
        Click("Answers/List/A" + (tile + 1));
        Run.Wait(0.6);
        Keep(opening + "-card");
        Click("Confirm/Card/Answer");
        Run.Wait(1.6);
        Keep(opening + "-upheld");
        Run.Wait(2.4);
    }

    /// <summary>Clicks through the step's exchange, keeping a picture of the first line each speaker says.</summary>
    private string Hear(bool keep)
    {
        var heard = new List<string>();
        for (var clicks = 0; InTheRoom && Room.m_IsBegin && Room.m_IsMaskTouch; clicks++)
        {
            Assert.True(clicks < 100, $"{Room.m_ParagraphId} does not answer clicks.");
            if (heard.LastOrDefault() != Room.m_ParagraphId)
            {
                heard.Add(Room.m_ParagraphId);
                if (keep)
                {
                    // Once the name plate has opened and the line is typed out.
                    Run.Wait(1.5);
                    Keep(Room.m_ParagraphId);
                }
            }

            ClickAt(0, -240);
            Run.Wait(0.1);
        }

        Run.Wait(2.5);
        return string.Join(' ', heard);
    }

    private void Keep(string what)
    {
        if (shots is null)
            return;
        Directory.CreateDirectory(shots);
        Run.SaveScreenshot(Path.Combine(shots, $"{language}-{++shot:00}-{what}.png"));
    }
}
