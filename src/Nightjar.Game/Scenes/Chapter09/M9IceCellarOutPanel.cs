namespace Nightjar.Game.Scenes.Chapter09;

/// <summary>
/// The brick passage between the floor and the cellar, under a bare bulb: the cellar's steel door, the crates against the wall
/// and the delivery hook. Once the police have been, Adeyemi lets them back in here, and only then is the passage looked over.
/// </summary>
public sealed class M9IceCellarOutPanel : M9PanelBase
{
    // Only once the police are on the site: a passage left before the cellar was ever opened has nobody to let them back.
    public override void Open()
    {
        if (Data.GetWatchChatData(ChapterNine.PassageFirst) && Data.GetWatchChatData(ChapterNine.Siren) && !Data.GetWatchChatData(ChapterNine.LetBack))
            InvokeLater(() => GameFactory.StartChat(ChapterNine.LetBack, _ => ChatEnd()), ChapterNine.WordsDelay);
        base.Open();
    }

    // The first time they go straight down, so the passage's finds, and its hints, wait until they have been let back.
    public override void ChatEnd()
    {
        if (Data.GetWatchChatData(ChapterNine.LetBack))
            base.ChatEnd();
    }

    public void Btn_ClickChat([ParagraphId] string paragraphId) => GameFactory.CanStartChat(paragraphId);
}
