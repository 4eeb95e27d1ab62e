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
        return left != right && right != Script.Hiragana;
    }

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

    private static bool IsWide(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Han,
    }
}
