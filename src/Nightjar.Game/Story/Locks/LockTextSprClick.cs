namespace Nightjar.Game.Story;

/// <summary>A keypad: trigger n is the digit n. An entry as long as the code is tried by itself.</summary>
public sealed class LockTextSprClick : LockBase
{
    /// <summary>What has been entered.</summary>
    public required Label m_Text { get; init; }

    public required string m_Key { get; init; }

    [ClueId]
    public string[] m_GetClueNames { get; init; } = [];

    public override void OpenInit()
    {
        m_Text.Text = m_Key;
        base.OpenInit();
    }

    public void BtnEnter()
    {
        if (m_LockOpend || m_Text.Text != m_Key)
        {
            Btn_Clear();
            return;
        }

        // The clues first: quitting between the two must not leave them behind a lock that takes no more input.
        GameDataManager.Instance.AddClues(m_GetClueNames);
        LockOpen();
        UIRoot.Instance.ShowGetClueEffect(m_GetClueNames);
    }

    public void Btn_Clear() => Keep(0);

    public void Btn_Delete() => Keep(Math.Max(0, m_Text.Text.Length - 1));

    protected override void OnTrigger(int index)
    {
        m_Text.Text += index;
        if (m_Text.Text.Length >= m_Key.Length)
            BtnEnter();
    }

    private void Keep(int digits)
    {
        if (!m_LockOpend)
            m_Text.Text = m_Text.Text[..digits];
    }
}
