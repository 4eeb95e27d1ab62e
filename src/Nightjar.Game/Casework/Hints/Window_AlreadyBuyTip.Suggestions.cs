/*
 * Sends the player from the hints to the notebook or the store. The clue and guess buttons first
 * check that work is left there, and otherwise show a floating message and keep this window open.
 * The notebook routes leave through Btn_FirstPanelClose, which closes the whole window here
 * because the offer is hidden whenever the suggestions are shown.
 */
namespace Nightjar.Game.Casework;

// With nothing to sell, the window says where else to look.
public sealed partial class Window_AlreadyBuyTip
{
    private const int ClueTab = 1;
    private const int CaseTab = 2;

    public void Btn_GoClue()
    {
        if (Data.IsMissionClueAnalyzeAll())
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("SYS1111"));
            return;
        }

        Window_Analyze.OpenWindow().OpenTypeShowGuide(ClueTab, 1);
        Btn_FirstPanelClose();
    }

    public void Btn_GoGuess()
    {
        if (Data.IsMissionGuessAllVerify())
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("SYS1112"));
            return;
        }

        Window_Analyze.OpenWindow().OpenTypeShowGuide(CaseTab, 1);
        Btn_FirstPanelClose();
    }

    public void Btn_GoCloseCase()
    {
        Window_Analyze.OpenWindow().OpenTypeShowGuide(CaseTab, 2);
        Btn_FirstPanelClose();
    }

    public void Btn_GoStore()
    {
        SoundManager.PlayClick();
        // The button offers tips, so the store opens on them.
        Windows.Store.Window_Store.OpenTab(Windows.Store.StoreTab.Tips);
        // The click has already sounded, so the window is closed directly; Btn_FirstPanelClose
        // would play it again.
        CloseWindow();
    }
}
