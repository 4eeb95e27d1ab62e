using System.Xml.Linq;
using Nightjar.Tool.Build;
using YamlDotNet.RepresentationModel;

namespace Nightjar.Tests.Game.Casework.Reasoning;

/// <summary>
/// The real chapters' boards and hints against their tables: a slot that expects another reason than its row can never be proven,
/// and a hint without its picture sells an empty frame.
/// </summary>
public sealed class ChapterCaseTests
{
    public static TheoryData<string> Chapters() =>
        [.. Directory.GetDirectories(Path.Combine(ContentFolders.Repository, "content"), "chapter*")
            .Where(area => File.Exists(Path.Combine(area, "tables", "GuessData.yaml")))
            .Select(area => Path.GetFileName(area))];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Each_hypothesis_has_a_board_whose_slots_expect_its_reasons_in_order(string chapter)
    {
        var area = Path.Combine(ContentFolders.Repository, "content", chapter);
        foreach (var row in Rows(Path.Combine(area, "tables", "GuessData.yaml")))
        {
            var id = row["GuessID"].ToString();
            var map = Path.Combine(area, "templates", "maps", id + ".xml");
            Assert.True(File.Exists(map), $"{id} has no board.");
            var slots = XElement.Load(map).Descendants("ReasonMapItem").Select(slot => "R" + slot.Attribute("m_RightReasonID")!.Value);
            var needs = ((YamlSequenceNode)row["GuessNeedReasons"]).Select(need => ((YamlMappingNode)need)["ReasonID"].ToString());
            Assert.Equal(needs, slots);
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Each_hint_has_its_picture(string chapter)
    {
        var area = Path.Combine(ContentFolders.Repository, "content", chapter);
        var hints = Path.Combine(area, "tables", "TipConsume.yaml");
        var pictures = Directory.EnumerateFiles(Path.Combine(area, "pictures"), "*.svg", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var missing = File.Exists(hints) ? Rows(hints).Select(row => row["picName"].ToString()).Where(name => !pictures.Contains(name)) : [];
        Assert.Empty(missing);
    }

    private static IEnumerable<YamlMappingNode> Rows(string table)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(File.ReadAllText(table)));
        return ((YamlSequenceNode)yaml.Documents[0].RootNode).Cast<YamlMappingNode>();
    }
}
