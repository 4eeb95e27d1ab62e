namespace Nightjar.Game.Data;

// The loaded chapter's clues, their analysis queue, and the reasons they yield.
public sealed partial class GameDataManager
{
    private const string MilestoneClue = "1217";
    private const long LongestAnalysis = 999999;

    /// <returns>The table's row; null for an unknown id, or while no chapter is loaded.</returns>
    public Clue? AddClue(string clueID, bool save = true)
    {
        if (nowMissinClues is null)
            return null;

        SoundManager.Instance.PlayEffect(SoundName.unLock_e);
        var row = clues.GetClueById(clueID);
        if (row is null)
            Log.Error("--------AddClue is null--------:" + clueID);
        nowMissinClues.AddClue(row);
        if (save)
            SaveMissionClues();
        if (clueID == MilestoneClue)
            GameAnalysis.SetUserLevel(10);
        MissionManager.Instance.m_MissionNow?.CheckGetClue();
        return row;
    }

    /// <returns>The table's rows of those that the chapter did not have.</returns>
    public List<Clue> AddMissingClues(IEnumerable<string> ids)
    {
        List<Clue> added = [.. ids.Where(id => GetMissionClue(id) is null).Select(id => AddClue(id)).OfType<Clue>()];
        if (added.Count > 0)
            Post(NotificationName.CluesGranted);
        return added;
    }

    public void AddClues(string[] Values)
    {
        foreach (var id in Values)
            AddClue(id);
        if (Values.Length > 0)
            Post(NotificationName.RefreshGetClue);
    }

    public Clue? GetMissionClue(string clueID) => nowMissinClues?.GetClueById(clueID);

    public IReadOnlyList<Clue> GetMissionClues() => nowMissinClues?.Clues ?? [];

    /// <summary>Whether the chapter holds every one of these clues, as the scenes that wait for a set of them ask.</summary>
    public bool HoldsMissionClues(IEnumerable<string> clueIds) => clueIds.All(id => GetMissionClue(id) is not null);

    public bool IsCluesAnalyzeOk(string clueID) =>
        GetMissionClue(clueID) is { AnalyzeOrAsk: Clue.Ask, StateAsk: > 0 } or { AnalyzeOrAsk: Clue.Analyse, StateAnalyze: > 0 };

    /// <summary>Whether every clue found has been seen through: analysed and viewed, or asked.</summary>
    public bool IsMissionClueAnalyzeAll() => GetMissionClues().All(clue => clue.AnalyzeOrAsk == Clue.Analyse
        ? clue is { StateAnalyze: 1, IsView: true } or { StateAnalyze: not (0 or 1) }
        : clue.StateAsk != 0);

    public void SaveMissionClues() => WriteChapterFile(SaveFiles.Clues, nowMissinClues);

    public void AddAnalyzeingClue(string clueID)
    {
        if (nowMissinClues is null || nowMissinClues.AnalyzeingClues.Contains(clueID))
            return;
        nowMissinClues.AnalyzeingClues.Add(clueID);
        SaveMissionClues();
        Post(NotificationName.RefreshAnalyzeQueue);
    }

    public void RemoveAnalyzeingClue(string clueID)
    {
        if (nowMissinClues?.AnalyzeingClues.Remove(clueID) != true)
            return;
        SaveMissionClues();
        Post(NotificationName.RefreshAnalyzeQueue);
    }

    public int GetAnalyzeingCount() => nowMissinClues?.AnalyzeingClues.Count ?? 0;

    /// <summary>The queued clue that will finish first.</summary>
    public Clue? GetAnalyzeingLeastFinishTime() => nowMissinClues?.AnalyzeingClues
        .Select(GetMissionClue)
        .OfType<Clue>()
        .Where(clue => clue.ReasoningFinishTime < Tools.Timestamp() + LongestAnalysis)
        .MinBy(clue => clue.ReasoningFinishTime);

    public void AddReason([ReasonId] string reasonID, bool save = true)
    {
        if (reasons.GetReasonById(reasonID) is { } row)
            nowMissinReasons?.AddReason(row);
        if (save)
            SaveMissionReason();
    }

    public Reason? GetMissionReasonByID(string id) => nowMissinReasons?.GetReasonById(id);

    public void SaveMissionReason() => WriteChapterFile(SaveFiles.Reasons, nowMissinReasons);
}
