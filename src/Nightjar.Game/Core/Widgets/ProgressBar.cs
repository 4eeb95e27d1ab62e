namespace Nightjar.Game.Core.Widgets;

/// <summary>A filling bar. It sits on its background picture, and may have a child "Mask".</summary>
public sealed class ProgressBar : Behaviour
{
    private float m_Value;

    public required Picture m_BarImage { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => m_Value;
        set
        {
            m_Value = Math.Clamp(value, 0, 1);
            UpdateImageFill();
        }
    }

    public void UpdateImageFill() => m_BarImage.FillAmount = m_Value;

    public void SetActive(bool shown)
    {
        m_BarImage.Enabled = shown;
        if (Node.GetComponent<Picture>("Mask") is { } mask)
            mask.Enabled = Node.Require<Picture>().Enabled = shown;
    }
}
