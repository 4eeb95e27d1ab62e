namespace Nightjar.Engine.Platform;

/// <summary>Plays videos that earn the player something. Each ends in one of the first two events, and then the third.</summary>
public interface IRewardedVideos
{
    event Action RewardGiven;

    event Action RewardAbandoned;

    event Action VideoClosed;

    bool IsReady { get; }

    /// <returns>The service's answer, for the log.</returns>
    string Initialise(int zone);

    void Configure(VideoAccount account);

    /// <summary>An empty placement shows nothing.</summary>
    void Show(string placement);
}

public sealed record VideoAccount(string Id, bool TaskCompleted, int Paid, string Channel, string Gender, int Age, string[] Tags);
