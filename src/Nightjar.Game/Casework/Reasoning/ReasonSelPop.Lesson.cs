namespace Nightjar.Game.Casework;

// The first case walks the player through three choices: pick, confirm; then a card still face down, and where to find it.
// Each step waits for a chooser that shows what it points at, so that the hand never rests on a card still face down.
public sealed partial class ReasonSelPop
{
    private const float Radius = 60;

    private void StartLesson()
    {
        var guide = Guide.Instance;
        var first = m_PopSelItems[0].Element;
        if (!Data.GetGuideData("guide6_1"))
            guide.InitClick(first, Radius, "guide6_1", () => GameFactory.StartChat("S6109", _ => guide.InitClick(m_BtnTran, Radius, "guide6_2", null), IsSave: false));
        else if (!Data.GetGuideData("guide7_1"))
            guide.InitClick(first, "guide7_1", () => GameFactory.StartChat("S6110", _ => guide.InitClick(m_BtnTran, "guide7_2", null), IsSave: false));
        else if (!Data.GetGuideData("guide8_1") && m_ErrInfoObj.Active)
            LessonOnMissingCards(guide);
        else if (!Data.GetGuideData("guide8_2") && m_PopSelItems[0].m_ReasonID is not null)
            guide.InitClick(first, Radius, "guide8_2", () => guide.InitClick(m_BtnTran, Radius, "guide8_3", null));
    }

    // Only while every card is face down: the words say there is nothing yet to answer the slot. They point first at what
    // the chooser says of face-down cards, then at its close button, since the answer lies upstairs.
    private void LessonOnMissingCards(Guide guide)
    {
        Data.SaveGuideData("guide8_1");
        GameFactory.StartChat("S6111", _ =>
            guide.InitClick(m_TipText.Element, Radius, "ReasonSelPopMask", () => guide.InitClick(m_PopTran.Require("Close"), Radius, "ReasonSelPopClose", null)), IsSave: false);
    }
}
