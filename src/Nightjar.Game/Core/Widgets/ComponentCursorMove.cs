/*
 * Points an arrow once at creation, from the direction set by then, and starts an endless
 * back-and-forth move that enabling and disabling the component merely resume and pause.
 */
namespace Nightjar.Game.Core.Widgets;

public enum CursorDirection
{
    Down = 0,
    Up = 1,
    Left = 2,
    Right = 3,
    LeftDown = 4,
}

/// <summary>Turns a downward arrow to point some way, and bobs it.</summary>
public sealed class ComponentCursorMove : Behaviour
{
    private Tween? bob;

    public CursorDirection m_Direction { get; set; }

    protected override void OnCreated()
    {
        (Element.Rotation, var reach) = m_Direction switch
        {
            CursorDirection.Up => (180, new Vector2(0, 10)),
            CursorDirection.Left => (270, new Vector2(-10, 0)),
            CursorDirection.Right => (90, new Vector2(10, 0)),
            CursorDirection.LeftDown => (-45, new Vector2(10, 10)),
            _ => (0, new Vector2(0, -10)),
        };
        // Left, for example, turns the arrow by 270 and swings it between its starting place and
        // 10 units to the left, half a second each way.
        bob = Element.MoveTo(Element.Position + reach, 0.5f).Looping(style: LoopStyle.BackAndForth).Kept();
    }

    protected override void OnEnabled() => bob?.Play();

    protected override void OnDisabled() => bob?.Pause();
}
