using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Hosting;
using Nightjar.Engine.Hosting.Headless;
using Nightjar.Game.Core.App;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tool.Running;

namespace Nightjar.Tool.Walk;

/// <summary>
/// Plays a game on a stepped clock as a player would: it looks at the screen, taps one thing, and lets the game answer.
/// It never calls the game's code and never writes its saves, save to count unplayed chapters as finished when told to; it
/// reads only what the screen shows, what the watch tells, and what the chapter's content says.
/// </summary>
public sealed class Walker : IDisposable
{
    private const double Settle = 0.35, Idle = 0.25, Linger = 1.2, Aftermath = 1.5, Sitting = 30;

    // Out of stamina a player puts the game down until a few points have come back, not one: a step may cost several.
    private const int ShortRestPoints = 10;

    // How much less a rest for stamina weighs against the walk's patience than one with nothing to wait for.
    private const double ShortRestsPerSitting = 8;

    private readonly WalkSetup setup;
    private readonly HeadlessRun run;
    private readonly WatchedSaves saves;
    private readonly Watch watch;
    private readonly bool keepSnapshots;
    private bool ownsRun;
    private readonly Diary diary = new();
    private readonly Album album;
    private readonly HashSet<string> screensMet = [];
    private readonly List<SavesSnapshot> snapshots = [];
    private readonly LaterDebts laterDebts;
    private readonly Marksman marksman;
    private readonly LastTalk lastTalk;
    private readonly Torch torch = new();
    private readonly Storm? storm;
    private int errorsRead, ticketPacks;

    /// <summary>Walks a game that is already running on these saves.</summary>
    public Walker(WalkSetup setup, HeadlessRun run, WatchedSaves saves, Watch watch, bool keepSnapshots = false)
    {
        (this.setup, this.run, this.saves, this.watch, this.keepSnapshots) = (setup, run, saves, watch, keepSnapshots);
        album = new Album(setup.Shots);
        laterDebts = LaterDebts.Read(setup.Folders.Source, setup.Chapter);
        marksman = new Marksman(missesOnPurpose: setup.Seed is not null);
        lastTalk = new LastTalk(setup.Seed is { } seed ? new Random(seed) : null);
        storm = setup.Storm > 0 ? new Storm(setup.Storm, new Random((setup.Seed ?? 0) * 31 + setup.Chapter)) : null;
    }

    private double Now => run.World.Time.Now;

    public HeadlessRun Run => run;

    /// <summary>Starts the real game on the built packages, as a player starts it.</summary>
    public static Walker OnGame(WalkSetup setup, WatchedSaves saves, bool keepSnapshots)
    {
        var platform = HeadlessPlatform.Create(setup.Folders.Output, saves) with
        {
            Clock = new ManualClock(setup.Start),
            SystemLanguage = setup.Language.Language,
            Random = new Random(setup.Seed ?? 1),
        };
        var settings = setup.Channel is { } channel ? ShippedSettings.Read($$"""{"{{nameof(AppSettings.Channel)}}":"{{channel}}"}""") : ShippedSettings.Read();
        var run = new HeadlessRun(new NightjarGame(settings), platform, setup.ScreenSize);
        return new Walker(setup, run, saves, new GameWatch(setup, run.World), keepSnapshots) { ownsRun = true };
    }

    public void Dispose()
    {
        if (ownsRun)
            run.Dispose();
    }

    public WalkOutcome Walk()
    {
        var moves = 0;
        string? failure = null;
        IReadOnlyList<string> words = [];
        try
        {
            moves = Play();
        }
        catch (EarlierChapterException earlier)
        {
            return new WalkOutcome(earlier.Message, 0, Now, 0, [], []) { Earlier = earlier.Chapter };
        }
        catch (StuckException stuck)
        {
            failure = setup.ThroughCredits && watch.IsClosedInSaves && !watch.IsOver ? "the case is closed, but the credits never rolled to their end; " + stuck.Message : stuck.Message;
        }
        catch (InvalidOperationException fault) when (fault.Message.StartsWith("The game faulted", StringComparison.Ordinal))
        {
            failure = "the game threw an exception: " + fault.Message;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // A fault of the walker's own still ends the walk with a picture and a line that says where it stood.
            failure = $"the walker failed: {fault.GetType().Name}: {fault.Message} (at {fault.TargetSite?.DeclaringType?.Name}.{fault.TargetSite?.Name})";
        }

        if (failure is not null)
            words = TakeFailureShot();
        return new WalkOutcome(failure, moves, Now, album.Count, [.. diary.Entries], snapshots) { Words = words, EndedOn = watch.EndedOn, TicketPacks = ticketPacks, RandomInputs = storm?.Spent ?? 0 };
    }

    private int Play()
    {
        for (var waited = 0.0; !watch.IsReady; waited += Idle)
        {
            if (waited > setup.Stillness)
                throw new StuckException("stuck: the game never finished starting");
            Advance(Idle);
        }

        if (watch.EarlierChapter is { } earlier)
        {
            if (setup.SkipEarlier)
                CountAsFinished(earlier, setup.Chapter);
            throw new EarlierChapterException(earlier);
        }
        // A walk that starts after the case was closed, on its way to the credits, has nothing of the case left to reach.
        var casebook = watch.IsClosedInSaves ? Casebook.Of(setup.Chapter, [], [], []) : watch.ReadCasebook();
        if (watch.CannotStart is { } reason)
            throw new StuckException(reason);
        var chooser = new Chooser(casebook, setup.Seed is { } seed ? new Random(seed) : null, setup.Review);
        var ids = new IdReader(casebook);
        var (moves, sinceNews, stillFor, sat) = (0, 0, 0.0, 0.0);
        while (true)
        {
            var news = Note(casebook, chooser.Reached);
            if (news)
                sat = 0;
            if (watch.IsOver)
                return Finish(casebook, chooser.Reached, moves);

            var sight = Sight.Of(run.World, watch.Hole, watch.Marker, watch.Key, ids.IdOf);
            var key = sight.Signature + "\n" + watch.Reading;

            // A new screen is given time to settle, as a player takes it in, before it is pictured and tapped.
            if (screensMet.Add(key))
            {
                sinceNews = 0;
                Advance(Linger);
                continue;
            }

            album.Keep(key, watch.Reading ?? (sight.Hole ?? sight.Spots.FirstOrDefault(spot => !Taste.IsForbidden(spot)))?.ShortPath ?? "nothing", run.SaveScreenshot);

            // A torch that is on is swept over its scene before anything else is tried.
            if (torch.Next(run.World) is { } drag)
            {
                CountMove(casebook, chooser.Reached, ref moves);
                (stillFor, sinceNews) = (0, 0);
                diary.Note(Now, drag.ToString());
                Perform(drag);
                continue;
            }

            // The shot that ends a case is timed by the lines, and its offer after a miss answered to plan.
            if (Marksman.RangeOf(sight) is { } range)
            {
                CountMove(casebook, chooser.Reached, ref moves);
                if (marksman.Shoot(range, frames => Advance(frames: frames), spot => Press(spot.Point)) is not { } shot)
                {
                    stillFor += Idle;
                    continue;
                }

                (stillFor, sinceNews) = (0, 0);
                diary.Note(Now, shot);
                Advance(Settle);
                continue;
            }

            // The last talk waits for each set of answers to come to rest, and picks among them to plan.
            if (LastTalk.Choosing(sight) is { } end)
            {
                if (lastTalk.Answer(sight, end) is { } answer)
                {
                    CountMove(casebook, chooser.Reached, ref moves);
                    (stillFor, sinceNews) = (0, 0);
                    diary.Note(Now, answer.ToString());
                    Perform(answer);
                }
                else
                {
                    Advance(Idle);
                }

                continue;
            }

            if ((marksman.Answer(sight) ?? chooser.Choose(sight)) is not { } move)
            {
                stillFor += Idle;
                if (stillFor > setup.Stillness)
                    throw new StuckException($"stuck: for {setup.Stillness:0} seconds nothing on screen could be tapped");
                Advance(Idle);
                continue;
            }

            (stillFor, sinceNews) = (0, news ? 0 : sinceNews + 1);

            // A player with nothing new to try puts the game down for a while: an analysis may be running. Only a clue or a
            // hypothesis reached gives back the time spent waiting; new screens alone do not. Short of stamina, with nothing
            // more to be had from the store, the game is put down until a point of it has come back.
            if (sinceNews > setup.Patience && sat < setup.Leisure)
            {
                var sitting = chooser.IsShort ? GameDataManager.resumeHpTime * ShortRestPoints : Sitting;
                diary.Note(Now, $"wait {sitting:0} seconds");
                Advance(sitting);
                chooser.Rested();

                // Out of stamina a player sits out as many rests as the next step costs points, so those count for less.
                (sinceNews, sat) = (setup.Patience / 2, sat + (chooser.IsShort ? sitting / ShortRestsPerSitting : sitting));
                continue;
            }

            if (sinceNews > setup.Patience)
                throw new StuckException($"stuck: {setup.Patience} taps in a row brought nothing new{(sat > 0 ? $", even after waiting {sat:0} seconds" : "")}{StillMissing(casebook, chooser.Reached)}; on screen: {Describe(sight)}");
            CountMove(casebook, chooser.Reached, ref moves);
            if (move is Move.Tap { Why: Provisions.TicketsErrand } bought)
                ticketPacks += bought.Twice ? 2 : 1;

            diary.Note(Now, move.ToString() ?? "");
            Perform(move);
            Rage(sight);
        }
    }

    /// <summary>A burst of random input, now and then, after the walker's own move; each is answered a frame or two later.</summary>
    private void Rage(Sight sight)
    {
        if (storm is null)
            return;
        var size = run.World.Canvas.ScreenSize;
        foreach (var input in storm.Burst(sight, run.World))
        {
            diary.Note(Now, $"storm: {input}");
            switch (input)
            {
                case Move.Drag drag:
                    DragAcross(drag.From, drag.To);
                    break;
                case Move.Tap tap:
                    Press(tap.Spot.Point);
                    break;
                case Move.Stray stray:
                    Press(stray.Point);
                    break;
                case Storm.Gust.Resize resize:
                    run.Host.Resize(resize.Pixels);
                    break;
                case Storm.Gust.Away away:
                    run.Host.SetInBackground(true);
                    Advance(frames: 2);
                    run.Clock.Advance(away.Seconds);
                    run.Host.SetInBackground(false);
                    break;
            }

            Advance(frames: 1 + storm.Spent % 3);
        }

        // The walker's own pictures and moves are of the size it was given.
        if (run.World.Canvas.ScreenSize != size)
            run.Host.Resize(size);
    }

    private void CountMove(Casebook casebook, HashSet<string> reached, ref int moves)
    {
        if (++moves > setup.MaxMoves)
            throw new StuckException($"stuck: {setup.MaxMoves} taps and the chapter is still open{StillMissing(casebook, reached)}");
    }

    /// <summary>Lets the end settle, and then tells what was never reached.</summary>
    private int Finish(Casebook casebook, HashSet<string> reached, int moves)
    {
        Advance(Aftermath);
        if (Unreached(casebook, reached) is { Length: > 0 } missed)
            throw new StuckException($"the chapter closed, but these were never reached: {missed}");
        return moves;
    }

    private static string StillMissing(Casebook casebook, HashSet<string> reached) =>
        Unreached(casebook, reached) is { Length: > 0 } missed ? "; not yet reached: " + missed : "";

    private static string Unreached(Casebook casebook, HashSet<string> reached) =>
        string.Join(' ', casebook.Clues.Concat(casebook.Hypotheses).Where(id => !reached.Contains(id)).Order(StringComparer.Ordinal));

    /// <returns>Whether the chapter holds a clue, a hypothesis, a reason for a slot, or a proof, that it did not hold before.</returns>
    private bool Note(Casebook casebook, HashSet<string> reached)
    {
        var before = reached.Count;
        reached.UnionWith(watch.Held.Where(id => casebook.Clues.Contains(id) || casebook.Hypotheses.Contains(id) || casebook.Reasons.Contains(id)));
        reached.UnionWith(watch.Proven.Where(casebook.Hypotheses.Contains).Select(id => id + " proven"));
        reached.UnionWith(watch.Answered);
        return reached.Count > before;
    }

    private void Perform(Move move)
    {
        if (move is Move.Drag drag)
        {
            DragAcross(drag.From, drag.To);
            Advance(Settle);
            return;
        }

        var point = move switch
        {
            Move.Tap tap => tap.Spot.Point,
            Move.Stray stray => stray.Point,
            _ => throw new ArgumentOutOfRangeException(nameof(move)),
        };
        for (var i = move is Move.Tap { Twice: true } ? 2 : 1; i > 0; i--)
            Press(point);
        Advance(Settle);
    }

    /// <summary>Presses and releases at a canvas point, a frame apart.</summary>
    private void Press(Vector2 point)
    {
        var screen = run.World.Canvas.ToScreen(point);
        run.World.Pointer.PressAt(screen);
        Advance(frames: 1);
        run.World.Pointer.ReleaseAt(screen);
        Advance(frames: 1);
    }

    /// <summary>Drags between two canvas points, a few canvas units a frame, as a hand moves.</summary>
    private void DragAcross(Vector2 from, Vector2 to)
    {
        const float PerFrame = 24;
        var frames = Math.Max(2, (int)MathF.Ceiling(Vector2.Distance(from, to) / PerFrame));
        run.World.Pointer.PressAt(run.World.Canvas.ToScreen(from));
        for (var i = 1; i <= frames; i++)
        {
            run.World.Pointer.MoveTo(run.World.Canvas.ToScreen(Vector2.Lerp(from, to, (float)i / frames)));
            Advance(frames: 1);
        }

        run.World.Pointer.ReleaseAt(run.World.Canvas.ToScreen(to));
        Advance(frames: 1);
    }

    private void Advance(double seconds) => Advance(frames: (int)Math.Round(seconds * Host.FramesPerSecond));

    /// <summary>Steps the clock frame by frame, keeping the saves after each frame that changed them, and failing at the first error logged.</summary>
    private void Advance(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            run.Step();
            if (saves.TakeChange())
            {
                // Saves from after the chapter's end would start a walk of the next one.
                if (keepSnapshots && !watch.IsClosedInSaves)
                    snapshots.Add(new SavesSnapshot(run.World.Time.Frame, saves.Snapshot()));
            }

            for (; errorsRead < run.Logged.Count; errorsRead++)
            {
                var logged = run.Logged[errorsRead];
                if (logged.Severity is not (Severity.Error or Severity.Assert))
                    continue;
                // A review starts from saves that stand at the next chapter already.
                if ((watch.IsClosedInSaves || setup.Review) && laterDebts.NamedIn(logged.Message) is { } owed)
                    diary.Note(Now, $"the next chapter still owes {owed}");
                else
                    throw new StuckException("the game logged an error: " + logged.Message);
            }
        }
    }

    /// <summary>Writes the settings that closing each of these chapters writes, so that the office starts the next one when the game comes back.</summary>
    private void CountAsFinished(int first, int next)
    {
        var data = GameDataManager.Instance;
        for (var chapter = first; chapter < next; chapter++)
            data.SaveSetting(SettingKey.Finished((MissionName)(chapter - 1)), true);
        data.LastMission = next - 1;
        Advance(frames: 1);
    }

    /// <summary>Lets the player's screen show what went wrong before it is kept.</summary>
    /// <returns>The texts on that screen.</returns>
    private IReadOnlyList<string> TakeFailureShot()
    {
        try
        {
            run.Step((int)(Aftermath * Host.FramesPerSecond));
        }
        catch (InvalidOperationException)
        {
            // The picture of a game that cannot go on is still worth keeping.
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(setup.FailureShot))!);
        run.SaveScreenshot(setup.FailureShot);
        return Sight.Of(run.World, null, null, null, _ => null).Words;
    }

    private static string Describe(Sight sight) =>
        string.Join(", ", sight.Spots.Take(8).Select(spot => spot.ShortPath)) + (sight.Spots.Count > 8 ? $" and {sight.Spots.Count - 8} more" : "");
}
