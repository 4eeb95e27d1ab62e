/*
 * Opens, finds, closes and destroys windows by name, using one dictionary for built windows and
 * another for their templates. Init starts loading the templates in the background, and Build
 * loads one on the spot if a window is wanted sooner. Closing leaves a window in its dictionary
 * for the next opening; destroying removes it, so that the next opening builds again.
 */
namespace Nightjar.Game.Core.Ui;

/// <summary>Keeps at most one of each window, built from its template when it is first opened.</summary>
public sealed class WindowManager : Behaviour
{
    private const string NothingToClose = "不存在可关闭窗口：";

    private readonly Dictionary<WindowName, WindowBase> m_WindowDic = [];
    private readonly Dictionary<string, Template> m_WindowPrefabDic = [];

    public static WindowManager Instance => GameManager.Service<WindowManager>();

    /// <summary>Loads every template in the background, so that first openings are quick.</summary>
    public void Init()
    {
        foreach (var name in Enum.GetNames<WindowName>())
        {
            if (AssetBundleManager.Instance.LoadAssetAsync<Template>(AssetBundleNames.prefabs, name, Keep) is { } load)
                StartTask(load);
        }
    }

    /// <summary>
    /// T must fit the window that the name builds: the cast comes last, so a mismatch throws after
    /// the window has opened.
    /// </summary>
    public T OpenWindow<T>(WindowName name) where T : WindowBase
    {
        var window = m_WindowDic.GetValueOrDefault(name) ?? Build(name);
        window.Open();
        return (T)window;
    }

    /// <summary>
    /// Gives a closed window too, as long as it is built; IsOpen tells whether it is showing.
    /// </summary>
    public T? GetWindow<T>(WindowName name) where T : WindowBase => (T?)Find(name, "不存在已打开窗口：");

    public bool IsOpen(WindowName name) => m_WindowDic.GetValueOrDefault(name) is { IsOpen: true };

    public void CloseWindow(WindowName name) => Find(name, NothingToClose)?.Close();

    public void DestroyWindow(WindowName name)
    {
        Find(name, NothingToClose)?.Node.Destroy();
        m_WindowDic.Remove(name);
    }

    public void CloseAllWindow()
    {
        // Walks a copy of the names, because closing runs WhenClosed actions, and one that opens a
        // new window would change the dictionary during the walk.
        foreach (var name in m_WindowDic.Keys.ToList())
            CloseWindow(name);
    }

    private void Keep(object? loaded)
    {
        // The background load and Build can both deliver the same template; the first stays, and a
        // null result is ignored.
        if (loaded is Template template)
            m_WindowPrefabDic.TryAdd(template.Name, template);
    }

    private WindowBase Build(WindowName name)
    {
        var key = name.ToString();
        if (!m_WindowPrefabDic.ContainsKey(key))
            Keep(AssetBundleManager.Instance.LoadAsset<Template>(AssetBundleNames.prefabs, key));
        var template = m_WindowPrefabDic.GetValueOrDefault(key) ?? throw new InvalidDataException($"The window {name} has no template.");

        var window = m_WindowDic[name] = template.Instantiate(World, parent: null).Require<WindowBase>();
        // The layer is read before Init runs, so m_Depth has to be set by then: Depth.Mid, for
        // example, picks m_WindowPanels[1].
        window.Element.SetParent(UIRoot.Instance.m_WindowPanels[(int)window.m_Depth]);
        window.Init(name);
        return window;
    }

    private WindowBase? Find(WindowName name, string warning)
    {
        if (!m_WindowDic.TryGetValue(name, out var window))
            Log.Warning(warning + name);
        return window;
    }
}
