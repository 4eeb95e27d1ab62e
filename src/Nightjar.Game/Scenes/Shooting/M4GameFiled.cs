using Nightjar.Game.Windows;

namespace Nightjar.Game.Scenes.Shooting;

/// <summary>The missed shot: another go for nothing, or the shot taken for the player for a few gold.</summary>
public sealed class M4GameFiled : Behaviour
{
    public const int SkipPrice = 4;

    /// <summary>With true when the shot was skipped, false for another go.</summary>
    public Action<bool>? onCall { get; private set; }

    public required Element m_PopTran { get; init; }

    public required Label m_PriceText { get; init; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void ShowGameFiled(Action<bool> call)
    {
        onCall = call;
        m_PriceText.Text = SkipPrice.ToString();
        Node.Active = true;
        m_PopTran.ScaleIn();
    }

    public void Btn_Retry()
    {
        SoundManager.PlayClick();
        Answer(false);
    }

    public void Btn_Skip()
    {
        SoundManager.PlayClick();
        // Once answered the offer is gone: a second press must neither pay again nor finish the case twice.
        if (onCall is null)
            return;
        if (Data.Gold < SkipPrice)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        Data.Gold -= SkipPrice;
        Answer(true);
    }

    private void Answer(bool skipped)
    {
        var call = onCall;
        onCall = null;
        Node.Active = false;
        call?.Invoke(skipped);
    }
}
