using Nightjar.Game.Data;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Casework.CloseCase;

/// <summary>The base of tests that close a test case: the second, whose closing asks for three hypotheses and a culprit.</summary>
public abstract class InTheCase : InStory
{
    protected const int Second = 1;

    protected static Window_CloseCase Room => Window_CloseCase.GetWindow() ?? throw new InvalidOperationException("The interrogation is not open.");

    protected string CaseProgress => Shown("Case/Hypotheses/File/Progress").Require<Label>().Text.Split("\r\n")[1];

    protected static bool InTheRoom => Window_CloseCase.GetWindow() is { IsOpen: true };

    /// <summary>Opens a chapter with Frost, Wren and the chief met, and these hypotheses unlocked and proven.</summary>
    protected void OpenCase(int chapter, string unlocked, string proven)
    {
        Data.LastMission = chapter;
        OpenChapter(chapter);

        // The first case's notebook lesson has been heard, so shutting the notebook leads nowhere else.
        Array.ForEach(["S6004", "S6116"], Data.SaveWatchChatData);
        Array.ForEach(["Role1003", "Role1004", "Role1006"], role => Data.AddRole(role));
        foreach (var guess in unlocked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Data.AddGuess(guess);
            Data.GetMissionGuessInfoByID(guess)!.isNew = false;
        }

        Prove(proven);
    }

    protected static void Prove(string proven)
    {
        foreach (var guess in proven.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Data.AddGuessMap(new GuessReasonMapItem { GusesID = guess, IsVerify = true, IsAlreadyVerify = true });
    }

    protected void OpenCaseTab()
    {
        Window_Analyze.OpenWindow().OpenType(Window_Analyze.CaseTab);
        Run.Wait(0.6);
    }

    /// <summary>Pays at the tab.</summary>
    protected void StartClosing()
    {
        OpenCaseTab();
        Click("Case/Start");
        Run.Wait(0.1);
    }

    /// <summary>Clicks through the interrogation's lines until its question is asked or something else takes over.</summary>
    /// <returns>The paragraphs heard, in order.</returns>
    protected string Hear()
    {
        var heard = new List<string>();
        for (var clicks = 0; InTheRoom && Room.m_IsBegin && Room.m_IsMaskTouch; clicks++)
        {
            Assert.True(clicks < 100, $"{Room.m_ParagraphId} does not answer clicks.");
            if (heard.LastOrDefault() != Room.m_ParagraphId)
                heard.Add(Room.m_ParagraphId);
            ClickAt(0, -240);
            Run.Wait(0.1);
        }

        Run.Wait(2.5);
        return string.Join(' ', heard);
    }

    /// <summary>Gives the answer at that place in the list, and waits out the card and the banner.</summary>
    protected void Answer(string tile)
    {
        Click("Answers/List/" + tile);
        Run.Wait(0.6);
        Click("Confirm/Card/Answer");
        Run.Wait(4);
    }

    protected void Accuse(int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            Click("Suspects/After");
            Run.Wait(0.5);
        }

        Click("Suspects/Accuse");
        Run.Wait(0.6);
        Click("AccuseSure/Card/Yes");
        Run.Wait(2.5);
    }

    protected void Revive(string button)
    {
        Click("Revive/Card/" + button);
        Run.Wait(button == "Video" ? 5.1 : 0.6);
    }
}
