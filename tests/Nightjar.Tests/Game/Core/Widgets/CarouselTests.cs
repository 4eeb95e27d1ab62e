/*
 * Checks the carousel both as an endless ring, when it has many items, and as a row with ends,
 * when it has few. The constructor builds it from a small template and notes each item that comes
 * to rest in the centre, through MoveEnd. Tests call Fill, turn it by method, tap or drag, and
 * compare the indices noted in order.
 */
using Nightjar.Game.Core.Widgets;

namespace Nightjar.Tests.Game.Core.Widgets;

public sealed class CarouselTests : Stage
{
    private readonly UI_Control_ScrollFlow carousel;
    private readonly List<int> centred = [];

    public CarouselTests()
    {
        // An item's place v runs through these curves. At v = 0.5 the position is 0 and the other
        // two curves peak at 1, so 0.5 is the centre.
        carousel = Build<UI_Control_ScrollFlow>("""
            <UI_Control_ScrollFlow Rect="Items" PositionCurve="-1:-3, 2:3" ScaleCurve="0:0.5, 0.5:1, 1:0.5" ApaCurve="0:0, 0.5:1, 1:0">
              <Element Name="Items"/>
              <Picture Name="Item" Size="150" TakesTaps="true" Active="false"><UI_Control_ScrollFlow_Item img="."/></Picture>
            </UI_Control_ScrollFlow>
            """);
        carousel.MoveEnd += item => centred.Add(item.index);
    }

    [Fact]
    public void A_ring_wraps_round_and_turns_for_ever_with_the_centre_on_top()
    {
        Fill(15);
        // Neighbours are 0.2 apart in v. With item 0 at 0.5, the ring puts the last items, 14 and
        // 13, before it at 0.3 and 0.1.
        Assert.Equal([(13, 0.1f), (14, 0.3f), (0, 0.5f)], carousel.Items.Take(3).Select(item => (item.index, MathF.Round(item.v, 3))));

        for (var turn = 0; turn < 17; turn++)
        {
            carousel.ToNext();
            Run.Wait(0.2);
        }

        // Filling centres item 0, then 17 turns pass 1 to 14 and wrap to 0, 1, 2: 18 entries.
        Assert.Equal([.. Enumerable.Range(0, 15), 0, 1, 2], centred);
        Assert.Equal(0, carousel.Current!.Element.X, 0.01);
        Assert.Equal(4, carousel.Current.Element.SiblingIndex);
    }

    [Fact]
    public void A_tap_centres_its_item_and_a_drag_moves_one_place_its_own_way()
    {
        Fill(15);

        Run.Click(At(400, 0));
        Run.Wait(1);
        Run.Drag(At(0, 0), At(100, 0));
        Run.Wait(1);
        Run.Drag(At(0, 0), At(-100, 0));
        Run.Wait(1);

        // The tap lands two places to the right, on item 2; dragging right goes back to 1 and
        // dragging left forward to 2.
        Assert.Equal([0, 2, 1, 2], centred);
    }

    [Fact]
    public void A_short_row_refilled_in_one_frame_holds_only_the_new_items_and_stops_at_its_ends()
    {
        Fill(15);
        carousel.Clear();
        Fill(3);
        // Drops what the filling noted, so that only the turns count. The first and last turns run
        // against an end and add nothing.
        centred.Clear();

        foreach (var turn in new Action[] { carousel.ToBefore, carousel.ToNext, carousel.ToNext, carousel.ToNext })
        {
            turn();
            Run.Wait(1);
        }

        Assert.Equal([1, 2], centred);
        Assert.Equal(3, carousel.Rect.Children.Count);
    }

    /// <summary>
    /// Adds to whatever is there, so a refill must call Clear first. The source item is inactive,
    /// hence each copy is switched on; Refresh comes once, after the last item.
    /// </summary>
    private void Fill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var item = carousel.Node.Require("Item").Copy(carousel.Node).Require<UI_Control_ScrollFlow_Item>();
            (item.index, item.Node.Active) = (i, true);
            carousel.AddChild(item);
        }

        carousel.Refresh();
    }
}
