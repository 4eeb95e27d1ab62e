namespace Nightjar.Game.Story;

/// <summary>Only changes the scene.</summary>
public sealed class OperationItem : OperationBase
{
    public override void OnTap(PointerEvent e) => SaveAndComplete();
}
