/*
 * Shows the picture, name and description of one hypothesis and waits for an answer. ShowPop
 * stores the id together with the callback, and Btn_Click hands that same id back after hiding the
 * pop; Btn_Close hides it without calling anything.
 */
namespace Nightjar.Game.Casework;

/// <summary>The chosen answer held up once more before the player commits to it.</summary>
public sealed class GuessInfoPop : Behaviour
{
    private Action<string>? OnClickCall;

    public required Element m_PopTran { get; init; }

    public required Picture m_ImageIcon { get; init; }

    public required Label m_NameText { get; init; }

    public required Label m_DesText { get; init; }

    public string m_GuessID { get; private set; } = "";

    public void ShowPop(string guessId, Action<string> confirmed)
    {
        (m_GuessID, OnClickCall, Node.Active) = (guessId, confirmed, true);
        var guess = GameDataManager.Instance.GetMissionGuessInfoByID(guessId);
        // An id with no stored hypothesis gives empty texts, so the previous answer's words do not
        // remain.
        m_NameText.SetText(guess?.GuessName ?? "");
        m_DesText.SetText(guess?.GuessDescription ?? "");
        GameFactory.ChangeImageSprite(CloseCaseItem.ChapterPictures, m_ImageIcon, guessId);
        m_PopTran.ScaleIn();
    }

    public void Btn_Click()
    {
        SoundManager.PlayClick();
        Node.Active = false;
        OnClickCall?.Invoke(m_GuessID);
    }

    public void Btn_Close()
    {
        SoundManager.PlayClick();
        Node.Active = false;
    }
}
