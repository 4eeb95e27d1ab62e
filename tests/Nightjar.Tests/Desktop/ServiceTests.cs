/*
 * Checks the desktop's reminders against a clock moved by hand, and its log against real files in
 * a temporary folder.
 */
using Nightjar.Desktop.Services;
using Nightjar.Engine.Platform;

namespace Nightjar.Tests.Desktop;

public sealed class ServiceTests
{
    [Fact]
    public void A_reminder_shows_once_when_due_and_only_to_a_player_who_is_away()
    {
        var clock = new ManualClock(HeadlessPlatform.Epoch);
        List<string> shown = [];
        var reminders = new DesktopReminders(clock, reminder => shown.Add(reminder.Message));
        // Id 1 is scheduled twice, and the second entry must replace the first.
        foreach (var (id, seconds, message) in new[] { (1, 5, "replaced"), (1, 20, "due"), (2, 5, "player is here"), (3, 20, "cancelled"), (4, 99, "later") })
            reminders.Schedule(new Reminder(id, TimeSpan.FromSeconds(seconds), "", message, Color.White, "default"));
        reminders.Cancel(3);

        // The checks fall at 10, 20 and 30 seconds. At 10 the player is present, so reminder 2 is
        // used up unseen; at 20 "due" appears; at 30 it must not repeat. Reminder 4 is still
        // waiting.
        foreach (var isAway in new[] { false, true, true })
        {
            clock.Advance(10);
            reminders.ShowDue(isAway);
        }

        Assert.Equal(["due"], shown);
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_bound()
    {
        using var temp = new TempFolder();
        var log = new BoundedLog(temp["new/a.log"], limit: 1000);

        for (var line = 0; line < 500; line++)
            log.Write($"line {line}");

        // The 500 lines come to 4,390 bytes, so older ones must have been dropped. The sum covers
        // all files in the folder, not just a.log.
        Assert.InRange(new DirectoryInfo(temp["new"]).GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("line 499\n", File.ReadAllText(temp["new/a.log"]));
    }
}
