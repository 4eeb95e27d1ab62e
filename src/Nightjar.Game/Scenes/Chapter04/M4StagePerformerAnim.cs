namespace Nightjar.Game.Scenes.Chapter04;

/// <summary>
/// The Great Orsini's last act. The clip holds while Teo is on the stage, and ends on the chair; the fall itself is told in
/// words over a shaking screen, and then the stage is left to the dust.
/// </summary>
public sealed class M4StagePerformerAnim : Behaviour
{
    private const float Breath = 0.3f;

    public required Clip m_Animation { get; init; }

    /// <summary>The troupe on the stage, gone when the dust settles.</summary>
    public required Element m_StagePeople { get; init; }

    /// <summary>What is left on the stage once the dust settles.</summary>
    public Element? m_AfterFall { get; init; }

    public required Element m_GoMainPanelBtn { get; init; }

    public void KeyCallPauseAnimS6136() => HoldFor("S6136");

    public void KeyCallPauseAnimS6137() => HoldFor("S6137");

    public void ResumeAnim() => m_Animation.Speed = 1;

    public void KeyCallAnimEnd() => GameFactory.StartChat("S6138", _ => InvokeLater(StepBack, Breath));

    // Every showing starts from the curtain, with the troupe on and no way out until it is over.
    protected override void OnEnabled()
    {
        (m_StagePeople.Active, m_GoMainPanelBtn.Active) = (true, false);
        m_AfterFall?.Active = false;
        m_Animation.Speed = 1;
        m_Animation.Play();
    }

    protected override void OnDisabled() => UIRoot.Instance.StopShake();

    private void HoldFor(string paragraphId)
    {
        m_Animation.Speed = 0;
        GameFactory.StartChat(paragraphId, _ => m_Animation.Speed = 1);
    }

    private void StepBack() => GameFactory.StartChat("S6139", _ => InvokeLater(Fall, Breath));

    private void Fall()
    {
        SoundManager.Instance.PlayBGM(SoundName.escape, isLoop: false);
        UIRoot.Instance.DoShakeLoop();
        GameFactory.StartChat("S6140", _ =>
        {
            m_StagePeople.Active = false;
            m_AfterFall?.Active = true;
            GameFactory.StartChat("S6141", _ => m_GoMainPanelBtn.Active = true);
            UIRoot.Instance.StopShake();
        });
    }
}
