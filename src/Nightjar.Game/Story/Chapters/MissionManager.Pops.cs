/*
 * Keeps the open pop-ups in order, the last on top, over a layer shown at each opening and hidden
 * once none is left. OpenPop takes a chapter's own pop-ups and OpenBagPop builds shared ones by
 * name; both end in Show. Closed pop-ups are kept for reuse until ClearAll.
 */
namespace Nightjar.Game.Story;

// A chapter's pop-ups. Each leaves its chapter for the pop-up layer the first time it opens.
public sealed partial class MissionManager
{
    /// <summary>
    /// Once moved, these no longer hang under their chapter's node, so ClearAll destroys them
    /// itself.
    /// </summary>
    private readonly HashSet<PopBase> m_MovedPops = [];
    private readonly Dictionary<string, BagPopBase> m_BagPopDic = [];
    private readonly List<PopBase> m_OpenedPops = [];

    private static Element m_PopPanel => UIRoot.Instance.m_PopPanel;

    public void OpenPop(PopBase pop)
    {
        if (m_MovedPops.Add(pop))
            pop.Element.SetParent(m_PopPanel);
        Show(pop);
    }

    /// <summary>Closes the top pop-up.</summary>
    public void ClosePop()
    {
        if (m_OpenedPops is not [.., var top])
            return;
        m_OpenedPops.Remove(top);
        top.Close();
        if (m_OpenedPops.Count == 0)
            UIRoot.Instance.HidePops();
    }

    public void CloseAllPop()
    {
        // Close must not change this list: ForEach throws if it does.
        m_OpenedPops.ForEach(pop => pop.Close());
        m_OpenedPops.Clear();
        UIRoot.Instance.HidePops();
    }

    /// <summary>Opens a pop-up that has a template of its own among the shared ones.</summary>
    public void OpenBagPop(string BagPopName)
    {
        if (!m_BagPopDic.TryGetValue(BagPopName, out var pop))
        {
            var template = AssetBundleManager.Instance.LoadAsset<Template>(AssetBundleNames.prefabs, BagPopName)
                ?? throw new InvalidDataException($"The pop-up {BagPopName} has no template.");
            pop = m_BagPopDic[BagPopName] = template.Instantiate(World, m_PopPanel).Require<BagPopBase>();
            pop.Init([BagPopName]);
        }

        Show(pop);
    }

    public void DestroyBagPop(string Name)
    {
        // With the name forgotten, the next OpenBagPop builds a fresh copy.
        if (m_BagPopDic.Remove(Name, out var pop))
            pop.Node.Destroy();
    }

    private void Show(PopBase pop)
    {
        // Reopening A while A, B are open gives B, A, so ClosePop takes A first.
        m_OpenedPops.Remove(pop);
        m_OpenedPops.Add(pop);
        UIRoot.Instance.ShowPops();
        pop.Open();
    }
}
