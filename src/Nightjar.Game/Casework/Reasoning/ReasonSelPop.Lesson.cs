namespace Nightjar.Game.Casework;

// The first case walks the player through three choices: pick, confirm; then a card still face down, and where to find it.
public sealed partial class ReasonSelPop
{
    private const float Radius = 60;

    /// <summary>Where the text about missing reasons sits on the chooser.</summary>
    private static readonly Vector2 TipArea = new(376.8552f, 0);

    private void StartLesson()
    {
        var guide = Guide.Instance;
        var first = m_PopSelItems[0].Element;
        if (!Data.GetGuideData("guide6_1"))
            guide.InitClick(first, Radius, "guide6_1", () => GameFactory.StartChat("S6109", _ => guide.InitClick(m_BtnTran, Radius, "guide6_2", null), IsSave: false));
        else if (!Data.GetGuideData("guide7_1"))
            guide.InitClick(first, "guide7_1", () => GameFactory.StartChat("S6110", _ => guide.InitClick(m_BtnTran, "guide7_2", null), IsSave: false));
        else if (!Data.GetGuideData("guide8_1"))
            LessonOnMissingCards(guide);
        else if (!Data.GetGuideData("guide8_2"))
            guide.InitClick(first, Radius, "guide8_2", () => guide.InitClick(m_BtnTran, Radius, "guide8_3", null));
    }

    private static void LessonOnMissingCards(Guide guide)
    {
        Data.SaveGuideData("guide8_1");
        GameFactory.StartChat("S6111", _ => guide.InitClick(TipArea, Radius, "ReasonSelPopMask", null), IsSave: false);
    }
}
