/*
 * Drives the pointer over small scenes and checks what hears a tap, how a list scrolls, and where
 * the list and grid layouts put their children. At turns a place on the canvas, with its origin in
 * the middle and y upwards, into the place the pointer takes. Probes write what they hear into one
 * shared log, which Probe.Take reads and empties, so each check sees only what came since the
 * last. Layouts and scroll views are read after a Step, which brings them up to date.
 */
namespace Nightjar.Tests.Engine.Input;

public sealed class PointerTests : Stage
{
    /// <summary>
    /// The rows come to 5 + 150 + 10 + 150 + 5 = 320 high in a view of 200. The inactive row takes
    /// neither height nor spacing.
    /// </summary>
    private const string List = """
        <Picture Name="view" Size="200 200">
          <ClipMask/><ScrollView Content="rows"/>
          <ListLayout Name="rows" Anchor="StretchTop" Pivot="0.5 1" Spacing="10" Padding="5">
            <Picture Name="first" Size="180 150"><TapProbe/></Picture>
            <Picture Name="hidden" Size="180 150" Active="false"/>
            <Picture Name="second" Size="180 150"><TapProbe/></Picture>
          </ListLayout>
        </Picture>
        """;

    /// <summary>
    /// The front element comes after "back" and so lies over it at the tapped point. An empty
    /// result means that the tap was taken but nothing heard it: a clear picture with TakesTaps
    /// still takes it, and so does a button that is not interactable. "back tapped" means that the
    /// front let it through, for instance because the mask spans x from 25 to 35 and cuts its child
    /// off at 0.
    /// </summary>
    [Theory]
    [InlineData("""<Picture Name="f" Size="50"/>""", "back tapped")]
    [InlineData("""<Picture Name="f" Size="50" Color="#00000000" TakesTaps="true"/>""", "")]
    [InlineData("""<Picture Name="f" Size="50" TakesTaps="true" Enabled="false"/>""", "back tapped")]
    [InlineData("""<TapProbe Name="f"><Picture Name="child" Size="50" TakesTaps="true"/></TapProbe>""", "f tapped")]
    [InlineData("""<Group Name="f" BlocksTaps="false"><Picture Name="child" Size="50" TakesTaps="true"/></Group>""", "back tapped")]
    [InlineData("""<ClipMask Name="f" Position="30 0" Size="10"><Picture Name="child" Size="200" TakesTaps="true"/></ClipMask>""", "back tapped")]
    [InlineData("""<Picture Name="f" Size="50" Scale="0" TakesTaps="true"/>""", "back tapped")]
    [InlineData("""<Picture Name="f" Size="50"><Probe/><Button OnClick="Note(clicked)"/></Picture>""", "f clicked")]
    [InlineData("""<Picture Name="f" Size="50"><Probe/><Button OnClick="Note(clicked)" Interactable="false"/></Picture>""", "")]
    public void A_tap_goes_to_the_front_most_taker_and_climbs_to_its_handler(string front, string heard)
    {
        Build($"""<Element><Picture Name="back" Size="100"><TapProbe/></Picture>{front}</Element>""");

        Run.Click(At(0, 0));

        Assert.Equal(heard, Probe.Take());
    }

    [Fact]
    public void A_press_is_a_tap_only_if_it_ends_on_the_same_thing_with_the_game_in_front()
    {
        Build("""<Picture Name="a" Size="100"><TapProbe/></Picture>""");

        Run.Drag(At(0, 0), At(200, 0));
        // Press and release are at the same point here, so only the trip to the background between
        // them can spoil the tap.
        World.Pointer.PressAt(At(0, 0));
        Run.Host.SetInBackground(true);
        Run.Host.SetInBackground(false);
        World.Pointer.ReleaseAt(At(0, 0));
        Run.Step();
        Assert.Equal("", Probe.Take());

        // The picture reaches 50 each way, so both ends lie on it, and with no scroll view about,
        // 80 units of movement still make a tap.
        Run.Drag(At(-40, 0), At(40, 0));
        Assert.Equal("a tapped", Probe.Take());
    }

    [Fact]
    public void A_drag_scrolls_instead_of_tapping_and_stops_at_the_ends()
    {
        var view = Build<ScrollView>(List);
        Run.Step();
        // The 320 of the rows less the 200 of the view.
        Assert.Equal(120, view.Range);

        Run.Drag(At(0, 0), At(0, 60));
        Assert.Equal("", Probe.Take());
        // The drag alone gives 60; the list may have run on a little after the release.
        Assert.InRange(view.Offset, 60, 80);

        Run.Wait(2);
        // Left to itself the list runs on to its end and stays there.
        Assert.Equal(120, view.Offset, 2);
        // The middle of the view is now 120 + 100 = 220 below the top of the rows, and the second
        // row spans 165 to 315.
        Run.Click(At(0, 0));
        Assert.Equal("second tapped", Probe.Take());

        World.Pointer.WheelAt(At(0, 0), 5);
        Run.Step();
        Assert.Equal(0, view.Offset, 2);
    }

    [Fact]
    public void A_scroll_bar_shows_only_while_its_list_runs_past_the_view_and_its_thumb_marks_the_place()
    {
        var list = Build($"""
            <Element>
              {List}
              <Picture Name="track" Position="110 0" Size="10 200" Color="#00000000" TakesTaps="true">
                <ScrollBar View="view" Thumb="thumb"/>
                <Picture Name="groove" Anchor="Stretch"/>
                <Picture Name="thumb" Anchor="Stretch"/>
              </Picture>
            </Element>
            """);
        var (view, track) = (list.Require("view").Require<ScrollView>(), list.Require("track"));
        Run.Step();
        Assert.Equal([true, true], track.Children.Select(drawn => drawn.Active));
        // The view shows 200 of the rows' 320: the thumb is that share of the track, at its top.
        var thumb = track.Require("thumb");
        // 200 / 320 of a track 200 high is 125.
        Assert.Equal(125, thumb.CanvasRect.Height, 0.5);
        Assert.Equal(track.CanvasRect.Max.Y, thumb.CanvasRect.Max.Y, 0.5);

        view.Offset = 120;
        Run.Step();
        Assert.Equal(track.CanvasRect.Min.Y, thumb.CanvasRect.Min.Y, 0.5);

        // With one row left the list is 5 + 150 + 5 = 160 high, less than the view, so groove and
        // thumb both go.
        list.Require("view/rows/second").Active = false;
        Run.Step();
        Assert.Equal([false, false], track.Children.Select(drawn => drawn.Active));
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_grows_to_hold_its_cells()
    {
        var grid = Build("""
            <GridLayout Size="230 0" Pivot="0 1" Columns="2" CellSize="100 50" Spacing="10" Padding="10">
              <Element Name="a"/><Element Name="b"/><Element Name="c"/>
            </GridLayout>
            """);

        Run.Step();

        // The pivot is the top left corner, at the canvas origin. The first centre is 10 + 50 = 60
        // across and 10 + 25 = 35 down; the next column is 110 further and the next row 60.
        Assert.Equal([new(60, -35), new(170, -35), new(60, -95)], grid.Children.Select(cell => Vector2.Round(cell.CanvasPosition)));
        Assert.Equal(130, grid.Rect.Height);
    }

    /// <summary>
    /// Four cells in three columns become two rows of two, not three and one. Centres lie 110 apart
    /// about the grid's middle: -110, 0, 110 for three and -55, 55 for two.
    /// </summary>
    [Theory]
    [InlineData(5, "-110 0 110 -55 55", "-35 -35 -35 -95 -95")]
    [InlineData(4, "-55 55 -55 55", "-35 -35 -95 -95")]
    [InlineData(3, "-110 0 110", "-35 -35 -35")]
    public void A_balanced_grid_evens_out_its_rows_and_centres_each(int cells, string xs, string ys)
    {
        var children = string.Concat(Enumerable.Range(0, cells).Select(i => $"<Element Name='c{i}'/>"));
        var grid = Build($"""
            <GridLayout Size="350 0" Pivot="0.5 1" Columns="3" CellSize="100 50" Spacing="10" Padding="10" Balanced="true">{children}</GridLayout>
            """);

        Run.Step();

        var places = grid.Children.Select(cell => Vector2.Round(cell.CanvasPosition - grid.CanvasPosition)).ToList();
        Assert.Equal(xs, string.Join(' ', places.Select(place => place.X)));
        Assert.Equal(ys, string.Join(' ', places.Select(place => place.Y)));
    }
}
