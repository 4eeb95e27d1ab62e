/*
 * Checks the content tool from both ends: ContentCheck, which reports mistakes in the sources with
 * file and line, and ContentBuild, which turns sources into zip packages of pictures, tables and
 * templates. The constructor writes a small set of common sources to a temp folder, new for each
 * test, and tests add or replace files through Source. Build tests then call Build and open a
 * package with Entries. The check also reports what the game's code asks for, so its tests pick
 * out the problems that concern them.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Xml.Linq;
using Nightjar.Game.Core.Text;
using Nightjar.Game.Data;
using Nightjar.Tool.Build;
using Nightjar.Tool.Check;
using SkiaSharp;

namespace Nightjar.Tests.Tool;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// Left open: the user adds the shapes and the closing tag. The size of 10 by 6 comes out as 20
    /// by 12 pixels, because pictures are built at double size.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="6">""";
    private const string Hello = "Hello:\n  en: Hello {0}\n  zh: 你好{0}\n  ja: やあ{0}\n";
    private const string Said = "\n  Hello\n  你好\n  やあ\n";
    /// <summary>
    /// Each part has its own colour and area, so that a built picture shows which parts went into
    /// it: the body is black on the right, the face red on the whole left, and face2 and blink
    /// cover only the upper left. The data-name on face2 makes "wry" a face that a script line can
    /// ask for.
    /// </summary>
    private const string Ada = """
        <svg xmlns="http://www.w3.org/2000/svg" width="10" height="6" data-name="Ada" data-head="0 0 5">
          <rect x="5" width="5" height="6" fill="#000"/>
          <g id="face"><rect width="5" height="6" fill="#f00"/></g>
          <g id="face2" data-name="wry"><rect width="5" height="3" fill="#0f0"/></g>
          <g id="blink"><rect width="5" height="3" fill="#00f"/></g>
        </svg>
        """;

    private readonly TempFolder temp = new();

    public ContentBuildTests()
    {
        Source("common/pictures/dot.svg", $"""{Svg}<rect width="10" height="6"/></svg>""");
        Source("common/texts/a.yaml", Hello);
        Source("common/portraits/Role1.svg", Ada);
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
    [InlineData("tables/Clues.yaml", "- { ID: 1, NameID: Hello }\n- { ID: 2, NameID: Bye }", 2, "no text 'Bye'")]
    [InlineData("tables/Clues.yaml", "- { ID: 1, DescribeID: Hello }\n- { ID: 2, DescribeID: Hello;Bye }", 2, "no text 'Bye'")]
    [InlineData("tables/CloseCase.yaml", "\n- Flows: [{ AskContent: Bye }]", 2, "no text 'Bye'")]
    [InlineData("tables/CaseBack.yaml", "\n- Roles: [Role1, Role2]", 2, "no picture 'Role2Head'")]
    [InlineData("portraits/Role2.svg", Svg + "<g id='face'/></svg>", 1, "A portrait needs")]
    [InlineData("script/x.script", "# Hush.\nAda", 2, "Begin a paragraph first")]
    [InlineData("script/x.script", "\n== P1", 2, "has no lines")]
    [InlineData("script/x.script", "== P1\n-" + Said + "== P1", 6, "already written at")]
    [InlineData("script/x.script", "== P1\nEve" + Said, 2, "0 portraits have the data-name 'Eve'")]
    [InlineData("script/x.script", "== P1\nAda glum" + Said, 2, "no face 'glum', only: wry")]
    [InlineData("script/x.script", "== P1\n-" + Said + "  Hallo", 6, "exactly three")]
    [InlineData("script/x.script", "== P1\n-\n  Hello\n  你好", 2, "no ja version")]
    [InlineData("script/x.script", "== P1\nAda" + Said, 2, "no role 'Role1'")]
    [InlineData("script/x.script", "== Taken\n-" + Said, 2, "also the key of the text")]
    [InlineData("script/x.script", "== P1 gold=5\n-" + Said, 1, "should be roles=")]
    [InlineData("script/x.script", "== P1 call=P1 clues=7\n-" + Said, 1, "grants no clues")]
    [InlineData("script/x.script", "== P1 roles=Role2\n-" + Said, 1, "no role 'Role2'")]
    [InlineData("script/x.script", "== P1 guess=G1\n-" + Said, 1, "no guess 'G1'")]
    [InlineData("script/x.script", "== P1 clues=7,8\n-" + Said, 1, "no clue '8'")]
    [InlineData("script/x.script", "== P1 call=P2\n-" + Said, 1, "no paragraph 'P2'")]
    [InlineData("templates/x.xml", "<OperationChat m_OperationName='a' m_ChatId='0'\n m_EndChatID='P2'/>", 2, "no paragraph 'P2'")]
    [InlineData("templates/x.xml", "<OperationChat m_OperationName='a'\n m_GetClueNames='7, 8'/>", 2, "no clue '8'")]
    [InlineData("templates/x.xml", "<Element>\n<GuideStep StepID='guide1, astray'/></Element>", 2, "No code starts the guide 'astray'")]
    [InlineData("templates/x.xml", "<Element>\n<RoleFace Name='Eve'/></Element>", 2, "Give 'Eve' the child 'nictation'")]
    [InlineData("templates/x.xml", """
        <Window_UnLockTip m_UnLockRole='Bare' m_unLockGuess='.' m_FindNewTip='.' m_VerifyTip='.' m_VerifyErrTip='.' m_AnalyzeHelpTip='.' m_GuessHelpTip='.'>
        <Element Name='Bare'><Label Name='Text'/></Element><Picture Name='Image'/></Window_UnLockTip>
        """, 1, "has the child 'Image'")]
    [InlineData("../chapter02/owed.txt", "paragraph S6050\nsong S6050", 2, "Begin the line with")]
    [InlineData("../chapter02/owed.txt", "paragraph S6050\npicture S6050", 2, "Nothing asks for the picture")]
    [InlineData("../chapter02/owed.txt", "paragraph S6050\ntext Hello", 2, "exists by now")]
    [InlineData("../chapter05/owed.txt", "\nparagraph S6130", 2, "Mission5 exists")]
    public void The_check_names_the_file_and_line_of_a_mistake(string file, string text, int line, string message)
    {
        // Clue 7 is complete, with a table row, a picture and an operation that gives it, so rows
        // that ask for 7 and 8 are faulted only for 8. Having Mission5 is also what makes a
        // paragraph still owed by chapter05 a mistake.
        Source("chapter05/templates/Mission5.xml", "<OperationGetClue m_OperationName='a' m_GetClueNames='7'/>");
        Source("chapter05/tables/Clues.yaml", "- ID: 7");
        Source("chapter05/pictures/clues/7.svg", $"""{Svg}<circle r="3"/></svg>""");
        // A paragraph's lines get its id and a number as keys, so the first line of the paragraph
        // Taken would be Taken_1 and clash with this text.
        Source("chapter05/texts/b.yaml", "Taken_1: { en: a, zh: a, ja: a }");
        var path = Source("common/" + file, text);

        // These few sources lack all that the game's code asks for, which is reported there.
        var problem = Assert.Single(ContentCheck.Run(Folders, TextWriter.Null).All, problem => problem.Place.File.StartsWith(temp.Path, StringComparison.Ordinal));

        // Made full on both sides, because a row with ../ gives a path that still goes through
        // common.
        Assert.Equal((Path.GetFullPath(path), line), (Path.GetFullPath(problem.Place.File), problem.Place.Line));
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void A_sound_without_a_score_is_reported_where_the_game_names_it()
    {
        var problem = Assert.Single(ContentCheck.Run(Folders, TextWriter.Null).All, problem => problem.Message.Contains("'stamp_e'"));

        // The test's sources do not mention stamp_e, so the place lies in the game's code. Line
        // counts from 1, the array from 0.
        Assert.Contains("stamp_e", File.ReadAllLines(problem.Place.File)[problem.Place.Line - 1]);
    }

    [Fact]
    public void What_the_code_asks_for_is_reported_until_it_is_made_or_owed()
    {
        string[] asked = ["paragraph 'S6050'", "paragraph 'S6099'", "text '108'", "picture 'game9'", "picture 'M6_UlkJP'", "panel 'MainPanel'", "guide 'guide1'"];
        var summary = new StringWriter();
        Assert.Equal(asked, Missing());

        // Being owed is enough to silence a report: chapter02 only promises S6050 and text 108,
        // while the sources below make the others.
        Source("chapter02/owed.txt", "paragraph S6050\ntext 108");
        Source("chapter03/script/a.script", "== S6099\n-" + Said);
        Source("chapter03/pictures/game9.svg", Ada);
        Source("office/pictures/M6_UlkJP.svg", Ada);
        Source("chapter03/templates/Mission3.xml", "<Element><M3PanleBase Name='MainPanel'/><GuideStep StepID='guide1'/></Element>");

        // A chapter's own pictures are not in the package where the code looks.
        Assert.Equal(["picture 'game9'"], Missing());
        Assert.Contains("chapter02 still owes 1 paragraph, 1 text.", summary.ToString());

        // Runs the check anew at each call and gives those of asked that it still reports as
        // absent, in their order. The summary grows over both calls.
        string[] Missing()
        {
            var problems = ContentCheck.Run(Folders, summary).All;
            return Array.FindAll(asked, thing => problems.Any(problem => problem.Message.Contains("There is no " + thing)));
        }
    }

    [Fact]
    public void A_script_becomes_tables_and_a_portrait_becomes_faces_a_head_and_a_template()
    {
        // The doubled backslash puts a backslash and an n into the script, which the build turns
        // into a line break. G1 and the clues 7 and 8 exist nowhere: the build passes them on, and
        // it is the check that reports such names.
        Source("chapter01/script/a.script", $"== P1 roles=Role1 guess=G1 clues=7,8\nAda wry shake{Said}-\n  One\\nTwo\n  一\n  いち");

        Assert.Empty(Build(out _));

        var paragraph = Assert.Single(JsonSerializer.Deserialize<JsonChatIDs>(Entries("gamedatas")["ChatIDs.json"])!.ChatIDs);
        // The two lines give the keys P1_1 and P1_2, joined with a semicolon, and the comma of
        // clues=7,8 becomes a semicolon too.
        Assert.Equal(("P1", "P1_1;P1_2", "Role1", "G1", "7;8"), (paragraph.ID, paragraph.ChatID.Single(), paragraph.RoleID, paragraph.GuessID, paragraph.ClueID));
        // The face wry is face2, hence face type 2, and shake gives 1. The line that begins with -
        // has role 0, face type 1 and no shake.
        Assert.Equal(
            [("P1_1", "Role1", "2", "1", "Hello", "你好", "やあ"), ("P1_2", "0", "1", "", "One\nTwo", "一", "いち")],
            JsonSerializer.Deserialize<ChatsData>(Entries("gamedatas")["ChatsText.json"])!.ChatsText
                .Select(line => (line.ID, line.RoleID, line.FaceType, line.Shake, line.En, line.Ch, line.Ja)));

        // Role1_face2 is the green upper half with the body but without the red face, so its mouth
        // is transparent; Role1_nictation is the blink alone. The head is the 5 by 5 square of
        // data-head, all red and 360 pixels wide.
        Assert.Equal(["20 r r k", "20 g - k", "20 b - -", "360 r r r"], ((string[])["Role1", "Role1_face2", "Role1_nictation", "Role1Head"]).Select(Glance));
        Assert.Equal(
            ["commtex/Role1", "commtex/Role1_face2", "commtex/Role1_nictation"],
            XElement.Load(new MemoryStream(Entries("prefabs")["Role1.xml"])).DescendantsAndSelf().Attributes("Sprite").Select(sprite => sprite.Value));

        // A picture's width, and its colour at the eyes, the mouth and the body.
        string Glance(string name)
        {
            using var picture = SKBitmap.Decode(Entries("commtex")[name + ".webp"]);
            // At double size the face ends at x = 10 and its upper half at y = 6, so (2, 10)
            // misses face2 and blink, and (17, 6) hits the body.
            return $"{picture.Width} {Hue(picture.GetPixel(2, 1))} {Hue(picture.GetPixel(2, 10))} {Hue(picture.GetPixel(17, 6))}";
        }

        static char Hue(SKColor colour) => colour switch { { Alpha: < 128 } => '-', { Red: > 128 } => 'r', { Green: > 128 } => 'g', { Blue: > 128 } => 'b', _ => 'k' };
    }

    [Fact]
    public void Packages_hold_doubled_pictures_translated_signs_and_whole_templates()
    {
        // The braces are doubled for the interpolated string, so the file holds {{Hello}}, a text
        // key, and the picture comes out once for each language.
        Source("chapter02/pictures/sign.svg", $"{Svg}<text y='5' font-size='5'>{{{{Hello}}}}</text></svg>");
        // What the Include carries is merged into Key: Button joins the one already there, which
        // keeps its Shades, Override changes the child Text, and Extra, which matches nothing, is
        // added at the end.
        Source("chapter02/templates/Mission2.xml", """
            <Include Template="Key" Sprite="commtex/dot">
              <Button OnClick="hide Text"/><Override Path="Text" Text="new"/><Element Name="Extra"/>
            </Include>
            """);

        Assert.Empty(Build(out _));

        using var picture = SKBitmap.Decode(Entries("commtex")["dot.webp"]);
        Assert.Equal((20, 12), (picture.Width, picture.Height));
        Assert.Equal(["sign_en.webp", "sign_cn.webp", "sign_jp.webp"], Entries("mission2").Keys);
        // Compared as text, so the order of attributes counts, while parsing both sides evens out
        // the indentation. The root takes its name from the file.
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
        // The only source of chapter01, so deleting it later leaves the package mission1 with
        // nothing to hold.
        var other = Source("chapter01/pictures/other.svg", $"""{Svg}<circle r="3"/></svg>""");
        Build(out _);

        Source("common/pictures/dot.svg", $"""{Svg}<rect width="5" height="6"/></svg>""");
        Build(out var rendered);
        // other.svg and the portrait did not change, so they are not in the count.
        Assert.Equal("[1/1] dot.webp", rendered.Trim());

        File.Delete(other);
        // Only the package goes, not its sources: the next build puts it together again without
        // rendering, so rendered is empty.
        File.Delete(Path.Combine(Folders.Packages, "commtex"));
        Build(out rendered);
        Assert.Equal(("", false), (rendered, File.Exists(Path.Combine(Folders.Packages, "mission1"))));
        Assert.Contains("dot.webp", Entries("commtex").Keys);
    }

    private string Source(string name, string text) => temp.Write("source/" + name, text);

    private IReadOnlyList<Nightjar.Tool.Diagnostics.Problem> Build(out string progress)
    {
        var output = new StringWriter();
        var problems = ContentBuild.RunIfStale(Folders, output).All;
        progress = output.ToString();
        return problems;
    }

    /// <summary>
    /// Keyed by file name without folders, so two entries of one name would throw. ToDictionary
    /// reads all bytes at once, before the zip is closed.
    /// </summary>
    private Dictionary<string, byte[]> Entries(string package)
    {
        using var zip = ZipFile.OpenRead(Path.Combine(Folders.Packages, package));
        return zip.Entries.ToDictionary(entry => entry.Name, entry => new BinaryReader(entry.Open()).ReadBytes((int)entry.Length));
    }
}
