/*
 * Starts the services in a fixed order: TobrineSDK.Init comes first because GameAnalysis.Init
 * reads the channel it stores.
 */
namespace Nightjar.Game.Core.Services;

public static class SDK_Init
{
    /// <summary>Starts the services, once, in the first frame.</summary>
    public static void SDKInit(Element rootCanvas)
    {
        TobrineSDK.Instance.Init(rootCanvas, AppSettings.Current.Channel, isInitAd: true);
        GameAnalysis.Init();

        var world = rootCanvas.World;
        world.Platform.Crashes.Start(AppSettings.Current.CrashAppId, debug: false);
        // The journal is handed to crash reporting only after two seconds of game time, once Start
        // has been called.
        DelayCallAction.Instance.DelayStart(2f, () =>
        {
            world.Platform.Crashes.CatchExceptions(world.Journal);
            world.Platform.Crashes.Log(Severity.Log, "Crash reporting has started.");
        });
    }
}
