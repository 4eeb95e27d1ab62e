namespace Nightjar.Game.Core.Content;

/// <summary>A package whose opening has ended; it holds none when that failed.</summary>
public sealed record LoadedAssetBundle(Package? m_AssetBundle);
