/*
 * Leads to outside pages; the handlers only open a link and leave the window showing.
 */
namespace Nightjar.Game.Windows.Outward;

/// <summary>Where to find us.</summary>
public sealed class Window_Link : Window<Window_Link>
{
    public void Btn_Link() => GameFactory.OpenLink();

    public void Btn_TapTap() => Links.Open(Links.SocialPage);

    public void Btn_Weibo() => Links.Open(Links.SocialPage);
}
