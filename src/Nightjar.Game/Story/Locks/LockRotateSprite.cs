namespace Nightjar.Game.Story;

/// <summary>Tiles that each turn a step at a tap, starting from upright.</summary>
public sealed class LockRotateSprite : LockBase
{
    /// <summary>Degrees per tap.</summary>
    public float m_OnceRotate { get; init; } = 45;

    /// <summary>The angles of the solution.</summary>
    public required float[] m_Key { get; init; }

    /// <summary>For the chapter's code; runs at the solving tap.</summary>
    public Action? OnCompleteCall { get; set; }

    private float[] m_MyKey => field ??= new float[m_Key.Length];

    public override void OpenInit()
    {
        foreach (var (tile, angle) in m_Triggers.Zip(m_Key))
            tile.Element.Rotation = angle;
        base.OpenInit();
    }

    protected override void OnTrigger(int index)
    {
        SoundManager.PlayClick();
        var angle = m_MyKey[index] = (m_MyKey[index] + m_OnceRotate) % 360;

        // From one step before, so that passing 360 does not spin the tile all the way back.
        var tile = m_Triggers[index].Element;
        tile.KillTweens();
        tile.Rotation = angle - m_OnceRotate;
        var turn = tile.RotateTo(angle, 0.1f);

        m_LockOpend = m_MyKey.SequenceEqual(m_Key);
        if (!m_LockOpend)
            return;
        turn.Then(LockOpen);
        OnCompleteCall?.Invoke();
    }
}
