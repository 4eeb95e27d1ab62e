namespace Nightjar.Game.Story;

/// <summary>A puzzle in a pop-up. Only its being solved is saved; each visit to the chapter starts it afresh until then.</summary>
public abstract class LockBase : BagPopBase, ISceneChanges
{
    /// <summary>The key of its solved flag.</summary>
    public required string m_OpreationName { get; init; }

    /// <summary>Close the pop-up once it is solved.</summary>
    public bool m_CompleteClose { get; init; }

    /// <summary>The parts to tap, each with a button.</summary>
    public Picture[] m_Triggers { get; init; } = [];

    /// <summary>Fade out when it is solved.</summary>
    public Picture[] m_HideImages { get; init; } = [];

    /// <summary>Fade in when it is solved.</summary>
    public Picture[] m_ShowImages { get; init; } = [];

    public Picture[] m_RayCastTrueImages { get; init; } = [];
    public Picture[] m_RayCastFalseImages { get; init; } = [];
    public Picture[] m_InVisiableImages { get; init; } = [];
    public Picture[] m_VisiableImages { get; init; } = [];
    public Element[] m_ObjActiveTrue { get; init; } = [];
    public Element[] m_ObjActiveFalse { get; init; } = [];

    /// <summary>Set by the tap that solves it, even if the last part is still moving. No more input is taken.</summary>
    public bool m_LockOpend { get; protected set; }

    public override void Init(IReadOnlyList<string> parameters)
    {
        if (GameDataManager.Instance.GetOperationData(m_OpreationName))
            OpenInit();
        else
            CloseInit();
        base.Init(parameters);
    }

    /// <summary>Shows it solved, at once.</summary>
    public virtual void OpenInit()
    {
        Array.ForEach(m_HideImages, picture => picture.InVisiable());
        Array.ForEach(m_ShowImages, picture => picture.Visiable());
        ShowSolved();
    }

    /// <summary>Makes it ready for input.</summary>
    public virtual void CloseInit()
    {
        foreach (var (index, trigger) in m_Triggers.Index())
            trigger.Node.Require<Button>().OnClick.Add(() => Btn_TriggerClick(index));
    }

    public virtual void LockOpen()
    {
        GameDataManager.Instance.SaveOperationData(m_OpreationName);
        Array.ForEach(m_HideImages, picture => picture.Hide());
        Array.ForEach(m_ShowImages, picture => picture.Show());
        ShowSolved();
        if (m_CompleteClose)
            CoroutineManager.Instance.DelayStart(1, MissionManager.Instance.ClosePop);
    }

    public void Btn_TriggerClick(int index)
    {
        if (!m_LockOpend)
            OnTrigger(index);
    }

    protected virtual void OnTrigger(int index) { }

    private void ShowSolved()
    {
        m_LockOpend = true;
        Array.ForEach(m_Triggers, trigger => trigger.TakesTaps = false);
        this.Apply();
    }
}
