using Nightjar.Game.Windows;

namespace Nightjar.Game;

// What the end of a paragraph brings, in order: characters, a hypothesis, a question, and then a call or clues.
// Each notice waits for the player, so each step is run by the one before it.
public static partial class GameFactory
{
    public static void ChatEndCall(string cid, Action<string>? callAction)
    {
        // What this paragraph completed may bring another; it is asked for once the paragraph's own followers have started.
        DelayCallAction.Instance.DelayStart(1, () => MissionManager.Instance.m_MissionNow?.AfterDialogue());
        if (!Data.m_ChatParagraphDic.TryGetValue(cid, out var paragraph))
        {
            callAction?.Invoke(cid);
            return;
        }

        UnLockRole(paragraph.RoleIds(), () =>
        {
            var isNew = IsNewGuess(paragraph.GuessID);
            if (isNew)
                Data.AddGuess(paragraph.GuessID);
            AnnounceGuessIf(isNew, paragraph.GuessID, () => ChatEndCall2(paragraph, callAction));
        });
    }

    /// <summary>Introduces, one by one, those of the characters that the player does not know.</summary>
    public static void UnLockRole(string[] roleIDs, Action call)
    {
        var unLockRoleIndex = Array.FindIndex(roleIDs, id => GameDataManager.IsRealId(id) && Data.GetMissionRoleByID(id) is null);
        if (unLockRoleIndex < 0)
        {
            call();
            return;
        }

        Data.AddRole(roleIDs[unLockRoleIndex]);
        Window_UnLockTip.OpenWindow().ShowUnLockRole(roleIDs[unLockRoleIndex], () => UnLockRole(roleIDs[(unLockRoleIndex + 1)..], call));
    }

    /// <summary>Announces an analysed clue that was waiting for just this character to be put to.</summary>
    private static void ChatEndCall2(ChatIdData paragraph, Action<string>? callAction)
    {
        var question = paragraph.RoleID.IsNull()
            ? null
            : Data.GetMissionClues().FirstOrDefault(clue => clue is { AnalyzeOrAsk: Clue.Ask, StateAnalyze: 1 } && clue.RoleID == paragraph.RoleID);
        if (question is null)
        {
            ChatEndCall1(paragraph, callAction);
            return;
        }

        question.isNewAsk = true;
        Window_UnLockTip.OpenWindow().ShowFindNewTip(question.ID, () => ChatEndCall1(paragraph, callAction));
        Data.SaveMissionClues();
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshClueItem);
    }

    /// <summary>A paragraph with a follow-up call leaves its callback to that call, and grants no clues.</summary>
    private static void ChatEndCall1(ChatIdData paragraph, Action<string>? callAction)
    {
        if (paragraph.Call.IsNull())
        {
            UIRoot.Instance.ShowGetClueEffect(Data.AddMissingClues(paragraph.ClueIds()));
            callAction?.Invoke(paragraph.ID);
            return;
        }

        SaveRepair.Started(paragraph.Call);
        StartChat(paragraph.Call, callAction)?.m_PhoneImage.Active = true;
        SoundManager.Instance.PlayEffect(SoundName.mobilephone_e);
    }
}
