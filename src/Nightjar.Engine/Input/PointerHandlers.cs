namespace Nightjar.Engine.Input;

/// <summary>A behaviour that answers the pointer. The picture or label beside it takes taps unless told otherwise.</summary>
public interface IPointerHandler;

public interface ITapHandler : IPointerHandler
{
    void OnTap(PointerEvent e);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent e) { }

    void OnDrag(PointerEvent e) { }

    void OnDragEnd(PointerEvent e) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive when the wheel is rolled away from the player.</param>
    void OnWheel(float notches);
}
