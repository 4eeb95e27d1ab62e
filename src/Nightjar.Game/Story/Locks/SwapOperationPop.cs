/*
 * A first tap selects a piece and a tap on another swaps the two, in m_PosIndex as well as on
 * screen; CheckOk then opens the lock once every piece's m_PosIndex equals its m_RightPosIndex.
 */
namespace Nightjar.Game.Story;

/// <summary>Pieces that change places in pairs.</summary>
public sealed class SwapOperationPop : LockBase
{
    private SwapItem? m_SelItem;

    public required SwapItem[] m_SwapImages { get; init; }

    /// <summary>The places of the slots.</summary>
    public required Vector2[] m_Poss { get; init; }

    /// <summary>
    /// Assigns no m_Action, so the pieces of a puzzle already solved do not answer taps.
    /// </summary>
    public override void OpenInit()
    {
        foreach (var piece in m_SwapImages)
            piece.Element.Position = m_Poss[piece.m_RightPosIndex];
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var piece in m_SwapImages)
            (piece.Element.Position, piece.m_Action) = (m_Poss[piece.m_PosIndex], Btn_ClickImage);
    }

    public void Btn_ClickImage(SwapItem piece)
    {
        if (m_SelItem is not { } first)
        {
            m_SelItem = piece;
            piece.Select();
            return;
        }

        m_SelItem = null;
        first.Clear();
        // A second tap on the selected piece only deselects it.
        if (piece == first)
            return;
        piece.SwapUIPositionAn(first);
        (piece.m_PosIndex, first.m_PosIndex) = (first.m_PosIndex, piece.m_PosIndex);
        CheckOk();
    }

    public bool CheckOk()
    {
        if (m_SwapImages.Any(piece => piece.m_PosIndex != piece.m_RightPosIndex))
            return false;
        LockOpen();
        // Pieces report through m_Action, not Btn_TriggerClick, so m_LockOpend alone would not
        // stop further swaps.
        Array.ForEach(m_SwapImages, piece => piece.m_Action = null);
        GameFactory.StartChat("S8014");
        return true;
    }
}
