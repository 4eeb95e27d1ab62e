using System.Globalization;
using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Hosting;
using Nightjar.Engine.Platform;
using Nightjar.Game.Data;

namespace Nightjar.Tool.Walk;

/// <summary>Walks a chapter, and then, when asked, walks it again from the saves as they stood after each frame that changed them.</summary>
public sealed class ChapterWalk(WalkSetup setup, TextWriter output, Func<WalkSetup, WatchedSaves, bool, Walker>? start = null)
{
    // A player who closes a case puts the game down for the night; one who quits comes back a minute later. Starting each game
    // where the saves left off keeps the clock from running backwards, which would stop stamina and the store's videos coming back.
    private static readonly TimeSpan Night = TimeSpan.FromHours(8), Minute = TimeSpan.FromMinutes(1);

    private readonly Func<WalkSetup, WatchedSaves, bool, Walker> start = start ?? Walker.OnGame;

    /// <param name="savesFolder">Used as it is found and left behind; null for saves that start empty and are forgotten.</param>
    /// <param name="restarts">Null for none; 0 for every frame that changed the saves; otherwise that many of them, spread over the walk.</param>
    /// <param name="share">The part of those restarts to walk; all of them by default.</param>
    /// <returns>The exit code: 0 when every walk closed the chapter.</returns>
    public int Run(string? savesFolder, int? restarts, RestartShare? share = null)
    {
        share ??= RestartShare.Whole;
        var saves = savesFolder is null ? new WatchedSaves() : new WatchedSaves(savesFolder);
        var walked = setup with { Start = ComeBack(saves, setup.Start) };
        var outcome = Once(walked, saves, restarts is not null);

        // Saves that stand at an earlier chapter, fresh ones say, are played on to this one first, straight through.
        if (setup.SkipEarlier && outcome.Earlier is { } skipped)
        {
            output.WriteLine($"chapters {skipped} to {setup.Chapter - 1} counted as finished, unplayed");
            outcome = Once(walked, saves, restarts is not null);
        }

        // The chapters played on the way count towards a walk of the whole game.
        var (taps, seconds, screens, packs, storm) = (0, 0.0, 0, 0, 0);
        for (var passed = 0; outcome.Earlier is { } earlier && passed < setup.Chapter; passed++)
        {
            var way = walked with { Chapter = earlier, ThroughCredits = false, Shots = null, FailureShot = Numbered(setup.FailureShot, $"chapter{earlier}") };
            var before = Once(way, saves, false);
            output.WriteLine($"chapter {earlier}, on the way: " + (before.Closed ? $"closed in {Count(before.Moves, "tap")}{(before.RandomInputs > 0 ? $" through {Count(before.RandomInputs, "random input")}" : "")}" : "failed"));
            if (!before.Closed)
                return Fail(before, way);
            (taps, seconds, screens, packs, storm) = (taps + before.Moves, seconds + before.Seconds, screens + before.Screens, packs + before.TicketPacks, storm + before.RandomInputs);
            walked = walked with { Start = way.Start + TimeSpan.FromSeconds(before.Seconds) + Night };
            outcome = Once(walked, saves, restarts is not null);
        }

        if (!outcome.Closed)
            return Fail(outcome, setup);

        var chosen = Sample(outcome.Snapshots, restarts);
        // A restart that fails is told with its picture, and the others are still walked: a sweep finds every dead end at once.
        var (walkedAgain, deadEnds) = (0, new List<int>());
        foreach (var (snapshot, number) in share.Of(chosen))
        {
            var quitAt = walked.Start + TimeSpan.FromSeconds((double)snapshot.Frame / Host.FramesPerSecond);
            var again = walked with { Shots = null, FailureShot = Numbered(setup.FailureShot, $"restart{number}"), Start = quitAt + Minute };
            var restart = Once(again, new WatchedSaves(snapshot.Files), false);
            output.WriteLine($"restart {number}/{chosen.Count} from the saves after frame {snapshot.Frame}: " + (restart.Closed ? $"closed in {Count(restart.Moves, "tap")}" : "failed"));
            walkedAgain++;
            if (!restart.Closed)
            {
                Fail(restart, again);
                deadEnds.Add(number);
            }
        }

        if (deadEnds.Count > 0)
        {
            output.WriteLine($"chapter {setup.Chapter} closed, but {deadEnds.Count} of the {walkedAgain} restarts walked did not close it: {string.Join(' ', deadEnds)}");
            return 1;
        }

        var seed = setup.Seed is { } s ? $", seed {s}" : "";
        var restarted = chosen.Count == 0 ? ""
            : share == RestartShare.Whole ? $"; {chosen.Count} restarts closed it too"
            : $"; the {walkedAgain} restarts of share {share.Index}/{share.Count} of {chosen.Count} closed it too";
        var endedOn = outcome.EndedOn is { } scene ? $", ending on {scene}" : "";
        string Stormed(int inputs) => inputs > 0 ? $", through {Count(inputs, "random input")}" : "";
        if (setup.ThroughCredits)
        {
            output.WriteLine($"game finished in {Count(taps + outcome.Moves, "tap")} and {seconds + outcome.Seconds:0} seconds of play, {Count(screens + outcome.Screens, "screen")}{seed}{Stormed(storm + outcome.RandomInputs)}, {Count(packs + outcome.TicketPacks, "pack")} of tickets bought in the store: every case closed and the credits rolled");
            return 0;
        }

        output.WriteLine($"chapter {setup.Chapter} closed{(setup.Review ? " in review" : "")}{endedOn} in {Count(outcome.Moves, "tap")} and {outcome.Seconds:0} seconds of play, {Count(outcome.Screens, "screen")}{seed}{Stormed(outcome.RandomInputs)}{restarted}");
        return 0;
    }

    /// <summary>Saves that a game has run on remember the last second it ran: the player comes back to them the night after.</summary>
    private static DateTimeOffset ComeBack(WatchedSaves saves, DateTimeOffset earliest)
    {
        var lastRunning = new Preferences(saves, new Journal()).Get(nameof(GameDataManager.OutGameTime), "");
        if (!long.TryParse(lastRunning, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
            return earliest;
        var comeBack = DateTimeOffset.FromUnixTimeSeconds(seconds) + Night;
        return comeBack > earliest ? comeBack : earliest;
    }

    private WalkOutcome Once(WalkSetup walked, WatchedSaves saves, bool keepSnapshots)
    {
        using var walker = start(walked, saves, keepSnapshots);
        return walker.Walk();
    }

    /// <summary>Spread evenly, always with the first and the last.</summary>
    public static List<SavesSnapshot> Sample(IReadOnlyList<SavesSnapshot> all, int? wanted)
    {
        if (wanted is not { } count || all.Count == 0)
            return [];
        if (count <= 0 || count >= all.Count)
            return [.. all];
        return [.. Enumerable.Range(0, count).Select(i => all[count == 1 ? all.Count - 1 : (int)Math.Round(i * (all.Count - 1) / (double)(count - 1))]).Distinct()];
    }

    private int Fail(WalkOutcome outcome, WalkSetup failed)
    {
        output.WriteLine("last actions:");
        foreach (var move in outcome.LastMoves)
            output.WriteLine("  " + move);
        foreach (var words in outcome.Words.Take(3))
            output.WriteLine($"on screen: \"{words.ReplaceLineEndings(" ")}\"");
        output.WriteLine($"screenshot: {failed.FailureShot}");
        output.WriteLine(setup.ThroughCredits ? $"game not finished, in chapter {failed.Chapter}: {outcome.Failure}" : $"chapter {failed.Chapter} not closed: {outcome.Failure}");
        return 1;
    }

    private static string Count(int count, string thing) => count == 1 ? $"1 {thing}" : $"{count} {thing}s";

    private static string Numbered(string file, string suffix) =>
        Path.Combine(Path.GetDirectoryName(file) ?? "", $"{Path.GetFileNameWithoutExtension(file)}-{suffix}{Path.GetExtension(file)}");
}
