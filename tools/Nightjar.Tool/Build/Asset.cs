namespace Nightjar.Tool.Build;

/// <summary>A finished entry of a package.</summary>
internal sealed record Asset(string Package, string Entry, byte[] Bytes, Place Source);
