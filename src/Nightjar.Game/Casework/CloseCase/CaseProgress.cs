namespace Nightjar.Game.Casework;

/// <summary>How far a case is solved: each hypothesis that the closing asks about counts its share, any other proven one a little.</summary>
public readonly record struct CaseProgress(int Percent, bool CanClose)
{
    public const string FirstLesson = "G1001";
    public const string SecondLesson = "G1002";

    private const int OtherShare = 3;

    // Proving this many hypotheses closes any case, so that no player is stuck on one that will not come.
    private const int EnoughProven = 8;

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>The first case opens with a lesson that closes on its first two hypotheses.</summary>
    public static bool InFirstLesson => MissionManager.Instance.GetNowMissionName() == MissionName.Mission1 && !Data.IsCloseCaseOK_1;

    /// <summary>The culprit question and the lesson's two hypotheses need no proof on a map.</summary>
    public static bool IsNeeded(CloseCaseFlows step) => step.GuessID is not (FirstLesson or SecondLesson) && !step.GuessID.Contains("Role");

    public static CaseProgress Measure()
    {
        var proven = Data.GetMissionVerifyMapData();
        var (needed, matched, others) = InFirstLesson ? LessonCounts() : Counts(proven);
        Log.Info("------------>结案流程需要的猜想个数:" + needed);

        // A script that asks for no hypothesis at all has nothing to divide.
        var share = needed < 1 ? 0 : 100 / needed;
        Log.Info("------------>每一个猜想占案件进度的百分比:" + share);
        var progress = needed < 1 ? new CaseProgress(0, false)
            : matched == needed ? new CaseProgress(100, true)
            : new CaseProgress(share * matched + OtherShare * others, false);
        return proven.Count >= EnoughProven ? new CaseProgress(100, true) : progress;
    }

    private static (int Needed, int Matched, int Others) Counts(List<GuessReasonMapItem> proven)
    {
        var needed = (Data.GetCloseCaseData()?.Flows ?? []).Where(IsNeeded).Select(step => step.GuessID).ToList();
        var matched = proven.Count(item => needed.Contains(item.GusesID));
        return (needed.Count, matched, proven.Count - matched);
    }

    private static (int, int, int) LessonCounts()
    {
        int Proven(string id) => Data.IsMissionGuessVerify(id) ? 1 : 0;
        return (2, Proven(FirstLesson) + Proven(SecondLesson), 0);
    }
}
