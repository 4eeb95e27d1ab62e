/*
 * OpenTypeShowGuide calls OpenGuide after choosing a tab, and the first step whose flag is unset
 * gets pointed at. One call starts at most one step, so the walk goes on when the notebook is next
 * opened that way. The clue step leads through callbacks into the analysis lesson.
 */
namespace Nightjar.Game.Casework;

// The first chapter's walk through the notebook. Each step is a tutorial flag, so it runs once.
public sealed partial class Window_Analyze
{
    private const float GuideRadius = 60;
    private static readonly Vector2 FirstClueRow = new(-170.3f, 157.5f);
    private static readonly Vector2 SpeedUpButton = new(356.4734f, -241.1865f);

    public void OpenGuide()
    {
        if (Data.LastMission != 0)
            return;
        var caseTab = m_Toggle[CaseTab].Element;
        if (!Data.GetGuideData("BtnToggle3_1"))
            GameFactory.StartChat("S6107", _ => Guide.Instance.InitClick(caseTab, GuideRadius, "BtnToggle3_1", null));
        else if (!Data.GetGuideData("ClueItem"))
            Guide.Instance.InitClick(FirstClueRow, GuideRadius, "ClueItem", PointAtStart);
        else if (!Data.GetGuideData("BtnToggle3_2"))
            Guide.Instance.InitClick(caseTab, GuideRadius, "BtnToggle3_2", null);
    }

    /// <summary>
    /// PauseAnalyze goes out before S6113 starts, and ResumeAnalyze only from the last click's
    /// callback, so a chain cut short in between leaves it unposted.
    /// </summary>
    private void PointAtStart() => Guide.Instance.InitClick(m_AnalyzePanel.Require("AnalyzeingObj/AnalyzeBtn"), GuideRadius, "AnalyzeBtn", () =>
    {
        Post(NotificationName.PauseAnalyze);
        GameFactory.StartChat("S6113", _ =>
            Guide.Instance.InitClick(SpeedUpButton, GuideRadius, "AnalyzeBtn", () => Post(NotificationName.ResumeAnalyze)));
    });

    private static void Post(NotificationName name) => NotificationCenter.Instance.DoNotificationCenter(name);
}
