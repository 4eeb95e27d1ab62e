namespace Nightjar.Tool.Walk;

/// <summary>
/// What the chapters after the one walked still owe, from their lists of things not yet written. Once a chapter is closed the
/// office goes on to the next one, which may still owe the very lines it starts with, or not be built at all: that is no
/// fault of the chapter walked.
/// </summary>
public sealed class LaterDebts(IReadOnlySet<string> owed)
{
    public static LaterDebts Read(string contentFolder, int chapter)
    {
        var later = Enumerable.Range(chapter + 1, Math.Max(0, 10 - chapter)).Select(number => (Number: number, Folder: Path.Combine(contentFolder, $"chapter{number:00}"))).ToList();
        var lines = later.Select(each => Path.Combine(each.Folder, "owed.txt"))
            .Where(File.Exists)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith('#'))
            .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1));

        // A chapter with no template yet is owed whole: its packages are named by its mission.
        var unbuilt = later.Where(each => !File.Exists(Path.Combine(each.Folder, "templates", $"Mission{each.Number}.xml"))).Select(each => $"Mission{each.Number}");
        return new(lines.Concat(unbuilt).ToHashSet());
    }

    /// <returns>The owed thing that the message names, if any.</returns>
    public string? NamedIn(string message) =>
        message.Split([' ', ':', ',', '=', '(', ')', '"', '\''], StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(owed.Contains);
}
