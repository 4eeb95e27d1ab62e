namespace Nightjar.Game.Windows.TopBar;

// The zipper, and the ripple that answers a tap on nothing.
public sealed partial class Window_Common
{
    /// <summary>How far the zipper and the strip each rise to be out of sight.</summary>
    private const float Away = 200;

    private Tween? rollDown;
    private Tween? rollUp;
    private Tween? ripple;

    /// <summary>The ripple. It starts from the scale and alpha that the template gives it.</summary>
    public required Element m_ClickEffectTrans { get; init; }

    public required Element m_ZipperTrans { get; init; }

    /// <summary>The strip of buttons.</summary>
    public required Element m_ButtonTrans { get; init; }

    /// <summary>The two pulls that stretch: the first to show the strip, the second to hide it.</summary>
    public required Element[] m_LineTrans { get; init; }

    /// <summary>Has the strip rolled down, with no animation.</summary>
    public void ShowTop() => (m_ZipperTrans.Y, m_ButtonTrans.Y) = (Away, 0);

    public void Btn_ShowButton() => Roll(rollDown);

    public void Btn_CloseButton() => Roll(rollUp);

    private void BuildAnimations()
    {
        rollDown = BuildRoll(m_LineTrans[0], zipperY: Away, stripY: 0);
        rollUp = BuildRoll(m_LineTrans[1], zipperY: 0, stripY: Away);
        ripple = new Sequence(this)
            .At(0, m_ClickEffectTrans.ScaleTo(1, 0.3f))
            .At(0, m_ClickEffectTrans.Require<Picture>().FadeTo(0, 0.3f))
            .Kept();
        ripple.Complete();
    }

    private Tween BuildRoll(Element pull, float zipperY, float stripY) => new Sequence(this)
        .Append(pull.ResizeTo(new Vector2(57, 102), 0.1f).Looping(2, LoopStyle.BackAndForth))
        .Append(m_ZipperTrans.MoveYTo(zipperY, 0.25f))
        .At(0.5f, m_ButtonTrans.MoveYTo(stripY, 0.25f))
        .Kept()
        .Pause();

    private void Roll(Tween? roll)
    {
        if (rollDown is { IsPlaying: true } || rollUp is { IsPlaying: true })
            return;
        SoundManager.PlayClick();
        roll?.Restart();
    }

    private void ShowClickEffect()
    {
        UIRoot.Instance.HideWeakGuide();
        if (World.Root.Hit(World.Pointer.Position) is not null)
            return;
        m_ClickEffectTrans.CanvasPosition = World.Pointer.Position;
        ripple?.Restart();
    }
}
