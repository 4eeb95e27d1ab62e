namespace Nightjar.Tool.Walk;

/// <summary>
/// One of several processes that share out a chapter's restarts: every one of them walks the chapter the same way, so they
/// all meet the same saves, and each finishes the chapter again from every <see cref="Count"/>th of them, from its own.
/// </summary>
/// <param name="Index">From 1 to <see cref="Count"/>.</param>
/// <param name="Count">How many processes share the restarts.</param>
public sealed record RestartShare(int Index, int Count)
{
    public static RestartShare Whole { get; } = new(1, 1);

    /// <returns>Null unless the text is "K/N" with K from 1 to N.</returns>
    public static RestartShare? Parse(string text) =>
        text.Split('/') is [var k, var n] && int.TryParse(k, out var index) && int.TryParse(n, out var count) && index >= 1 && index <= count
            ? new RestartShare(index, count)
            : null;

    /// <summary>This share's part of the list, each with its number in the whole list.</summary>
    public IEnumerable<(T Item, int Number)> Of<T>(IReadOnlyList<T> all) =>
        all.Select((item, i) => (item, i + 1)).Where(each => (each.Item2 - Index) % Count == 0);
}
