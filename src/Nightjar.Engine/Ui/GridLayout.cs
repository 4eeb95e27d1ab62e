namespace Nightjar.Engine.Ui;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; set; }

    public override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var cells = 0;
        foreach (var child in Node.ChildList)
            cells += child.Active ? 1 : 0;
        var rows = (cells + Columns - 1) / Columns;
        SetLength(Direction.Vertical, MathF.Max(0, rows * pitch.Y - Spacing.Y));

        var cell = 0;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            child.Size = CellSize;
            Place(child, new Vector2(column, row) * pitch);
        }
    }
}
