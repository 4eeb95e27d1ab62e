namespace Nightjar.Game.Core.Content;

/// <summary>The base packages, which stay open for the whole run.</summary>
public enum AssetBundleNames
{
    gamedatas = 0,
    commtex = 1,
    prefabs = 2,
    sounds = 3,
    others = 4,
}
