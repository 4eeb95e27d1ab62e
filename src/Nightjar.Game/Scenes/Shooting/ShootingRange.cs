namespace Nightjar.Game.Scenes.Shooting;

/// <summary>
/// One go at the shot, shared by the port and the last case's end. A horizontal line sweeps up and down until the first
/// tap holds it; then a vertical one sweeps left and right until the second tap holds it and fires. The shot hits the
/// target that both lines lie across.
/// </summary>
public sealed partial class ShootingRange(Element lineH, Element lineV, M4GunAnim gun, params M4HeadImageCollider[] targets)
{
    public const float BandH = 330, BandV = 590, SpeedH = 420, SpeedV = 550;

    private const string HintPlate = "HintPlate";

    /// <summary>Long enough that the tap which began the go does not count in it.</summary>
    public const float Steady = 0.3f;

    private int attempts;

    public Vector2 HVector2 { get; private set; }

    public Vector2 VVector2 { get; private set; }

    public int touchCount { get; private set; }

    public bool startgame { get; private set; }

    public bool canTouch { get; private set; }

    public bool isH_Up { get; private set; }

    public bool isV_Up { get; private set; }

    public float ShootSpeed { get; private set; } = SpeedH;

    /// <summary>Where the lines stand now is where every go starts them.</summary>
    public void NoteStart() => (HVector2, VVector2) = (lineH.Position, lineV.Position);

    public void PutLinesBack() => (lineH.Position, lineV.Position) = (HVector2, VVector2);

    /// <summary>The lines, and the word on how to hold them, which would only puzzle a player while there is nothing to aim at.</summary>
    public void ShowLines(bool isShown)
    {
        (lineH.Active, lineV.Active) = (isShown, isShown);
        lineH.Parent?.Find(HintPlate)?.Active = isShown;
    }

    public void GoGame()
    {
        PutLinesBack();
        (touchCount, startgame, canTouch) = (0, true, false);
        var attempt = ++attempts;
        DelayCallAction.Instance.DelayAction(Steady, () => canTouch = startgame && attempt == attempts);
        foreach (var target in targets)
            target.Clear();
    }

    /// <summary>A tap on the range. The second of a go fires, and is the last that counts: one go, one shot.</summary>
    /// <param name="shot">Runs once the gun is down, with the target hit or null for a miss.</param>
    public void Touch(Action<M4HeadImageCollider?> shot)
    {
        if (!startgame || !canTouch)
            return;
        touchCount++;
        if (touchCount < 2)
            return;
        canTouch = false;
        Fire(() => shot(targets.FirstOrDefault(target => target.IsShotOk())));
    }

    public void Fire(Action then)
    {
        SoundManager.Instance.PlayEffect(SoundName.gunShot);
        gun.PlayAnim(then);
    }

    /// <summary>Nothing moves and no tap counts until the next go.</summary>
    public void Stop() => (startgame, canTouch, touchCount) = (false, false, 0);

    /// <summary>Moves the line not yet held, by its speed and the frame's length so that the pace is the same at any frame rate.</summary>
    public void Sweep(float seconds)
    {
        if (!startgame)
            return;
        if (touchCount == 0)
        {
            ShootSpeed = SpeedH;
            var (y, up) = Swing(lineH.Y, isH_Up, BandH, ShootSpeed * seconds);
            (lineH.Position, isH_Up) = (new Vector2(0, y), up);
        }
        else if (touchCount == 1)
        {
            ShootSpeed = SpeedV;
            var (x, right) = Swing(lineV.X, isV_Up, BandV, ShootSpeed * seconds);
            (lineV.Position, isV_Up) = (new Vector2(x, 0), right);
        }
    }

    /// <summary>A line turns only once it is past the edge of its band, so one that stands on the edge keeps its way.</summary>
    private static (float At, bool Rising) Swing(float at, bool rising, float band, float step)
    {
        if (at < -band)
            rising = true;
        if (at > band)
            return (at - step, false);
        return (rising ? at + step : at - step, rising);
    }
}
