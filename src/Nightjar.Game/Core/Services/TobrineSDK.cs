namespace Nightjar.Game.Core.Services;

/// <summary>The layer between the game and its services: it carries the build channel, and puts the video player on the canvas.</summary>
public sealed class TobrineSDK : Behaviour
{
    private const string TemplateName = "TobrineSdk/TobrineSdk";

    public static TobrineSDK Instance =>
        World.Current.Singles.GetOrCreate(static () => Node.CreateRoot(World.Current, nameof(TobrineSDK)).Add<TobrineSDK>());

    public Element? m_RootCanvas { get; private set; }

    public IAPTYPE m_IAPtype { get; private set; } = IAPTYPE.GoogleAndIos;

    public bool m_IsInitAd { get; private set; } = true;

    public bool IsSdkInit { get; private set; } = true;

    /// <summary>The behaviour of that type on this object, added the first time it is asked for.</summary>
    public static T Service<T>() where T : Behaviour, new() => World.Current.Singles.GetOrCreate(static () => Instance.Node.Add<T>());

    public void Init(Element rootCanvas, IAPTYPE channel, bool isInitAd)
    {
        (m_RootCanvas, m_IAPtype, m_IsInitAd, IsSdkInit) = (rootCanvas, channel, isInitAd, false);

        // The template stretches, so it keeps the canvas's size when the window is resized.
        var template = AppResources.Load<Template>(TemplateName) ?? throw new InvalidDataException($"The resource {TemplateName} is missing.");
        template.Instantiate(World, rootCanvas);
    }

    protected override void OnPause(bool paused) => AnalyticsSession.Pause(paused);

    protected override void OnQuit() => AnalyticsSession.Quit();
}
