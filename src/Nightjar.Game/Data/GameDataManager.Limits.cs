namespace Nightjar.Game.Data;

// What can only be had so often: rewarded videos, and the daily sign-in.
public sealed partial class GameDataManager
{
    /// <summary>Videos in one hour.</summary>
    public const int AdMaxCount = 20;

    /// <summary>Videos for stamina in six hours.</summary>
    public const int AdMaxCount1 = 10;

    public const int SignInDays = 7;

    private const int VideoWindow = 3599;
    private const int StaminaVideoWindow = 21600;

    /// <summary>Reaching the limit starts the hour afresh.</summary>
    public int AdCount
    {
        get => GetNumber(nameof(AdCount), 0);
        set
        {
            if (value >= AdMaxCount)
                AdRefenshTime = Tools.Timestamp() + VideoWindow;
            SaveSetting(nameof(AdCount), value);
        }
    }

    /// <summary>Reaching the limit starts the six hours afresh.</summary>
    public int AdCount2
    {
        get => GetNumber(nameof(AdCount2), 0);
        set
        {
            if (value >= AdMaxCount1)
                AdRefenshTime2 = Tools.Timestamp() + StaminaVideoWindow;
            SaveSetting(nameof(AdCount2), value);
        }
    }

    /// <summary>When <see cref="AdCount"/> goes back to 0.</summary>
    public long AdRefenshTime
    {
        get => GetNumber(nameof(AdRefenshTime), 0L);
        set => SaveSetting(nameof(AdRefenshTime), value);
    }

    /// <summary>When <see cref="AdCount2"/> goes back to 0.</summary>
    public long AdRefenshTime2
    {
        get => GetNumber(nameof(AdRefenshTime2), 0L);
        set => SaveSetting(nameof(AdRefenshTime2), value);
    }

    /// <summary>How many days have been claimed.</summary>
    public int SignDay
    {
        get => GetNumber(nameof(SignDay), 0);
        set => SaveSetting(nameof(SignDay), value);
    }

    public long LastSignTime => GetNumber(nameof(LastSignTime), 0L);

    /// <summary>Whether a day can be claimed now: a rolling day after the last, not a calendar one.</summary>
    public bool IsSignToday() => SignDay < SignInDays && Tools.Timestamp() - LastSignTime > TimeSpan.SecondsPerDay;

    public long RemainSignTime() => Math.Max(0, LastSignTime + TimeSpan.SecondsPerDay - Tools.Timestamp());

    public void UpdateLastSignTime()
    {
        SignDay++;
        SaveSetting(nameof(LastSignTime), Tools.Timestamp());
    }

    public void RestartVideoWindows(long now)
    {
        if (now > AdRefenshTime)
            (AdCount, AdRefenshTime) = (0, now + VideoWindow);
        if (now > AdRefenshTime2)
            (AdCount2, AdRefenshTime2) = (0, now + StaminaVideoWindow);
    }
}
