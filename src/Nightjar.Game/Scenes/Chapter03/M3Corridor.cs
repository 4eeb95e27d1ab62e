namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>The fourth-floor corridor: the shoe rack, the lockers, and Sister, who will not have Teo wandering her wards.</summary>
public sealed class M3Corridor : M3PanleBase
{
    private const string AmysKey = AnalyzePanel.LockerKeyClue;
    private const string LockerOpen = AnalyzePanel.LockerOpens;
    private const string WhoWasNotThere = "SS2014";

    /// <summary>The rain on the grounds, which is not heard indoors.</summary>
    public required Element m_Rain { get; init; }

    public override void Open()
    {
        base.Open();
        ShowTipRedIcon();
        m_Rain.Active = false;
        if (Data.IsCluesAnalyzeOk(AmysKey))
        {
            MissionManager.Instance.m_MissionNow?.AnalyzeOk(LockerOpen);
            return;
        }

        // She fell before the rain, and from the private ward: so who was not at the fireworks?
        if (Data.IsMissionGuessVerify("G3001") && Data.IsMissionGuessVerify("G3005") && !Data.GetWatchChatData(WhoWasNotThere))
            GameFactory.StartChat(WhoWasNotThere);
    }

    public void Btn_Back()
    {
        if (!Data.GetOperationData(ChapterThree.SisterAgrees))
        {
            GameFactory.StartChat(ChapterThree.SisterRefuses);
            return;
        }

        Btn_Close(() =>
        {
            MissionManager.Instance.OpenPanelByNameNoAnim(MissionManager.MainPanel);
            ChapterThree.RainOn(m_Rain);
        });
    }
}
