namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>The ending's clip, which has the last word said when it is over.</summary>
public sealed class M3EndAnim : Behaviour
{
    public Action? m_AnimEndCall { get; set; }

    public void AnimEnd() => GameFactory.StartChat("S6133", _ => m_AnimEndCall?.Invoke());
}
