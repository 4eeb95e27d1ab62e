namespace Nightjar.Game.Story;

/// <summary>
/// Pieces that slide on a grid; each trigger is a cell, row by row.
/// A cell holds a piece's number from 1, 0 when it is free, and -1 when it is no cell at all.
/// </summary>
public sealed class LockChessMoveBase : LockBase
{
    private const int Free = 0;

    /// <summary>Where a piece tries to go, in order: along its row, then the row above, then the row below.</summary>
    private static readonly (int Right, int Down)[] Moves = [(1, 0), (-1, 0), (0, -1), (-1, -1), (1, -1), (0, 1), (-1, 1), (1, 1)];

    public required Element[] m_MoveTrans { get; init; }

    public required int m_ColCount { get; init; }

    /// <summary>The place of the first cell.</summary>
    public required Vector2 m_RegionPos { get; init; }

    public required Vector2 m_Distance { get; init; }

    /// <summary>The solution.</summary>
    public required int[] m_Key { get; init; }

    /// <summary>The arrangement; the template gives the first.</summary>
    public required int[] m_MyKey { get; init; }

    public override void OpenInit()
    {
        LayOut(m_Key);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        LayOut(m_MyKey);
        base.CloseInit();
    }

    protected override void OnTrigger(int index)
    {
        var piece = m_MyKey[index];
        if (piece <= Free || FreeNeighbour(index) is not { } target)
            return;

        (m_MyKey[target], m_MyKey[index]) = (piece, Free);
        m_MoveTrans[piece - 1].MoveTo(PlaceOf(target), 0.1f);
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    private int? FreeNeighbour(int cell)
    {
        foreach (var (right, down) in Moves)
        {
            var (column, neighbour) = (cell % m_ColCount + right, cell + right + down * m_ColCount);
            if (column >= 0 && column < m_ColCount && neighbour >= 0 && neighbour < m_MyKey.Length && m_MyKey[neighbour] == Free)
                return neighbour;
        }

        return null;
    }

    private Vector2 PlaceOf(int cell) => m_RegionPos + new Vector2(cell % m_ColCount, -(cell / m_ColCount)) * m_Distance;

    private void LayOut(int[] arrangement)
    {
        foreach (var (cell, piece) in arrangement.Index().Where(entry => entry.Item > Free))
            m_MoveTrans[piece - 1].Position = PlaceOf(cell);
    }
}
