namespace Nightjar.Game.Core.Ui;

/// <summary>A window. Closing only hides it; it keeps its state until the manager destroys it.</summary>
public abstract class WindowBase : NotifBase
{
    private Action? whenClosed;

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
        Once.Run(ref whenClosed);
    }

    /// <summary>Runs once, at the window's next closing.</summary>
    public void WhenClosed(Action then) => whenClosed += then;

    /// <summary>Forgets what was waiting for the window to close, when the player leaves the chapter it belonged to.</summary>
    public void ForgetWhenClosed() => whenClosed = null;

    public void Btn_CloseWindow()
    {
        SoundManager.PlayClick();
        Close();
    }
}
