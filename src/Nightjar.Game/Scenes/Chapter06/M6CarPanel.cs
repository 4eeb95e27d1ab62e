namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// Moss's green saloon, winched up the slip at low water. The first visit is told on black: the load text, the winch heard, and
/// then the cover lifts on Moss at his wheel. Left before that, it is told again in full.
/// </summary>
public sealed class M6CarPanel : M6PanelBase
{
    private const string LowWater = "1652";
    private const string TheWinch = "S7014";
    private const float CoverSeconds = 1.5f;

    /// <summary>The black the car lies under until it is up the slip.</summary>
    public required Group m_CanvasGroup { get; init; }

    public override void ChatEnd()
    {
        if (Data.GetWatchChatData(ChapterSix.CarSeen))
        {
            m_CanvasGroup.Node.Active = false;
            base.ChatEnd();
            return;
        }

        (m_CanvasGroup.Node.Active, m_CanvasGroup.Alpha) = (true, 1);
        var ui = UIRoot.Instance;
        ui.ShowBlackEx(CoverSeconds, () => ui.ShowLoadText(LanguageManager.GetText(LowWater), 0.5f, () => InvokeLater(
            () => ui.HideLoadText(1, () => ui.HideBlackEx(CoverSeconds, Winch)),
            1)));
    }

    public void Btn_Back()
    {
        ChapterSix.Panel(ChapterSix.RiverPanel)?.Open();
        Btn_Close();
    }

    // The winch is heard in the dark; the black lifts as the car comes clear of the water.
    private void Winch() => GameFactory.StartChat(TheWinch, _ => m_CanvasGroup.FadeTo(0, CoverSeconds).Then(() =>
    {
        m_CanvasGroup.Node.Active = false;
        GameFactory.StartChat(ChapterSix.CarSeen, _ => base.ChatEnd());
    }));
}
