using Nightjar.Game.Windows;

namespace Nightjar.Game.Story;

/// <summary>Builds chapters from their packages and holds the one being played.</summary>
public sealed partial class MissionManager : Behaviour
{
    private readonly Dictionary<MissionName, MissionBase> m_MissionDic = [];

    public static MissionManager Instance => GameManager.Service<MissionManager>();

    public MissionBase? m_MissionNow { get; private set; }

    /// <summary>The chapter built or reopened last, even after it has closed.</summary>
    public MissionName nowMissionName { get; private set; }

    private static Element m_MissionPanel => UIRoot.Instance.m_MissionPanel;

    public MissionName GetNowMissionName() => m_MissionNow?.m_MissionName ?? MissionName.Mission1;

    /// <summary>Builds the chapter behind the loading curtain, and then runs <paramref name="showCall"/>.</summary>
    public void OpenMission(int Name, Action? showCall) => GameLoading.Instance.ShowLoading(
        () =>
        {
            if ((MissionName)Name == MissionName.Mission4 && GameDataManager.Instance.GetOperationData("M4StartAnimPanel"))
                ResumeFourthChapter(showCall);
            else if (InitMissionPrefab(Name))
                showCall?.Invoke();
        },
        End: null);

    public void CloseMissionNow()
    {
        var closing = m_MissionNow;
        closing?.Close();
        m_MissionNow = null;
        if (closing is { m_CloseDestroy: true })
            ClearAll();
    }

    /// <summary>Destroys every chapter and pop-up that was being kept.</summary>
    public void ClearAll()
    {
        foreach (var kept in m_MissionDic.Values.Concat<Behaviour>(m_MovedPops).Concat(m_BagPopDic.Values))
            kept.Node.Destroy();
        m_MissionDic.Clear();
        m_MovedPops.Clear();
        m_BagPopDic.Clear();
    }

    /// <summary>Its second half opens on a line of text over black.</summary>
    private void ResumeFourthChapter(Action? showCall)
    {
        UIRoot.Instance.m_LoadText.SetText("SYS1116");
        UIRoot.Instance.ShowBlackEx(0);
        var isBuilt = InitMissionPrefab((int)MissionName.Mission4);
        DelayCallAction.Instance.DelayStart(2.5f, () =>
        {
            if (isBuilt)
                showCall?.Invoke();
            UIRoot.Instance.HideBlackEx(1);
        });
    }

    /// <returns>False when the chapter's content is missing or damaged. The player is told, and nothing has been saved.</returns>
    private bool InitMissionPrefab(int Name)
    {
        CloseMissionNow();
        var name = (MissionName)Name;
        try
        {
            var template = LoadTemplate(name);
            m_MissionNow = m_MissionDic.GetValueOrDefault(name) ?? Build(name, template);
        }
        catch (InvalidDataException exception)
        {
            Log.Error(exception.Message);
            GameManager.Instance.IsGameStart = false;
            // Otherwise the office would send the player straight back to an ending that cannot be opened.
            ChapterEnding.Left(name);
            Window_CW.OpenWindow().ShowChapterMissing(() => InitPanel.Instance.GoNext(() => UIRoot.Instance.SetChapterMasks(false)));
            return false;
        }

        nowMissionName = name;
        m_MissionNow.Open();
        return true;
    }

    private static Template LoadTemplate(MissionName name)
    {
        var package = name + nameof(AssetBundleNames.prefabs);
        return AssetBundleManager.Instance.LoadAssetBundle(package) && AssetBundleManager.Instance.LoadAsset<Template>(package, name.ToString()) is { } template
            ? template
            : throw new InvalidDataException($"The packages of {name} are missing or damaged.");
    }

    private MissionBase Build(MissionName name, Template template)
    {
        MissionManagerEx.Instance.ClearAll();
        var root = template.Instantiate(World, parent: null);
        var mission = m_MissionDic[name] = root.Get<MissionBase>() ?? throw new InvalidDataException($"The template of {name} holds no chapter.");
        root.SetParent(m_MissionPanel);
        mission.Init(name);
        MissionManagerEx.Instance.OpenMission();
        return mission;
    }
}
