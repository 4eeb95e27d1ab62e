/*
 * TobrineSDK forwards its pause and quit events here. Each is logged first, then the analytics
 * service is stopped or resumed; quitting uses the same Stop as pausing.
 */
namespace Nightjar.Game.Core.Services;

/// <summary>Stops and resumes the analytics with the game.</summary>
public static class AnalyticsSession
{
    public static void Pause(bool paused)
    {
        Log.Info(paused ? "Analytics: gone to the background" : "Analytics: come back");
        if (paused)
            World.Current.Platform.Analytics.Stop();
        else
            World.Current.Platform.Analytics.Resume();
    }

    public static void Quit()
    {
        Log.Info("Analytics: quit");
        World.Current.Platform.Analytics.Stop();
    }
}
