namespace Nightjar.Game.Casework;

/// <summary>The bar that fills while the agency checks a map. It sits over the whole notebook, so nothing can be tapped meanwhile.</summary>
public sealed class VerifyAnimation : SceneSingle<VerifyAnimation>
{
    public const float Seconds = 3;

    private Action? m_EndCall;

    public required ProgressBar m_ProgressBar { get; init; }

    public float attackTimer { get; private set; }

    /// <summary>The notebook calls this when it is first shown.</summary>
    public void Init() => Node.Active = false;

    public void ShowAinmation(Action? endCall)
    {
        (m_EndCall, attackTimer, m_ProgressBar.Value) = (endCall, Seconds, 0);
        Node.Active = true;
        Element.BringToFront();
    }

    protected override void OnFrame()
    {
        if (attackTimer <= 0)
            return;
        attackTimer -= World.Time.Delta;
        m_ProgressBar.Value = 1 - (attackTimer / Seconds);
        if (attackTimer > 0)
            return;
        Node.Active = false;
        Once.Run(ref m_EndCall);
    }
}
