namespace Nightjar.Game.Core.Ui;

// The texts that appear over everything.
public sealed partial class UIRoot
{
    private const string HideTopText = "HideTopText";
    private const float TextSeconds = 3;
    private const float FloatingTop = 200;
    private const float TitleGap = 12;

    private static readonly Color ClearWhite = Color.White with { A = 0 };

    private Tween? floating;
    private Tween? blink;

    public required Picture m_TopMaskBg { get; init; }

    public required Label m_TopText { get; init; }

    public required Picture m_FloatingBg { get; init; }

    public required Label m_FloatingText { get; init; }

    public required Label m_RightBottomText { get; init; }

    public required Label m_LoadText { get; init; }

    private Element m_FloatingTrans => m_FloatingBg.Element;

    private Element m_FloatingLane => (Element)m_FloatingTrans.Parent!;

    /// <summary>Shows a line at the top until three seconds after the last one.</summary>
    public void ShowTopText(string text)
    {
        m_TopText.Text = text;
        m_TopText.Enabled = m_TopMaskBg.Enabled = true;
        ShowBanner();
        var tasks = CoroutineManager.Instance;
        tasks.AddCoroutine(HideTopText, tasks.Delay(TextSeconds, () => m_TopText.Enabled = m_TopMaskBg.Enabled = false));
    }

    /// <summary>Shows a line that rises and fades.</summary>
    public void ShowFloatingText(string text)
    {
        m_FloatingText.Text = text;
        m_FloatingTrans.Size = new Vector2(m_FloatingText.PreferredWidth + 50, m_FloatingText.PreferredHeight + 50);
        m_FloatingLane.Y = MathF.Min(0, LowestTitle() - TitleGap - m_FloatingTrans.Size.Y / 2 - FloatingTop);
        m_FloatingTrans.Active = true;
        floating?.Restart();
    }

    /// <summary>Blinks a prompt in the corner until it is hidden; with no key, the invitation to tap.</summary>
    public void ShowRightBottomText(string? key = null)
    {
        blink?.Kill();
        m_RightBottomText.SetText(key.IsNull() ? "SYS1074" : key);
        blink = FadeIn(m_RightBottomText, 0.8f).Looping(style: LoopStyle.BackAndForth);
    }

    public void HideRightBottomText()
    {
        blink?.Kill();
        m_RightBottomText.SetActive(false);
        Log.Info("============HideRightBottomText===============");
    }

    public void ShowLoadText(string text, float seconds, Action? done = null)
    {
        m_LoadText.Text = text;
        FadeIn(m_LoadText, seconds).Then(done);
    }

    public void HideLoadText(float seconds, Action? done = null) => m_LoadText.FadeTo(0, seconds)
        .Then(() => (m_LoadText.Text, m_LoadText.Color, m_LoadText.Node.Active) = ("", ClearWhite, false))
        .Then(done);

    private static Tween FadeIn(Label label, float seconds)
    {
        (label.Color, label.Node.Active) = (ClearWhite, true);
        return label.FadeTo(1, seconds);
    }

    /// <summary>The bottom edge of the lowest title of an open window or pop-up, in the lane's terms; a title names what the player is looking at, so a line never rises over it.</summary>
    private float LowestTitle()
    {
        var lowest = float.PositiveInfinity;
        foreach (var title in ShownTitles())
        {
            if (Element.TryToLocal(title.CanvasRect.Min, out var bottom))
                lowest = MathF.Min(lowest, bottom.Y);
        }

        return lowest;
    }

    private IEnumerable<Element> ShownTitles() => m_WindowPanels.Append(m_PopPanel).SelectMany(panel => panel.SelfAndDescendants())
        .OfType<Element>().Where(each => each.ActiveInHierarchy && each.Name == "Title");

    // The fades ease in, unlike the rise: at the default ease the line would be half gone before it could be read.
    private void InitTexts() => floating = new Sequence(this)
        .At(0, m_FloatingTrans.MoveYTo(FloatingTop, TextSeconds))
        .At(0, m_FloatingBg.FadeTo(0, TextSeconds).Eased(Ease.InExpo))
        .At(0, m_FloatingText.FadeTo(0, TextSeconds).Eased(Ease.InExpo))
        .Kept()
        .Pause();
}
