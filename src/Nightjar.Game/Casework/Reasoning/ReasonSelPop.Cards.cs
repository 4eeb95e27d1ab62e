/*
 * Sets up the chooser for one slot from the reasons held and the slot's record of wrong guesses.
 * ShowSelPop clears the cells, then calls DealCards, LayOut and ShowAreas in that order. DealCards
 * may select a card through ItemSelect, which also switches the button and the two areas, so
 * ShowAreas must follow it to settle them. When no candidate is held, ShowTip has the last word.
 */
namespace Nightjar.Game.Casework;

// Dealing the candidates: which cards are face up, which are marked wrong, where they lie, and what the right-hand page says.
public sealed partial class ReasonSelPop
{
    private static readonly Vector2 CardStep = new(158, 186);

    /// <returns>How many of the candidates the chapter holds.</returns>
    private int DealCards(GuessNeedReasons needReason, string? reasonID, string? errReasonID)
    {
        var owned = 0;
        // Zip stops at the shorter side, so candidates beyond the last cell are not dealt; the
        // error below reports them.
        var cells = needReason.ChoiceReasonIDS.Zip(m_PopSelItems);
        foreach (var (id, cell) in cells)
        {
            cell.Node.Active = true;
            // A candidate not held keeps its cleared cell, face down and without an ID, which
            // ItemSelect answers with a tip.
            if (Data.GetMissionReasonByID(id) is not null)
            {
                owned++;
                cell.SetItemInfo(id);
                if (id == errReasonID)
                {
                    cell.ShowErrIcon();
                    // Recorded and saved here, so later openings mark the card through IsInErrIds
                    // even when errReasonID names another.
                    needReason.AddErrIDs(id);
                    Data.SaveMissionGuessData();
                }
                else if (needReason.IsInErrIds(id))
                {
                    cell.ShowErrIcon();
                }

                if (id == reasonID)
                    ItemSelect(cell);
            }

            if (id == needReason.ReasonID && Data.IsDebugTest)
                cell.ShowDebugImage();
        }

        if (needReason.ChoiceReasonIDS.Count > m_PopSelItems.Length)
            Log.Error($"推论选择框只有{m_PopSelItems.Length}格,放不下{needReason.ReasonID}的{needReason.ChoiceReasonIDS.Count}个备选");
        return owned;
    }

    /// <summary>Two or three cards sit in one row in the middle; more fill two rows, the first row fuller.</summary>
    private void LayOut(int count)
    {
        // Five cards split into 3 and 2, four into 2 and 2.
        var firstRow = count <= 3 ? count : (count + 1) / 2;
        for (var i = 0; i < count; i++)
        {
            var (row, column, inRow) = i < firstRow ? (0, i, firstRow) : (1, i - firstRow, count - firstRow);
            var y = count <= 3 ? 0 : row == 0 ? CardStep.Y / 2 : -CardStep.Y / 2;
            // Centres each row on zero: three cards lie at x -158, 0 and 158, two at -79 and 79.
            m_PopSelItems[i].Element.Position = new Vector2((column - ((inRow - 1) / 2f)) * CardStep.X, y);
        }
    }

    private void ShowAreas(GuessNeedReasons needReason, string? reasonID)
    {
        if (m_IsVerify)
        {
            m_BtnTran.Active = false;
            (m_InfoObj.Active, m_ErrInfoObj.Active) = (true, false);
        }
        else if (m_IsAlreadyVerify && reasonID != needReason.ReasonID)
        {
            ShowTip("SYS1103");
        }
        else
        {
            // A slot still empty before any check gets no confirm button until ItemSelect shows
            // it.
            m_BtnTran.Active = m_IsAlreadyVerify || reasonID is not null;
            (m_InfoObj.Active, m_ErrInfoObj.Active) = (true, false);
        }
    }

    private void ShowTip(string key)
    {
        (m_ErrInfoObj.Active, m_InfoObj.Active) = (true, false);
        m_TipText.SetText(key);
    }
}
