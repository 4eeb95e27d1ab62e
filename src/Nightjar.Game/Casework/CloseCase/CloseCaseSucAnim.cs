namespace Nightjar.Game.Casework;

/// <summary>The file stamped "case closed". Once its clip is over, a tap leaves the room.</summary>
public sealed class CloseCaseSucAnim : Behaviour
{
    private Action? m_EndCall;

    public required Clip m_Animation { get; init; }

    public required Picture m_BgImage { get; init; }

    public required Label m_Text { get; init; }

    public bool isClick { get; private set; }

    public void PlaySucAnim(Action ended)
    {
        m_EndCall = ended;
        m_Text.SetText("SYS1064");
        (isClick, Node.Active, m_BgImage.TakesTaps) = (false, true, false);
        m_Animation.Play();
    }

    /// <summary>Called by the clip as the stamp lands.</summary>
    public void PlaySound() => SoundManager.Instance.PlayEffect(SoundName.casefiling_e);

    /// <summary>Called by the clip at its end.</summary>
    public void AnimFinish()
    {
        UIRoot.Instance.ShowRightBottomText("");
        m_BgImage.TakesTaps = true;
    }

    public void Btn_Click()
    {
        if (isClick)
            return;
        isClick = true;
        UIRoot.Instance.HideRightBottomText();
        UIRoot.Instance.ShowBlackEx(1, () =>
        {
            m_BgImage.TakesTaps = false;
            var ended = m_EndCall;
            m_EndCall = null;
            ended?.Invoke();
            Node.Active = false;
        });
    }
}
