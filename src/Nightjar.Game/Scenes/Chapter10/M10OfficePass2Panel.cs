namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>The safe door's nine tiles. Turned true they make the station's badge; the safe opens and the panel gives way to it.</summary>
public sealed class M10OfficePass2Panel : M10PanelBase
{
    private const string SafeOpened = "S10016";

    public required LockRotateSprite m_Lrs { get; init; }

    public override void Open()
    {
        base.Open();
        m_Lrs.OnCompleteCall = () =>
        {
            Btn_Close();
            GameFactory.StartChat(SafeOpened);
        };
    }
}
