namespace Nightjar.Game.Casework;

/// <summary>The board on which one hypothesis is proven.</summary>
public sealed class GuessReasonPanel : Behaviour
{
    public Action? OnCloseCallBack { get; set; }

    public GuessDataInfo? m_GuessInfo { get; private set; }

    public void Open(GuessDataInfo dataInfo)
    {
        m_GuessInfo = dataInfo;
        Node.Active = true;
    }

    /// <summary>Picks the first chapter's lesson up where it was left.</summary>
    public void UpdateMap() { }

    public void Btn_Close()
    {
        SoundManager.PlayClick();
        Node.Active = false;
        OnCloseCallBack?.Invoke();
    }
}
