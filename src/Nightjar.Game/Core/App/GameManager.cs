namespace Nightjar.Game.Core.App;

/// <summary>The root of the game: it orders the start-up, pumps the loader and the clocks, and starts chapters.</summary>
public sealed partial class GameManager : SceneSingle<GameManager>
{
    /// <summary>The base packages are in and the data store has read its tables and saves.</summary>
    public bool LoadAssetBundlOk { get; private set; }

    /// <summary>A chapter is open.</summary>
    public bool IsGameStart { get; set; }

    /// <summary>The behaviour of that type on this object, added the first time it is asked for.</summary>
    public static T Service<T>() where T : Behaviour, new() => World.Current.Singles.GetOrCreate(static () => Instance.Node.Add<T>());

    public void Init()
    {
        // The saves are not so much as read before the content is known to be whole: a game that cannot go on must not start
        // writing them, and the player's progress is worth more than this start.
        if (AssetBundleManager.Instance.DamagedBasePackages.ToList() is { Count: > 0 } damaged)
        {
            Log.Error($"The game cannot start: these packages are missing or damaged: {string.Join(", ", damaged)}.");
            DamagedContentScreen.Show(World);
            return;
        }

        GameDataManager.Instance.Init();
        GameDataManager.Instance.SaveSetting("Mission0", "1");
        GetServerTime();
        LoadAssetBundlOk = true;
    }

    public void StartMission(int MissionIndex, Action? showCall, bool isCaseback)
    {
        GameDataManager.Instance.isCaseBackGame = isCaseback;
        GameDataManager.Instance.InitMissinData(MissionIndex);
        MissionManager.Instance.OpenMission(MissionIndex, () => OnMissionShown(showCall));
    }

    protected override void OnCreated()
    {
        AssetBundleManager.Instance.Init();
        foreach (var package in Enum.GetValues<AssetBundleNames>())
            AssetBundleManager.Instance.LoadAssetBundleAsync(package);
        StartTask(WaitForLoadAllAssetBundles());
    }

    protected override void OnFrame()
    {
        AssetBundleManager.Instance.Update();
        if (!IsGetServerTime)
            return;
        if (IsGameStart)
            GameDataManager.Instance.Update();
        else
            GameDataManager.Instance.UpdateOutsideChapters();
    }

    private IEnumerator WaitForLoadAllAssetBundles()
    {
        while (AssetBundleManager.Instance.IsLoadAseetBundle)
            yield return null;
        Init();
    }

    private void OnMissionShown(Action? showCall)
    {
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.CoseGuessReason);
        InitPanel.Instance.m_DetectivePanel.Close();

        // These remember the chapter they were built for.
        for (var offer = WindowName.Window_M4UnlockTip; offer <= WindowName.Window_M10UnlockTip; offer++)
            WindowManager.Instance.DestroyWindow(offer);
        WindowManager.Instance.DestroyWindow(WindowName.Window_Analyze);

        UIRoot.Instance.SetChapterMasks(true);
        WindowManager.Instance.OpenWindow<WindowBase>(WindowName.Window_Common);

        // Stamina ticks in the office as well; this catches up only what its last second, or a wait for the time, left over.
        if (IsGetServerTime)
            GameDataManager.Instance.InitTimeData();
        IsGameStart = true;
        MissionManager.Instance.OpenPanelByName(MissionManager.MainPanel);
        showCall?.Invoke();
    }
}
