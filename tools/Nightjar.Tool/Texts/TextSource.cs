/*
 * Collects the texts of many YAML files into one dictionary, in the order they are read. ReadAll
 * takes each key of a file's top mapping, and ReadVersions the languages below it; both go through
 * Pairs, which reports a node of the wrong shape and yields nothing for it.
 */
using Nightjar.Tool.Build;
using YamlDotNet.RepresentationModel;

namespace Nightjar.Tool.Texts;

/// <summary>Reads texts written as a key with its languages below it.</summary>
internal static class TextSource
{
    private const string Form = "Write a key, and below it one line each for en, zh and ja; put quotes round a text that starts with { or holds \": \".";

    public static OrderedDictionary<string, TextEntry> ReadAll(IEnumerable<SourceFile> files, Problems problems)
    {
        OrderedDictionary<string, TextEntry> texts = [];
        foreach (var file in files)
        {
            foreach (var (key, languages) in Pairs(SourceYaml.Load(file.Path, problems), file, problems))
            {
                var entry = new TextEntry(key.ToString(), new Place(file.Path, key.Start.Line), ReadVersions(languages, file, problems));
                // The first text with a key wins; a later one is reported and left out.
                if (!texts.TryAdd(entry.Key, entry))
                    problems.Add(entry.Place, $"The key '{entry.Key}' is already used at {texts[entry.Key].Place}.");
            }
        }

        return texts;
    }

    private static Dictionary<ContentLanguage, (string, Place)> ReadVersions(YamlNode languages, SourceFile file, Problems problems)
    {
        Dictionary<ContentLanguage, (string, Place)> versions = [];
        foreach (var (code, text) in Pairs(languages, file, problems))
        {
            var place = new Place(file.Path, code.Start.Line);
            // An unknown code such as 'fr', or a nested value, is reported and skipped; the entry
            // stays, and TextEntry.In gives "" for the language it lacks.
            if (text is YamlScalarNode && ContentLanguage.All.FirstOrDefault(language => language.Code == code.ToString()) is { } language)
                versions[language] = (text.ToString(), place);
            else
                problems.Add(place, Form);
        }

        return versions;
    }

    private static IEnumerable<KeyValuePair<YamlNode, YamlNode>> Pairs(YamlNode? node, SourceFile file, Problems problems)
    {
        // Null passes without a word: the file was empty, or Load has already reported it.
        if (node is not (null or YamlMappingNode))
            problems.Add(new Place(file.Path, node.Start.Line), Form);
        return node as YamlMappingNode ?? [];
    }
}
