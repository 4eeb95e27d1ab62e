namespace Nightjar.Game.Data;

// What the player owns and has chosen, each kept as one setting.
public sealed partial class GameDataManager
{
    /// <summary>What stamina or tips read as once they are unlimited.</summary>
    public const int Unlimited = 9999999;

    private const string FirstClosingKey = "IsCloseCaseOK_1";

    public int Gold
    {
        get => GetNumber("Gold", 0);
        set => SaveAmount("Gold", value, NotificationName.RefreshGlod);
    }

    public int Tickets
    {
        get => GetNumber("TicketsNum", 0);
        set => SaveAmount("TicketsNum", value, NotificationName.RefreshTicketNum);
    }

    public int TipNum
    {
        get => HasUnlimitedTips ? Unlimited : GetNumber("TipNum", 0);
        set => SaveAmount("TipNum", value, NotificationName.RefreshTipNum, HasUnlimitedTips);
    }

    /// <summary>Stamina. It may stand above <see cref="maxHp"/>, but does not regenerate there.</summary>
    public int HP
    {
        get => HasUnlimitedHP ? Unlimited : GetNumber("HP", 0);
        set
        {
            if (value >= 0 && !HasUnlimitedHP)
                Log.Info($"原始体力:{HP} <----->修改体力为:{value}");
            if (value >= maxHp)
                mfOverTime = 0;
            else if (mfOverTime == 0)
                mfOverTime = Tools.Timestamp() + resumeHpTime;
            SaveAmount("HP", value, NotificationName.RefreshHP, HasUnlimitedHP);
        }
    }

    public bool HasUnlimitedHP => GetSetttingData(SettingKey.BuyAllHP, false);

    public bool HasUnlimitedTips => GetSetttingData(SettingKey.BuyAllTip, false);

    public int MaxAnalyzeQueue
    {
        get => GetNumber("MaxAnalyzeQueue", 2);
        set => SaveSetting("MaxAnalyzeQueue", value);
    }

    /// <summary>The index of the chapter being played, or 10 after the last. A review changes it only in memory.</summary>
    public int LastMission
    {
        get => isCaseBackGame ? caseBackMision : GetNumber("LastMission", 0);
        set
        {
            if (isCaseBackGame)
                caseBackMision = value;
            else
                SaveSetting("LastMission", value);
        }
    }

    /// <summary>A <see cref="LanguageCode"/>.</summary>
    public int Language
    {
        get => GetNumber("Language", LanguageCode.NotChosen);
        set => SaveSetting("Language", value);
    }

    public bool IsNarrativeOk
    {
        get => GetSetttingData("NarrativeOk", false);
        set => SaveSetting("NarrativeOk", value);
    }

    /// <summary>The reward for rating the game has been paid.</summary>
    public bool IsAppraise
    {
        get => GetSetttingData("Appraise", false);
        set => SaveSetting("Appraise", value);
    }

    public bool IsOpenSound
    {
        get => GetSetttingData("OpenSound", false);
        set => SaveSetting("OpenSound", value);
    }

    /// <summary>The first of chapter 1's two closings is done.</summary>
    public bool IsCloseCaseOK_1
    {
        get => isCaseBackGame ? GetOperationData(FirstClosingKey + "_Back") : GetSetttingData(FirstClosingKey, false);
        set
        {
            if (isCaseBackGame)
                SaveOperationData(FirstClosingKey + "_Back", True);
            else
                SaveSetting(FirstClosingKey, value);
        }
    }

    public bool IsNowMission5 => IsNowMission(MissionName.Mission5);

    public bool IsNowMission(MissionName mission) => (int)mission == LastMission;

    public bool IsMissionUnLock(MissionName mission) => mission <= MissionName.Mission3 || GetSetttingData(SettingKey.Unlocked(mission), false);

    /// <summary>Writes what a new player starts with, unless that has been done.</summary>
    public void InstallIfNew(long now, int hp, int gold, int tips)
    {
        if (GetSetttingData(SettingKey.SaveInstallTime, false))
            return;
        (MaxAnalyzeQueue, HP, Gold, TipNum, IsOpenSound, IsShowAd) = (2, hp, gold, tips, true, true);
        SaveSetting(SettingKey.InstallTime, now);

        // Last, so that a start cut short is done again rather than left with nothing.
        SaveSetting(SettingKey.SaveInstallTime, true);
    }

    private void SaveAmount(string key, int amount, NotificationName changed, bool isUnlimited = false)
    {
        if (!isUnlimited)
            SaveSetting(key, Math.Max(amount, 0));
        Post(changed);
    }
}
