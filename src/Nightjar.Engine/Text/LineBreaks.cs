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

    /// <summary>A no-break space is not one.</summary>
    public static bool IsSpace(Rune character) => character.Value is ' ' or '\u3000' or '\n';

    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWide(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
