using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Nightjar.Game.Core.Content;

/// <summary>Opens the content packages, hands out their assets, and closes the chapters' packages again.</summary>
public sealed class AssetBundleManager(World world)
{
    public const string AssetBundlesFodlerName = "AssetBundles";
    public const string ManifestAssetName = "AssetBundleManifest";

    private readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];
    private readonly OrderedDictionary<string, Task<Package?>> m_AssetBundleRequests = [];
    private PackageManifest m_AssetBundleManifest = new([]);

    public static AssetBundleManager Instance => World.Current.Singles.GetOrCreate(() => new AssetBundleManager(World.Current));

    /// <summary>Names both the folder of this system's packages and the manifest package in it.</summary>
    public static string PlatformName { get; } =
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : "";

    public static string m_LoadingAssetPath { get; } = $"{AssetBundlesFodlerName}/{PlatformName}/";

    /// <summary>The manifest and those base packages that are missing or damaged, once all have been opened; none when all are whole.</summary>
    public IEnumerable<string> DamagedBasePackages =>
        Enum.GetNames<AssetBundleNames>().Where(name => m_LoadedAssetBundles.GetValueOrDefault(name) is { m_AssetBundle: null }).Prepend(PlatformName).Skip(isManifestWhole ? 1 : 0);

    private bool isManifestWhole;

    /// <summary>Whether any package is still being opened.</summary>
    public bool IsLoadAseetBundle => m_AssetBundleRequests.Count > 0;

    public void Init()
    {
        try
        {
            m_AssetBundleManifest = PackageManifest.Parse(Fetch<TextAsset>(world.Packages.Open(PlatformName), ManifestAssetName)?.Text ?? "");
            isManifestWhole = true;
        }
        catch (JsonException)
        {
            Log.Error($"The package manifest in {m_LoadingAssetPath} is missing or damaged.");
        }
    }

    /// <returns>The pending opening, or null when the package is open already.</returns>
    public Task<Package?>? LoadAssetBundleAsync(AssetBundleNames package)
    {
        var name = package.ToString();
        if (m_LoadedAssetBundles.ContainsKey(name))
            return null;
        if (!m_AssetBundleRequests.TryGetValue(name, out var request))
            m_AssetBundleRequests[name] = request = world.Platform.Work.Start(() => world.Packages.Open(name));
        return request;
    }

    /// <summary>Takes over the packages whose opening has ended, well or badly.</summary>
    public void Update()
    {
        if (!IsLoadAseetBundle)
            return;
        foreach (var (name, request) in m_AssetBundleRequests.Where(pending => pending.Value.IsCompleted).ToList())
        {
            m_LoadedAssetBundles[name] = new LoadedAssetBundle(request.IsCompletedSuccessfully ? request.Result : null);
            m_AssetBundleRequests.Remove(name);
        }
    }

    /// <summary>Opens a chapter's package at once, after those it depends on.</summary>
    /// <returns>False when one of them is missing or damaged.</returns>
    public bool LoadAssetBundle(string packageName)
    {
        var isWhole = true;
        var wanted = packageName.ToLowerInvariant();
        foreach (var name in m_AssetBundleManifest.DependenciesOf(wanted).Append(wanted))
        {
            if (!m_LoadedAssetBundles.ContainsKey(name) && !m_AssetBundleRequests.ContainsKey(name))
                m_LoadedAssetBundles[name] = new LoadedAssetBundle(world.Packages.Open(name));
            isWhole &= m_LoadedAssetBundles.GetValueOrDefault(name) is not { m_AssetBundle: null };
        }

        return isWhole;
    }

    public bool GetLoadedAssetBundle(string packageName, [NotNullWhen(true)] out LoadedAssetBundle? loaded) =>
        m_LoadedAssetBundles.TryGetValue(packageName, out loaded);

    public T? LoadAsset<T>(AssetBundleNames package, string AssetName) where T : class => LoadAsset<T>(package.ToString(), AssetName);

    public T? LoadAsset<T>(MissionName mission, string AssetName) where T : class => LoadAsset<T>(mission.ToString(), AssetName);

    public T? LoadAsset<T>(string packageName, string AssetName) where T : class
    {
        var name = packageName.ToLowerInvariant();
        if (GetLoadedAssetBundle(name, out var loaded))
            return Fetch<T>(loaded.m_AssetBundle, AssetName);
        Log.Info($"There is no asset with name \"{AssetName}\" in loadedAssetBundle {name}");
        return null;
    }

    public LoadAssetOperation? LoadAssetAsync<T>(AssetBundleNames package, string AssetName, LoadFinishCallBack? callBack) where T : class =>
        LoadAssetAsync<T>(package.ToString(), AssetName, callBack);

    /// <returns>A task for the caller to start, or null when the package is not open.</returns>
    public LoadAssetOperation? LoadAssetAsync<T>(string packageName, string AssetName, LoadFinishCallBack? callBack) where T : class =>
        GetLoadedAssetBundle(packageName.ToLowerInvariant(), out var loaded)
            ? new LoadAssetOperation(world.Platform.Work.Start<object?>(() => loaded.m_AssetBundle?.Load<T>(AssetName)), callBack)
            : null;

    /// <summary>Closes every chapter's packages, with all that was loaded from them.</summary>
    public void UnloadMission()
    {
        foreach (var name in m_LoadedAssetBundles.Keys.Where(name => name.Contains("mission")).ToList())
        {
            world.Packages.Close(name);
            m_LoadedAssetBundles.Remove(name);
        }
    }

    private static T? Fetch<T>(Package? package, string AssetName) where T : class
    {
        try
        {
            return package?.Load<T>(AssetName);
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure())
        {
            Log.Error(exception.Message);
            return null;
        }
    }
}
