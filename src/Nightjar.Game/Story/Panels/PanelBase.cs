using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Story;

/// <summary>One scene of a chapter.</summary>
public class PanelBase : NotifBase
{
    /// <summary>Whether it fades through black on opening, and on closing.</summary>
    public bool[] m_IsDrakOpenClose { get; init; } = [];

    public bool IsOpen { get; protected set; }

    internal bool FadesOnOpening => m_IsDrakOpenClose is [true, ..];

    internal bool FadesOnClosing => m_IsDrakOpenClose is [_, true];

    protected static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Whether the chapter has been finished: in a review, on this replay of it.</summary>
    protected static bool IsChapterFinished(MissionName chapter) => Data.isCaseBackGame
        ? Data.GetOperationData(SettingKey.Finished(chapter))
        : Data.GetSetttingData(SettingKey.Finished(chapter), false);

    public virtual void Btn_Open(Action? action)
    {
        SoundManager.PlayClick();
        MissionManager.Instance.OpenPanel(this, action);
    }

    /// <summary>For code, so without the click.</summary>
    public virtual void Btn_Close(Action? action) => MissionManager.Instance.ClosePanel(this, action);

    public virtual void Btn_Open() => Btn_Open(null);

    public virtual void Btn_Close()
    {
        SoundManager.PlayClick();
        Btn_Close(null);
    }

    /// <summary>Once, when the chapter has been built: the moment to restore the saved look.</summary>
    public virtual void Init() { }

    public virtual void SetActiveTrue() => Node.Active = true;

    public virtual void Open()
    {
        (IsOpen, Node.Active) = (true, true);
        SaveRepair.Run();
    }

    public virtual void Close() => (IsOpen, Node.Active) = (false, false);

    /// <summary>Lights the top bar's hint dot, unless this scene's hint has been seen.</summary>
    public void ShowTipRedIcon()
    {
        if (!Data.GetOperationData(Node.Name))
            Window_Common.GetWindow()?.ShowTipRedIcon();
    }

    /// <summary>Plays the scene's music, unless the case is closed and its own music should go on.</summary>
    public void PlayMissBgm(int miss, SoundName sname)
    {
        var isClosed = Data.isCaseBackGame
            ? SoundManager.Instance.m_NowPlayBgName == nameof(SoundName.closecasesuc_s)
            : Data.GetSetttingData(SettingKey.CaseClosed((MissionName)miss), false);
        if (!isClosed)
            SoundManager.Instance.PlayBGMAsync(sname);
    }

    protected override void OnCopied() => MissionManagerEx.Instance.m_Panels.Add(this);
}
