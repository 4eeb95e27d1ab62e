using Nightjar.Engine.Scene;
using Nightjar.Game.Story;

namespace Nightjar.Tool.Walk;

/// <summary>Which part of an open lock to tap next: the solution comes from the chapter's template, the state from what the lock shows.</summary>
public static class LockKey
{
    public static Element? Next(World world)
    {
        var open = world.Root.SelfAndDescendants()
            .Select(node => node.Get<LockBase>())
            .FirstOrDefault(lockShown => lockShown is { Node.ActiveInHierarchy: true, m_LockOpend: false });
        var index = open switch
        {
            LockTextSprClick keypad => KeypadDigit(keypad),
            LockTextBase wheels => FirstWrong(wheels.m_Key, wheels.m_Texts.Select(label => int.TryParse(label.Text, out var shown) ? shown : -1)),
            LockChessMoveBase tiles => SlidingTiles.FirstTap(tiles.m_MyKey, tiles.m_Key, tiles.m_ColCount),
            LockSliderText strips => FirstWrong(strips.m_Key, strips.m_ContentTrans.Select(strip => (int)MathF.Round(strip.Y / strips.m_ItemSpace))),
            LockChessMoveBase grid => FirstSlide(grid),
            _ => -1,
        };
        return index >= 0 && index < open!.m_Triggers.Length ? open.m_Triggers[index].Element : null;
    }

    /// <summary>The digit that follows what the keypad shows. A wrong start is filled up with noughts, since the keypad tries and clears an entry as long as the code.</summary>
    private static int KeypadDigit(LockTextSprClick keypad)
    {
        var entered = keypad.m_Text.Text;
        if (entered.Length >= keypad.m_Key.Length)
            return -1;
        return keypad.m_Key.StartsWith(entered, StringComparison.Ordinal) ? keypad.m_Key[entered.Length] - '0' : 0;
    }

    /// <summary>The cell to tap first on a shortest way from the tiles as they lie to the solution, each tap moving as the lock moves it.</summary>
    private static int FirstSlide(LockChessMoveBase grid)
    {
        var goal = string.Join(',', grid.m_Key);
        var start = grid.m_MyKey.ToArray();
        Dictionary<string, int> firstTap = new() { [string.Join(',', start)] = -1 };
        Queue<int[]> frontier = new([start]);
        while (frontier.TryDequeue(out var cells))
        {
            var here = string.Join(',', cells);
            if (here == goal)
                return firstTap[here];
            for (var cell = 0; cell < cells.Length; cell++)
            {
                if (cells[cell] <= 0 || FreeNeighbour(cells, cell, grid.m_ColCount) is not { } target)
                    continue;
                var next = cells.ToArray();
                (next[target], next[cell]) = (next[cell], 0);
                if (firstTap.TryAdd(string.Join(',', next), firstTap[here] < 0 ? cell : firstTap[here]))
                    frontier.Enqueue(next);
            }
        }

        return -1;
    }

    // The lock's own rule: along the row, then the row above, then the row below, the first free cell takes the tile.
    private static int? FreeNeighbour(int[] cells, int cell, int columns)
    {
        foreach (var (right, down) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, -1), (-1, -1), (1, -1), (0, 1), (-1, 1), (1, 1)])
        {
            var (column, neighbour) = (cell % columns + right, cell + right + down * columns);
            if (column >= 0 && column < columns && neighbour >= 0 && neighbour < cells.Length && cells[neighbour] == 0)
                return neighbour;
        }

        return null;
    }

    private static int FirstWrong(int[] solution, IEnumerable<int> shown) =>
        shown.Zip(solution).Select((pair, wheel) => pair.First == pair.Second ? -1 : wheel).FirstOrDefault(wheel => wheel >= 0, -1);
}
