namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>Colonel Frost's portrait, close. A tap slides it aside on the safe door behind it, once and for good.</summary>
public sealed class M10OfficePassPanel : M10PanelBase
{
    public const string SlidAside = "HuaMove";
    private const float AsideX = 737, SlideSeconds = 0.3f;

    public required Element m_RectTranImage { get; init; }

    public override void Open()
    {
        base.Open();
        if (Data.GetOperationData(SlidAside))
            m_RectTranImage.X = AsideX;
    }

    public void Btn_HuaMove()
    {
        if (Data.GetOperationData(SlidAside))
            return;
        SoundManager.PlayClick();
        m_RectTranImage.MoveXTo(AsideX, SlideSeconds);
        Data.SaveOperationData(SlidAside);
    }
}
