namespace Nightjar.Game.Casework;

/// <summary>How long a running analysis has left, and what hurrying it costs.</summary>
public static class AnalysisClock
{
    private const int FreeSeconds = 60;
    private const int SecondsPerGold = 120;

    /// <summary>Seconds left, with their fraction; below 0 once the finish time has passed.</summary>
    public static float Remaining(Clue clue) =>
        (float)(clue.ReasoningFinishTime - GameDataManager.Instance.ServerTime - World.Current.Time.RealSinceStart);

    public static int WholeSecondsLeft(Clue clue) => (int)MathF.Ceiling(Remaining(clue));

    /// <summary>Minutes and seconds; a remainder of an hour or more shows only the minutes within the hour.</summary>
    public static string Countdown(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>The last minute is free; each two minutes before it cost one gold.</summary>
    public static int SpeedUpGold(int seconds) => seconds <= FreeSeconds ? 0 : (seconds - FreeSeconds + SecondsPerGold - 1) / SecondsPerGold;

    /// <summary>What the notebook itself charges: nothing in review, nor for a player who bought free speed-ups.</summary>
    public static int NotebookSpeedUpGold(int seconds) =>
        GameDataManager.Instance.isCaseBackGame || GameDataManager.Instance.GetSetttingData(SettingKey.BuyAllGold, false) ? 0 : SpeedUpGold(seconds);

    /// <summary>A price written on a clue, which counts as nothing when it is not a number.</summary>
    public static int Price(string text) => int.TryParse(text, out var price) ? price : 0;

    /// <summary>Takes a clue's stamina price, or offers the store when there is too little. A review costs nothing.</summary>
    public static bool PayStamina(string price)
    {
        var data = GameDataManager.Instance;
        if (data.isCaseBackGame)
            return true;
        if (data.HP < Price(price))
        {
            Windows.Window_CW.OpenWindow().ShowHpNotEnough();
            return false;
        }

        data.HP -= Price(price);
        return true;
    }

    /// <summary>The text of the reason that a clue yields, once the chapter holds it.</summary>
    public static string ReasonText(Clue clue) =>
        GameDataManager.Instance.GetMissionReasonByID(clue.ReasonID) is { } reason ? LanguageManager.GetText(reason.DescribeID) : "";

    /// <summary>The chapter's package, which holds its clue pictures.</summary>
    public static string ChapterPictures => MissionManager.Instance.nowMissionName.ToString();
}
