using Nightjar.Engine.Rendering;

namespace Nightjar.Engine.Platform;

/// <summary>Notifications for a player who is away from the game.</summary>
public interface IReminders
{
    /// <summary>Replaces any reminder of the same id.</summary>
    void Schedule(Reminder reminder);

    void Cancel(int id);
}

/// <summary>A notification to come. The colour and channel are wishes that a system may ignore.</summary>
public sealed record Reminder(int Id, TimeSpan Delay, string Title, string Message, Color Background, string Channel);
