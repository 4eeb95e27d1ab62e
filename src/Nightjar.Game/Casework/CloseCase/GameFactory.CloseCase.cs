namespace Nightjar.Game;

public static partial class GameFactory
{
    /// <summary>Whether the red dots invite the player to close the case. Unlike the tab, it ignores a pile of other proofs.</summary>
    public static bool CanCloseCase()
    {
        // Outside a chapter there is no case to close, and nothing is missing.
        if (MissionManager.Instance.m_MissionNow is null)
            return false;
        if (GameDataManager.Instance.GetCloseCaseData() is not { } script)
        {
            Log.Error("当前关卡结案流程数据为空 CloseCaseInfo is  null");
            return false;
        }

        var data = GameDataManager.Instance;
        if (CaseProgress.InFirstLesson)
            return data.IsMissionGuessVerify(CaseProgress.FirstLesson) && data.IsMissionGuessVerify(CaseProgress.SecondLesson);

        var needed = script.Flows.Where(CaseProgress.IsNeeded).ToList();
        var matched = data.GetMissionVerifyMapData().Sum(item => needed.Count(step => step.GuessID == item.GusesID));
        return needed.Count > 0 && matched == needed.Count;
    }
}
