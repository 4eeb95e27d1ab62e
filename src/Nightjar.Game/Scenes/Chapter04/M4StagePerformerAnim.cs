namespace Nightjar.Game.Scenes.Chapter04;

/// <summary>
/// The Great Orsini's last act. The clip plays each beat on the stage and holds on it for its words: the card trick, the laugh, the
/// chair, the step back, the fall (over a shaking screen) and the panic after it. Only then is there a way out.
/// </summary>
public sealed class M4StagePerformerAnim : Behaviour
{
    public required Clip m_Animation { get; init; }

    public required Element m_GoMainPanelBtn { get; init; }

    public void KeyCallPauseAnimS6136() => HoldFor("S6136");

    public void KeyCallPauseAnimS6137() => HoldFor("S6137");

    public void KeyCallPauseAnimS6138() => HoldFor("S6138");

    public void KeyCallPauseAnimS6139() => HoldFor("S6139");

    public void ResumeAnim() => m_Animation.Speed = 1;

    /// <summary>The iron lands; the house shakes until the words of it have been read.</summary>
    public void KeyCallFall()
    {
        SoundManager.Instance.PlayBGM(SoundName.escape, isLoop: false);
        UIRoot.Instance.DoShakeLoop();
    }

    public void KeyCallPauseAnimS6140() => HoldFor("S6140", UIRoot.Instance.StopShake);

    public void KeyCallAnimEnd() => GameFactory.StartChat("S6141", _ => m_GoMainPanelBtn.Active = true);

    // Every showing starts from the curtain, with no way out until it is over; the clip's first frame puts the troupe back.
    protected override void OnEnabled()
    {
        m_GoMainPanelBtn.Active = false;
        m_Animation.Speed = 1;
        m_Animation.Play();
    }

    protected override void OnDisabled() => UIRoot.Instance.StopShake();

    private void HoldFor(string paragraphId, Action? then = null)
    {
        m_Animation.Speed = 0;
        GameFactory.StartChat(paragraphId, _ =>
        {
            then?.Invoke();
            m_Animation.Speed = 1;
        });
    }
}
