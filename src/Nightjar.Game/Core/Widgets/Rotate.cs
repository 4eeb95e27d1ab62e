namespace Nightjar.Game.Core.Widgets;

/// <summary>Spins its element about the vertical axis.</summary>
public sealed class Rotate : Behaviour
{
    private const float DegreesPerSecond = 100;

    protected override void OnFrame() => Element.Turn = (Element.Turn + DegreesPerSecond * World.Time.Delta) % 360;
}
