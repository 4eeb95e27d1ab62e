using Nightjar.Engine.Platform;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;
using Nightjar.Tests.Game.Data;

namespace Nightjar.Tests.Game.Story;

/// <summary>The base of tests that play the office and the test chapters.</summary>
public abstract class InStory : WithRows
{
    private const string ParagraphStarted = "--------=====对话ID=====---------------:";

    protected static MissionManager Missions => MissionManager.Instance;

    protected static DetectiveRoomPanel Office => InitPanel.Instance.m_DetectivePanel;

    protected static Window_Chat Chat => Window_Chat.GetWindow()!;

    /// <summary>The ids of the clues found, in order.</summary>
    protected static string Clues => string.Join(' ', Data.GetMissionClues().Select(clue => clue.ID));

    /// <summary>The pictures that are flying off to the notebook.</summary>
    protected static List<Element> Flights => [.. UIRoot.Instance.m_GetClueEffect.Element.Parent!.Children.Skip(1)];

    protected bool IsShown(string names) => AllShown(names).Count > 0;

    /// <summary>The chapter that <see cref="Reopen"/> comes back to.</summary>
    protected virtual int Here => Chapter;

    /// <summary>Quits, and comes back to this chapter.</summary>
    protected void Reopen()
    {
        Start();
        OpenChapter(Here);
    }

    protected void Arrive()
    {
        InitPanel.Instance.GoNext(null);
        Run.Wait(1.3);
    }

    /// <summary>Clicks, and waits for any fade or pop-up to settle.</summary>
    protected void Visit(string names)
    {
        Click(names);
        Run.Wait(1.1);
    }

    /// <summary>Clicks through the dialogue on screen, and any that follows it at once.</summary>
    protected void ReadOn()
    {
        for (var clicks = 0; IsOpen(WindowName.Window_Chat); clicks++)
        {
            Assert.True(clicks < 500, $"{Chat.m_ParagraphId} does not answer clicks.");
            ClickAt(0, -240);
        }
    }

    /// <summary>Reads on until nobody has spoken for a while.</summary>
    /// <returns>The paragraphs started since the last call, in order.</returns>
    protected string Listen()
    {
        do
        {
            ReadOn();
            Run.Wait(1.1);
        }
        while (IsOpen(WindowName.Window_Chat));

        return Started();
    }

    /// <returns>The paragraphs started since the last call, in order, without reading any of them.</returns>
    protected string Started()
    {
        var starts = Run.Logged.FindAll(line => line.Message.StartsWith(ParagraphStarted, StringComparison.Ordinal));
        Run.Logged.RemoveAll(starts.Contains);
        return string.Join(' ', starts.Select(line => line.Message[ParagraphStarted.Length..]));
    }

    /// <summary>The bytes of every file of the third chapter's real progress, and of those that all chapters share.</summary>
    protected string[] RealProgress() =>
    [
        .. "Mission3 Mission3Clues Mission3Reasons Mission3Role Mission3GuessData Mission3GuessMapData Guide SayChatData".Split(' ')
            .Select(file => Saves.Exists(file) ? Convert.ToHexString(Saves.ReadBytes(file)) : ""),
    ];
}
