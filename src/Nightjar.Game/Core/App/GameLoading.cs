namespace Nightjar.Game.Core.App;

/// <summary>The loading curtain, behind which chapters are built.</summary>
public sealed class GameLoading : SceneSingle<GameLoading>
{
    private const float ShareLeftAtBegin = 0.15f;

    private float m_NowLoadingTime;
    private bool m_IsLoading;
    private Action? m_BeginCall;
    private Action? m_EndCall;

    public static IReadOnlyList<string> TipKeys { get; } = ["Tips1001", "Tips1002", "Tips1003", "Tips1004", "Tips1005"];

    public required Picture m_Car { get; init; }

    public float m_TotalLoadingTime { get; set; } = 3;

    public Label m_TextPoint => Node.Require("Text").Require<Label>();

    private Group m_CanvasGroup => Node.Require<Group>();

    /// <summary>The bridge sliding by and the wheels turning: it runs only while the curtain can be seen.</summary>
    private Clip m_Drive => Node.Require<Clip>();

    private ProgressBar m_ProgressBar => field ??= Node.Require("ProgressBar").Require<ProgressBar>();

    /// <param name="Begin">Runs behind the curtain, near the end of its countdown.</param>
    /// <param name="End">Runs when the curtain has gone.</param>
    public void ShowLoading(Action? Begin, Action? End)
    {
        // A curtain that is still counting or lifting would use up the new callbacks at the wrong moment.
        m_CanvasGroup.KillTweens();
        (m_IsLoading, m_BeginCall, m_EndCall) = (false, Begin, End);

        m_ProgressBar.Value = 0;
        m_CanvasGroup.BlocksTaps = true;
        m_Drive.Enabled = true;
        m_TextPoint.SetText(TipKeys[World.Platform.Random.Next(TipKeys.Count)]);
        m_CanvasGroup.FadeTo(1, 0.5f).Then(() =>
        {
            (m_IsLoading, m_NowLoadingTime) = (true, m_TotalLoadingTime);
            m_ProgressBar.SetActive(true);
        });
    }

    public void HideLoading() => m_CanvasGroup.FadeTo(0, 0.3f).Then(() =>
    {
        m_CanvasGroup.BlocksTaps = false;
        m_Drive.Enabled = false;
        Once.Run(ref m_EndCall);
    });

    // Until its first showing the curtain stands faded out, and its drive with it.
    protected override void OnCopied()
    {
        base.OnCopied();
        m_Drive.Enabled = m_CanvasGroup.Alpha > 0;
    }

    protected override void OnFrame()
    {
        if (!m_IsLoading)
            return;

        m_NowLoadingTime -= World.Time.Delta;
        m_ProgressBar.Value = 1 - m_NowLoadingTime / m_TotalLoadingTime;
        if (m_NowLoadingTime < ShareLeftAtBegin * m_TotalLoadingTime)
            Once.Run(ref m_BeginCall);
        if (m_NowLoadingTime > 0 || !m_IsLoading)
            return;
        m_IsLoading = false;
        HideLoading();
    }
}
