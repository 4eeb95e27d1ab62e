namespace Nightjar.Game.Data;

// Stamina and analyses. Their times are server seconds, so they run on while the game is closed.
public sealed partial class GameDataManager
{
    /// <summary>Seconds for one point of stamina.</summary>
    public const int resumeHpTime = 300;

    /// <summary>Where stamina stops regenerating.</summary>
    public const int maxHp = 80;

    private const float attackTime = 1;
    private const int LowStamina = 20;

    /// <summary>More seconds than this between two ticks, and the clock has jumped rather than run.</summary>
    private const int MissedSeconds = 5;

    private float attackTimer;

    /// <summary>The time at which the run began, in seconds since 1970; 0 until it is known.</summary>
    public long ServerTime { get; set; }

    /// <summary>When the next point of stamina is due; 0 when none is.</summary>
    public long mfOverTime { get; private set; }

    /// <summary>The seconds left to that point, as of the last tick.</summary>
    public long mOverTime { get; private set; } = resumeHpTime;

    /// <summary>A lesson's dialogue is running, so no other may start.</summary>
    public bool guideing { get; set; }

    /// <summary>When the game was last seen running.</summary>
    public long OutGameTime
    {
        get => GetPreference(nameof(OutGameTime));
        set => World.Current.Preferences.Set(nameof(OutGameTime), value.ToString());
    }

    /// <summary><see cref="mOverTime"/> at that moment.</summary>
    public long FOverTime
    {
        get => GetPreference(nameof(FOverTime));
        set => World.Current.Preferences.Set(nameof(FOverTime), value.ToString());
    }

    /// <summary>Each frame while a chapter is open.</summary>
    public void Update()
    {
        if (IsSecondUp())
            FunUpdate();
        UpdateAnalyses();
    }

    /// <summary>
    /// Each frame on the title and in the office. Stamina comes back there as in a chapter, and the store that opens over them shows
    /// its countdown; the lesson and the analyses wait for a chapter.
    /// </summary>
    public void UpdateOutsideChapters()
    {
        if (!IsSecondUp())
            return;
        // Time that passed with no frame at all, a machine asleep under the open game, is caught up as time away is.
        var now = Tools.Timestamp();
        if (now - OutGameTime > MissedSeconds)
            InitTimeData();
        TickStamina(now);
    }

    /// <summary>
    /// Catches the clocks up for the time that nothing ticked: the game closed or in the background, or the player outside a chapter.
    /// A video limit that has run out is lifted too, before the store, which opens from the title and the office, can say otherwise.
    /// </summary>
    public void InitTimeData()
    {
        var now = Tools.Timestamp();
        if (HP < maxHp && OutGameTime > 0)
        {
            var away = Math.Max(0, now - OutGameTime);
            if (away >= resumeHpTime)
                HP = (int)Math.Min(HP + away / resumeHpTime, maxHp);
            if (HP < maxHp)
                mfOverTime = mfOverTime != 0 ? mfOverTime - away : now + FOverTime;
        }

        OutGameTime = now;
        RestartVideoWindows(now);
    }

    private static long GetPreference(string key)
    {
        var text = World.Current.Preferences.Get(key, "0");
        if (!long.TryParse(text, out var number))
            LogNotANumber(key, text);
        return number;
    }

    private bool IsSecondUp()
    {
        attackTimer -= World.Current.Time.Delta;
        if (attackTimer > 0)
            return false;
        attackTimer = attackTime;
        return true;
    }

    /// <summary>Once a second.</summary>
    private void FunUpdate()
    {
        var now = Tools.Timestamp();
        TickStamina(now);
        StartStaminaLessonIfDue();
        RestartVideoWindows(now);
    }

    /// <summary>Counts down to the next point of stamina and grants it when due, noting the time for the catch-up after a quit.</summary>
    private void TickStamina(long now)
    {
        mOverTime = HP < maxHp ? mfOverTime - now - 1 : 0;
        if (HP < maxHp && mOverTime <= 0)
        {
            mfOverTime = now + resumeHpTime;
            HP++;
        }

        (FOverTime, OutGameTime) = (mOverTime, now);
    }

    private void StartStaminaLessonIfDue()
    {
        if (HP >= LowStamina || guideing || Casework.GuessReasonMap.IsVerifyOver || !IsNowMission(MissionName.Mission1) || GetSetttingData(SettingKey.ShowGuideHP, false))
            return;
        if (WindowManager.Instance.IsOpen(WindowName.Window_Chat) || WindowManager.Instance.IsOpen(WindowName.Window_CloseCase))
            return;
        guideing = true;
        if (!isCaseBackGame)
            GameFactory.ShowGuideHP();
    }

    private void UpdateAnalyses()
    {
        if (nowMissinClues is not { Clues: var found, AnalyzeingClues: var queue })
            return;

        // By index, because finishing an analysis can add clues.
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i] is not { IsAnalyze: true } clue)
                continue;
            if (clue.ReasoningFinishTime - ServerTime <= World.Current.Time.RealSinceStart)
                FinishAnalysis(clue);
            else
                AddAnalyzeingClue(clue.ID);
        }

        if (!found.Exists(static clue => clue.IsAnalyze))
            queue.Clear();
    }

    private void FinishAnalysis(Clue clue)
    {
        (clue.IsAnalyze, clue.ReasoningFinishTime, clue.StateAnalyze) = (false, Clue.NoFinishTime, 1);
        Casework.AnalyzeTip.Instance?.ShowTip(clue);
        SaveMissionClues();
        if (clue.AnalyzeOrAsk == Clue.Analyse)
            MissionManager.Instance.m_MissionNow?.AnalyzeOk(clue.ID);
        Post(NotificationName.RefreshClueItem);
        RemoveAnalyzeingClue(clue.ID);
    }
}
