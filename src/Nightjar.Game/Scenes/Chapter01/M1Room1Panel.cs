/*
 * Opens as its base does, then reports user level 5 to GameAnalysis.
 */
namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>Tull's pawnshop.</summary>
public sealed class M1Room1Panel : PanelOpenChatBase
{
    public override void Open()
    {
        base.Open();
        GameAnalysis.SetUserLevel(5);
    }
}
