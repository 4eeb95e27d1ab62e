using System.Globalization;

namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>
/// The keypad on the steel door in the lane. Four digits are tried as one: a wrong code clears the display, a shorter entry stays
/// on it. The number is the studio's line, on the poster and in the jingle, and its keys are the worn ones.
/// </summary>
public sealed class M10LanePassPanel : M10PanelBase
{
    private readonly string m_Key = "8061";

    public string m_OpenLockName { get; } = "M10LanePassOpen";

    public required Label m_Text { get; init; }

    public Element[] m_ActiveTrue { get; init; } = [];

    public Element[] m_ActiveFalse { get; init; } = [];

    /// <summary>The digits entered so far.</summary>
    public string m_MyKey { get; private set; } = "";

    public string Code => m_Key;

    public bool IsOpened => Data.GetOperationData(m_OpenLockName);

    public override void Init()
    {
        base.Init();
        if (IsOpened)
            SceneChanges.Switch(m_ActiveTrue, m_ActiveFalse);
    }

    public void Btn_NumClick(int digit)
    {
        if (IsOpened)
            return;
        SoundManager.PlayClick();
        m_MyKey += digit.ToString(CultureInfo.InvariantCulture);
        m_Text.Text = m_MyKey;
        if (m_MyKey == m_Key)
        {
            SceneChanges.Switch(m_ActiveTrue, m_ActiveFalse);
            Data.SaveOperationData(m_OpenLockName);
            Btn_Close();
        }
        else if (m_MyKey.Length >= m_Key.Length)
        {
            m_MyKey = "";
            m_Text.Text = "";
        }
    }
}
