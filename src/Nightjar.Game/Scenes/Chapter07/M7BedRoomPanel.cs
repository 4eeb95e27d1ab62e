namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>Tamsin's cell under the eaves: the bed, the chair with the clock and the diary, the bolt, the sampler, the tray.</summary>
public sealed class M7BedRoomPanel : M7PanelBase
{
    public void Btn_CloseClick() => Btn_Close();
}
