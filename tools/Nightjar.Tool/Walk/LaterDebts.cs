namespace Nightjar.Tool.Walk;

/// <summary>
/// What the chapters after the one walked still owe, from their lists of things not yet written. Once a chapter is closed the
/// office goes on to the next one, which may still owe the very lines it starts with: that is no fault of the chapter walked.
/// </summary>
public sealed class LaterDebts(IReadOnlySet<string> owed)
{
    public static LaterDebts Read(string contentFolder, int chapter) => new(
        Enumerable.Range(chapter + 1, Math.Max(0, 10 - chapter))
            .Select(later => Path.Combine(contentFolder, $"chapter{later:00}", "owed.txt"))
            .Where(File.Exists)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith('#'))
            .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1))
            .ToHashSet());

    /// <returns>The owed thing that the message names, if any.</returns>
    public string? NamedIn(string message) =>
        message.Split([' ', ':', ',', '=', '(', ')', '"', '\''], StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(owed.Contains);
}
