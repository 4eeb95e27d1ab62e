/*
 * Builds a small chapter 2 in a temporary folder, then reads the hint pictures back out of the
 * package mission2 and judges them by the colour of their pixels. The last test instead feeds in
 * faulty hints and reads the problem reported. Positions in hints and templates count from the
 * centre of the 1136 by 640 canvas with y upwards, while the packed picture is twice that size and
 * counts from its top left. A point (x, y) is therefore found at pixel (2 * (568 + x), 2 * (320 -
 * y)).
 */
using System.IO.Compression;
using Nightjar.Tool.Build;
using SkiaSharp;

namespace Nightjar.Tests.Tool.Hints;

public sealed class HintPictureTests : IDisposable
{
    /// <summary>
    /// Only the opening tag: what a test appends must close the svg itself.
    /// </summary>
    private const string Hint = """<svg xmlns="http://www.w3.org/2000/svg" width="1136" height="640" data-hint="room">""";

    private readonly TempFolder temp = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with a folder holding just
    /// these two pictures. The room is plain white and the lamp plain blue, so that veil, ring and
    /// part can be told apart by colour alone.
    /// </summary>
    public HintPictureTests()
    {
        Source("chapter02/pictures/room.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="1136" height="640"><rect width="1136" height="640" fill="#ffffff"/></svg>""");
        Source("chapter02/pictures/lamp.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20" fill="#0000ff"/></svg>""");
    }

    private ContentFolders Folders => new(temp["source"], temp["output"]);

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_hint_is_its_scene_darkened_but_for_red_rings_on_what_is_still_to_find()
    {
        Source("chapter02/pictures/hints/Tip2001.svg", Hint + """<ring x="-300" y="100" r="60"/><ring x="300" y="-100" r="40" note="1954"/><place picture="lamp" x="-300" y="100" width="40" height="20"/><place picture="lamp" x="300" y="-100" width="80" height="40"/></svg>""");
        Assert.Empty(ContentBuild.RunIfStale(Folders, TextWriter.Null).All);

        using var zip = ZipFile.OpenRead(Path.Combine(Folders.Packages, "mission2"));
        using var stream = zip.GetEntry("Tip2001.webp")!.Open();
        using var picture = SKBitmap.Decode(stream);

        // At twice the canvas: the first ring's centre is at (268, 220) in canvas units from the top left.
        SKColor At(float x, float y) => picture.GetPixel((int)(x * 2), (int)(y * 2));
        Assert.Equal((2272, 1280), (picture.Width, picture.Height));
        // 30 below the centre is inside the ring of 60 but clear of the lamp, which is 20 high and
        // reaches only 10 down, so the white room must show.
        Assert.True(At(268, 250).Red > 240 && At(268, 250).Blue > 240, "inside a ring the scene is as it is");
        Assert.True(At(268, 220).Blue > 240 && At(268, 220).Red < 20, "a part of the scene is put back where the panel lays it");
        // The second ring's centre is (868, 420). 30 to its right is blue only if the lamp was
        // stretched to the 80 given: at its own width of 40 it would end 20 from the centre.
        Assert.True(At(868 + 30, 420).Blue > 240 && At(868 + 30, 420).Red < 20, "and again elsewhere, at the size that the panel gives it");
        Assert.True(At(568, 600).Red < 180, "outside the rings it is veiled");
        // 66 from the centre lies just beyond the radius of 60, where the ring's line is expected.
        Assert.True(At(268 + 66, 220).Red > At(268 + 66, 220).Blue + 60, "the ring is drawn in red");
        Assert.Contains("Tip2001.webp", zip.Entries.Select(entry => entry.Name));
    }

    [Fact]
    public void A_pop_up_in_a_hint_shades_the_scene_behind_it_as_the_dimmer_does()
    {
        // Order matters: the lamp comes after the dim and so must stay bright, while the room
        // before it is shaded.
        Source("chapter02/pictures/hints/Tip2001.svg", Hint + """<dim/><place picture="lamp" x="0" y="0" width="40" height="20"/><ring x="0" y="0" r="60"/></svg>""");
        Assert.Empty(ContentBuild.RunIfStale(Folders, TextWriter.Null).All);

        using var zip = ZipFile.OpenRead(Path.Combine(Folders.Packages, "mission2"));
        using var stream = zip.GetEntry("Tip2001.webp")!.Open();
        using var picture = SKBitmap.Decode(stream);
        // 30 below the centre is inside the ring but outside the lamp. The white room must be dark
        // even here, as a ring lifts the veil but not the dimmer.
        Assert.InRange(picture.GetPixel(568 * 2, 350 * 2).Red, 40, 90);
        Assert.True(picture.GetPixel(568 * 2, 320 * 2).Blue > 240, "the pop-up itself is not shaded");
    }

    [Fact]
    public void A_hint_shows_the_words_that_the_panel_lays_over_its_scene_and_its_parts_in_each_language()
    {
        // The sign is laid over the room and the note inside the board; the poster comes before the room, so the room hides it, and the
        // sign is the room's, not the glow's that comes between them.
        Source("chapter02/texts/signs.yaml", "Sign: { en: OPEN, zh: 营业中, ja: 営業中 }\nNote: { en: III, zh: 三, ja: 三 }\nPoster: { en: WWW, zh: 三, ja: 三 }\n");
        Source("chapter02/pictures/board.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" data-names="board board_cn board_jp"><rect width="200" height="100" fill="#ffffff"/><Label Position="50 0" Size="60 50" FontSize="40" Color="#ff0000" Text="X"/></svg>""");
        Source("chapter02/templates/Mission2.xml", """
            <Element Size="1136 640">
              <Label Name="Poster" Position="0 -250" Size="300 80" FontSize="60" Color="#ff0000"><LanguageText m_LanguageKey="Poster" /></Label>
              <Picture Name="Room" Sprite="mission2/room" />
              <Picture Name="Glow" Position="300 -100" Sprite="mission2/lamp" />
              <Label Name="Sign" Position="-300 100" Size="200 80" FontSize="60" Color="#ff0000"><LanguageText m_LanguageKey="Sign" /></Label>
              <Label Name="Count" Position="0 0" Size="200 80" Text="0" Color="#ff0000" />
              <Picture Name="Board" Position="300 -100" Sprite="mission2/board">
                <Label Name="Note" Position="-50 0" Size="80 60" FontSize="50" Color="#ff0000"><LanguageText m_LanguageKey="Note" /></Label>
              </Picture>
            </Element>
            """);
        // The board goes where the template has it, but the lamp is put off the canvas, its centre
        // at 1168 of 1136. If the sign were taken for the glow's, it would move along with the
        // lamp and show up at (0, -100), which Stray watches. The radius of 110 keeps the rings
        // outside the counted rectangles: the sign's corners are about 108 from its centre.
        Source("chapter02/pictures/hints/Tip2001.svg", Hint + """<ring x="-300" y="100" r="110"/><ring x="300" y="-100" r="110"/><place picture="board" x="300" y="-100" width="200" height="100"/><place picture="lamp" x="600" y="-300" width="40" height="20"/></svg>""");
        Assert.Empty(ContentBuild.RunIfStale(Folders, TextWriter.Null).All);

        using var zip = ZipFile.OpenRead(Path.Combine(Folders.Packages, "mission2"));
        var (english, chinese, japanese) = (Red("Tip2001"), Red("Tip2001_cn"), Red("Tip2001_jp"));
        Assert.True(english.Sign > 200, "the sign reads over the scene, where the panel puts it");
        Assert.True(english.Note > 100, "the note reads inside the part it belongs to, wherever the hint puts that part");
        Assert.True(english.Own > 100, "and so does the part's own label, counted from the part's centre");
        // The poster is hidden by the room, the count has a plain Text and no language key, so it
        // is left out, and nothing red may stand where a sign tied to the glow would land.
        Assert.Equal((0, 0, 0), (english.Poster, english.Count, english.Stray));
        Assert.True(chinese.Sign > 200 && japanese.Sign > 200);
        // The same sign in other glyphs covers another number of pixels, so unequal counts show
        // that each picture has its own language's words.
        Assert.NotEqual(english.Sign, chinese.Sign);
        Assert.NotEqual(chinese.Sign, japanese.Sign);

        // Counts the red pixels in a rectangle of canvas units, from the top left.
        (int Sign, int Note, int Poster, int Count, int Stray, int Own) Red(string name)
        {
            using var stream = zip.GetEntry(name + ".webp")!.Open();
            using var picture = SKBitmap.Decode(stream);
            // Red must exceed green by more than 80, which leaves out white, black and the greys
            // of the veiled room.
            int Count(int left, int top, int width, int height) => Enumerable.Range(left * 2, width * 2)
                .SelectMany(x => Enumerable.Range(top * 2, height * 2), picture.GetPixel).Count(pixel => pixel.Red > pixel.Green + 80);
            // Each rectangle follows from a label's position and size. The sign at (-300, 100),
            // 200 by 80, starts at 568 - 300 - 100 = 168 and 320 - 100 - 40 = 180. The note adds
            // its own -50 to the board's 300, so its centre is at 568 + 300 - 50 = 818.
            return (Count(168, 180, 200, 80), Count(768, 390, 100, 60), Count(418, 530, 300, 80), Count(468, 280, 200, 80), Count(488, 395, 160, 50), Count(893, 400, 50, 40));
        }
    }

    [Fact]
    public void A_part_placed_smaller_than_its_panel_draws_it_has_its_words_smaller_and_nearer_its_centre_too()
    {
        Source("chapter02/texts/signs.yaml", "Note: { en: III, zh: 三, ja: 三 }\n");
        Source("chapter02/pictures/board.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect width="200" height="100" fill="#ffffff"/></svg>""");
        Source("chapter02/templates/Mission2.xml", """
            <Element Size="1136 640">
              <Picture Name="Room" Sprite="mission2/room" />
              <Picture Name="Board" Sprite="mission2/board">
                <Label Name="Note" Position="-50 0" Size="80 60" FontSize="50" Color="#ff0000"><LanguageText m_LanguageKey="Note" /></Label>
              </Picture>
            </Element>
            """);
        // The board is 200 by 100 but is placed at 100 by 50, so the note's offset of -50 must
        // become -25. The ring of 150 runs outside the area searched below, so its red is not
        // taken for the note's.
        Source("chapter02/pictures/hints/Tip2001.svg", Hint + """<ring x="300" y="-100" r="150"/><place picture="board" x="300" y="-100" width="100" height="50"/></svg>""");
        Assert.Empty(ContentBuild.RunIfStale(Folders, TextWriter.Null).All);

        using var zip = ZipFile.OpenRead(Path.Combine(Folders.Packages, "mission2"));
        using var stream = zip.GetEntry("Tip2001.webp")!.Open();
        using var picture = SKBitmap.Decode(stream);
        // Drawn full size, the note would stand 50 left of the board's centre and be as tall as the whole half-size board.
        var red = Enumerable.Range(760 * 2, 160 * 2).SelectMany(x => Enumerable.Range(370 * 2, 100 * 2), (x, y) => (X: x / 2f, Y: y / 2f))
            .Where(at => picture.GetPixel((int)(at.X * 2), (int)(at.Y * 2)) is var pixel && pixel.Red > pixel.Green + 80).ToList();
        // This comes first because Min and Max throw on an empty list.
        Assert.NotEmpty(red);
        // The middle of the red, from its left and right edges, must be within 3 units of 843, the
        // board's centre at 868 less the halved offset.
        Assert.InRange((red.Min(p => p.X) + red.Max(p => p.X)) / 2, 868 - 25 - 3, 868 - 25 + 3);
        Assert.InRange(red.Max(p => p.Y) - red.Min(p => p.Y), 8, 25);
    }

    /// <summary>
    /// Each case gives the rest of the hint after its opening tag and a part of the message
    /// expected. All but the first include a complete ring or fail on the ring itself, so that a
    /// missing ring does not hide the fault meant. Single also demands that one mistake brings one
    /// problem, not a string of them.
    /// </summary>
    [Theory]
    [InlineData("</svg>", "at least one <ring")]
    [InlineData("""<ring x="1" y="2"/></svg>""", "Give the ring its r")]
    [InlineData("""<ring x="1" y="2" r="3"/><place picture="lamp" x="0" y="0" width="9"/></svg>""", "Give the place its height")]
    [InlineData("""<ring x="1" y="2" r="3"/><Label Position="0 0" Size="90 20" Colour="#ffffff" Text="a"/></svg>""", "'Colour' is not one")]
    [InlineData("""<ring x="1" y="2" r="3"/><Label Position="0 0" Size="90 20"><LanguageText m_LanguageKey="Nope"/></Label></svg>""", "no text 'Nope'")]
    [InlineData("""<ring x="1" y="2" r="3"/><Label Position="0 0" Text="a"/></svg>""", "Give the label a Size")]
    public void A_hint_that_cannot_be_drawn_as_written_is_reported(string rest, string message)
    {
        Source("chapter02/pictures/Tip2002.svg", Hint + rest);
        var problem = Assert.Single(ContentBuild.RunIfStale(Folders, TextWriter.Null).All);
        Assert.Contains(message, problem.Message);
    }

    private void Source(string name, string text) => temp.Write("source/" + name, text);
}
