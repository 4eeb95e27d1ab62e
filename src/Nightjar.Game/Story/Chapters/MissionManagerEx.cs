namespace Nightjar.Game.Story;

/// <summary>The panels, pop-ups and operations of the chapter built last. Each signs in as the template is copied.</summary>
public sealed class MissionManagerEx
{
    public static MissionManagerEx Instance => World.Current.Singles.GetOrCreate(static () => new MissionManagerEx());

    public List<PanelBase> m_Panels { get; } = [];

    public List<PopBase> m_Pops { get; } = [];

    public List<OperationBase> m_Operations { get; } = [];

    public Dictionary<string, PanelBase> m_PanelDic { get; } = [];

    public void ClearAll()
    {
        m_Panels.Clear();
        m_Pops.Clear();
        m_Operations.Clear();
        m_PanelDic.Clear();
    }

    /// <summary>Has everything restore its look from the saved progress.</summary>
    public void OpenMission()
    {
        foreach (var panel in m_Panels.ToList())
        {
            panel.Init();
            m_PanelDic[panel.Node.Name] = panel;
        }

        m_Pops.ToList().ForEach(pop => pop.Init([]));
        m_Operations.ToList().ForEach(operation => operation.Init());
    }
}
