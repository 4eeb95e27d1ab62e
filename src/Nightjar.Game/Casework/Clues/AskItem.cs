/*
 * Handles the question put to a clue's witness, from the offer to the stamped answer. SetClueItem
 * takes the chosen row and shows either the known witness or the unknown one, and UpdateInfo then
 * shows the ask button or the answer, by StateAsk. Btn_Click takes the stamina, records the answer
 * on the clue, and reaches Answered directly or once the clue's chat is over. The other rows learn
 * of it through the RefreshClueItem notice.
 */
using Nightjar.Game.Scenes.Chapter01;

namespace Nightjar.Game.Casework;

/// <summary>Putting an analysed clue to the one person who can answer it.</summary>
public sealed class AskItem : Behaviour
{
    private const string RoomLessonClue = "1114";

    public required Picture m_RoleImage { get; init; }

    public required Element m_InfoBg { get; init; }

    public required Label m_DesText { get; init; }

    public required Label m_HpText { get; init; }

    public required Element m_ActionBtn { get; init; }

    public AnalyzePanel? m_AnalyzePanel { get; set; }

    public ClueItem? m_ClueItem { get; private set; }

    public Clue? m_ClueInfo { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>
    /// An unset ShowGuideHP reads as false, so this holds until the setting is stored as true.
    /// </summary>
    private static bool HoldsStaminaLessonBack => !Data.GetSetttingData(SettingKey.ShowGuideHP, false);

    public void SetClueItem(ClueItem clueItem)
    {
        (m_ClueItem, m_ClueInfo) = (clueItem, clueItem.m_Info);
        if (m_ClueInfo is not { } clue)
            return;
        m_HpText.Text = Data.isCaseBackGame ? "0" : clue.AskHp;
        if (clue.RoleID.IsNull())
            return;

        var known = Data.GetMissionRoleByID(clue.RoleID) is not null;
        m_RoleImage.Node.Active = m_InfoBg.Active = known;
        if (known)
        {
            m_RoleImage.SetCommonSprite(clue.RoleID + "Head");
            UpdateInfo();
            return;
        }

        // With the witness not yet met there is nobody to ask, so the button goes as well as the
        // answer.
        m_ActionBtn.Active = m_DesText.Node.Active = false;
        m_RoleImage.SetCommonSprite("NoRole");
    }

    public void UpdateInfo()
    {
        if (m_ClueInfo is not { } clue)
            return;
        var asked = clue.StateAsk == 1;
        m_DesText.Node.Active = asked;
        m_ActionBtn.Active = !asked;
        if (asked)
            m_DesText.Text = AnalysisClock.ReasonText(clue);
    }

    public void Btn_Click()
    {
        SoundManager.PlayClick();
        if (m_ClueInfo is not { } clue)
            return;
        var role = Data.GetMissionRoleByID(clue.RoleID);
        // Nothing on the clue has changed yet, so a refused payment leaves the question open to be
        // asked again.
        if (!AnalysisClock.PayStamina(clue.AskHp))
            return;

        if (HoldsStaminaLessonBack)
            Data.guideing = true;
        if (role is null)
            return;

        // This must come before Answered, because UpdateInfo shows the answer only when StateAsk
        // is 1 and would otherwise bring the ask button back.
        clue.StateAsk = 1;
        Data.AddReason(clue.ReasonID);
        // Without a chat to play, the answer is shown at once and silently; with one, it waits for
        // the callback and gets the stamp's sound.
        if (!GameFactory.IsParagraphId(clue.ChatID))
        {
            Answered(clue, sound: false);
        }
        else
        {
            GameFactory.UnLockGuess(clue.ChatID, clue.GuessID, () =>
            {
                Answered(clue, sound: true);
                if (clue.ID != RoomLessonClue && HoldsStaminaLessonBack)
                    Data.guideing = false;
            });
        }

        // These steps stand outside the callback, so they serve both branches. The notice and the
        // save come after StateAsk is set, so the rows redraw with the new mark and the saved
        // clues include the answer.
        m_DesText.Text = AnalysisClock.ReasonText(clue);
        GameFactory.UnLockPanelByReasonID(clue.ReasonID);
        MissionManager.Instance.m_MissionNow?.AnalyzeOk(clue.ID);
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshClueItem);
        Data.SaveMissionClues();
    }

    private void Answered(Clue clue, bool sound)
    {
        UpdateInfo();
        m_AnalyzePanel?.ShowAnswerNotes(clue);
        m_AnalyzePanel?.ShowConfirmImage(anim: true);
        if (sound)
            SoundManager.Instance.PlayEffect(SoundName.stamp_e);
        if (clue.ID == RoomLessonClue)
            M2Room2Panel.Check1114ClueGuide();
    }
}
