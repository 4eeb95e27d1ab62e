namespace Nightjar.Game.Core.Ui;

/// <summary>The window layers, back to front.</summary>
public enum Depth
{
    Down = 0,
    Mid = 1,
    Top = 2,
}
