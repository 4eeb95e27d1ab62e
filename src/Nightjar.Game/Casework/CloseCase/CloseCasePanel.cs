namespace Nightjar.Game.Casework.CloseCase;

/// <summary>The notebook's third tab, where a case is closed.</summary>
public sealed class CloseCasePanel : Behaviour
{
    public void Open(int GuideType) { }
}
