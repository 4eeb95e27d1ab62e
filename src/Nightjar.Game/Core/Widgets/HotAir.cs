/*
 * Puts the haze effect on the picture at creation, then at each enabling sets its power and starts
 * one endless scroll per axis, which disabling removes again.
 */
namespace Nightjar.Game.Core.Widgets;

/// <summary>Makes its picture waver. Whole-number offsets loop without a jump.</summary>
public sealed class HotAir : Behaviour
{
    public float m_XOffset { get; set; }

    public float m_YOffset { get; set; } = 1;

    /// <summary>Seconds for one scroll.</summary>
    public float m_Time { get; set; } = 2;

    public float m_Power { get; set; } = 2;

    private Material m_Material => Node.Require<Picture>().Material;

    protected override void OnCreated() => Node.Require<Picture>().Effect = Effect.Haze;

    /// <summary>
    /// The settings are read here, so a change made while enabled shows only after the next
    /// enabling.
    /// </summary>
    protected override void OnEnabled()
    {
        m_Material.SetFloat(EffectValue.HazePower, m_Power);
        Scroll(EffectValue.HazeScrollY, m_YOffset);
        Scroll(EffectValue.HazeScrollX, m_XOffset);
    }

    /// <summary>
    /// Without this, each new enabling would add two more loops to those still running on the
    /// material.
    /// </summary>
    protected override void OnDisabled() => m_Material.KillTweens();

    private void Scroll(string value, float to)
    {
        // Every loop starts from 0, so an offset of 1 runs from 0 to 1 in m_Time seconds and then
        // starts over.
        m_Material.SetFloat(value, 0);
        m_Material.ValueTo(value, to, m_Time).Eased(Ease.Linear).Looping();
    }
}
