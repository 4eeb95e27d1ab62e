using Nightjar.Engine.Platform;

namespace Nightjar.Desktop.Services;

/// <summary>Reminders live only as long as the game runs: a desktop has nobody else to keep them.</summary>
public sealed class DesktopReminders(TimeProvider clock, Action<Reminder> show) : IReminders
{
    private readonly Dictionary<int, (Reminder Reminder, DateTimeOffset Due)> pending = [];

    public void Schedule(Reminder reminder) => pending[reminder.Id] = (reminder, clock.GetUtcNow() + reminder.Delay);

    public void Cancel(int id) => pending.Remove(id);

    /// <summary>Call each frame. One that comes due while the player is here is dropped unseen.</summary>
    public void ShowDue(bool isInBackground)
    {
        foreach (var (id, (reminder, due)) in pending)
        {
            if (due <= clock.GetUtcNow() && pending.Remove(id) && isInBackground)
                show(reminder);
        }
    }
}
