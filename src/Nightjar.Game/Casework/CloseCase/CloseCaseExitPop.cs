/*
 * Asks for confirmation before the interrogation window goes: ClosePop hides only the question,
 * while ExitCloseCase hides it and then closes m_WinCloseCase.
 */
namespace Nightjar.Game.Casework;

/// <summary>"Leave the interrogation?" Leaving gives the case up for now; the stamina stays spent.</summary>
public sealed class CloseCaseExitPop : Behaviour
{
    public required Element m_PopTran { get; init; }

    public required Label m_DesText { get; init; }

    public required Window_CloseCase m_WinCloseCase { get; init; }

    public void OpenPop()
    {
        SoundManager.PlayClick();
        Node.Active = true;
        m_PopTran.ScaleIn();
    }

    public void ClosePop()
    {
        SoundManager.PlayClick();
        Node.Active = false;
    }

    public void ExitCloseCase()
    {
        SoundManager.PlayClick();
        Node.Active = false;
        m_WinCloseCase.CloseWindow();
    }

    /// <summary>
    /// The wording is the same at each opening, so it is set on the first enabling and not in
    /// OpenPop.
    /// </summary>
    protected override void OnFirstEnabled() => m_DesText.SetText("SYS1022");
}
