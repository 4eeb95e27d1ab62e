namespace Nightjar.Tool.Walk;

/// <summary>Keeps one picture of every distinct screen that a walk met, numbered in the order they came.</summary>
public sealed class Album(string? folder)
{
    private readonly HashSet<string> seen = [];

    public int Count => seen.Count;

    /// <summary>Takes a picture of the screen when its signature is new; <paramref name="save"/> writes it to the file it is given.</summary>
    /// <returns>Whether the screen is new to this walk.</returns>
    public bool Keep(string signature, string title, Action<string> save)
    {
        if (!seen.Add(signature))
            return false;
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            save(Path.Combine(folder, $"{seen.Count:0000}-{Safe(title)}.png"));
        }

        return true;
    }

    private static string Safe(string title) =>
        new([.. title.Take(40).Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_')]);
}
