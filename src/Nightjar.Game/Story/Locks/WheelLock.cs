namespace Nightjar.Game.Story;

/// <summary>A row of numbers that each step on by one at a tap, starting from zero.</summary>
public abstract class WheelLock : LockBase
{
    /// <summary>The solution.</summary>
    public required int[] m_Key { get; init; }

    /// <summary>How many numbers a wheel has.</summary>
    public int m_MaxKey { get; init; } = 10;

    protected int[] m_MyKey => field ??= new int[m_Key.Length];

    protected override void OnTrigger(int index)
    {
        SoundManager.PlayClick();
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        m_LockOpend = m_MyKey.SequenceEqual(m_Key);
        OnTurned(index);
    }

    /// <summary>Shows the wheel's new number, and opens the lock if that solved it.</summary>
    protected abstract void OnTurned(int index);
}

/// <summary>Wheels that show their digits as labels.</summary>
public sealed class LockTextBase : WheelLock
{
    public required Label[] m_Texts { get; init; }

    public override void OpenInit()
    {
        foreach (var (label, digit) in m_Texts.Zip(m_Key))
            label.Text = digit.ToString();
        base.OpenInit();
    }

    protected override void OnTurned(int index)
    {
        m_Texts[index].Text = m_MyKey[index].ToString();
        if (m_LockOpend)
            LockOpen();
    }
}

/// <summary>Wheels that are strips sliding behind a slot.</summary>
public class LockSliderText : WheelLock
{
    public required Element[] m_ContentTrans { get; init; }

    /// <summary>The height of one number on a strip.</summary>
    public required float m_ItemSpace { get; init; }

    public override void OpenInit()
    {
        foreach (var (strip, number) in m_ContentTrans.Zip(m_Key))
            strip.Y = number * m_ItemSpace;
        base.OpenInit();
    }

    protected override void OnTurned(int index)
    {
        var slide = m_ContentTrans[index].MoveYTo(m_MyKey[index] * m_ItemSpace, 0.1f);
        if (m_LockOpend)
            OnSolved(slide.Then(LockOpen));
    }

    protected virtual void OnSolved(Tween lastSlide) => lastSlide.Then(() => GameFactory.StartChat("SS2032"));
}

/// <summary>Sliding strips with a clue behind them.</summary>
public sealed class LockSliderTextGetClube : LockSliderText
{
    [ClueId]
    public string m_UnLockGetClue { get; init; } = "";

    protected override void OnSolved(Tween lastSlide)
    {
        if (m_UnLockGetClue.IsNull())
            return;
        GameDataManager.Instance.AddClue(m_UnLockGetClue);
        GameDataManager.Instance.SaveOperationData("GetClue" + m_UnLockGetClue);
        UIRoot.Instance.ShowGetClueEffect([m_UnLockGetClue]);
        UIRoot.Instance.ShowClueFound(m_UnLockGetClue);
    }
}
