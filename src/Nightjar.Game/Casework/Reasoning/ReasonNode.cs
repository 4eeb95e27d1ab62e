namespace Nightjar.Game.Casework;

/// <summary>The hypothesis at the heart of the board. Its own picture is the glow that shows it selected.</summary>
public sealed class ReasonNode : Behaviour, ITapHandler
{
    public string ID { get; init; } = "";

    public Vector2 m_sizeDelta { get; init; } = new(90, 82);

    public Action<ReasonNode>? OnClickAction { get; set; }

    public Picture m_SelImage => Node.Require<Picture>();

    public Element VerifyIcon => Node.Require("VerifyIcon");

    public void OnTap(PointerEvent e)
    {
        SoundManager.PlayClick();
        Select();
    }

    public void UnSelect() => m_SelImage.Alpha = 0;

    public void ShowSelected() => m_SelImage.Alpha = 1;

    // The board opens on the hypothesis, quietly.
    protected override void OnFirstEnabled() => Select();

    private void Select()
    {
        ShowSelected();
        OnClickAction?.Invoke(this);
    }
}
