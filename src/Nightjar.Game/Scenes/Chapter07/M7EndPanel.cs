using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>
/// The fell in the early afternoon, the lane clear down to Corrie Water and a motorbike by the boathouse: the way on to the next
/// case, or back to the office in a review.
/// </summary>
public sealed class M7EndPanel : M7PanelBase
{
    private const float ChainDelay = 0.45f;
    private const int NextChapterIndex = (int)MissionName.Mission8;

    // Neither base's: there is no clue to check for here, and the offer comes at once.
    public override void Open()
    {
        (IsOpen, Node.Active) = (true, true);
        if (m_OpenChatID.Length > 0)
        {
            InvokeLater(() =>
            {
                OpenStartChat();
                Window_Common.CloseWindow();
            }, ChainDelay);
            return;
        }

        ChatEnd();
        // A review ends with the office whatever is bought, so it offers nothing.
        if (Data.isCaseBackGame || Data.IsMissionUnLock(MissionName.Mission8))
            Window_Common.CloseWindow();
        else
            OfferNextChapter();
    }

    public void Btn_OpenNextMission()
    {
        if (Data.isCaseBackGame)
            ChapterEnding.PlainReturn();
        else if (Data.IsMissionUnLock(MissionName.Mission8))
            StartNextChapter();
        else
            OfferNextChapter();
    }

    private void StartNextChapter() => GameManager.Instance.StartMission(NextChapterIndex, Close, isCaseback: false);

    private void OfferNextChapter()
    {
        var offer = UnlockOffer.OpenFor(MissionName.Mission8);
        offer.OnOpenAction = () =>
        {
            StartNextChapter();
            WindowManager.Instance.DestroyWindow(offer.m_WindowName);
        };
    }
}
