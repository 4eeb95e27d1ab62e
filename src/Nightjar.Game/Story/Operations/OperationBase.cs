namespace Nightjar.Game.Story;

/// <summary>Something to tap in a scene. It owns one flag of the chapter's save, and changes the scene once that is set.</summary>
public abstract class OperationBase : Behaviour, ISceneChanges, ITapHandler
{
    public required string m_OperationName { get; init; }

    public Picture[] m_RayCastTrueImages { get; init; } = [];

    public Picture[] m_RayCastFalseImages { get; init; } = [];

    public Picture[] m_InVisiableImages { get; init; } = [];

    public Picture[] m_VisiableImages { get; init; } = [];

    public Element[] m_ObjActiveTrue { get; init; } = [];

    public Element[] m_ObjActiveFalse { get; init; } = [];

    public string m_Value
    {
        get => Data.GetData(m_OperationName, "0");
        set => Data.SaveData(m_OperationName, value);
    }

    protected static GameDataManager Data => GameDataManager.Instance;

    protected bool IsComplete => m_Value == GameDataManager.True;

    /// <summary>Restores the look of an operation that was completed on an earlier visit.</summary>
    public virtual void Init()
    {
        if (IsComplete)
            Complete();
    }

    public virtual void Complete() => this.Apply();

    public abstract void OnTap(PointerEvent e);

    protected void SaveAndComplete()
    {
        m_Value = GameDataManager.True;
        Complete();
    }

    protected override void OnCopied() => MissionManagerEx.Instance.m_Operations.Add(this);
}
