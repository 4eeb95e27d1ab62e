/*
 * Checks the pixels that scenes come out as, and how seldom and how cheaply they are drawn. Pixel
 * takes a place on the canvas, measured from its middle with y upwards, and gives the colour there
 * as text; Run.Screen gives the whole picture. A picture may be drawn directly or from a copy kept
 * once it is still, so several tests draw the same thing over and over to cover both ways.
 * Run.Host.Pictures tells how much those copies hold.
 */
using Nightjar.Engine.Hosting;
using SkiaSharp;

namespace Nightjar.Tests.Engine.Rendering;

public sealed class RenderingTests : Stage
{
    private const string Red = "#ff0000";
    private const string Blue = "#0000ff";
    private const string Nothing = "#000000";

    /// <summary>
    /// The halves sprite is red on the left and blue on the right; framed is green inside a red
    /// border. The points are picked to fall just inside or outside an edge. Filled to 0.7, a width
    /// w ends at 0.2w right of the middle, between 5 and 12 here. A slice of 10 on a size of 300
    /// keeps the border to 140 and beyond, so 130 is green. White at alpha 0.2 gives 51, or 33 in
    /// hex. The point 42, 42 is 59 from the middle, outside a circle of radius 50 but inside its
    /// square.
    /// </summary>
    [Theory]
    [InlineData("""<Picture Sprite="commtex/halves"/>""", -15, 0, Red)]
    [InlineData("""<Picture Sprite="commtex/halves"/>""", -25, 0, Nothing)]
    [InlineData("""<Picture Sprite="commtex/halves" Scale="-1 1"/>""", -15, 0, Blue)]
    [InlineData("""<Picture Sprite="commtex/halves" Rotation="90"/>""", 0, 15, Blue)]
    [InlineData("""<Picture Sprite="commtex/halves" Color="#80ffff"/>""", -15, 0, "#800000")]
    [InlineData("""<Picture Sprite="commtex/halves" FillAmount="0.7"/>""", 5, 0, Blue)]
    [InlineData("""<Picture Sprite="commtex/halves" FillAmount="0.7"/>""", 12, 0, Nothing)]
    [InlineData("""<Picture Sprite="commtex/halves" Size="200"/>""", 50, 80, Blue)]
    [InlineData("""<Picture Sprite="commtex/halves" Size="200" Fit="Contain"/>""", 50, 80, Nothing)]
    [InlineData("""<Picture Sprite="commtex/halves" Size="200" Fit="Cover"/>""", 150, 0, Nothing)]
    [InlineData("""<Picture Sprite="commtex/framed" Size="300"/>""", 130, 0, Red)]
    [InlineData("""<Picture Sprite="commtex/framed" Size="300" Slice="10"/>""", 130, 0, "#00ff00")]
    [InlineData("""<Picture Sprite="commtex/framed" Size="300" Slice="10"/>""", 145, 0, Red)]
    [InlineData("""<Group Alpha="0.2"><Picture Name="p" Size="50"/></Group>""", 0, 0, "#333333")]
    [InlineData("""<Picture Size="100" Color="#ff0000"><Group Name="g" Alpha="0.2"><Picture Name="p" Size="50"/></Group></Picture>""", 0, 0, "#ff3333")]
    [InlineData("""<Picture Size="100" Color="#ff0000"><Group Name="g" Alpha="0.2" Darkens="true"><Picture Name="p" Size="50"/></Group></Picture>""", 0, 0, "#333333")]
    [InlineData("""<ClipMask Size="20"><Picture Name="p" Size="50"/></ClipMask>""", 15, 0, Nothing)]
    [InlineData("""<ClipMask Size="100" Round="true"><Picture Name="p" Size="100" Color="#ff0000"/></ClipMask>""", 42, 42, Nothing)]
    [InlineData("""<ClipMask Size="100" Round="true"><Picture Name="p" Size="100" Color="#ff0000"/></ClipMask>""", 45, 0, Red)]
    [InlineData("""<ClipMask Size="100" Round="true"><Group Name="g"><Picture Name="p" Size="100" Color="#ff0000"/></Group></ClipMask>""", -42, -42, Nothing)]
    [InlineData("""<Picture Size="50"><Picture Name="p" Size="9" Color="#ff0000"/><Picture Name="q" Size="9" Color="#0000ff"/></Picture>""", 0, 0, Blue)]
    public void A_picture_is_drawn_as_its_fields_say(string xml, float x, float y, string colour)
    {
        Build(xml);

        Assert.Equal(colour, Pixel(x, y));
    }

    [Fact]
    public void A_picture_shows_the_same_colours_while_it_moves_and_once_it_has_settled()
    {
        var picture = Build<Picture>("""<Picture Sprite="commtex/halves"/>""");
        Assert.Equal(Red, Pixel(-15, 0));

        // A fade of the tint, a frame each, and then kept: drawn directly or from a copy, the colour is the same.
        foreach (var shade in new[] { 230, 180, 128, 128, 128, 128, 128 })
        {
            // The tint multiplies each channel, so full red comes out as the shade itself. Each
            // call of Pixel below draws, and the repeated 128 gives the picture time to settle.
            picture.Color = Color.FromBytes(shade, 255, 255);
            Assert.Equal($"#{shade:x2}0000", Pixel(-15, 0));
        }

        foreach (var size in new[] { 45f, 50, 55, 60, 60, 60, 60, 60 })
        {
            picture.Element.Size = new Vector2(size);
            // The points follow the size: the middle of each half, and 2 units past the left edge.
            // At 60 they are -15, 15 and -32. The tint of 128 is still on and dims only the red.
            Assert.Equal(("#800000", "#0000ff", Nothing), (Pixel(-size / 4, 0), Pixel(size / 4, 0), Pixel(-size / 2 - 2, 0)));
        }
    }

    [Fact]
    public void A_picture_of_a_closed_package_is_drawn_no_more()
    {
        Build("""<Picture Sprite="commtex/halves"/>""");
        Assert.Equal(Red, Pixel(-15, 0));

        World.Packages.Close("commtex");
        // No element has changed, so the host is told outright to draw anew.
        Run.Host.Invalidate();

        Assert.Equal(Nothing, Pixel(-15, 0));
    }

    [Fact]
    public void Pictures_shown_one_after_another_keep_to_a_budget_and_leave_with_their_package()
    {
        var shown = Build<Picture>("""<Picture Size="2400 2400"/>""");
        for (var i = 0; i < 12; i++)
        {
            // Each is copied at about 23 MB, so that a dozen would hold several times the budget.
            shown.Sprite = Solid($"large{i}", new SKColor((byte)(20 * i), 0, 0));
            // Called for the drawing alone, which is what makes the copy.
            Run.Screen();
            // At 2400 x 2400 x 4 = 23,040,000 bytes each, two copies fit the budget and three do
            // not, so older ones have to go. The lower bound proves that copies are made at all.
            Assert.InRange(Run.Host.Pictures.CopiedBytes, 1, 64_000_000);
        }

        shown.Element.Destroy();
        Run.Screen();
        // A snapshot of the figures, not a live view: the checks below compare it with later ones.
        var before = Run.Host.Pictures;
        Build("""<Picture Sprite="commtex/halves" Size="300"/>""");
        Run.Screen();
        Assert.True(Run.Host.Pictures.CopiedBytes > before.CopiedBytes);

        World.Packages.Close("commtex");
        Run.Host.Invalidate();
        Run.Screen();

        // Closing the package gives back just what its picture had added.
        Assert.Equal(before, Run.Host.Pictures);
    }

    [Fact]
    public void A_frame_is_drawn_only_when_something_visible_has_changed()
    {
        using var surface = new MemorySurface();
        var label = Build<Label>("""<Label Size="200" Text="still"/>""");
        // This one moves all through the test, but too far out to be seen, so it must add nothing
        // to any count.
        Build("""<Picture Size="50" Position="5000 0"/>""").MoveYTo(100, 1).Looping();
        // The single frame is the first showing of the scene.
        Assert.Equal(1, FramesDrawnInASecond());

        label.Text = "changed";
        Assert.Equal(1, FramesDrawnInASecond());

        // Linear easing moves the label by the same amount at each step, so no frame goes by
        // without a visible change.
        label.Element.MoveXTo(100, 1).Eased(Ease.Linear).Looping();
        Assert.Equal(30, FramesDrawnInASecond());

        Build("""<Picture Anchor="Stretch" Color="#000000"/>""");
        // The one frame is the cover appearing. The label still moves beneath it, unseen.
        Assert.Equal(1, FramesDrawnInASecond());

        int FramesDrawnInASecond() => Enumerable.Range(0, 30).Count(_ =>
        {
            Run.Step();
            return Run.Host.Draw(surface);
        });
    }

    /// <summary>
    /// Sprite takes an encoded image, so the bitmap is made into a PNG first. ToArray takes the
    /// bytes out before the PNG data is disposed.
    /// </summary>
    private static Sprite Solid(string name, SKColor colour)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(colour);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Sprite(name, png.ToArray());
    }

    [Fact]
    public void The_hole_lies_where_its_material_says()
    {
        var sheet = Build<Picture>("""<Picture Anchor="Stretch" Color="#ff0000" Effect="Hole"/>""");

        sheet.Material.SetVector("_Center", new Vector4(-200, 100, 0, 0));
        sheet.Material.SetFloat("_Silder", 60);

        // The hole has a radius of 60 about -200, 100: the first two points are 0 and 57 away and
        // so inside, the others 70 and 200 away and outside.
        Assert.Equal([Nothing, Nothing, Red, Red], [Pixel(-200, 100), Pixel(-143, 100), Pixel(-130, 100), Pixel(-200, -100)]);

        // Drawn afresh while it opens, and from a copy once it has kept still.
        sheet.Material.SetFloat("_Silder", 80);
        for (var frame = 0; frame < 5; frame++)
        {
            Run.Host.Invalidate();
            Assert.Equal([Nothing, Nothing, Red, Red], [Pixel(-200, 100), Pixel(-123, 100), Pixel(-110, 100), Pixel(-200, -100)]);
        }
    }

    [Fact]
    public void The_shine_crosses_the_picture_once_and_calls_back()
    {
        var ended = false;
        Build<Shine>("""<Picture Sprite="commtex/halves" Size="400 100"><Shine/></Picture>""").Play(() => ended = true);
        Assert.Equal(Red, Pixel(-195, 45));

        Run.Wait(0.5);
        // Halfway through its second the shine is over the middle, while the left part shows its
        // plain red.
        Assert.NotEqual(Red, Pixel(-10, 0));
        Assert.Equal(Red, Pixel(-150, 0));

        Run.Wait(0.5);
        Assert.Equal((Red, true), (Pixel(-10, 0), ended));
    }

    [Fact]
    public void Hot_air_bends_a_straight_edge_and_keeps_it_moving()
    {
        Build("""<Picture Sprite="commtex/halves" Size="80 100"><HotAir m_Power="6"/></Picture>""");

        // Undisturbed, the line between red and blue runs straight down x = 0 and this column
        // would have one colour. Finding both shows that it bends to either side.
        var edge = Edge();
        Run.Wait(0.3);

        Assert.Contains(Red, edge);
        Assert.Contains(Blue, edge);
        Assert.NotEqual(edge, Edge());

        List<string> Edge() => [.. Enumerable.Range(-45, 90).Select(y => Pixel(0, y))];
    }

    [Fact]
    public void Particles_keep_inside_their_mask()
    {
        Build("""
            <Particles Name="snow" Size="400" Sprite="commtex/dot" Count="400">
              <ParticleMask Name="pane" Position="100 0" Size="200 400" m_Material="snow"/>
            </Particles>
            """);

        Run.Wait(1);

        // The mask spans x from 0 to 200, so -50 is inside the particles' own area but outside the
        // mask, and 50 is inside both.
        Assert.All(Column(-50), colour => Assert.Equal(Nothing, colour));
        Assert.Contains(Column(50), colour => colour != Nothing);

        IEnumerable<string> Column(float x) => Enumerable.Range(-190, 380).Select(y => Pixel(x, y));
    }
}
