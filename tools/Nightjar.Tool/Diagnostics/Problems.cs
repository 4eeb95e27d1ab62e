using System.Collections.Concurrent;

namespace Nightjar.Tool.Diagnostics;

/// <summary>The problems found so far, by any thread.</summary>
public sealed class Problems
{
    private readonly ConcurrentBag<Problem> found = [];

    public bool IsEmpty => found.IsEmpty;

    /// <summary>In order of place, and once each however often its file was included.</summary>
    public IReadOnlyList<Problem> All =>
        [.. found.Distinct().OrderBy(problem => problem.Place.File, StringComparer.Ordinal).ThenBy(problem => problem.Place.Line)];

    public void Add(Place place, string message) => found.Add(new Problem(place, message));

    /// <returns>The exit code: 0 when there is nothing to report.</returns>
    public int Report(TextWriter output)
    {
        foreach (var problem in All)
            output.WriteLine(problem);
        return IsEmpty ? 0 : 1;
    }
}
