using Nightjar.Tool.Build;

namespace Nightjar.Tool.Pictures;

/// <summary>A picture ready to render: complete SVG, with nothing left to include or translate.</summary>
public sealed record PictureSource(SourceFile File, string Name, string Svg);
