namespace Nightjar.Game.Core.Ui;

// The texts that appear over everything.
public sealed partial class UIRoot
{
    private const string HideTopText = "HideTopText";
    private const float TextSeconds = 3;
    private const float FloatingTop = 200;
    private const float TitleGap = 12;
    private const float ShadeThatHides = 0.5f;

    private static readonly Color ClearWhite = Color.White with { A = 0 };

    /// <summary>
    /// Where the banner at the top may stand, first choice first: its own place; the strip above the notebook, between its counters
    /// and its close button; the top edge, above a card's title and clear of the close button in its corner.
    /// </summary>
    private static readonly Vector2[] BannerPlaces = [new(0, 206), new(173, 284), new(0, 284)];

    private static readonly string[] ClosingNames = ["Close", "Btn_Close"];

    private HashSet<Element> coversAtShowing = [];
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
        coversAtShowing = [.. Covers()];
        PlaceBanner();
        var tasks = CoroutineManager.Instance;
        tasks.AddCoroutine(HideTopText, tasks.Delay(TextSeconds, () => m_TopText.Enabled = m_TopMaskBg.Enabled = false));
    }

    /// <summary>
    /// The banner names what the player has just found in front of them. A window or a close-up opened over that afterwards, settings
    /// or the notebook say, is something else, and the banner would sit on its edge as if it had earned the find: it goes with the view.
    /// </summary>
    private void KeepOrDropBanner()
    {
        if (Covers().Any(cover => !coversAtShowing.Contains(cover)))
            m_TopText.Enabled = m_TopMaskBg.Enabled = false;
        else
            PlaceBanner();
    }

    /// <summary>
    /// What hides the view behind it where the banner stands: a dimmer, or a page. The dialogue's light shade lets the scene be seen.
    /// </summary>
    private IEnumerable<Element> Covers()
    {
        var banner = m_TopMaskBg.Element;
        var home = banner.Position;
        banner.Position = BannerPlaces[0];
        var centre = banner.CanvasRect.Centre;
        banner.Position = home;
        return m_WindowPanels.Prepend(m_PopPanel).Prepend(m_MissionPanel).SelectMany(layer => layer.SelfAndDescendants()).OfType<Element>()
            .Where(each => each.ActiveInHierarchy && each.Get<Picture>() is { TakesTaps: true, Alpha: >= ShadeThatHides }
                && each.CanvasRect.Contains(centre) && each.CanvasRect.Width >= Element.CanvasRect.Width);
    }

    /// <summary>
    /// Where the banner stands this frame: a window opened while it is up, the notebook after a find say, moves it. A title names
    /// what the player is looking at, so it is kept clear before all; a close button next.
    /// </summary>
    private void PlaceBanner()
    {
        var banner = m_TopMaskBg.Element;
        var kept = Shown(["Title", .. ClosingNames]).ToList();
        var titles = kept.Where(each => each.Name == "Title").ToList();
        banner.Position = FirstClearOf(kept) ?? FirstClearOf(titles) ?? BannerPlaces[0];

        Vector2? FirstClearOf(List<Element> kept)
        {
            foreach (var place in BannerPlaces)
            {
                banner.Position = place;
                if (!kept.Any(other => other.CanvasRect.Overlaps(banner.CanvasRect)))
                    return place;
            }

            return null;
        }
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

    private IEnumerable<Element> ShownTitles() => Shown(["Title"]);

    private IEnumerable<Element> Shown(string[] names) => m_WindowPanels.Append(m_PopPanel).SelectMany(panel => panel.SelfAndDescendants())
        .OfType<Element>().Where(each => each.ActiveInHierarchy && names.Contains(each.Name));

    // The fades ease in, unlike the rise: at the default ease the line would be half gone before it could be read.
    private void InitTexts() => floating = new Sequence(this)
        .At(0, m_FloatingTrans.MoveYTo(FloatingTop, TextSeconds))
        .At(0, m_FloatingBg.FadeTo(0, TextSeconds).Eased(Ease.InExpo))
        .At(0, m_FloatingText.FadeTo(0, TextSeconds).Eased(Ease.InExpo))
        .Kept()
        .Pause();
}
