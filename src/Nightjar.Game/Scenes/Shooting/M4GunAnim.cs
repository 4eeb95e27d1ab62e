namespace Nightjar.Game.Scenes.Shooting;

/// <summary>Teo's pistol coming up and going off. Its clip's last event puts it away and says the shot is over.</summary>
public sealed class M4GunAnim : Behaviour
{
    public required Clip m_Animation { get; init; }

    public Action? m_Call { get; private set; }

    public void PlayAnim(Action? call)
    {
        Node.Active = true;
        m_Call = call;
        m_Animation.Play();
    }

    public void AnimEnd()
    {
        Node.Active = false;
        var call = m_Call;
        m_Call = null;
        call?.Invoke();
    }
}
