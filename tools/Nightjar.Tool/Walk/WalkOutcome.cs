namespace Nightjar.Tool.Walk;

/// <summary>How one walk ended.</summary>
/// <param name="Failure">Null when the chapter was closed.</param>
/// <param name="Moves">Taps made.</param>
/// <param name="Seconds">Of play on the game's clock.</param>
/// <param name="Screens">Distinct screens met.</param>
/// <param name="LastMoves">The last few, with the game time of each.</param>
/// <param name="Snapshots">The saves after each frame that changed them, when they were asked for.</param>
public sealed record WalkOutcome(string? Failure, int Moves, double Seconds, int Screens, IReadOnlyList<string> LastMoves, IReadOnlyList<SavesSnapshot> Snapshots)
{
    public bool Closed => Failure is null;

    /// <summary>The chapter that the saves stood at, when the walk could not begin because it comes first.</summary>
    public int? Earlier { get; init; }

    /// <summary>The scene that the chapter ended on in place of the office, if it has one.</summary>
    public string? EndedOn { get; init; }

    /// <summary>Packs of tickets taken from the store.</summary>
    public int TicketPacks { get; init; }

    /// <summary>Random inputs that came between the walker's own moves.</summary>
    public int RandomInputs { get; init; }

    /// <summary>The texts on the screen that a failed walk ended on.</summary>
    public IReadOnlyList<string> Words { get; init; } = [];
}

/// <summary>The saves as they stood after one frame of a walk.</summary>
public sealed record SavesSnapshot(long Frame, IReadOnlyDictionary<string, byte[]> Files);
