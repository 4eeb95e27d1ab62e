namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>The typewriter, close.</summary>
public sealed class M1_1127Panel : PanelBase
{
    public void Btn_Back() => Btn_Close();
}
