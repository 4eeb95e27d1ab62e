using Nightjar.Engine.Text;

namespace Nightjar.Engine.Platform;

/// <summary>Everything outside the process that a run can reach.</summary>
public sealed record PlatformServices
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    /// <summary>The player's private folder.</summary>
    public required IFileStore Files { get; init; }

    /// <summary>The read-only folder shipped with the game.</summary>
    public required IFileStore Content { get; init; }

    public required IBackgroundWork Work { get; init; }

    /// <summary>English for any language that the game does not have.</summary>
    public required TextLanguage SystemLanguage { get; init; }

    public required IWebClient Web { get; init; }

    public required IReachability Network { get; init; }

    public required ILinks Links { get; init; }

    public required IReminders Reminders { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ICrashReporter Crashes { get; init; }
}
