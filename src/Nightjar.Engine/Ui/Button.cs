using Nightjar.Engine.Input;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Templates;

namespace Nightjar.Engine.Ui;

public sealed class Button : Behaviour, ITapHandler, ITinting
{
    public CallList OnClick { get; } = new();

    /// <summary>A button that is not interactable is dimmed, and swallows taps without answering.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it darkens under the pointer. Off for a backdrop that merely takes taps.</summary>
    public bool Shades { get; set; } = true;

    Color ITinting.Tint => Color.Grey(
        !Shades ? 1
        : !Interactable ? 0.55f
        : World.Pointer.Pressed == Node ? 0.72f
        : World.Pointer.Hovered == Node ? 0.88f
        : 1);

    public void OnTap(PointerEvent e)
    {
        if (Interactable)
            OnClick.Raise();
    }
}
