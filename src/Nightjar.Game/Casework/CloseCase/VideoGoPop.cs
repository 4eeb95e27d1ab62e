/*
 * Offers a way to carry on after a wrong answer and reports the choice through a single callback:
 * true to go on, false to give up. Paying in gold or watching a trailer does not answer yet;
 * either only swaps the price buttons for m_GoGame through ShowGo. The answer is sent when the
 * player then presses on, or closes the pop.
 */
using Nightjar.Game.Windows;

namespace Nightjar.Game.Casework;

/// <summary>The second chance after a wrong answer: five gold, or early in the interrogation a trailer. Closing it gives the case up.</summary>
public sealed class VideoGoPop : Behaviour
{
    private static readonly Vector2 BesideTheVideo = new(115.6148f, -106.8716f);
    private static readonly Vector2 Alone = new(0, -106.8716f);

    private Action<bool>? m_CallBack;

    public required Element m_PopTran { get; init; }

    public required Label m_ContentText { get; init; }

    public required Label m_GoldText { get; init; }

    public required Element m_VideoBtn { get; init; }

    public required Element m_GoldBtn { get; init; }

    /// <summary>Carry on, once paid.</summary>
    public required Element m_GoGame { get; init; }

    /// <summary>
    /// Having exactly this much is enough: with 5 gold the player is left with 0, with 4 the
    /// purchase is refused.
    /// </summary>
    public int m_ResurgenceGold { get; } = 5;

    private static GameDataManager Data => GameDataManager.Instance;

    public void ShowVideoPop(Action<bool> call, bool canShowVideo)
    {
        (m_GoGame.Active, m_VideoBtn.Active, m_GoldBtn.Active, Node.Active) = (false, true, true, true);
        m_PopTran.ScaleIn();
        m_CallBack = call;
        m_ContentText.SetText("SYS1027");

        // A review is free of gold, so a trailer is its only price.
        if (Data.isCaseBackGame)
            (m_VideoBtn.Position, m_GoldBtn.Active) = (Alone, false);
        else if (canShowVideo)
            m_GoldBtn.Position = BesideTheVideo;
        else
            (m_VideoBtn.Active, m_GoldBtn.Position) = (false, Alone);
    }

    public void Btn_Glod()
    {
        SoundManager.PlayClick();
        // Checked before anything is taken, and the pop stays open on refusal, so the player can
        // still choose another way.
        if (Data.Gold < m_ResurgenceGold)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        Data.Gold -= m_ResurgenceGold;
        ShowGo();
        GameAnalysis.OnPurchase("((金币)购买<结案复活>)", 1, m_ResurgenceGold);
    }

    public void Btn_WatchVideo()
    {
        SoundManager.PlayClick();
        // The limit on trailers is tested before availability, so a player who has reached it gets
        // that message even when a trailer is ready.
        if (Data.AdCount >= GameDataManager.AdMaxCount)
            Window_CW.OpenWindow().ShowAdEnough();
        else if (AdManager.Instance.IsRewardAdOk())
            AdManager.Instance.ShowRewardAd(Watched);
        else
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("SYS1110"));
    }

    public void Btn_GoCloseCase() => Answer(true);

    public void Btn_Close() => Answer(false);

    protected override void OnFirstEnabled() => m_GoldText.Text = m_ResurgenceGold.ToString();

    private void Watched(bool finished)
    {
        // A trailer broken off early neither counts towards the limit nor opens the way on; the
        // buttons stay as they were.
        if (!finished)
            return;
        Data.AdCount++;
        GameAnalysis.VideoGo();
        ShowGo();
    }

    private void ShowGo()
    {
        m_ContentText.SetText("SYS1028");
        (m_GoGame.Active, m_VideoBtn.Active, m_GoldBtn.Active) = (true, false, false);
    }

    private void Answer(bool goesOn)
    {
        SoundManager.PlayClick();
        Node.Active = false;
        // The callback is taken out and cleared before it is called. A second tap therefore finds
        // nothing to call, and a callback that opens this pop again keeps the new one it sets.
        var answered = m_CallBack;
        m_CallBack = null;
        answered?.Invoke(goesOn);
    }
}
