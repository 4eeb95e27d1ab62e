namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>Danny's room. Once everything in it is found and the snapshot has been put to Marian, the lesson leads back to the street.</summary>
public sealed class M2Room2Panel : PanelOpenChatBase
{
    private const string LessonFlag = "Guide_1st";
    private const string Snapshot = "1114";

    private static readonly string[] RoomClues =
        ["1109", "1110", "1111", "1112", "1113", "1114", "1118", "1119", "1120", "1121", "1122", "1123", "1124", "1126"];

    /// <summary>The way back to the street, for once the room has been looked at.</summary>
    public required Element m_BackBtn { get; init; }

    private bool m_WayBackAfterOpening;

    public override void Open()
    {
        // The opening paragraph counts as watched only when it ends, so the way back shows then as well, and not only on a
        // later visit: the coin box on the landing may still hold finds that the room waits for.
        if (!m_WayBackAfterOpening)
        {
            m_WayBackAfterOpening = true;
            ChatEndCall.Add(() => m_BackBtn.Active = true);
        }

        base.Open();
        ShowTipRedIcon();
        if (Data.GetWatchChatData("S60140"))
            m_BackBtn.Active = true;
        if (Data.GetWatchChatData("S6011"))
            OpenDoor();
        GameAnalysis.SetUserLevel(4);
    }

    /// <summary>The door gives, and the music turns.</summary>
    public void OpenDoor() => SoundManager.Instance.PlayBGMAsync(SoundName.dierole_s);

    public static bool IsM1Room2PanleClueGetAll() => Data.HoldsMissionClues(RoomClues);

    public void RoomClueGetAll() => Check1114ClueGuide();

    /// <summary>Also after the snapshot has been asked about, which may be the last thing the room was waiting for.</summary>
    public static void Check1114ClueGuide()
    {
        if (Data.GetGuideData(LessonFlag) || Data.GetMissionClue(Snapshot) is not { StateAsk: > 0 } || Data.GetWatchChatData("S6020"))
            return;
        if (!IsM1Room2PanleClueGetAll())
            return;
        GameFactory.StartChat("S6153", _ =>
        {
            if (Window_Analyze.GetWindow() is not { IsOpen: true })
                Guide_2st();
            else
                Window_Analyze.GuideCloseWindow(Guide_2st);
        });
    }

    /// <summary>Leads back out to the street and points at Gantry Lane.</summary>
    public static void Guide_2st()
    {
        var missions = MissionManager.Instance;
        if (missions.GetPanelByName(MissionManager.MainPanel) is not M1MainPanel map)
            return;
        var room = missions.GetPanelByName("RoomPanel_2st") as M2Room2Panel;
        missions.CloseAllPop();
        if (room is { Node.ActiveInHierarchy: true })
        {
            missions.OpenPanelByNameNoAnim("RoomPanel_2st");
            room.m_BackBtn.Active = true;
            Guide.Instance.InitClick(room.m_BackBtn.Require("Btn_Back"), ChapterOneLessons.Radius, "M1Room2Panel_2st_Btn_Back",
                () => PointAtGantryLane(map, then: null));
        }
        else
        {
            missions.OpenPanelByNameNoAnim(MissionManager.MainPanel);
            PointAtGantryLane(map, then: () =>
            {
                if (!Data.GetSetttingData(SettingKey.ShowGuideHP, false))
                    Data.guideing = false;
            });
        }
    }

    protected override void OnFirstEnabled() => Observe(NotificationName.RefreshGetClue, RoomClueGetAll);

    private static void PointAtGantryLane(M1MainPanel map, Action? then)
    {
        Data.SaveGuideData(LessonFlag);
        DelayCallAction.Instance.DelayStart(0.5f, () =>
        {
            Data.SaveGuideData(LessonFlag);
            if (map.m_StObj is [var gantryLane, ..])
                Guide.Instance.InitClick(gantryLane, ChapterOneLessons.Radius, LessonFlag, then);
        });
    }
}
