namespace Nightjar.Tool.Tables;

public sealed record GameTable(string Name, List<TableRow> Rows);

/// <summary>A row as one of the game's own records.</summary>
public sealed record TableRow(string Id, object Record, Place Place);
