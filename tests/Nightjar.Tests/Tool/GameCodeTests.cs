/*
 * Checks what GameCode finds in source code against a small class that carries its own
 * expectations as comments. The scene is written to a temporary file and read along with the
 * game's code, and then the requests and child paths found in it are grouped by line and compared
 * with the comment on that line. A line without a comment must yield nothing, which is how "no
 * key" and the unbounded "lamp" + number are tested.
 */
using Nightjar.Tool.Check.Code;

namespace Nightjar.Tests.Tool;

public sealed class GameCodeTests
{
    // Each comment is what should be found on its line. In a child's path, ! means required and ? optional.
    private const string Scene = """
        namespace Nightjar.Game;
        public sealed class Attic : Behaviour
        {
            private static readonly string[] Remarks = ["one", "two"]; // text one, text two
            private static readonly string[] Heard = ["SS99001", "Sofa"]; // paragraph SS99001
            public required Picture m_Lamp { get; init; }
            public required Element[] m_Boxes { get; init; }
            private string Closing => "last"; // paragraph last
            private void Say(string id, int times) { if (times > 0) Say(id, times - 1); else GameFactory.CanStartChat(id); }
            private void Show([System.ComponentModel.DataAnnotations.Range(1, 2)] int page) => m_Lamp.SetCommonSprite($"page{page}"); // picture page1, picture page2
            private void Play(Label label, bool isLit, int number)
            {
                Say(isLit ? "lit" : "dark", 2); // paragraph dark, paragraph lit
                Say(Closing, 1);
                label.SetText(Remarks[number]);
                label.SetText(TextID.BtnSkip); // text 208
                label.Text = "no key";
                m_Lamp.SetCommonSprite("sign_" + LanguageManager.Pick("cn", "en", "en")); // picture sign_cn, picture sign_en
                m_Lamp.SetCommonSprite("lamp" + number);
                MissionManager.Instance.OpenPanelByNameNoAnim("Roof"); // panel Roof
                Guide.Instance.InitClick(Element, "climb", null); // guide climb
                Node.Require("Door/Knob").Active = false; // Attic.:Door/Knob!
                m_Lamp.Node.GetComponent<Picture>("Glow"); // Attic.m_Lamp:Glow?
                if (Node.Find("Cobweb") is { } web) web.Active = false;
                foreach (var box in m_Boxes)
                {
                    var lid = box.Require("Lid"); // Attic.m_Boxes:Lid!
                    lid.Require("Hinge").Active = true; // Attic.m_Boxes:Lid/Hinge!
                }
            }
        }
        """;

    [Fact]
    public void New_code_is_found_to_ask_for_what_reaches_the_game_by_any_route()
    {
        using var temp = new TempFolder();
        var file = temp.Write("Attic.cs", Scene);

        // The game's own files are read too, since the scene calls into types such as GameFactory
        // and Guide.
        var code = new GameCode(GameCode.Files.Append(file));

        // A find counts where its text is written, not where it is used: "last" belongs to the
        // line of Closing, not to the later Say(Closing, 1). What is found in the game's own files
        // is dropped here.
        var found = code.Requests.Select(request => (request.Place, What: $"{request.Kind.Word} {request.Id}"))
            .Concat(code.ChildPaths.Select(child => (child.Place, What: $"{child.Behaviour}.{child.Field}:{child.Path}{(child.IsRequired ? '!' : '?')}")))
            .Where(each => each.Place.File == file).ToLookup(each => each.Place.Line, each => each.What);
        // Places count lines from 1 and the index from 0. Finds are sorted ordinally, so a comment
        // must list its own that way: dark before lit.
        Assert.All(Scene.Split('\n'), (line, index) =>
            Assert.Equal(line.Split("// ").ElementAtOrDefault(1) ?? "", string.Join(", ", found[index + 1].Order(StringComparer.Ordinal))));
    }
}
