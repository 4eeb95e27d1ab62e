/*
 * Shows the credits by moving m_Content vertically, one PageHeight per page. OpenTyep either jumps
 * to a page or queues a timed roll, and the buttons close the window or open links.
 */
namespace Nightjar.Game.Windows.Outward;

/// <summary>The credits: three pages, one below the other.</summary>
public sealed class Window_End : Window<Window_End>
{
    private const float PageHeight = 640;
    private const float SecondsPerPage = 10;

    public required Element m_Obj1 { get; init; }

    public required Element m_Obj2 { get; init; }

    public required Element m_Obj3 { get; init; }

    public required Element m_Content { get; init; }

    public required Element m_CloseBtn { get; init; }

    /// <summary>0 rolls the credits from the top, 1 shows the second page, and anything else the third.</summary>
    public void OpenTyep(int type)
    {
        // Stops a roll still under way, which would otherwise go on moving the content after a
        // jump.
        this.KillTweens();
        m_Obj1.Active = m_Obj2.Active = m_Obj3.Active = true;
        // Type 0 gives 0, 1 gives 640 and any other value 1280.
        m_Content.Y = PageHeight * (type is 0 or 1 ? type : 2);
        if (type != 0)
        {
            m_CloseBtn.Active = true;
            return;
        }

        // The close button is turned on after 3 + 10 + 2 + 10 = 25 seconds.
        new Sequence(this)
            .AppendPause(3)
            .Append(m_Content.MoveYTo(PageHeight, SecondsPerPage).Eased(Ease.Linear))
            .AppendPause(2)
            .Append(m_Content.MoveYTo(2 * PageHeight, SecondsPerPage).Eased(Ease.Linear))
            .Then(() => m_CloseBtn.Active = true);
    }

    public void Btn_Close() => DestroyWindow();

    public void Btn_Link() => GameFactory.OpenLink();

    public void Btn_Taptap() => Links.Open(Links.DeveloperPage);

    public void Btn_Weibo() => Links.Open(Links.SocialPage);
}
