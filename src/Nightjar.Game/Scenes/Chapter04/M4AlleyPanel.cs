namespace Nightjar.Game.Scenes.Chapter04;

/// <summary>Limelight Alley on Sunday at dusk, behind the theatre: where the second half of the case begins.</summary>
public sealed class M4AlleyPanel : M4PanleBase
{
    public override void Open()
    {
        base.Open();
        ShowTipRedIcon();
    }
}
