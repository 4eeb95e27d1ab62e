namespace Nightjar.Game.Casework;

/// <summary>Which hints of the open chapter can be had. A hint tells of one scene's next step, so it is on sale from the moment
/// its scene is reached until that step is done.</summary>
public static class TipOffer
{
    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Chapter index × 1000 + 1000; its hints are the ids just above.</summary>
    public static int MissionBase => ((int)MissionManager.Instance.GetNowMissionName() * 1000) + 1000;

    public static bool IsCanBuy(TipsInfo tip) => Data.GetOperationData(tip.inScene) && !IsStepDone(tip);

    /// <summary>Past the step it tells of, or not yet at its scene.</summary>
    public static bool IsCheckOk(TipsInfo tip) => !IsCanBuy(tip);

    public static bool IsOfChapter(int id, int missionBase) => id > missionBase && id < missionBase + 1000;

    /// <summary>The next hint to sell: the first, in the table's order, that is available and not yet bought.</summary>
    public static TipsInfo? CheckBuy() => OfChapter().FirstOrDefault(tip => IsCanBuy(tip) && !Data.IsTipUnLock(tip.ID));

    /// <summary>The first hint that is available, bought or not.</summary>
    public static TipsInfo? EnterFisrtTip() => OfChapter().FirstOrDefault(IsCanBuy);

    public static IEnumerable<TipsInfo> OfChapter()
    {
        var missionBase = MissionBase;
        return Data.tipData.TipConsume.Where(tip => IsOfChapter(tip.ID, missionBase));
    }

    private static bool IsStepDone(TipsInfo tip) =>
        tip.condition.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).All(Data.GetOperationData);
}
