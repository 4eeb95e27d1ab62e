/*
 * Scans the text once from the front, consuming either a whole recognised tag or one character per
 * step. Tags produce no output; they change the bold and italic flags and the colour stack, which
 * are copied into each character that follows.
 */
using System.Text;
using Nightjar.Engine.Rendering;

namespace Nightjar.Engine.Text;

/// <summary>Reads the tags <c>b</c>, <c>i</c> and <c>color=#rrggbb</c>. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    private const string ColorTag = "color=";

    public static List<StyledCharacter> Parse(ReadOnlySpan<char> text, bool readTags = true)
    {
        List<StyledCharacter> characters = new(text.Length);
        Stack<Color> colors = new();
        var (bold, italic) = (false, false);
        while (!text.IsEmpty)
        {
            // If Apply refuses the tag, only its "<" is taken as a character, and scanning resumes
            // right behind it.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var close && Apply(text[1..close]))
            {
                text = text[(close + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length one, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value == '\n' || !Rune.IsControl(character))
                characters.Add(new StyledCharacter(character, bold, italic, colors.Count > 0 ? colors.Peek() : null));
        }

        return characters;

        bool Apply(ReadOnlySpan<char> tag)
        {
            // Bold and italic are flags, not counts: one "/b" ends any number of "b" tags. Colours
            // nest, and a "/color" with none open stays as text.
            if (tag is "b" or "/b")
                bold = tag is "b";
            else if (tag is "i" or "/i")
                italic = tag is "i";
            else if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..], out var color))
                colors.Push(color);
            else
                return tag is "/color" && colors.TryPop(out _);
            return true;
        }
    }
}
