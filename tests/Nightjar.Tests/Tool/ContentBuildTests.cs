using System.IO.Compression;
using System.Xml.Linq;
using Nightjar.Tool.Build;
using Nightjar.Tool.Check;
using SkiaSharp;

namespace Nightjar.Tests.Tool;

public sealed class ContentBuildTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="6">""";
    private const string Hello = "Hello:\n  en: Hello {0}\n  zh: 你好{0}\n  ja: やあ{0}\n";

    private readonly TempFolder temp = new();

    public ContentBuildTests()
    {
        Source("common/pictures/dot.svg", $"""{Svg}<rect width="10" height="6"/></svg>""");
        Source("common/texts/a.yaml", Hello);
        Source("common/kit/Key.xml", """<Picture Size="10"><Button Shades="false"/><Label Name="Text" FontSize="30" Text="old"/></Picture>""");
    }

    private ContentFolders Folders => new(temp["source"], temp["output"]);

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("templates/x.xml", "<Element>\n<Pitcure/></Element>", 2, "no behaviour called 'Pitcure'")]
    [InlineData("templates/x.xml", "<Picture\n Colour='#ffffff'/>", 2, "no field 'Colour'")]
    [InlineData("templates/x.xml", "<Picture\n Size='1 2 3'/>", 2, "should be 'x y'")]
    [InlineData("templates/x.xml", "<Picture\n Fit='Snug'/>", 2, "one of Stretch, Contain, Cover")]
    [InlineData("templates/x.xml", "<Picture\n\n Sprite='commtex/blot'/>", 3, "no picture 'blot'")]
    [InlineData("templates/x.xml", "<Picture>\n<Label/></Picture>", 2, "already shows something")]
    [InlineData("templates/x.xml", "<Element>\n<ScrollView/></Element>", 2, "needs a value for Content")]
    [InlineData("templates/x.xml", "<ScrollView\n Content='Rows'/>", 2, "no element 'Rows'")]
    [InlineData("templates/x.xml", "<ScrollView\n Content='a'><Element Name='a'/><Element Name='a'/></ScrollView>", 2, "fits 2 elements")]
    [InlineData("templates/x.xml", "<ProgressBar\n m_BarImage='.'/>", 2, "carries no Picture")]
    [InlineData("templates/x.xml", "<Button\n OnClick='Btn_Nothing'/>", 2, "public method Btn_Nothing")]
    [InlineData("templates/x.xml", "<Element>\n<Include Template='Lock'/></Element>", 2, "but 0 have that name")]
    [InlineData("templates/x.xml", "<Element>\n<Include Template='x'/></Element>", 2, "includes itself")]
    [InlineData("templates/x.xml", "<Include Template='Key'>\n<Override Path='Txet'/></Include>", 2, "no child 'Txet'")]
    [InlineData("templates/x.xml", "<Include Template='Key'>\n\n<Override Path='Text' Bold='very'/></Include>", 3, "true or false")]
    [InlineData("templates/x.xml", "<Element>\n</Picture>", 2, "does not match")]
    [InlineData("texts/x.yaml", "\nBye:\n  en: Bye\n  zh: 再见", 2, "no ja version")]
    [InlineData("texts/x.yaml", "Gold:\n  en: Gold {0}\n  zh: 金币\n  ja: 金貨{0}", 3, "lacks the placeholder {0}")]
    [InlineData("texts/x.yaml", "Odd:\n  en: \U00013000\n  zh: 怪\n  ja: 変", 2, "U+13000")]
    [InlineData("texts/x.yaml", "\n" + Hello, 2, "already used at")]
    [InlineData("texts/x.yaml", "Bye: {en: a, zh: a, ja: a}\nBye: {en: a, zh: a, ja: a}", 2, "Duplicate key")]
    [InlineData("pictures/x.svg", Svg + "\n<use href='#lamp'/></svg>", 2, "the id 'lamp'")]
    [InlineData("pictures/x.svg", Svg + "<g id='a'/>\n<g id='a'/></svg>", 2, "already used at")]
    [InlineData("pictures/x.svg", Svg + "\n<text>{{Bye}}</text></svg>", 2, "no text 'Bye'")]
    [InlineData("pictures/more/dot.svg", Svg + "<rect width='1' height='1'/></svg>", 1, "already gets 'dot.webp'")]
    [InlineData("sounds/button.score", "\nnonsense", 2, "nonsense")]
    [InlineData("templates/x.xml", "<Label>\n<LanguageText m_LanguageKey='Bye'/></Label>", 2, "no text 'Bye'")]
    [InlineData("tables/Clues.yaml", "- ID: 1\n  AnalyseTime: 5", 2, "AnalyseTime")]
    [InlineData("tables/Clues.yaml", "- ID: 1\n- ID: 1", 2, "already used at")]
    [InlineData("tables/Clews.yaml", "- ID: 1", 1, "after its table")]
    [InlineData("pictures/x.png", "", 1, "no use for this file")]
    public void The_check_names_the_file_and_line_of_a_mistake(string file, string text, int line, string message)
    {
        var path = Source("common/" + file, text);

        // These few sources lack all that the game's code asks for, which is reported there.
        var problem = Assert.Single(ContentCheck.Run(Folders, TextWriter.Null).All, problem => problem.Place.File.StartsWith(temp.Path, StringComparison.Ordinal));

        Assert.Equal((Path.GetFullPath(path), line), (Path.GetFullPath(problem.Place.File), problem.Place.Line));
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void A_sound_without_a_score_is_reported_where_the_game_names_it()
    {
        var problem = Assert.Single(ContentCheck.Run(Folders, TextWriter.Null).All, problem => problem.Message.Contains("'stamp_e'"));

        Assert.Contains("stamp_e", File.ReadAllLines(problem.Place.File)[problem.Place.Line - 1]);
    }

    [Fact]
    public void Packages_hold_doubled_pictures_translated_signs_and_whole_templates()
    {
        Source("chapter02/pictures/sign.svg", $"{Svg}<text y='5' font-size='5'>{{{{Hello}}}}</text></svg>");
        Source("chapter02/templates/Mission2.xml", """
            <Include Template="Key" Sprite="commtex/dot">
              <Button OnClick="hide Text"/><Override Path="Text" Text="new"/><Element Name="Extra"/>
            </Include>
            """);

        Assert.Empty(Build(out _));

        using var picture = SKBitmap.Decode(Entries("commtex")["dot.webp"]);
        Assert.Equal((20, 12), (picture.Width, picture.Height));
        Assert.Equal(["sign_en.webp", "sign_cn.webp", "sign_jp.webp"], Entries("mission2").Keys);
        Assert.Equal(
            XElement.Parse("""
                <Picture Size="10" Sprite="commtex/dot" Name="Mission2">
                  <Button Shades="false" OnClick="hide Text"/><Label Name="Text" FontSize="30" Text="new"/><Element Name="Extra"/>
                </Picture>
                """).ToString(),
            XElement.Load(new MemoryStream(Entries("mission2prefabs")["Mission2.xml"])).ToString());
    }

    [Fact]
    public void Only_what_changed_is_rendered_again_and_what_is_gone_goes()
    {
        var other = Source("chapter01/pictures/other.svg", $"""{Svg}<circle r="3"/></svg>""");
        Build(out _);

        Source("common/pictures/dot.svg", $"""{Svg}<rect width="5" height="6"/></svg>""");
        Build(out var rendered);
        Assert.Equal("[1/1] dot.webp", rendered.Trim());

        File.Delete(other);
        File.Delete(Path.Combine(Folders.Packages, "commtex"));
        Build(out rendered);
        Assert.Equal(("", false), (rendered, File.Exists(Path.Combine(Folders.Packages, "mission1"))));
        Assert.Single(Entries("commtex"));
    }

    private string Source(string name, string text) => temp.Write("source/" + name, text);

    private IReadOnlyList<Nightjar.Tool.Diagnostics.Problem> Build(out string progress)
    {
        var output = new StringWriter();
        var problems = ContentBuild.RunIfStale(Folders, output).All;
        progress = output.ToString();
        return problems;
    }

    private Dictionary<string, byte[]> Entries(string package)
    {
        using var zip = ZipFile.OpenRead(Path.Combine(Folders.Packages, package));
        return zip.Entries.ToDictionary(entry => entry.Name, entry => new BinaryReader(entry.Open()).ReadBytes((int)entry.Length));
    }
}
