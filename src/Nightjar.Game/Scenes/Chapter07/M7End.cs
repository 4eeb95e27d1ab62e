using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>The card over the end panel: the case's name, the road on, our pages and the way home.</summary>
public sealed class M7End : Behaviour
{
    /// <summary>Called by the card's own clip as it shows.</summary>
    public void Open() => Window_Common.CloseWindow();

    public void Btn_end() => ChapterEnding.PlainReturn();

    public void Btn_Taptap() => Links.Open(Links.DeveloperPage);

    public void Btn_Weibo() => Links.Open(Links.SocialPage);

    public void Btn_Link() => GameFactory.OpenLink();
}
