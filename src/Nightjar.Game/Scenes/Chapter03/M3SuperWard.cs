namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>
/// Mrs Blythe's private ward. Once its six clues are in the notebook Teo knows enough to be let on, and the ways out to ward A
/// and back open, for good.
/// </summary>
public sealed class M3SuperWard : M3PanleBase
{
    private const string AllFound = "SuperWardClueAll";

    /// <summary>The window stop, a slipper, the chart, the pump, the crumbs and the crossword.</summary>
    private static readonly string[] WardClues = ["1301", "1302", "1305", "1306", "1321", "1324"];

    public required Element m_GoRoomA_Obj { get; init; }

    public required Element m_Back_Obj { get; init; }

    /// <summary>The scenes behind this one that close when it opens up, so that its way back leads where the player expects.</summary>
    public PanelBase[] m_Panels { get; init; } = [];

    private static bool IsAllFound => Data.HoldsMissionClues(WardClues);

    public override void Init()
    {
        base.Init();
        if (IsAllFound)
            ShowWaysOut();
    }

    public override void Open()
    {
        base.Open();
        ChapterThree.RecordVisit(this, 13);
    }

    protected override void OnFirstEnabled() => Observe(NotificationName.RefreshGetClue, CheckAllFound);

    private void CheckAllFound()
    {
        if (!IsAllFound || Data.GetOperationData(AllFound))
            return;
        Data.SaveOperationData(AllFound);
        GameFactory.StartChat("S6125", _ =>
        {
            ShowWaysOut();
            UIRoot.Instance.PassThroughBlack(() =>
            {
                foreach (var panel in m_Panels)
                    MissionManager.Instance.ClosePanelNoAnim(panel);
            });
        });
    }

    private void ShowWaysOut() => (m_GoRoomA_Obj.Active, m_Back_Obj.Active) = (true, true);
}
