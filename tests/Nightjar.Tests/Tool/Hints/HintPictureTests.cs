using System.IO.Compression;
using Nightjar.Tool.Build;
using SkiaSharp;

namespace Nightjar.Tests.Tool.Hints;

public sealed class HintPictureTests : IDisposable
{
    private const string Hint = """<svg xmlns="http://www.w3.org/2000/svg" width="1136" height="640" data-hint="room">""";

    private readonly TempFolder temp = new();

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
        Source("chapter02/pictures/hints/Tip2001.svg", Hint + """<ring x="-300" y="100" r="60"/><ring x="300" y="-100" r="40" note="1954"/><place picture="lamp" x="-300" y="100" width="40" height="20"/></svg>""");
        Assert.Empty(ContentBuild.RunIfStale(Folders, TextWriter.Null).All);

        using var zip = ZipFile.OpenRead(Path.Combine(Folders.Packages, "mission2"));
        using var stream = zip.GetEntry("Tip2001.webp")!.Open();
        using var picture = SKBitmap.Decode(stream);

        // At twice the canvas: the first ring's centre is at (268, 220) in canvas units from the top left.
        SKColor At(float x, float y) => picture.GetPixel((int)(x * 2), (int)(y * 2));
        Assert.Equal((2272, 1280), (picture.Width, picture.Height));
        Assert.True(At(268, 250).Red > 240 && At(268, 250).Blue > 240, "inside a ring the scene is as it is");
        Assert.True(At(268, 220).Blue > 240 && At(268, 220).Red < 20, "a part of the scene is put back where the panel lays it");
        Assert.True(At(568, 600).Red < 180, "outside the rings it is veiled");
        Assert.True(At(268 + 66, 220).Red > At(268 + 66, 220).Blue + 60, "the ring is drawn in red");
        Assert.Contains("Tip2001.webp", zip.Entries.Select(entry => entry.Name));
    }

    [Theory]
    [InlineData("</svg>", "at least one <ring")]
    [InlineData("""<ring x="1" y="2"/></svg>""", "Give the ring its r")]
    [InlineData("""<ring x="1" y="2" r="3"/><place picture="lamp" x="0" y="0" width="9"/></svg>""", "Give the place its height")]
    public void A_hint_without_its_rings_is_reported(string rest, string message)
    {
        Source("chapter02/pictures/Tip2002.svg", Hint + rest);
        var problem = Assert.Single(ContentBuild.RunIfStale(Folders, TextWriter.Null).All);
        Assert.Contains(message, problem.Message);
    }

    private void Source(string name, string text) => temp.Write("source/" + name, text);
}
