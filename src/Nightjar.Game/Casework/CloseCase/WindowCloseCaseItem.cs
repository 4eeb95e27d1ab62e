namespace Nightjar.Game.Casework;

/// <summary>A proven hypothesis that can be put forward as the answer.</summary>
public sealed class WindowCloseCaseItem : Behaviour
{
    private Action<string>? OnItemClick;

    public required Picture m_IconImage { get; init; }

    public Label m_Text => Node.Require("Text").Require<Label>();

    public string m_GueesID { get; private set; } = "";

    public void SetGuessID(string guessId, Action<string> clicked)
    {
        (m_GueesID, OnItemClick, Node.Active) = (guessId, clicked, true);
        GameFactory.ChangeImageSprite(CloseCaseItem.ChapterPictures, m_IconImage, guessId);
        m_Text.Text = GameDataManager.Instance.IsDebugTest ? guessId : "";
    }

    public void Btn_Click()
    {
        SoundManager.PlayClick();
        OnItemClick?.Invoke(m_GueesID);
    }
}
