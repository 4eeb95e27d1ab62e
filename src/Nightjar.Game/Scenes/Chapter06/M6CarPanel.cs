namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// Moss's green saloon, winched up the slip at low water. The first visit is told on black: the load text, the winch heard in
/// the dark, and then the cover lifts on Moss at his wheel. Left before that, it is told again in full.
/// </summary>
public sealed class M6CarPanel : M6PanelBase
{
    private const string LowWater = "1652";
    private const string TheWinch = "S7014";
    private const float CoverSeconds = 1.5f;

    public override void ChatEnd()
    {
        if (Data.GetWatchChatData(ChapterSix.CarSeen))
        {
            base.ChatEnd();
            return;
        }

        var ui = UIRoot.Instance;
        ui.ShowBlackEx(CoverSeconds, () => ui.ShowLoadText(LanguageManager.GetText(LowWater), 0.5f, () => InvokeLater(
            () => ui.HideLoadText(1, Winch),
            1)));
    }

    public void Btn_Back()
    {
        ChapterSix.Panel(ChapterSix.RiverPanel)?.Open();
        Btn_Close();
    }

    // The winch is heard in the dark; the black lifts as the car comes clear of the water.
    private void Winch() => GameFactory.StartChat(TheWinch, _ => UIRoot.Instance.HideBlackEx(CoverSeconds, () =>
        GameFactory.StartChat(ChapterSix.CarSeen, _ => base.ChatEnd())));
}
