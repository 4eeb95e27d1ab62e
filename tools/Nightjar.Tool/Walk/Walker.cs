using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Hosting.Headless;
using Nightjar.Engine.Input;
using Nightjar.Engine.Scene;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tool.Running;

namespace Nightjar.Tool.Walk;

/// <summary>
/// Plays the real game on a stepped clock, as a player would: it looks at the screen, taps one thing, and lets the game answer.
/// It never calls the game's code and never writes its saves; it only reads what the screen shows and what the chapter's
/// content says.
/// </summary>
public sealed class Walker : IDisposable
{
    private const double Settle = 0.35, Idle = 0.25, Aftermath = 1.5;

    private readonly WalkSetup setup;
    private readonly WatchedSaves saves;
    private readonly bool keepSnapshots;
    private readonly Diary diary = new();
    private readonly Album album;
    private readonly HashSet<string> screensMet = [];
    private readonly List<SavesSnapshot> snapshots = [];
    private readonly HeadlessRun run;
    private int errorsRead;
    private bool changed;

    public Walker(WalkSetup setup, WatchedSaves saves, bool keepSnapshots = false)
    {
        (this.setup, this.saves, this.keepSnapshots) = (setup, saves, keepSnapshots);
        album = new Album(setup.Shots);
        var platform = HeadlessPlatform.Create(setup.Folders.Output, saves) with
        {
            SystemLanguage = setup.Language.Language,
            Random = new Random(setup.Seed ?? 1),
        };
        run = new HeadlessRun(new NightjarGame(ShippedSettings.Read()), platform);
    }

    /// <summary>The chapter's index, counted from 0 as the game counts it.</summary>
    private int Index => setup.Chapter - 1;

    private static GameDataManager Data => GameDataManager.Instance;

    private double Now => run.World.Time.Now;

    public void Dispose() => run.Dispose();

    public WalkOutcome Walk()
    {
        var moves = 0;
        string? failure = null;
        try
        {
            moves = Play();
        }
        catch (StuckException stuck)
        {
            failure = stuck.Message;
        }
        catch (InvalidOperationException fault) when (fault.Message.StartsWith("The game faulted", StringComparison.Ordinal))
        {
            failure = "the game threw an exception: " + fault.Message;
        }

        if (failure is not null)
            TakeFailureShot();
        return new WalkOutcome(failure, moves, Now, album.Count, [.. diary.Entries], snapshots);
    }

    private int Play()
    {
        Advance(() => Data.IsGameDataInit, seconds: 30, "the game never loaded its data");
        var casebook = Casebook.Read(setup.Chapter, run.World, setup.Folders.Output, AssetBundleManagerFolder);
        CheckStart();
        var chooser = new Chooser(casebook, setup.Seed is { } seed ? new Random(seed) : null, setup.Review);
        var ids = new IdReader(casebook);
        var (moves, sinceNews, stillFor, reviewEntered) = (0, 0, 0.0, false);
        while (true)
        {
            var news = Note(casebook, chooser.Reached);
            reviewEntered |= Data.isCaseBackGame && IsChapterOpen;
            if (IsOver(reviewEntered))
                return Finish(casebook, chooser.Reached, moves);

            var sight = Look(ids);
            news |= screensMet.Add(ScreenKey(sight));
            album.Keep(ScreenKey(sight), Title(sight), run.SaveScreenshot);
            if (sight.IsEmpty)
            {
                stillFor += Idle;
                if (stillFor > setup.Stillness)
                    throw new StuckException($"stuck: nothing on screen has taken a tap for {setup.Stillness:0} seconds");
                Advance(Idle);
                continue;
            }

            (stillFor, sinceNews) = (0, news || changed ? 0 : sinceNews + 1);
            changed = false;
            if (sinceNews > setup.Patience)
                throw new StuckException($"stuck: {setup.Patience} taps in a row brought nothing new; on screen: {Describe(sight)}");
            if (++moves > setup.MaxMoves)
                throw new StuckException($"stuck: {setup.MaxMoves} taps and the chapter is still open");

            var move = chooser.Choose(sight);
            diary.Note(Now, move.ToString() ?? "");
            Perform(move);
        }
    }

    private static string AssetBundleManagerFolder => Nightjar.Game.Core.Content.AssetBundleManager.m_LoadingAssetPath;

    private static bool IsOfficeOpen => InitPanel.Instance?.m_DetectivePanel is { IsOpen: true };

    private bool IsChapterOpen => MissionManager.Instance.m_MissionNow is { } open && (int)open.m_MissionName == Index;

    /// <summary>The walk starts wherever the saves stand, but only where the chapter is the next to play, or closed already for a review.</summary>
    private void CheckStart()
    {
        var next = Data.LastMission + 1;
        if (setup.Review && next <= setup.Chapter)
            throw new StuckException($"chapter {setup.Chapter} is not closed in these saves, so it cannot be reviewed: the next to play is chapter {next}");
        if (!setup.Review && next != setup.Chapter)
            throw new StuckException($"these saves stand at chapter {next}, not at chapter {setup.Chapter}{(next > setup.Chapter ? "; walk it again with --review" : "")}");
    }

    private bool IsOver(bool reviewEntered) => setup.Review
        ? reviewEntered && IsOfficeOpen && !Data.isCaseBackGame
        : Data.LastMission >= setup.Chapter && IsOfficeOpen;

    /// <summary>Lets the office settle, and then tells what was never reached.</summary>
    private int Finish(Casebook casebook, HashSet<string> reached, int moves)
    {
        Advance(Aftermath);
        var missed = casebook.Clues.Concat(casebook.Hypotheses).Where(id => !reached.Contains(id)).Order(StringComparer.Ordinal).ToList();
        if (missed.Count > 0)
            throw new StuckException($"the chapter closed, but these were never reached: {string.Join(' ', missed)}");
        return moves;
    }

    /// <summary>Notes the clues and hypotheses that the chapter holds by now.</summary>
    /// <returns>Whether any was new.</returns>
    private bool Note(Casebook casebook, HashSet<string> reached)
    {
        if (!IsChapterOpen)
            return false;
        var before = reached.Count;
        reached.UnionWith(Data.GetMissionClues().Select(clue => clue.ID).Where(casebook.Clues.Contains));
        reached.UnionWith(Data.GetMissionGuess().Select(guess => guess.GuessID));
        return reached.Count > before;
    }

    private Sight Look(IdReader ids)
    {
        var guide = UIRoot.Instance?.m_Guide;
        (Element, Vector2)? hole = null;
        if (guide is { Node.ActiveInHierarchy: true } && Vector2.Transform(guide.m_TargetPos, guide.Element.LocalToCanvas) is var centre &&
            run.World.Root.Hit(centre) == guide.Element)
        {
            hole = (guide.Element, centre);
        }

        var marker = UIRoot.Instance?.m_WeakGuide is { ActiveInHierarchy: true } weak ? weak.CanvasRect.Centre : (Vector2?)null;
        return Sight.Of(run.World, hole, marker, ids.IdOf);
    }

    private void Perform(Move move)
    {
        var point = move switch
        {
            Move.Tap tap => tap.Spot.Point,
            Move.Stray stray => stray.Point,
            _ => throw new ArgumentOutOfRangeException(nameof(move)),
        };
        var screen = run.World.Canvas.ToScreen(point);
        foreach (var _ in Enumerable.Range(0, move is Move.Tap { Twice: true } ? 2 : 1))
        {
            run.World.Pointer.PressAt(screen);
            Advance(frames: 1);
            run.World.Pointer.ReleaseAt(screen);
            Advance(frames: 1);
        }

        Advance(Settle);
    }

    private void Advance(double seconds) => Advance(frames: (int)Math.Round(seconds * Nightjar.Engine.Hosting.Host.FramesPerSecond));

    /// <summary>Steps the clock frame by frame, keeping the saves after each frame that changed them, and failing at the first error logged.</summary>
    private void Advance(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            run.Step();
            if (saves.TakeChange())
            {
                changed = true;
                // Saves from after the chapter's end would start a walk of the next one.
                if (keepSnapshots && (setup.Review || Data.LastMission < setup.Chapter))
                    snapshots.Add(new SavesSnapshot(run.World.Time.Frame, saves.Snapshot()));
            }

            for (; errorsRead < run.Logged.Count; errorsRead++)
            {
                if (run.Logged[errorsRead].Severity is Severity.Error or Severity.Assert)
                    throw new StuckException("the game logged an error: " + run.Logged[errorsRead].Message);
            }
        }
    }

    private void Advance(Func<bool> until, double seconds, string failure)
    {
        for (var waited = 0.0; !until(); waited += Idle)
        {
            if (waited > seconds)
                throw new StuckException(failure);
            Advance(Idle);
        }
    }

    /// <summary>Lets the player's screen show what went wrong before it is kept.</summary>
    private void TakeFailureShot()
    {
        try
        {
            for (var i = 0; i < Aftermath * Nightjar.Engine.Hosting.Host.FramesPerSecond; i++)
                run.Step();
        }
        catch (InvalidOperationException)
        {
            // The picture of a game that cannot go on is still worth keeping.
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(setup.FailureShot))!;
        Directory.CreateDirectory(folder);
        run.SaveScreenshot(setup.FailureShot);
    }

    /// <summary>One screen for the album and for telling news: its spots, and the paragraph being read.</summary>
    private static string ScreenKey(Sight sight) =>
        sight.Signature + (Window_Chat.GetWindow() is { IsOpen: true } chat ? "\n" + chat.m_ParagraphId : "");

    private static string Title(Sight sight) =>
        Window_Chat.GetWindow() is { IsOpen: true } chat ? chat.m_ParagraphId : (sight.Hole ?? sight.Spots.FirstOrDefault())?.ShortPath ?? "nothing";

    private static string Describe(Sight sight) =>
        string.Join(", ", sight.Spots.Take(8).Select(spot => spot.ShortPath)) + (sight.Spots.Count > 8 ? $" and {sight.Spots.Count - 8} more" : "");
}
