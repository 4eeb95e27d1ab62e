namespace Nightjar.Game.Story;

/// <summary>One piece of a <see cref="SwapOperationPop"/>.</summary>
public sealed class SwapItem : Behaviour
{
    /// <summary>The highlight while it is selected.</summary>
    public Picture? m_SelImage { get; init; }

    public required int m_RightPosIndex { get; init; }

    public required int m_PosIndex { get; set; }

    public Action<SwapItem>? m_Action { get; set; }

    public void Btn_ClickImage() => m_Action?.Invoke(this);

    public void Select() => m_SelImage?.Visiable();

    public void Clear() => m_SelImage?.InVisiable();
}
