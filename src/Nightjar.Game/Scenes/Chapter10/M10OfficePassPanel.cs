namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>The portrait over the safe, which slides aside once and stays aside.</summary>
public sealed class M10OfficePassPanel : M10PanelBase
{
    private const string SlidAside = "HuaMove";
    private const float AsideX = 737, SlideSeconds = 0.3f;

    public required Element m_RectTranImage { get; init; }

    public override void Open()
    {
        base.Open();
        if (Data.GetOperationData(SlidAside))
            m_RectTranImage.Position = new Vector2(AsideX, m_RectTranImage.Y);
    }

    public void Btn_HuaMove()
    {
        if (Data.GetOperationData(SlidAside))
            return;
        m_RectTranImage.MoveXTo(AsideX, SlideSeconds);
        Data.SaveOperationData(SlidAside);
    }
}
