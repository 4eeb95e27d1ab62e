/*
 * Announces a finished clue on a banner and leads to that clue in the notebook. ShowTip fills in
 * the picture and name and restarts one sequence, which Slide builds on first use and hands back
 * afterwards. Btn_GoView stops that sequence, lowers the banner itself and opens the clue last
 * announced.
 */
namespace Nightjar.Game.Casework;

/// <summary>The banner that slides up when an analysis ends while the notebook is shut.</summary>
public sealed class AnalyzeTip : Behaviour
{
    private const float Hidden = -115;
    private const float SlideSeconds = 0.25f;
    private const float ShownSeconds = 3.5f;

    private Sequence? m_ShowBtnTweener;

    public static AnalyzeTip? Instance => World.Current.Singles.Find<AnalyzeTip>();

    public required Picture m_ClueIcon { get; init; }

    public required Label m_ClueNameText { get; init; }

    public Label? m_BtnText { get; init; }

    public Clue? m_clue { get; private set; }

    public void ShowTip(Clue clue)
    {
        if (WindowManager.Instance.IsOpen(WindowName.Window_Analyze))
            return;
        m_clue = clue;
        GameFactory.ChangeImageSprite(AnalysisClock.ChapterPictures, m_ClueIcon, clue.ID);
        m_ClueNameText.SetText(() => LanguageManager.GetText(clue.NameID) + " " + LanguageManager.GetText("SYS1032"));
        Slide().Restart();
    }

    public void Btn_GoView()
    {
        SoundManager.PlayClick();
        // The sequence is stopped first, or its own later move down would run against the one
        // started here.
        Slide().Pause();
        Element.MoveYTo(Hidden, SlideSeconds);
        if (m_clue is { } clue)
            GameFactory.ShowCompeteAnalyze(clue);
    }

    protected override void OnCreated() => World.Singles.Set(this);

    protected override void OnFirstEnabled() => Slide();

    /// <summary>
    /// The banner is up at 0.25 seconds, waits until 3.5 and is down again at 3.75.
    /// </summary>
    private Sequence Slide() => m_ShowBtnTweener ??= (Sequence)new Sequence(this)
        .At(0, Element.MoveYTo(0, SlideSeconds))
        .At(ShownSeconds, Element.MoveYTo(Hidden, SlideSeconds))
        .Kept()
        .Pause();
}
