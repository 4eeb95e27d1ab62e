/*
 * Keeps the callback from OpenPop until the player answers: Btn_RoleSure hides the pop and runs
 * it, while ClosePop only hides the pop and runs nothing.
 */
namespace Nightjar.Game.Casework;

/// <summary>"Are you sure?" before the accusation is made.</summary>
public sealed class ChooseRolePop : Behaviour
{
    private Action? m_CallAction;

    public required Element m_PopTran { get; init; }

    public void OpenPop(Action confirmed)
    {
        SoundManager.PlayClick();
        (Node.Active, m_CallAction) = (true, confirmed);
        m_PopTran.ScaleIn();
    }

    public void Btn_RoleSure()
    {
        SoundManager.PlayClick();
        // Hidden before the callback runs, so whatever the callback shows comes after this pop is
        // gone.
        Node.Active = false;
        m_CallAction?.Invoke();
    }

    public void ClosePop()
    {
        SoundManager.PlayClick();
        Node.Active = false;
    }
}
