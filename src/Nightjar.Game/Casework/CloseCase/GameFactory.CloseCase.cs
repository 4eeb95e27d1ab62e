namespace Nightjar.Game;

public static partial class GameFactory
{
    public static bool CanCloseCase() => false;
}
