/*
 * Sells an early end to the analysis that finishes soonest, so that a waiting action can start.
 * ShowSelPop keeps the action and finds that clue; while it runs, each fixed step recalculates the
 * time left and the price. The button pays the price last shown, and a clue that ends by itself
 * goes through Hurry at no cost. Either way Hurry closes the pop-up and starts the action after a
 * short delay.
 */
using Nightjar.Game.Windows;

namespace Nightjar.Game.Casework;

/// <summary>Offered when every analysis slot is busy: hurry the one that ends first, and the waiting clue starts.</summary>
public sealed class QuickAnalyPop : Behaviour
{
    private const float StartDelay = 0.1f;

    public required Element m_PopTran { get; init; }

    public required Picture m_IconImage { get; init; }

    public required Label m_NameText { get; init; }

    public required Label m_TimeText { get; init; }

    public required Label m_NeedGoldText { get; init; }

    public required Picture m_ImageGoldIcon { get; init; }

    public required Label m_FreeText { get; init; }

    public Action? m_Action { get; private set; }

    public Clue? m_ClueInfo { get; private set; }

    public int speedUpAnalyzeGold { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void ShowSelPop(Action action)
    {
        ShowPrice(true);
        m_Action = action;
        Node.Active = true;
        m_PopTran.ScaleIn();

        m_ClueInfo = Data.GetAnalyzeingLeastFinishTime();
        // With no analysis running there is nothing to hurry, so the pop-up is hidden again at
        // once.
        if (m_ClueInfo is not { } clue)
        {
            Node.Active = false;
            return;
        }

        GameFactory.ChangeImageSprite(AnalysisClock.ChapterPictures, m_IconImage, clue.ID);
        m_NameText.SetText(clue.NameID);
        Refresh(clue);
    }

    public void Btn_QuickcComplete()
    {
        SoundManager.PlayClick();
        if (m_ClueInfo is not null)
            Hurry(speedUpAnalyzeGold);
    }

    public void Btn_ClosePop()
    {
        SoundManager.PlayClick();
        // Dropping the action here means that a dismissed offer does not start the waiting clue.
        m_Action = null;
        Node.Active = false;
    }

    protected override void OnFixedStep()
    {
        if (m_ClueInfo is { IsAnalyze: true } clue)
            Refresh(clue);
        else
        {
            // It ended by itself while the player was deciding, so there is nothing left to pay for.
            speedUpAnalyzeGold = 0;
            Hurry(0);
        }
    }

    private void Refresh(Clue clue)
    {
        // Time already past counts as zero, and part seconds round up. The price comes from the
        // same rounded figure as the countdown, so the two agree; a price of zero swaps the gold
        // for the free label.
        var seconds = (int)MathF.Ceiling(MathF.Max(0, AnalysisClock.Remaining(clue)));
        m_TimeText.Text = AnalysisClock.Countdown(seconds);
        speedUpAnalyzeGold = AnalysisClock.SpeedUpGold(seconds);
        ShowPrice(speedUpAnalyzeGold > 0);
        if (speedUpAnalyzeGold > 0)
            m_NeedGoldText.Text = speedUpAnalyzeGold.ToString();
    }

    private void Hurry(int price)
    {
        // The check comes before any change, so a player short of gold keeps the pop-up, the
        // running clue and the waiting action as they were.
        if (Data.Gold < price)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        Data.Gold -= price;
        m_ClueInfo?.ReasoningFinishTime = Clue.NoFinishTime;
        Node.Active = false;
        if (m_Action is { } start)
            DelayCallAction.Instance.DelayAction(StartDelay, start);
        // The delayed call already holds the action, so clearing the field does not cancel it; it
        // only keeps a second Hurry from starting it again.
        m_Action = null;
        if (price > 0)
            GameAnalysis.OnPurchase("加速分析_" + m_ClueInfo?.ID, 1, price);
    }

    private void ShowPrice(bool priced)
    {
        m_ImageGoldIcon.Node.Active = m_NeedGoldText.Node.Active = priced;
        m_FreeText.Node.Active = !priced;
    }
}
