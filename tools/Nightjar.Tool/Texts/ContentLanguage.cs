/*
 * Ties each language's source code to the game's own value and a picture suffix.
 */
using Nightjar.Engine.Text;

namespace Nightjar.Tool.Texts;

/// <summary>A language as the sources and the command line spell it.</summary>
public sealed record ContentLanguage(string Code, TextLanguage Language, string PictureSuffix)
{
    public static ContentLanguage English { get; } = new("en", TextLanguage.English, "_en");

    public static ContentLanguage Chinese { get; } = new("zh", TextLanguage.Chinese, "_cn");

    public static ContentLanguage Japanese { get; } = new("ja", TextLanguage.Japanese, "_jp");

    /// <summary>
    /// Must stay below the three languages: static initialisers run in textual order, and above
    /// them this list would hold nulls.
    /// </summary>
    public static IReadOnlyList<ContentLanguage> All { get; } = [English, Chinese, Japanese];
}
