namespace Nightjar.Tool.Walk;

/// <summary>
/// The shortest way through a lock of sliding tiles. A tap on a tile moves it into the free cell beside it, the corners counting, and the
/// lock takes the first free cell in its own order; so the walk searches the arrangements breadth first, tapping as the lock would answer.
/// </summary>
public static class SlidingTiles
{
    private const int Free = 0;

    // The lock's own order of trying: along the row, then the row above, then the row below.
    private static readonly (int Right, int Down)[] Moves = [(1, 0), (-1, 0), (0, -1), (-1, -1), (1, -1), (0, 1), (-1, 1), (1, 1)];

    /// <summary>The cell to tap first on the shortest way from <paramref name="shown"/> to <paramref name="solution"/>, or -1.</summary>
    public static int FirstTap(int[] shown, int[] solution, int columns)
    {
        var firstTaps = new Dictionary<string, int> { [Key(shown)] = -1 };
        var queue = new Queue<int[]>([shown]);
        while (queue.TryDequeue(out var arrangement))
        {
            var first = firstTaps[Key(arrangement)];
            if (arrangement.SequenceEqual(solution))
                return first;
            for (var cell = 0; cell < arrangement.Length; cell++)
            {
                if (Tapped(arrangement, cell, columns) is not { } next || !firstTaps.TryAdd(Key(next), first < 0 ? cell : first))
                    continue;
                queue.Enqueue(next);
            }
        }

        return -1;
    }

    private static int[]? Tapped(int[] arrangement, int cell, int columns)
    {
        if (arrangement[cell] <= Free)
            return null;
        foreach (var (right, down) in Moves)
        {
            var (column, neighbour) = (cell % columns + right, cell + right + down * columns);
            if (column < 0 || column >= columns || neighbour < 0 || neighbour >= arrangement.Length || arrangement[neighbour] != Free)
                continue;
            var next = (int[])arrangement.Clone();
            (next[neighbour], next[cell]) = (next[cell], Free);
            return next;
        }

        return null;
    }

    private static string Key(int[] arrangement) => string.Join(',', arrangement);
}
