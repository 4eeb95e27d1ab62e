using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>The street map of the Gasworks quarter. A place's marker appears when the case leads there, and stays.</summary>
public sealed class M1MainPanel : PanelBase
{
    private const string Opening = "S6003";
    private const string DoorForced = "M1RoomPanel2stDoor";

    /// <summary>Gantry Lane, Retort Row, Cable Street.</summary>
    public Element[] m_StObj { get; init; } = [];

    public override void Init()
    {
        base.Init();
        for (var index = 0; index < m_StObj.Length; index++)
        {
            if (Data.GetOperationData(MarkerKey(index)) || IsEarned(index))
                ShowStTip(index);
        }
    }

    public void ShowStTip(int index)
    {
        if (index < 0 || index >= m_StObj.Length)
            return;
        m_StObj[index].Active = true;
        Data.SaveOperationData(MarkerKey(index));
    }

    // No save repair here: the map opens before anything can have been handed over.
    public override void Open()
    {
        (IsOpen, Node.Active) = (true, true);
        if (!Data.GetWatchChatData(Opening))
            GameFactory.StartChat(Opening, ChatEndCall);
        var isGrim = Data.GetOperationData(DoorForced) && !IsChapterFinished(MissionName.Mission1);
        PlayMissBgm((int)MissionName.Mission1, isGrim ? SoundName.dierole_s : SoundName.start_s);
        if (!Data.GetSetttingData(SettingKey.GuideStep, false) && Data.IsGuideOk)
            Window_Common.OpenWindow().ShowGuide();
    }

    /// <summary>The street talk is over: its two facts go in the notebook, and the lesson points there once the bar has settled.</summary>
    public void ChatEndCall(string paragraphId)
    {
        Data.AddReason("R1101");
        Data.AddReason("R1102");
        Window_Common.GetWindow()?.EndabledTouch(false);
        DelayCallAction.Instance.DelayStart(1, DelayRun);
    }

    public void DelayRun()
    {
        if (Window_Common.GetWindow() is not { } bar)
            return;
        bar.EndabledTouch(true);
        Guide.Instance.InitClick(bar.Node.Require(ChapterOneLessons.NotebookButton), 60, "guide13", null);
    }

    public void Btn_StreetTouch() => UIRoot.Instance.HideRightBottomText();

    private static string MarkerKey(int index) => "M1_" + index + "st";

    /// <summary>
    /// Each marker is earned by something saved a moment before the marker is, so a game quit in between would lose its way on.
    /// The lesson's close and the notebook's first remark are saved before their markers; the snapshot's reason before its own.
    /// </summary>
    private static bool IsEarned(int index) => index switch
    {
        0 => Data.GetMissionReasonByID("R1114") is not null,
        1 => Data.GetOperationData("F1001"),
        2 => Data.GetWatchChatData("S6004"),
        _ => false,
    };
}
