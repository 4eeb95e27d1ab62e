/*
 * Formats each reporting call as one string and hands it straight to the given delegate, with no
 * buffering or state between calls.
 */
namespace Nightjar.Engine.Platform;

/// <summary>Analytics as lines of text, for whoever keeps them.</summary>
public sealed class LineAnalytics(Action<string> write, string deviceId) : IAnalytics
{
    public string DeviceId => deviceId;

    /// <summary>
    /// The permission flag is left out of the text, so it changes nothing here.
    /// </summary>
    public void Start(string clientId, string channel, string version, bool asksPermission) => write($"start {clientId} {channel} {version}");

    public void SetUser(AnalyticsUser user) => write($"user {user.Id} {user.Type} {user.Sex} {user.Age} {user.Name}");

    public void Stop() => write("stop");

    public void Resume() => write("resume");

    public void Event(string name, string parameter, int value) => write($"event {name} {parameter}={value}");
}
