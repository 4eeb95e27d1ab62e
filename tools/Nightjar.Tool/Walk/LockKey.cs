using Nightjar.Engine.Scene;
using Nightjar.Game.Story;

namespace Nightjar.Tool.Walk;

/// <summary>Which part of an open lock to tap next: the solution comes from the chapter's template, the state from what the lock shows.</summary>
public static class LockKey
{
    public static Element? Next(World world)
    {
        var open = world.Root.SelfAndDescendants()
            .Select(node => node.Get<LockBase>())
            .FirstOrDefault(lockShown => lockShown is { Node.ActiveInHierarchy: true, m_LockOpend: false });
        if (open is SwapOperationPop swap)
            return SwapPieces.Next(swap);
        var index = open switch
        {
            LockTextSprClick keypad => KeypadDigit(keypad),
            LockTextBase wheels => FirstWrong(wheels.m_Key, wheels.m_Texts.Select(label => int.TryParse(label.Text, out var shown) ? shown : -1)),
            LockChessMoveBase tiles => SlidingTiles.FirstTap(tiles.m_MyKey, tiles.m_Key, tiles.m_ColCount),
            LockRotateSprite turning => FirstWrong([.. turning.m_Key.Select(Degrees)], turning.m_Triggers.Select(tile => Degrees(tile.Element.Rotation))),
            LockSliderText strips => FirstWrong(strips.m_Key, strips.m_ContentTrans.Select(strip => (int)MathF.Round(strip.Y / strips.m_ItemSpace))),
            _ => -1,
        };
        return index >= 0 && index < open!.m_Triggers.Length ? open.m_Triggers[index].Element : null;
    }

    /// <summary>The digit that follows what the keypad shows. A wrong start is filled up with noughts, since the keypad tries and clears an entry as long as the code.</summary>
    private static int KeypadDigit(LockTextSprClick keypad)
    {
        var entered = keypad.m_Text.Text;
        if (entered.Length >= keypad.m_Key.Length)
            return -1;
        return keypad.m_Key.StartsWith(entered, StringComparison.Ordinal) ? keypad.m_Key[entered.Length] - '0' : 0;
    }

    /// <summary>A turn as the tile shows it, whole degrees from 0 to 359: a tile that has gone round once looks as it did.</summary>
    private static int Degrees(float angle) => (((int)MathF.Round(angle) % 360) + 360) % 360;

    private static int FirstWrong(int[] solution, IEnumerable<int> shown) =>
        shown.Zip(solution).Select((pair, wheel) => pair.First == pair.Second ? -1 : wheel).FirstOrDefault(wheel => wheel >= 0, -1);
}
