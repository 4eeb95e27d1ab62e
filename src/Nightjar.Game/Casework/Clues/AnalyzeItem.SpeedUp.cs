using Nightjar.Game.Windows;

namespace Nightjar.Game.Casework;

// Hurrying an analysis, and what follows when it ends while the player watches.
public sealed partial class AnalyzeItem
{
    private const int FreeSecondsForVideo = 60;

    /// <summary>
    /// The hurry lies where the start button was, so for a moment after a start it takes no taps: the second half of a double
    /// click on the start would otherwise spend gold that the player never chose to.
    /// </summary>
    private const double StartGuardSeconds = 0.5;

    private static readonly string[] AskPrompts = ["SA1068", "SA1069", "SA1070"];

    private double speedUpFrom;

    private bool IsJustStarted => World.Time.Now < speedUpFrom;

    public void Btn_SpeedClick()
    {
        if (!m_Analyzeing || IsJustStarted)
            return;
        SoundManager.PlayClick();
        SpeedUpAnalyze();
    }

    public void SpeedUpAnalyze()
    {
        if (m_ClueInfo is not { } clue)
            return;
        var price = Data.isCaseBackGame ? 0 : speedUpAnalyzeGold;
        if (Data.Gold < price)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        Data.Gold -= price;

        // IsAnalyze stays set: the clock takes the clue out of the queue on its next tick.
        (clue.ReasoningFinishTime, clue.StateAnalyze) = (Clue.NoFinishTime, 1);
        m_Analyzeing = false;
        CompleteAnalyze();
        if (price > 0)
            GameAnalysis.OnPurchase("加速分析_" + clue.ID, 1, price);
    }

    public void Btn_LookVideoClick()
    {
        if (!m_Analyzeing || m_ClueInfo is not { IsLookVideo: false })
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("SYS1071"));
            return;
        }

        SoundManager.PlayClick();
        if (Data.IsDebugTest)
        {
            if (Data.AdCount > GameDataManager.AdMaxCount)
                Window_CW.OpenWindow().ShowAdEnough();
            else
                GrantVideo(reportIt: false);
        }
        else if (Data.AdCount >= GameDataManager.AdMaxCount)
            Window_CW.OpenWindow().ShowAdEnough();
        else if (AdManager.Instance.IsRewardAdOk())
            AdManager.Instance.ShowRewardAd(VideoWatched);
        else
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("SYS1110"));
    }

    /// <summary>Once per binding, whichever of the clock and the countdown sees the end first.</summary>
    public void CompleteAnalyze()
    {
        if (m_IsCompleteAnalyze || m_ClueInfo is not { } clue)
            return;
        Data.SaveMissionClues();
        m_Analyzeing = false;
        m_TimeText.Text = "";
        ShowBar(false);
        m_IsCompleteAnalyze = true;
        m_AnalyzePanel?.RefState();

        if (clue.AnalyzeOrAsk != Clue.Ask)
        {
            if (clue.ID == AnalyzePanel.LockerKeyClue)
                MissionManager.Instance.m_MissionNow?.AnalyzeOk(AnalyzePanel.LockerOpens);
            MissionManager.Instance.m_MissionNow?.AnalyzeOk(clue.ID);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.needAsk_e);
        if (Data.GetMissionRoleByID(clue.RoleID) is { } role)
        {
            var names = new Dictionary<string, string>
            {
                ["<%clue>"] = LanguageManager.GetText(clue.NameID),
                ["<%role>"] = LanguageManager.GetText(role.NameID),
            };
            Window_Chat.OpenWindow().StartChat(names, AskPrompts[World.Platform.Random.Next(AskPrompts.Length)], _ => PointAtAsk());
        }
        else
            GameFactory.StartChat("SS1231");
    }

    private void PointAtAsk()
    {
        if (!Data.GetGuideData("AskButton"))
            Guide.Instance.InitClick(m_AskBtn, "AskButton", null);
    }

    private void VideoWatched(bool finished)
    {
        if (finished)
            GrantVideo(reportIt: true);
        else
            Window_CW.OpenWindow().ShowAdNotReady();
    }

    private void GrantVideo(bool reportIt)
    {
        if (m_ClueInfo is not { } clue)
            return;
        Data.AdCount++;
        var seconds = AnalysisClock.WholeSecondsLeft(clue);
        clue.ReasoningFinishTime = seconds > FreeSecondsForVideo ? clue.ReasoningFinishTime - seconds / 2 : Clue.NoFinishTime;
        clue.IsLookVideo = true;
        ShowVideoUsed(true);
        Data.SaveMissionClues();
        if (reportIt)
            GameAnalysis.VideoSpeedUpAnalyze(clue.ID);
    }
}
