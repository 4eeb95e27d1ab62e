namespace Nightjar.Engine.Text;

/// <summary>The system fonts to try, best first: Linux's, then those of Windows and macOS.</summary>
public static class FontFamilies
{
    private static readonly string[] ChineseSans = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] ChineseSerif = ["Noto Serif CJK SC", "SimSun", "Songti SC"];
    private static readonly string[] JapaneseSans = ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"];
    private static readonly string[] JapaneseSerif = ["Noto Serif CJK JP", "Yu Mincho", "Hiragino Mincho ProN"];

    // The Japanese cut of Noto has narrow quotation marks; the Chinese one makes them a full square wide.
    private static readonly string[] LatinSans = [JapaneseSans[0], "Segoe UI", "Helvetica Neue"];
    private static readonly string[] LatinSerif = [JapaneseSerif[0], "Georgia"];
    private static readonly string[] Symbols = ["Segoe UI Symbol", "Apple Symbols"];

    public static IEnumerable<string> For(TextLanguage language, FontFace face)
    {
        var (sans, serif) = language switch
        {
            TextLanguage.Chinese => (ChineseSans, ChineseSerif),
            TextLanguage.Japanese => (JapaneseSans, JapaneseSerif),
            _ => (LatinSans, LatinSerif),
        };
        return [.. face == FontFace.Serif ? serif : [], .. sans, .. JapaneseSans, .. ChineseSans, .. Symbols];
    }
}
