/*
 * Turns a source SVG into finished SVG text, once for a picture without words and once a language
 * for one with them. Expand leads the way: Read loads the file, pastes its includes depth first
 * and checks ids on the whole, FindWords looks for words and reports unknown keys, and Translate
 * writes the text out. The checks must come after the pasting, since a reference may point into an
 * included file. Mistakes go to the shared problems list and mostly do not stop the work; only a
 * file that cannot be loaded yields no picture.
 */
using System.Security;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Nightjar.Engine.Text;
using Nightjar.Tool.Build;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Pictures;

/// <summary>Pastes in a picture's includes, checks its references, and makes one picture a language of one that has words.</summary>
internal sealed partial class SvgExpander(Includes includes, IReadOnlyDictionary<string, TextEntry> texts, Hints.SceneLabels scenes, Problems problems)
{
    private readonly Hints.HintPicture hints = new(scenes, SizesOf(includes, problems));
    private readonly PictureLabels labels = new(texts);

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex Words { get; }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference { get; }

    public IEnumerable<PictureSource> Expand(SourceFile file)
    {
        if (Read(file) is not { } root)
            return [];
        if (!FindWords(root))
            return [new PictureSource(file, file.Name, Translate(root, ContentLanguage.English))];

        // Zip pairs names with languages in order and stops at the shorter list, so a wrong count
        // is reported and still gives as many pictures as there are pairs.
        var names = root.Attribute("data-names")?.Value.Split(' ') ?? [.. ContentLanguage.All.Select(language => file.Name + language.PictureSuffix)];
        if (names.Length != ContentLanguage.All.Count)
            problems.Add(Place.Of(root), "data-names takes three names: the English, the Chinese and the Japanese picture's.");
        return ContentLanguage.All.Zip(names, (language, name) => new PictureSource(file, name, Translate(root, language)));
    }

    /// <summary>The picture with its includes pasted in.</summary>
    public XElement? Read(SourceFile file)
    {
        if (Load(file, [file]) is not { } root)
            return null;
        if (!(float.TryParse(root.Attribute("width")?.Value, out _) && float.TryParse(root.Attribute("height")?.Value, out _)))
            problems.Add(Place.Of(root), "Give the picture a width and a height, in canvas units.");
        CheckIds(root);
        return root;
    }

    private XElement? Load(SourceFile file, HashSet<SourceFile> pasted)
    {
        var root = SourceXml.Load(file.Path, problems);
        if (root is not null)
        {
            // Compose goes first so that the steps below see whatever it puts in the root. Anchor
            // must run before this root is pasted elsewhere: only the children are pasted, and the
            // width and height that give a label its centre stay behind.
            hints.Compose(root, file.Name, problems);
            PictureLabels.Anchor(root);
        }

        // The pasted set is shared by the whole recursion and starts with the picture itself, so
        // files that include each other cannot loop. A repeated or missing include leaves null,
        // and its tag is simply removed.
        foreach (var include in root?.Descendants().Where(tag => tag.Name.LocalName == "include").ToList() ?? [])
        {
            // Each file is pasted once, so kits can build on one another without repeating their ids.
            var included = includes.Find(include, "href") is { } other && pasted.Add(other) ? Load(other, pasted) : null;
            include.ReplaceWith(included?.Elements().ToList().ConvertAll(SourceXml.Detach));
        }

        return root;
    }

    /// <summary>A picture's own width and height by its name; a part placed in many hints is read once.</summary>
    private static Func<string, Vector2?> SizesOf(Includes includes, Problems problems)
    {
        Dictionary<string, Vector2?> sizes = [];
        // A failed reading is kept as null too, so a broken part is loaded and reported once, not
        // for each hint that uses it.
        return name => sizes.TryGetValue(name, out var known) ? known : sizes[name] = SizeOf(includes.Named(name), problems);
    }

    private static Vector2? SizeOf(SourceFile? file, Problems problems) =>
        file is not null && SourceXml.Load(file.Path, problems) is { } root
            && float.TryParse(root.Attribute("width")?.Value, out var width) && float.TryParse(root.Attribute("height")?.Value, out var height)
            ? new Vector2(width, height)
            : null;

    /// <summary>The renderer passes over a dangling reference in silence, and the prop is simply not there.</summary>
    private void CheckIds(XElement root)
    {
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        Dictionary<string, XAttribute> ids = [];
        // The filter also fills the ids: the first holder of an id is stored, and a later one
        // fails TryAdd and is reported against it. This loop must finish before references are
        // looked up.
        foreach (var id in attributes.Where(attribute => attribute.Name == "id" && !ids.TryAdd(attribute.Value, attribute)))
            problems.Add(Place.Of(id), $"The id '{id.Value}' is already used at {Place.Of(ids[id.Value])}.");

        foreach (var attribute in attributes)
        {
            // An href, with or without a namespace prefix, must name an id in this picture:
            // '#lamp' looks for 'lamp', and a link to anything outside is reported. Other
            // attributes are searched for url(#…), which also covers a style with several.
            var named = attribute.Name.LocalName == "href"
                ? [attribute.Value.TrimStart('#')]
                : UrlReference.Matches(attribute.Value).Select(match => match.Groups[1].Value);
            foreach (var missing in named.Where(name => !ids.ContainsKey(name)))
                problems.Add(Place.Of(attribute), $"Nothing in this picture has the id '{missing}'.");
        }
    }

    private bool FindWords(XElement root)
    {
        var words = root.DescendantNodes().OfType<XText>().SelectMany(text => Words.Matches(text.Value), (text, match) => (text, key: match.Groups[1].Value)).ToList();
        foreach (var (text, key) in words.Where(word => !texts.ContainsKey(word.key)))
            problems.Add(Place.Of(text), $"There is no text '{key}'.");
        // Label mistakes are reported here, once, because Draw reads the labels again for each
        // language without a problems list.
        labels.Check(root, problems);
        return words.Count > 0 || PictureLabels.Any(root);
    }

    private string Translate(XElement root, ContentLanguage language)
    {
        // Draw replaces the label tags with paths, so it works on a copy; otherwise the next
        // language would find no labels left.
        if (PictureLabels.Any(root))
            labels.Draw(root = new XElement(root), language);
        var svg = root.ToString(SaveOptions.DisableFormatting);
        foreach (var (generic, face) in new[] { ("serif", FontFace.Serif), ("sans-serif", FontFace.Sans) })
            svg = svg.Replace($"font-family=\"{generic}\"", $"font-family=\"{string.Join(", ", FontFamilies.For(language.Language, face))}\"");
        // The words go into text that is already serialized, so they are escaped here: 'A & B'
        // must become 'A &amp; B' to stay valid XML. An unknown key, reported earlier, becomes
        // nothing.
        return Words.Replace(svg, match => SecurityElement.Escape(texts.GetValueOrDefault(match.Groups[1].Value)?.In(language) ?? ""));
    }
}
