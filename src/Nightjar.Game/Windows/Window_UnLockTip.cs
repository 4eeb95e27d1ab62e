namespace Nightjar.Game.Windows;

/// <summary>Small cards over the game: three that announce something new, three of help, and one for a failed verification.</summary>
public sealed class Window_UnLockTip : Window<Window_UnLockTip>
{
    private Action? m_CallBack;
    private Action? toScene;
    private string? announcedClue;
    private bool IsClickBgClose;

    /// <summary>The three announcements each have a child picture "Image".</summary>
    public required Element m_UnLockRole { get; init; }

    public required Element m_unLockGuess { get; init; }

    public required Element m_FindNewTip { get; init; }

    public required Element m_VerifyTip { get; init; }

    public required Element m_VerifyErrTip { get; init; }

    public required Element m_AnalyzeHelpTip { get; init; }

    public required Element m_GuessHelpTip { get; init; }

    private static string ChapterPictures => MissionManager.Instance.nowMissionName.ToString();

    public void ShowUnLockRole(string roleId, Action? closed)
    {
        // The card shows their face, so it says their name too.
        var name = LanguageManager.GetText(GameDataManager.Instance.GetRoleNameByID(roleId));
        m_UnLockRole.Require("Text").Require<Label>().Text = LanguageManager.Format("NoticeRoleText", name);
        Announce(m_UnLockRole, nameof(AssetBundleNames.commtex), roleId + "Head", closed);
        SoundManager.Instance.PlayEffect(SoundName.unLock_e);
    }

    public void ShowUnLockGuess(string guessId, Action? closed)
    {
        Announce(m_unLockGuess, ChapterPictures, guessId, closed);
        SoundManager.Instance.PlayEffect(SoundName.unLock_e);
    }

    public void ShowFindNewTip(string clueId, Action? closed)
    {
        announcedClue = clueId;
        Announce(m_FindNewTip, ChapterPictures, clueId, closed);
    }

    public void ShowVerifyTip(Action? closed)
    {
        HideAnnouncements();
        Show(m_VerifyTip, backgroundCloses: true, closed);
    }

    /// <param name="backToScene">What its way back to the scene closes besides the card: the player means the scene itself, not the board behind.</param>
    public void ShowVerifyErrTip(Action backToScene)
    {
        Show(m_VerifyErrTip, backgroundCloses: true, null);
        toScene = backToScene;
    }

    public void OpenAnalyzeHelpTip() => Show(m_AnalyzeHelpTip, backgroundCloses: true, m_CallBack);

    public void OpenGuessHelpTip() => Show(m_GuessHelpTip, backgroundCloses: true, m_CallBack);

    public void Btn_CloseTip()
    {
        (IsClickBgClose, toScene) = (false, null);
        HideAnnouncements();
        m_VerifyErrTip.Active = m_AnalyzeHelpTip.Active = m_GuessHelpTip.Active = false;
        Btn_CloseWindow();
        Once.Run(ref m_CallBack);
    }

    public void Btn_MaskClick()
    {
        if (IsClickBgClose)
            Btn_CloseTip();
        else
            SoundManager.PlayClick();
    }

    /// <summary>The new question's way to the notebook, where it is already chosen, ready to be put.</summary>
    public void Btn_OpenAnalyzePanel()
    {
        if (GameDataManager.Instance.GetMissionClues().FirstOrDefault(clue => clue.ID == announcedClue) is { } question)
            GameFactory.ShowCompeteAnalyze(question);
        Btn_CloseTip();
    }

    public void Btn_GoScene()
    {
        var leave = toScene;
        Btn_CloseTip();
        leave?.Invoke();
    }

    private void HideAnnouncements() => m_UnLockRole.Active = m_unLockGuess.Active = m_FindNewTip.Active = m_VerifyTip.Active = false;

    private void Announce(Element card, string package, string picture, Action? closed)
    {
        HideAnnouncements();
        GameFactory.ChangeImageSprite(package, card.GetComponent<Picture>("Image"), picture);
        Show(card, backgroundCloses: false, closed);
    }

    private void Show(Element card, bool backgroundCloses, Action? closed)
    {
        (IsClickBgClose, m_CallBack, card.Active) = (backgroundCloses, closed, true);
        card.ScaleIn();
    }
}
