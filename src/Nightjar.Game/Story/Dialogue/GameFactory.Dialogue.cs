using Nightjar.Game.Windows;

namespace Nightjar.Game;

// The ways of starting a paragraph.
public static partial class GameFactory
{
    private static readonly WindowName[] WaitedForByDueParagraphs = [WindowName.Window_UnLockTip, WindowName.Window_Analyze];

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Templates write "no paragraph" as nothing or as one character.</summary>
    public static bool IsParagraphId(string id) => id.Length > 1;

    /// <param name="ParagraphId">The paragraph to play.</param>
    /// <param name="FinishedCallBack">Runs with the id of the last paragraph played, once the rewards have been handed over.</param>
    /// <param name="IsSave">Mark it watched at its end.</param>
    public static Window_Chat? StartChat(string ParagraphId, Action<string>? FinishedCallBack = null, bool IsSave = true) =>
        Window_Chat.OpenWindow().StartChat(ParagraphId, FinishedCallBack, IsSave);

    /// <summary>Plays a paragraph unless it has been watched; then <paramref name="endCall"/> does not run either.</summary>
    public static void CanStartChat(string chatID, Action? endCall = null)
    {
        if (!chatID.IsNull() && !Data.GetWatchChatData(chatID))
            StartChat(chatID, _ => endCall?.Invoke());
    }

    /// <summary>Plays the paragraph that a template names, if it names one: every time, or only once.</summary>
    public static void StartTemplateChat(string paragraphId, bool onlyOnce, CallList ended)
    {
        if (IsParagraphId(paragraphId) && !(onlyOnce && Data.GetWatchChatData(paragraphId)))
            StartChat(paragraphId, _ => ended.Raise(), onlyOnce);
    }

    /// <summary>Reveals a hypothesis through a paragraph. It is saved first and announced last.</summary>
    public static void UnLockGuess(string chatID, string GuessID, Action? OnCallBack)
    {
        if (Data.GetWatchChatData(chatID))
        {
            OnCallBack?.Invoke();
            return;
        }

        var isNew = IsNewGuess(GuessID);
        Data.AddGuess(GuessID);
        SaveRepair.Started(chatID);
        StartChat(chatID, _ => AnnounceGuessIf(isNew, GuessID, OnCallBack));
    }

    /// <summary>Chapter 7 turns once two of its clues have both been analysed and read.</summary>
    public static void M7ShowChat()
    {
        if (IsRead("1718") && IsRead("1719"))
            StartWhenFree("S8020");

        static bool IsRead(string clueId) => Data.IsCluesAnalyzeOk(clueId) && Data.GetMissionClue(clueId) is { IsView: true };
    }

    /// <summary>
    /// Starts, once, a paragraph that comes of itself when something is complete, but never over someone else's words: a
    /// paragraph that is playing is let finish (its end asks the chapter again), the notebook and an announcement are waited
    /// for, and the interrogation is left alone.
    /// </summary>
    public static void StartWhenFree([ParagraphId] string paragraphId)
    {
        var windows = WindowManager.Instance;
        if (Data.GetWatchChatData(paragraphId) || windows.IsOpen(WindowName.Window_Chat) || windows.IsOpen(WindowName.Window_CloseCase))
            return;
        foreach (var waitedFor in WaitedForByDueParagraphs)
        {
            if (windows.IsOpen(waitedFor))
            {
                windows.GetWindow<WindowBase>(waitedFor)!.WhenClosed(() => DelayCallAction.Instance.DelayStart(1, () => StartWhenFree(paragraphId)));
                return;
            }
        }

        StartChat(paragraphId);
    }

    private static bool IsNewGuess(string guessId) => GameDataManager.IsRealId(guessId) && Data.GetMissionGuessInfoByID(guessId) is null;

    private static void AnnounceGuessIf(bool isNew, string guessId, Action? then)
    {
        if (!isNew)
        {
            then?.Invoke();
            return;
        }

        Window_UnLockTip.OpenWindow().ShowUnLockGuess(guessId, () =>
        {
            UIRoot.Instance.ShowGetGuessEffect(guessId);
            then?.Invoke();
        });
    }
}
