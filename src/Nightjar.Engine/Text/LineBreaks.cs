using System.Globalization;
using System.Text;

namespace Nightjar.Engine.Text;

/// <summary>
/// Where a line may end. English breaks after spaces and hyphens. Chinese and Japanese break between any two characters,
/// except before closing punctuation and small kana, and after opening brackets.
/// </summary>
internal static class LineBreaks
{
    private const string NeverStartsLine =
        ",.!?:;)]}%’”…‥—、。，．！？：；）］｝」』】》〉〕・ー〜～々％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverEndsLine = "([{‘“（［｛「『【《〈〔";

    private const string Stops = ".,!?;:。．！？、，；：…‥";

    // Chinese: what a phrase ends with, what begins one, and the counters that close a number ("一次", "三声").
    private const string ChineseEndings = "的了着过吗呢吧";
    private const string ChineseOpenings = "是让从把被";
    private const string ChineseBeforeShi = "但还就于可总只要若凡倒真不也都";
    private const string ChineseBeforeCong = "自服随听";
    private const string ChineseCounters = "次个声张件条只位句遍天年点回份封本根段场种";
    private const string ChineseNumbers = "一二三四五六七八九十两几每这那哪某同半";

    // Japanese: the particles that close a noun, one kana or two.
    private const string JapaneseParticles = "はがをにでとのへもや";
    private static readonly string[] JapaneseLongParticles = ["から", "まで", "より"];

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsOneOf(after, NeverStartsLine) || IsOneOf(before, NeverEndsLine))
            return false;
        return IsWide(before) || IsWide(after) || (before.Value is '-' or '—' or '…' && Rune.IsLetter(after));
    }

    /// <summary>
    /// Whether a break allowed here also falls between words. Chinese and Japanese do not space their words, but Japanese changes
    /// script at most of its seams: a word of Han or katakana begins where kana ends, as in 目覚まし|時計, while the kana that follow
    /// Han belong to it, as in 目覚|まし. Chinese has only its punctuation, and 的, which ends what describes the word after it.
    /// </summary>
    public static bool IsWordEnd(Rune before, Rune after, TextLanguage language)
    {
        if ((!IsWide(before) && !IsWide(after)) || IsSpace(before) || IsPunctuation(before) || IsOneOf(after, NeverEndsLine))
            return true;
        if (language == TextLanguage.Chinese)
            return before.Value == '的';
        var (left, right) = (ScriptOf(before), ScriptOf(after));
        // The polite お and ご belong to the word after them, as in お|話 read as one word.
        if (before.Value is 'お' or 'ご' && right == Script.Han)
            return false;
        return left != right && right != Script.Hiragana;
    }

    /// <summary>
    /// Whether a break before <paramref name="at"/> ends a phrase, which in Chinese and Japanese reads far better than a break
    /// between two words of one: after a particle that closes a noun (去年の|春に), before a word that opens a clause (十一点是什么|让它响),
    /// or after a number's counter (哪一次|讲话). Spaced text ends a phrase at every space.
    /// </summary>
    public static bool IsPhraseEnd(IReadOnlyList<Rune> text, int at, TextLanguage language)
    {
        var (before, after) = (text[at - 1], text[at]);
        if (IsStop(text, at, language) || IsSpace(before) || IsOneOf(after, NeverEndsLine))
            return true;
        Rune Back(int steps) => at - steps >= 0 ? text[at - steps] : new Rune(' ');
        if (language == TextLanguage.Chinese)
        {
            return IsOneOf(before, ChineseEndings)
                || (IsOneOf(after, ChineseOpenings) && !(after.Value == '是' && IsOneOf(before, ChineseBeforeShi))
                    && !(after.Value == '从' && IsOneOf(before, ChineseBeforeCong)))
                || (IsOneOf(before, ChineseCounters) && IsOneOf(Back(2), ChineseNumbers));
        }

        if (ScriptOf(after) == Script.Hiragana)
            return false;
        if (IsOneOf(before, JapaneseParticles) && ClosesANoun(Back(2)))
            return true;
        return JapaneseLongParticles.Any(particle => Back(2).Value == particle[0] && before.Value == particle[1] && ClosesANoun(Back(3)));

        static bool ClosesANoun(Rune character) => ScriptOf(character) is Script.Han or Script.Katakana;
    }

    /// <summary>
    /// Whether a break before <paramref name="at"/> follows a stop, or the bracket that closes one. In English that is the space after
    /// the stop ("a closer look. | The lab"); in Chinese and Japanese a space or a run of Latin letters is as good a place as a stop.
    /// </summary>
    public static bool IsStop(IReadOnlyList<Rune> text, int at, TextLanguage language)
    {
        var last = at - 1;
        var spaced = language == TextLanguage.English;
        while (spaced && last > 0 && IsSpace(text[last]))
            last--;
        while (last > 0 && IsOneOf(text[last], "）」』】》〉〕”’)") && !IsSpace(text[last - 1]))
            last--;
        return IsOneOf(text[last], Stops) || (!spaced && (IsSpace(text[at - 1]) || (!IsWide(text[at - 1]) && !IsWide(text[at]))));
    }

    /// <summary>Punctuation that may not start a line, which keeps to the character before it.</summary>
    public static bool ClingsToWhatPrecedes(Rune character) => IsOneOf(character, NeverStartsLine);

    public static bool IsWide(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>A no-break space is not one.</summary>
    public static bool IsSpace(Rune character) => character.Value is ' ' or '\u3000' or '\n';

    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsPunctuation(Rune character) => Rune.GetUnicodeCategory(character) is
        UnicodeCategory.OtherPunctuation or UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.DashPunctuation;

    private static Script ScriptOf(Rune character) => character.Value switch
    {
        >= 0x3040 and <= 0x309F => Script.Hiragana,
        (>= 0x30A0 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
        0x3005 or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF) => Script.Han,
        _ => Script.Other,
    };

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Han,
    }
}
