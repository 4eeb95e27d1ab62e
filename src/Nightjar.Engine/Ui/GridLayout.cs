namespace Nightjar.Engine.Ui;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; set; }

    /// <summary>Rows as even as they go, each centred: in four columns, seven are four and three, and five are three and two.</summary>
    public bool Balanced { get; set; }

    public override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var cells = 0;
        foreach (var child in Node.ChildList)
            cells += child.Active ? 1 : 0;
        var rows = (cells + Columns - 1) / Columns;
        var perRow = Balanced && rows > 0 ? (cells + rows - 1) / rows : Columns;
        SetLength(Direction.Vertical, MathF.Max(0, rows * pitch.Y - Spacing.Y));

        var room = Element.Rect.Width - Padding.Horizontal;
        var cell = 0;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(cell++, perRow);
            var inRow = Math.Min(perRow, cells - row * perRow);
            var indent = Balanced ? (room - (inRow * pitch.X - Spacing.X)) / 2 : 0;
            child.Size = CellSize;
            Place(child, new Vector2(indent + column * pitch.X, row * pitch.Y));
        }
    }
}
