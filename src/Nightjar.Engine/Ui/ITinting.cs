using Nightjar.Engine.Rendering;

namespace Nightjar.Engine.Ui;

/// <summary>A behaviour that tints its element and everything below it.</summary>
internal interface ITinting
{
    Color Tint { get; }
}
