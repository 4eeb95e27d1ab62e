namespace Nightjar.Game.Casework;

/// <summary>A proven hypothesis that can be put forward as the answer.</summary>
public sealed class WindowCloseCaseItem : Behaviour
{
    private Action<string>? OnItemClick;

    public required Picture m_IconImage { get; init; }

    public Label m_Text => Node.Require("Plate/Text").Require<Label>();

    public string m_GueesID { get; private set; } = "";

    public void SetGuessID(string guessId, Action<string> clicked)
    {
        (m_GueesID, OnItemClick, Node.Active) = (guessId, clicked, true);
        GameFactory.ChangeImageSprite(CloseCaseItem.ChapterPictures, m_IconImage, guessId);
        // Evidence is labelled: the hypothesis's name, or its id for the developer.
        if (GameDataManager.Instance.IsDebugTest)
            m_Text.Text = guessId;
        else
            m_Text.SetText(GameDataManager.Instance.GetMissionGuessInfoByID(guessId)?.GuessName ?? "");
    }

    public void Btn_Click()
    {
        SoundManager.PlayClick();
        OnItemClick?.Invoke(m_GueesID);
    }
}
