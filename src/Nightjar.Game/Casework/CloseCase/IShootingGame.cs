namespace Nightjar.Game.Casework;

/// <summary>The shooting scene with which the fourth and the last cases end: a culprit who runs is stopped by a shot.</summary>
public interface IShootingGame
{
    void StartGame();
}
