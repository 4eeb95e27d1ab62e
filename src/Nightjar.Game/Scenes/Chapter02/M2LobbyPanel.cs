namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The lobby, with the display case.</summary>
public sealed class M2LobbyPanel : M2PanleBase
{
    public override void Open()
    {
        base.Open();
        Visit("S6052");
    }
}
