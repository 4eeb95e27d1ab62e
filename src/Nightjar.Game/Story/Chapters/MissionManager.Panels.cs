namespace Nightjar.Game.Story;

// The stack of a chapter's scenes. The main panel stays at the bottom of it.
public sealed partial class MissionManager
{
    public const string MainPanel = "MainPanel";

    private readonly List<PanelBase> m_PanelCloseStacks = [];

    // Off the stack already, but left on screen until the next panel is ready to take their place.
    private readonly List<PanelBase> closeList = [];

    public int GetOpenPanelNum() => m_PanelCloseStacks.Count;

    public PanelBase? GetPanelByName(string name) => m_MissionNow?.GetPanelByName(name);

    /// <summary>Goes to a panel, leaving every other but the main one.</summary>
    public void OpenPanelByName(string name)
    {
        closeList.AddRange(TakeAllButMain());
        m_MissionNow?.OpenPanelByName(name);
    }

    public void OpenPanelByNameNoAnim(string name)
    {
        TakeAllButMain().ForEach(panel => panel.Close());
        m_MissionNow?.OpenPanelByNameNoAnim(name);
    }

    public void OpenPanel(PanelBase panel, Action? action = null)
    {
        if (!m_PanelCloseStacks.Contains(panel))
            m_PanelCloseStacks.Add(panel);
        Change(throughBlack: panel.FadesOnOpening || panel.Node.Name == MainPanel, action, () =>
        {
            var leaving = closeList.ToList();
            closeList.Clear();
            leaving.ForEach(left => left.Close());
            if (!panel.IsOpen)
                panel.Open();
        });
    }

    public void OpenPanelNoAnim(PanelBase panel, Action? action = null)
    {
        m_PanelCloseStacks.Add(panel);
        panel.Open();
        UIRoot.Instance.HideBlack(atOnce: false);
        action?.Invoke();
    }

    /// <summary>Closes the top panel.</summary>
    public void ClosePanel()
    {
        if (m_PanelCloseStacks is [.., var top])
            ClosePanel(top, null);
    }

    public void ClosePanel(PanelBase panel, Action? action)
    {
        m_PanelCloseStacks.RemoveAll(entry => entry == panel);
        Change(panel.FadesOnClosing, action, panel.Close);
    }

    public void ClosePanelNoAnim(PanelBase panel)
    {
        m_PanelCloseStacks.RemoveAll(entry => entry == panel);
        panel.Close();
    }

    public void CloseAllPanel()
    {
        while (m_PanelCloseStacks is [.., var top])
            ClosePanelNoAnim(top);
        closeList.ForEach(panel => panel.Close());
        closeList.Clear();
    }

    private static void Change(bool throughBlack, Action? then, Action change)
    {
        if (!throughBlack)
        {
            change();
            then?.Invoke();
            return;
        }

        UIRoot.Instance.PassThroughBlack(change, then);
    }

    /// <returns>The panels taken off the stack, top first.</returns>
    private List<PanelBase> TakeAllButMain()
    {
        var taken = m_PanelCloseStacks.FindAll(panel => panel.Node.Name != MainPanel);
        m_PanelCloseStacks.RemoveAll(taken.Contains);
        taken.Reverse();
        return taken;
    }
}
