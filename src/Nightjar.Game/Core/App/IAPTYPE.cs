namespace Nightjar.Game.Core.App;

/// <summary>The build channel.</summary>
public enum IAPTYPE
{
    None = 0,
    GoogleAndIos = 1,
    AiBei = 2,
}
