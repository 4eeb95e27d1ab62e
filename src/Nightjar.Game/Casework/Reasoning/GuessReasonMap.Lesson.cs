namespace Nightjar.Game.Casework;

// The first case teaches the board one slot at a time. The guide itself stays quiet past the first chapter.
public sealed partial class GuessReasonMap
{
    private const float SlotRadius = 60;

    /// <summary>When the board comes back during the lesson, the third slot is the one still to fill.</summary>
    public void UpdateMap()
    {
        if (Data.GetGuideData("guide8_5"))
            return;
        Data.SaveGuideData("guide8_5");
        PointAtSlot(2, "guide8");
    }

    private void StartFirstLesson()
    {
        if (!CasePackages.IsFirstChapter || Data.GetGuideData("推论1"))
            return;
        GameFactory.StartChat("S6108", _ => PointAtSlot(0, "推论1"));
    }

    private void ContinueLessonAfterChoice()
    {
        if (!Data.GetGuideData("guide7"))
            PointAtSlot(1, "guide7");
        else if (!Data.GetGuideData("guide8"))
            PointAtSlot(2, "guide8");
        else if (!Data.GetGuideData("分析窗口关闭"))
            Window_Analyze.GuideCloseWindow(static () => { });
        else if (!Data.GetGuideData("猜想验证按钮") && m_GuessReasonPanel?.Node.Find("ActionButton") is { } verify)
            Guide.Instance.InitClick(verify, SlotRadius, "猜想验证按钮", null);
    }

    private void PointAtSlot(int index, string guideName)
    {
        if (index < m_ReasonItems.Count)
            Guide.Instance.InitClick(m_ReasonItems[index].Element, SlotRadius, guideName, null);
    }
}
