using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter06;

/// <summary>Chapter 6's test chapter, past the drive out and the inn's opening words, with a way to quit and come back.</summary>
public abstract class AtTheInn : InStory
{
    protected const int Inn = 5;

    protected override int Here => Inn;

    protected AtTheInn()
    {
        Data.LastMission = Inn;
        OpenChapter(Inn);
        Data.SaveOperationData("M6StartAnimPanel");
        Data.SaveWatchChatData("S7002");
        Reopen();
        Listen();
    }

    /// <summary>Taps through the guide's hole, where the player is shown to tap.</summary>
    protected void FollowGuide()
    {
        ClickAt(Guide.Instance.m_TargetPos.X, Guide.Instance.m_TargetPos.Y);
        Run.Wait(1.2);
    }

    /// <summary>Waits for the next words, however long the black before them lasts.</summary>
    protected void AwaitChat()
    {
        for (var waited = 0; waited < 80 && !IsOpen(WindowName.Window_Chat); waited++)
            Run.Wait(0.1);
    }

    /// <summary>Listens on through the pauses between words, as long as more words come.</summary>
    protected string ListenThrough()
    {
        var heard = new List<string>();
        AwaitChat();
        for (var words = Listen(); words != ""; AwaitChat(), words = Listen())
            heard.Add(words);
        return string.Join(' ', heard);
    }

    protected static void Watched(params string[] paragraphs) => Array.ForEach(paragraphs, Data.SaveWatchChatData);
}
