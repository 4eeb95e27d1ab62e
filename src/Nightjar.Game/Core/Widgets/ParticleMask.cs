namespace Nightjar.Game.Core.Widgets;

/// <summary>Confines particles to its own rectangle, such as rain to a window pane.</summary>
public sealed class ParticleMask : Behaviour
{
    public required Material m_Material { get; init; }

    protected override void OnLateFrame()
    {
        var (min, max) = Element.CanvasRect;
        m_Material.SetFloat(EffectValue.ClipMinX, min.X);
        m_Material.SetFloat(EffectValue.ClipMinY, min.Y);
        m_Material.SetFloat(EffectValue.ClipMaxX, max.X);
        m_Material.SetFloat(EffectValue.ClipMaxY, max.Y);
    }
}
