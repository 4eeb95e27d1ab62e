namespace Nightjar.Game.Core.Widgets;

public enum PlayFrameType
{
    Forward = 0,
    PingPong = 1,
}

public enum PlayFrameEndType
{
    None = 0,
    Disable = 1,
    Destroy = 2,
}

/// <summary>Flips a picture through sprites as a task, and can hide or destroy its object afterwards.</summary>
public sealed class PlayFrameBySprites : Behaviour
{
    private TaskHandle? task;

    /// <summary>Its own picture unless another is given.</summary>
    public Picture m_MyImage
    {
        get => field ??= Node.Require<Picture>();
        set;
    }

    public required Sprite[] m_SpriteList { get; init; }

    public PlayFrameType m_PlayType { get; set; }

    public PlayFrameEndType m_EndType { get; set; }

    /// <summary>Seconds per frame.</summary>
    public float m_PlaySpd { get; set; }

    public bool m_PlayOnEnable { get; set; } = true;

    public float m_Delay { get; set; }

    /// <summary>Passes to play; below 0 for no end.</summary>
    public int m_RepeatTime { get; set; } = -1;

    public void Play()
    {
        task?.Stop();
        task = StartTask(AnimStart());
    }

    public void Stop()
    {
        task?.Stop();
        m_MyImage.Sprite = m_SpriteList.FirstOrDefault();
    }

    public void End()
    {
        if (m_EndType == PlayFrameEndType.Destroy)
            Node.Destroy();
        else if (m_EndType == PlayFrameEndType.Disable)
            Node.Active = false;
    }

    protected override void OnEnabled()
    {
        if (m_PlayOnEnable)
            Play();
    }

    private IEnumerator AnimStart()
    {
        if (m_Delay > 0)
        {
            m_MyImage.Enabled = false;
            yield return new Wait(m_Delay);
            m_MyImage.Enabled = true;
        }

        var frameTime = new Wait(m_PlaySpd);
        var count = m_SpriteList.Length;
        var turnsRound = m_PlayType == PlayFrameType.PingPong && count > 1;
        for (var pass = 0; pass != m_RepeatTime && count > 0; pass++)
        {
            // After a turn, the frame at the turning point has just been shown.
            for (var step = turnsRound && pass > 0 ? 1 : 0; step < count; step++)
            {
                m_MyImage.Sprite = m_SpriteList[turnsRound && pass % 2 == 1 ? count - 1 - step : step];
                yield return frameTime;
            }
        }

        End();
    }
}
