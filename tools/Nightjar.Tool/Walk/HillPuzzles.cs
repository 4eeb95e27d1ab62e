using Nightjar.Engine.Scene;
using Nightjar.Game.Data;
using Nightjar.Game.Scenes.Chapter10;
using Nightjar.Game.Story;

namespace Nightjar.Tool.Walk;

/// <summary>
/// The last case's puzzles that are panels of their own rather than locks: the bookshelf, the keypad on the lane door and the
/// portrait that slides aside. As with the locks, the answer comes from the panel and the state from what it shows.
/// </summary>
public static class HillPuzzles
{
    private static GameDataManager Data => GameDataManager.Instance;

    public static Element? Next(World world)
    {
        foreach (var node in world.Root.SelfAndDescendants().Where(node => node.ActiveInHierarchy))
        {
            switch (node.Get<PanelBase>())
            {
                case M10BasementPassPanel shelf when !Data.GetOperationData(shelf.m_OpenLockName):
                    return FirstWrongBook(shelf);
                case M10LanePassPanel keypad when !keypad.IsOpened:
                    return keypad.Node.Find("Num" + NextDigit(keypad.m_MyKey, keypad.Code));
                case M10OfficePassPanel portrait when !Data.GetOperationData(M10OfficePassPanel.SlidAside):
                    return portrait.m_RectTranImage;
            }
        }

        return null;
    }

    private static Element? FirstWrongBook(M10BasementPassPanel shelf)
    {
        var book = shelf.Pulled.Zip(shelf.Pattern).Select((pair, index) => pair.First == pair.Second ? -1 : index).FirstOrDefault(index => index >= 0, -1);
        return book >= 0 ? shelf.m_BookImages[book].Element : null;
    }

    /// <summary>The digit that follows the entry; a wrong start is filled up with noughts, since the keypad clears an entry as long as the code.</summary>
    private static char NextDigit(string entered, string code) =>
        code.StartsWith(entered, StringComparison.Ordinal) && entered.Length < code.Length ? code[entered.Length] : '0';
}
