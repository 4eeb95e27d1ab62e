using Nightjar.Engine.Hosting.Headless;
using Nightjar.Game.Core.App;
using Nightjar.Tool.Build;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Walk;

/// <summary>How to walk a chapter.</summary>
public sealed record WalkSetup(int Chapter)
{
    public ContentFolders Folders { get; init; } = ContentFolders.OfRepository;

    public ContentLanguage Language { get; init; } = ContentLanguage.English;

    /// <summary>Replay the chapter from the office's review of closed cases.</summary>
    public bool Review { get; init; }

    /// <summary>Count the chapters before this one as finished instead of playing them, for a chapter whose forerunner is not built yet.</summary>
    public bool SkipEarlier { get; init; }

    /// <summary>Go on past the case's close to the office and the credits, which end the walk once they have rolled.</summary>
    public bool ThroughCredits { get; init; }

    /// <summary>The build channel that the game runs in; null for the one it ships with.</summary>
    public IAPTYPE? Channel { get; init; }

    /// <summary>Null plays straight; a number shuffles, errs and fumbles, the same way every time.</summary>
    public int? Seed { get; init; }

    /// <summary>Random taps, drags, resizes and trips to the background in each chapter walked, in bursts between the walker's own moves.</summary>
    public int Storm { get; init; }

    /// <summary>Where to keep a picture of every distinct screen, if anywhere.</summary>
    public string? Shots { get; init; }

    /// <summary>Where the picture of a failure goes.</summary>
    public string FailureShot { get; init; } = "walk-failure.png";

    /// <summary>In pixels; the game's reference size when left out.</summary>
    public Vector2? ScreenSize { get; init; }

    /// <summary>When the game is started: a walk that goes on from an earlier one starts when the player comes back to it.</summary>
    public DateTimeOffset Start { get; init; } = HeadlessPlatform.Epoch;

    /// <summary>Taps in a row that bring nothing new before the walk counts as stuck.</summary>
    public int Patience { get; init; } = 80;

    /// <summary>Game seconds that the walker sits and waits, once taps bring nothing new, for an analysis or any other clock to run out.</summary>
    public double Leisure { get; init; } = 30 * 60;

    /// <summary>Game seconds in a row with nothing to tap before the walk counts as stuck.</summary>
    public double Stillness { get; init; } = 40;

    /// <summary>Taps in all, whatever they bring. A seeded walk of a whole case, with its wrong answers paid for in stamina fetched from the store, has taken over five thousand.</summary>
    public int MaxMoves { get; init; } = 10000;
}
