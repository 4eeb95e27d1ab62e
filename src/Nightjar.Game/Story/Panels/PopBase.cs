namespace Nightjar.Game.Story;

/// <summary>A close-up that opens over a scene.</summary>
public class PopBase : Behaviour
{
    /// <summary>Once, when the chapter has been built.</summary>
    public virtual void Init(IReadOnlyList<string> parameters) { }

    public virtual void Btn_Open() => MissionManager.Instance.OpenPop(this);

    /// <summary>Closes whichever pop-up is on top.</summary>
    public virtual void Btn_Close() => MissionManager.Instance.ClosePop();

    public virtual void Open()
    {
        SoundManager.PlayClick();
        Element.BringToFront();
        Node.Active = true;
    }

    public virtual void Close() => Node.Active = false;

    protected override void OnCopied() => MissionManagerEx.Instance.m_Pops.Add(this);
}

/// <summary>A close-up that opens with a paragraph.</summary>
public class PopOpenChatBase : PopBase
{
    [ParagraphId]
    public string m_ParagraphId { get; init; } = "";

    /// <summary>Play it only once.</summary>
    public bool m_IsSave { get; init; } = true;

    public CallList ChatEndCall { get; } = new();

    public override void Open()
    {
        base.Open();
        GameFactory.StartTemplateChat(m_ParagraphId, m_IsSave, ChatEndCall);
    }
}

/// <summary>A close-up with things to tap in it.</summary>
public class BagPopBase : PopBase
{
    /// <summary>The name it was opened under, if it has a template of its own.</summary>
    public string m_BagItemName { get; private set; } = "";

    public OperationBase[] m_Operations { get; init; } = [];

    public override void Init(IReadOnlyList<string> parameters)
    {
        if (parameters is [var name, ..])
            m_BagItemName = name;
        Array.ForEach(m_Operations, operation => operation.Init());
    }
}
