namespace Nightjar.Engine.Rendering;

/// <summary>The native memory that a renderer holds in pictures: those decoded from their packages, and their copies on screen.</summary>
public readonly record struct PictureMemory(long DecodedBytes, long CopiedBytes);
