/*
 * Checks the wording of texts and dialogue lines, without running the game. Each entry must have a
 * version in every language, and each version must carry the placeholders found in any of the
 * others and use only characters that the fonts cover for that language. Literal label texts in
 * templates are checked for characters alone, as English.
 */
using System.Text.RegularExpressions;
using Nightjar.Engine.Templates;
using Nightjar.Engine.Text;
using Nightjar.Engine.Ui;
using Nightjar.Tool.Build;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Check;

/// <summary>Every text exists in every language, with the same placeholders, in characters that our fonts have.</summary>
internal static partial class TextCheck
{
    /// <summary>
    /// Matches "{0}" and "&lt;%name&gt;", but not a number with a format, such as "{0:N}".
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|<%\w+>")]
    private static partial Regex Placeholder { get; }

    public static void Run(ContentSources sources, IEnumerable<TemplateReport> templates, Problems problems)
    {
        foreach (var text in sources.Texts.Values.Concat(sources.Lines.Select(line => line.Text)))
            CheckLanguages(text, problems);

        // The game keeps lines and texts in one dictionary.
        foreach (var line in sources.Lines.Select(line => line.Text).Where(line => sources.Texts.ContainsKey(line.Key)))
            problems.Add(line.Place, $"This line's id '{line.Key}' is also the key of the text at {sources.Texts[line.Key].Place}; rename that text.");

        foreach (var (where, field, value) in templates.SelectMany(report => report.Values))
        {
            if (field.DeclaringType == typeof(Label) && value is string literal)
                CheckGlyphs(literal, ContentLanguage.English, Place.Of(where), problems);
        }
    }

    private static void CheckLanguages(TextEntry text, Problems problems)
    {
        // No language is the model: the set is the union of all versions. If one has {0} and {1}
        // and another only {0}, the second is reported as lacking {1}.
        var placeholders = text.Versions.Values.SelectMany(version => Placeholder.Matches(version.Text)).Select(match => match.Value).ToHashSet();
        foreach (var language in ContentLanguage.All)
        {
            // An absent version is reported once and skipped, rather than again for each
            // placeholder.
            if (text.In(language).Length == 0)
            {
                problems.Add(text.Place, $"The text '{text.Key}' has no {language.Code} version.");
                continue;
            }

            var (version, place) = text.Versions[language];
            foreach (var missing in placeholders.Where(placeholder => !version.Contains(placeholder)))
                problems.Add(place, $"The {language.Code} version of '{text.Key}' lacks the placeholder {missing}.");
            CheckGlyphs(version, language, place, problems);
        }
    }

    private static void CheckGlyphs(string text, ContentLanguage language, Place place, Problems problems)
    {
        // Goes by runes, so that a character stored as a surrogate pair is looked up whole. A line
        // break needs no glyph.
        foreach (var character in text.EnumerateRunes().Where(character => character.Value != '\n' && !Fonts.Cover(character, language.Language)))
            problems.Add(place, $"None of our fonts has '{character}' (U+{character.Value:X4}).");
    }
}
