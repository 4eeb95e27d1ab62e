namespace Nightjar.Game.Core.Ui;

/// <summary>A window. Closing only hides it; it keeps its state until the manager destroys it.</summary>
public abstract class WindowBase : NotifBase
{
    public Depth m_Depth { get; set; }

    public WindowName m_WindowName { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Once, just after the window is built.</summary>
    public virtual void Init(WindowName name) => m_WindowName = name;

    /// <summary>At every opening, also when it is already shown.</summary>
    public virtual void Open()
    {
        Node.Active = true;
        Element.BringToFront();
        IsOpen = true;
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.Active = false;
    }

    public void Btn_CloseWindow()
    {
        SoundManager.PlayClick();
        Close();
    }
}
