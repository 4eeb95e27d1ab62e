/*
 * Lets a run report its player, its pauses and its named events without knowing which analytics
 * implementation receives them.
 */
namespace Nightjar.Engine.Platform;

public interface IAnalytics
{
    string DeviceId { get; }

    void Start(string clientId, string channel, string version, bool asksPermission);

    void SetUser(AnalyticsUser user);

    void Stop();

    void Resume();

    void Event(string name, string parameter, int value);
}

public sealed record AnalyticsUser(string Id, string Type, string Sex, int Age, string Name);
