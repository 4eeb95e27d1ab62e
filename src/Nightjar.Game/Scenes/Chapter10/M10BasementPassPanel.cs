namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>
/// The bookshelf close: nine bound logs, one for each year of the show. Pulled out in the years of the five prizes on the
/// mantel, and only those, the shelf swings open on the stair down. What is pulled out lives with the panel, not in the saves:
/// after a quit the books stand pushed in again, and only the open shelf is remembered.
/// </summary>
public sealed class M10BasementPassPanel : M10PanelBase
{
    private const string FirstSight = "S10018", Swings = "S10019";
    private const string PushedIn = "M10_书本", PulledOut = "M10_书本拉开";

    /// <summary>1988, 1989, 1990, 1994 and 1995: the years engraved on the prizes.</summary>
    private readonly int[] m_Key = [1, 1, 1, 0, 0, 0, 1, 1, 0];

    private readonly int[] m_lock = new int[9];

    public string m_OpenLockName { get; } = "M10BasementPassOpen";

    public required Picture[] m_BookImages { get; init; }

    public Element[] m_ActiveTrue { get; init; } = [];

    public Element[] m_ActiveFalse { get; init; } = [];

    /// <summary>Which books stand pulled out, 1 for each that does.</summary>
    public IReadOnlyList<int> Pulled => m_lock;

    public IReadOnlyList<int> Pattern => m_Key;

    public override void Init()
    {
        base.Init();
        if (Data.GetOperationData(m_OpenLockName))
            SceneChanges.Switch(m_ActiveTrue, m_ActiveFalse);
    }

    public override void Open()
    {
        base.Open();
        GameFactory.CanStartChat(FirstSight);
    }

    public void Btn_BookClick(int book)
    {
        SoundManager.PlayClick();
        var wasOut = m_lock[book] == 1;
        GameFactory.ChangeImageSprite(MissionManager.Instance.nowMissionName.ToString(), m_BookImages[book], wasOut ? PushedIn + (book + 1) : PulledOut);
        m_lock[book] = wasOut ? 0 : 1;
        if (!m_lock.SequenceEqual(m_Key))
            return;

        SceneChanges.Switch(m_ActiveTrue, m_ActiveFalse);
        Data.SaveOperationData(m_OpenLockName);
        Btn_Close();
        GameFactory.StartChat(Swings);
    }
}
