namespace Nightjar.Game.Casework;

/// <summary>"Are you sure?" before the accusation is made, with the name to be given, so that nobody is named by a slip of the arrows.</summary>
public sealed class ChooseRolePop : Behaviour
{
    private Action? m_CallAction;

    public required Element m_PopTran { get; init; }

    public required Label m_MessageText { get; init; }

    public void OpenPop(Action confirmed, [TextKey] string nameId)
    {
        SoundManager.PlayClick();
        m_MessageText.Text = LanguageManager.Format("ClosingAccuseSure", LanguageManager.GetText(nameId));
        (Node.Active, m_CallAction) = (true, confirmed);
        m_PopTran.ScaleIn();
    }

    public void Btn_RoleSure()
    {
        SoundManager.PlayClick();
        Node.Active = false;
        m_CallAction?.Invoke();
    }

    public void ClosePop()
    {
        SoundManager.PlayClick();
        Node.Active = false;
    }
}
