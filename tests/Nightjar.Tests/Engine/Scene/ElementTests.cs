/*
 * Checks where elements land on the canvas and how the canvas fits the window. Positions are
 * worked out from anchors, pivot, scale and rotation, and are compared within a tolerance through
 * Near.
 */
namespace Nightjar.Tests.Engine.Scene;

public sealed class ElementTests : Stage
{
    /// <summary>
    /// The parent's lower left corner is the canvas origin. With stretched anchors Size is added to
    /// the parent's: 200 - 20 = 180 wide, so from 10 to 190.
    /// </summary>
    [Theory]
    [InlineData("""Size="40 20" Position="5 0" """, 85, 40, 125, 60)]
    [InlineData("""Size="40 20" Anchor="TopLeft" Pivot="0 1" Position="10 -10" """, 10, 70, 50, 90)]
    [InlineData("""Size="-20 -40" Anchor="Stretch" """, 10, 20, 190, 80)]
    [InlineData("""Size="0 30" Anchor="StretchBottom" Pivot="0.5 0" """, 0, 0, 200, 30)]
    [InlineData("""Size="40 20" Pivot="0 0" Scale="-2 1" """, 20, 50, 100, 70)]
    [InlineData("""Size="40 20" Pivot="0 0" Rotation="90" """, 80, 50, 100, 90)]
    public void A_child_is_placed_by_its_anchors_pivot_scale_and_rotation(string placement, float left, float bottom, float right, float top)
    {
        var child = Build($"""<Element Size="200 100" Pivot="0 0"><Element Name="child" {placement}/></Element>""").Children[0];

        Near(new Vector2(left, bottom), child.CanvasRect.Min);
        Near(new Vector2(right, top), child.CanvasRect.Max);

        child.CanvasPosition = new Vector2(-300, 7);
        Near(new Vector2(-300, 7), child.CanvasPosition);
    }

    /// <summary>
    /// The smaller ratio sets the scale: 1024 / 1136 = 0.901, so the height is 768 / 0.901 = 852.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 1136, 640)]
    [InlineData(1024, 768, 1136, 852)]
    [InlineData(3440, 1440, 1528.89, 640)]
    public void The_canvas_always_shows_the_reference_area_and_taps_land_true(float width, float height, float canvasWidth, float canvasHeight)
    {
        var root = Build("""<Element Anchor="Stretch"><Picture Name="corner" Anchor="TopRight" Pivot="1" Size="8"><TapProbe/></Picture></Element>""");

        Run.Host.Resize(new Vector2(width, height));
        // The corner is 8 units, at most 18 pixels here, so 30 in misses and 3 in hits.
        Run.Click(new Vector2(width - 30, 30));
        Run.Click(new Vector2(width - 3, 3));

        Near(new Vector2(canvasWidth, canvasHeight), root.Rect.Size);
        Assert.Equal("corner tapped", Probe.Take());
    }
}
