/*
 * Fails web requests and records links, reminders, analytics and crash lines in memory, where the
 * code that drives the run can inspect them.
 */
using Nightjar.Engine.Platform;

namespace Nightjar.Engine.Hosting.Headless;

/// <summary>Stands in for the world beyond a headless run: no server answers, and what the game sends out is only noted.</summary>
public sealed class Outside : IWebClient, IReachability, ILinks, IReminders
{
    /// <summary>
    /// Changes only what the game is told: web requests fail whether this is true or false.
    /// </summary>
    public bool IsReachable { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public SortedDictionary<int, Reminder> Reminders { get; } = [];

    public List<string> Analytics { get; } = [];

    public List<string> Crashes { get; } = [];

    private static IOException NoServer => new("No server can be reached.");

    /// <summary>
    /// The failure travels in the returned task, so it surfaces when awaited and not at the call.
    /// </summary>
    public Task<string> GetText(WebAddress address, CancellationToken giveUp) => Task.FromException<string>(NoServer);

    public Task<IReadOnlyDictionary<string, string>> GetHeaders(WebAddress address, CancellationToken giveUp) =>
        Task.FromException<IReadOnlyDictionary<string, string>>(NoServer);

    public bool Open(WebAddress address)
    {
        OpenedLinks.Add(address.Uri.AbsoluteUri);
        return true;
    }

    /// <summary>
    /// A reminder with an id already present replaces the earlier one.
    /// </summary>
    public void Schedule(Reminder reminder) => Reminders[reminder.Id] = reminder;

    public void Cancel(int id) => Reminders.Remove(id);
}
