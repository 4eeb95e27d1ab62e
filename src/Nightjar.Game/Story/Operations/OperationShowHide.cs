namespace Nightjar.Game.Story;

/// <summary>Something that opens, a lid or a flap: a tap sets its flag, and what the template lists is shown and hidden for good.</summary>
public sealed class OperationShowHide : OperationBase
{
    public override void OnTap(PointerEvent e)
    {
        if (IsComplete)
            return;
        SoundManager.PlayClick();
        SaveAndComplete();
    }
}
