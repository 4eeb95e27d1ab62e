namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>A room of the first chapter, whose lesson follows the asking of one clue.</summary>
public sealed class M2Room2Panel : PanelBase
{
    public static void Check1114ClueGuide() { }
}
