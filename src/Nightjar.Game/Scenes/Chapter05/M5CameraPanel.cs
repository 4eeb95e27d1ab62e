namespace Nightjar.Game.Scenes.Chapter05;

/// <summary>The playback monitor at the camera desk: Thursday night's four tapes, one still each, stepped through both ways.</summary>
public sealed class M5CameraPanel : M5PanelBase
{
    /// <summary>One still for each recording, in the order of the tapes.</summary>
    public Element[] mPeoples { get; init; } = [];

    public required Label m_VideoNameText { get; init; }

    public required ProgressBar m_ProgressBar { get; init; }

    /// <summary>The recording on the screen. It is not saved: the viewer starts where the template says each time it is built.</summary>
    public int m_index { get; set; }

    public override void Open()
    {
        base.Open();
        ShowRecord();
    }

    public void Btn_Next()
    {
        if (mPeoples.Length == 0)
            return;
        m_index = (m_index + 1) % mPeoples.Length;
        ShowRecord();
    }

    public void Btn_Prev()
    {
        if (mPeoples.Length == 0)
            return;
        m_index = m_index > 0 ? m_index - 1 : mPeoples.Length - 1;
        ShowRecord();
    }

    private void ShowRecord()
    {
        if (mPeoples.Length == 0)
            return;
        m_index = Math.Clamp(m_index, 0, mPeoples.Length - 1);
        for (var i = 0; i < mPeoples.Length; i++)
            mPeoples[i].Active = i == m_index;
        m_ProgressBar.Value = (m_index + 1f) / mPeoples.Length;
        m_VideoNameText.Text = "[RECORD " + (m_index + 1) + "]";
    }
}
