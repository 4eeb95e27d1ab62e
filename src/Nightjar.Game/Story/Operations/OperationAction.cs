namespace Nightjar.Game.Story;

/// <summary>Leaves a close view and switches a screen on in the scene behind it.</summary>
public sealed class OperationAction : OperationBase
{
    private static readonly Vector2 ScreenSize = new(205, 96);

    public required PanelBase m_ClosePanel { get; init; }

    public required Picture m_TvImage { get; init; }

    public override void Complete()
    {
        base.Complete();
        m_TvImage.SetActive(true);
    }

    public override void OnTap(PointerEvent e)
    {
        if (IsComplete)
            return;
        SaveAndComplete();
        m_ClosePanel.Btn_Close();
        m_TvImage.Element.Size = ScreenSize with { Y = 0 };
        m_TvImage.Element.ResizeTo(ScreenSize, 0.5f);
    }
}
