namespace Nightjar.Game.Casework;

/// <summary>A word across the interrogation room, played by its clip; the clip's last event calls <see cref="AnimFinish"/>.</summary>
public abstract class Banner : Behaviour
{
    private Action? m_EndCall;

    public required Clip m_Animation { get; init; }

    /// <summary>The word and its shadow.</summary>
    public required Label[] m_Texts { get; init; }

    public virtual void AnimFinish()
    {
        var ended = m_EndCall;
        (m_EndCall, Node.Active) = (null, false);
        ended?.Invoke();
    }

    protected void Play([TextKey] string key, Action? ended)
    {
        foreach (var label in m_Texts)
            label.SetText(key);
        (Node.Active, m_EndCall) = (true, ended);
        m_Animation.Play();
    }
}

/// <summary>The banner of a right answer.</summary>
public sealed class SelGuessSucAnim : Banner
{
    public void PlaySucAnim(Action? ended) => Play("SYS1016", ended);

    public void PlayRoleSucAnim(Action? ended) => Play("SYS1036", ended);
}

/// <summary>The banner that calls for evidence, and that of a wrong answer.</summary>
public sealed class GuessShowAnim : Banner
{
    public bool m_PlayRoleFiladAnim { get; private set; }

    public void PlayEvidenceAnim(Action? ended) => Play("SYS1063", ended);

    public void PlayFiladAnim(Action? ended) => Play("SYS1017", ended);

    public void PlayRoleFiladAnim(Action? ended)
    {
        m_PlayRoleFiladAnim = true;
        Play("SYS1037", ended);
    }

    /// <summary>Only the wrong culprit gets the sting; the clip calls this in every play.</summary>
    public void RoleFiladSoundEffect()
    {
        if (m_PlayRoleFiladAnim)
            SoundManager.Instance.PlayEffect(SoundName.showguessFail_e);
    }

    public override void AnimFinish()
    {
        m_PlayRoleFiladAnim = false;
        base.AnimFinish();
    }
}
