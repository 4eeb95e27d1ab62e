namespace Nightjar.Game.Core.Audio;

/// <summary>Answers a tap with an effect, and then a change of music.</summary>
public sealed class ClickSound : Behaviour, ITapHandler
{
    public SoundName m_EffectSoundName { get; set; }

    public SoundName m_BgSoundName { get; set; }

    public void OnTap(PointerEvent e)
    {
        SoundManager.Instance.PlayEffect(m_EffectSoundName);
        DelayCallAction.Instance.DelayStart(0.1f, () => SoundManager.Instance.PlayBGMAsync(m_BgSoundName));
    }
}
