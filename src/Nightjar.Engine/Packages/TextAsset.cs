namespace Nightjar.Engine.Packages;

/// <summary>A table, as JSON text.</summary>
public sealed record TextAsset(string Name, string Text);
