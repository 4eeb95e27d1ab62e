namespace Nightjar.Game.Casework;

/// <summary>A reason pinned to the board from the start, to read but not to change.</summary>
public sealed class ReasonNodeLv2 : Behaviour, ITapHandler
{
    /// <summary>With its "R".</summary>
    public required string ID { get; init; }

    public Action<ReasonNodeLv2>? OnClickAction { get; set; }

    public Picture m_SelImage => Node.Require<Picture>();

    public void OnTap(PointerEvent e)
    {
        SoundManager.PlayClick();
        m_SelImage.Alpha = 1;
        OnClickAction?.Invoke(this);
    }

    public void UnSelect() => m_SelImage.Alpha = 0;

    protected override void OnCreated() => UnSelect();
}
