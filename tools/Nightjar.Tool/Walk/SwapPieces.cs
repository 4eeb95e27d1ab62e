using Nightjar.Engine.Scene;
using Nightjar.Game.Story;

namespace Nightjar.Tool.Walk;

/// <summary>
/// The piece of a swap lock to tap next, read from what the lock shows: where each piece stands among the slots, and which one is
/// lit as picked. A picked piece goes to the slot its solution names, by a tap on the piece standing there; with none picked, the
/// first piece out of place is picked. Each pair of taps puts at least one piece home.
/// </summary>
public static class SwapPieces
{
    // A piece between two slots is still sliding from a swap.
    private const float AtSlot = 0.5f;

    public static Element? Next(SwapOperationPop swap)
    {
        var slots = swap.m_SwapImages.Select(piece => SlotOf(swap, piece)).ToList();
        if (slots.Contains(-1))
            return null;
        var picked = swap.m_SwapImages.FirstOrDefault(piece => piece.m_SelImage is { Alpha: > 0.5f });
        if (picked is null)
        {
            var misplaced = Enumerable.Range(0, swap.m_Poss.Length).Select(slot => slots.IndexOf(slot))
                .FirstOrDefault(piece => piece >= 0 && swap.m_SwapImages[piece].m_RightPosIndex != slots[piece], -1);
            return misplaced < 0 ? null : swap.m_SwapImages[misplaced].Element;
        }

        var home = picked.m_RightPosIndex;
        var standing = slots.IndexOf(home);
        return standing < 0 || swap.m_SwapImages[standing] == picked ? picked.Element : swap.m_SwapImages[standing].Element;
    }

    private static int SlotOf(SwapOperationPop swap, SwapItem piece) =>
        Array.FindIndex(swap.m_Poss, slot => Vector2.Distance(slot, piece.Element.Position) < AtSlot);
}
