namespace Nightjar.Game.Scenes.Shooting;

/// <summary>
/// The quay at night, where the fourth case ends. Lasko holds the revolver to his own head; Teo has one shot at the gun in his
/// hand. A miss rings off a bollard, and Lasko hesitates long enough for another go.
/// </summary>
public sealed class M4PortPanel : M4PanleBase, IShootingGame
{
    private const string Cornered = "S6154", GunRaised = "S61541", Disarmed = "S6155", Missed = "S6175";

    public required Element m_ImageH_Tran { get; init; }

    public required Element m_ImageV_Tran { get; init; }

    public required M4HeadImageCollider m_Collider { get; init; }

    public required M4GameFiled m_videoGoPop { get; init; }

    public required M4GunAnim m_GunAnim { get; init; }

    public required Element m_MurdererObj { get; init; }

    public ShootingRange Range => field ??= new ShootingRange(m_ImageH_Tran, m_ImageV_Tran, m_GunAnim, m_Collider);

    public void StartGame()
    {
        Range.Arm();
        GameFactory.StartChat(Cornered, _ =>
        {
            m_MurdererObj.Active = true;
            GameFactory.StartChat(GunRaised, _ =>
            {
                Range.NoteStart();
                GoGame();
            });
        });
    }

    public void GoGame() => Range.GoGame();

    public void Btn_GameTouch() => Range.Touch(Shot);

    protected override void OnFrame() => Range.Sweep(World.Time.Delta);

    private void Shot(M4HeadImageCollider? hit)
    {
        if (hit is not null)
        {
            Disarm();
            return;
        }

        Range.Stop();
        GameFactory.StartChat(Missed, _ => Range.OfferAnother(m_videoGoPop, GoGame, Disarm));
    }

    private void Disarm()
    {
        Range.Stop();
        WindowManager.Instance.CloseAllWindow();
        m_MurdererObj.Active = false;
        GameFactory.StartChat(Disarmed, _ => Range.Finish());
    }
}
