namespace Nightjar.Game.Scenes.Shooting;

/// <summary>
/// The last case's end: a talk with the culprit, answered by choices, that comes down to one shot with two ways to hit. One
/// answer makes Teo shoot before he is ready, and he misses.
/// </summary>
public sealed partial class M10EndPanel : M10PanelBase, IShootingGame
{
    private const string Standoff = "SA10025", TooSoon = "SA10026", Over = "SA10027";

    public required Element m_ImageH_Tran { get; init; }

    public required Element m_ImageV_Tran { get; init; }

    public required M4HeadImageCollider m_Collider { get; init; }

    public required M4HeadImageCollider m_Collider2 { get; init; }

    public required M4GameFiled m_videoGoPop { get; init; }

    public required M4GunAnim m_GunAnim { get; init; }

    public required Element m_MurdererObj { get; init; }

    /// <summary>The one who speaks, large, over the scene while the choices are open.</summary>
    public required Element m_BigHead { get; init; }

    public required Element[] m_Btns { get; init; }

    public required Label[] m_Texts { get; init; }

    public ShootingRange Range => field ??= new ShootingRange(m_ImageH_Tran, m_ImageV_Tran, m_GunAnim, m_Collider, m_Collider2);

    public void StartGame()
    {
        Range.Arm();
        Range.PutLinesBack();
        Range.ShowLines(false);
        GameFactory.StartChat(Standoff, _ =>
        {
            foreach (var button in m_Btns)
                button.Active = false;
            Offer([(0, "C2002"), (1, "C2001")]);
        });
    }

    public void GoGame()
    {
        Range.ShowLines(true);
        Range.GoGame();
    }

    public void Btn_GameTouch() => Range.Touch(Shot);

    protected override void OnCreated()
    {
        base.OnCreated();
        Range.NoteStart();
    }

    protected override void OnFrame() => Range.Sweep(World.Time.Delta);

    private void Shot(M4HeadImageCollider? hit)
    {
        if (hit == m_Collider)
        {
            Finish(closeWindows: true);
        }
        else if (hit == m_Collider2)
        {
            Finish(closeWindows: false);
        }
        else
        {
            Missed();
        }
    }

    private void Missed() => Range.OfferAnother(m_videoGoPop, StartGame, () => Finish(closeWindows: true));

    private void Finish(bool closeWindows)
    {
        Range.Stop();
        Range.ShowLines(false);
        if (closeWindows)
            WindowManager.Instance.CloseAllWindow();
        m_MurdererObj.Active = false;
        GameFactory.StartChat(Over, _ => Range.Finish());
    }
}
