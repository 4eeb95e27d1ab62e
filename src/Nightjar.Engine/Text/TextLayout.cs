using System.Text;

namespace Nightjar.Engine.Text;

/// <summary>A text broken into lines, with a place for every glyph.</summary>
public sealed class TextLayout
{
    // How far the baseline lies below the middle of a line, in font sizes: it centres capitals and Han characters alike.
    private const float BaselineDrop = 0.37f;
    private const float Slack = 0.01f;

    private readonly TextStyle style;
    private readonly bool wordsWhole;
    private readonly List<StyledCharacter> characters;
    private readonly List<Glyph> glyphs;
    private readonly List<Line> lines = [];

    private TextLayout(string text, TextStyle style, float maxWidth, bool wordsWhole = false)
    {
        this.style = style;
        this.wordsWhole = wordsWhole;
        characters = RichText.Parse(text, style.Rich);
        if (style.Language == TextLanguage.English)
            SpellOutEllipses(characters);
        glyphs = characters.ConvertAll(c => Fonts.GlyphFor(c.Character, style.Language, style.Face, style.Bold || c.Bold));
        for (var start = 0; start < characters.Count;)
            start = AddLine(start, maxWidth);
        Size = new Vector2(lines.Select(line => line.Width).DefaultIfEmpty().Max(), lines.Count * LineHeight);
    }

    public Vector2 Size { get; }

    public float FontSize => style.Size;

    /// <summary>Tags do not count.</summary>
    public int CharacterCount => characters.Count;

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>The text of each line, without tags.</summary>
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(characters[line.Start..line.End].Select(c => c.Character)));

    internal TextRun[] Runs => field ??= [.. lines.SelectMany(RunsOf)];

    private float LineHeight => style.Size * style.LineSpacing;

    public static TextLayout Create(string text, TextStyle style, float maxWidth) => new(text, style, maxWidth);

    /// <summary>
    /// As many lines as at <paramref name="maxWidth"/>, but as even as they will go, so that a title or a label never leaves one
    /// word or one character alone on its last line: "The show was / late" becomes "The show / was late". Chinese and Japanese
    /// may break between any two characters, so there the lines break only where a word ends, if that costs no extra line.
    /// </summary>
    public static TextLayout CreateBalanced(string text, TextStyle style, float maxWidth)
    {
        var best = Create(text, style, maxWidth);
        var lines = best.lines.Count;
        if (lines < 2 || best.CutsAWord)
            return best;

        var whole = new TextLayout(text, style, maxWidth, wordsWhole: true);
        var wordsWhole = whole.lines.Count == lines && !whole.CutsAWord;
        if (wordsWhole)
            best = whole;

        // Narrower never means fewer lines, so the narrowest width that keeps the count is found by halving.
        var (narrow, wide) = (best.Size.X / lines, best.Size.X);
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            var attempt = new TextLayout(text, style, middle, wordsWhole);
            if (attempt.lines.Count == lines && !attempt.CutsAWord)
                (best, wide) = (attempt, middle);
            else
                narrow = middle;
        }

        return best;
    }

    public bool Fits(Vector2 box) => !CutsAWord && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    /// <returns>Where the next line starts.</returns>
    private int AddLine(int start, float maxWidth)
    {
        var next = FindLineEnd(start, maxWidth);
        var end = next;
        while (end > start && LineBreaks.IsSpace(characters[end - 1].Character))
            end--;
        lines.Add(new Line(start, end, glyphs[start..end].Sum(glyph => glyph.Advance) * style.Size));
        return next;
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < characters.Count; i++)
        {
            var character = characters[i].Character;
            if (character.Value == '\n')
                return i + 1;
            if (i > start && IsBreak(characters[i - 1].Character, character))
                lastBreak = i;

            width += glyphs[i].Advance * style.Size;
            if (width <= maxWidth + Slack || i == start || LineBreaks.IsSpace(character))
                continue;
            CutsAWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }

        return characters.Count;
    }

    private bool IsBreak(Rune before, Rune after) =>
        LineBreaks.IsAllowedBetween(before, after) && (!wordsWhole || LineBreaks.IsWordEnd(before, after, style.Language));

    private IEnumerable<TextRun> RunsOf(Line line, int row)
    {
        var x = (Size.X - line.Width) * style.Alignment;
        for (int start = line.Start, end = start; start < line.End; start = end)
        {
            List<float> lefts = [];
            for (; end < line.End && AreDrawnAlike(start, end); end++)
            {
                lefts.Add(x);
                x += glyphs[end].Advance * style.Size;
            }

            yield return new TextRun
            {
                FirstCharacter = start,
                Typeface = glyphs[start].Typeface,
                Size = style.Size,
                Italic = characters[start].Italic,
                Color = characters[start].Color,
                Glyphs = [.. glyphs[start..end].Select(glyph => glyph.Id)],
                Lefts = [.. lefts],
                Baseline = (row + 0.5f) * LineHeight + BaselineDrop * style.Size,
            };
        }
    }

    /// <summary>
    /// Our fonts for Latin text are cut for Chinese and Japanese, and draw "…" as three dots raised to the middle of the line, as
    /// those languages want it. English wants them on the baseline, which its own full stops are.
    /// </summary>
    private static void SpellOutEllipses(List<StyledCharacter> characters)
    {
        for (var i = characters.Count - 1; i >= 0; i--)
        {
            if (characters[i].Character.Value == '…')
            {
                var stop = characters[i] with { Character = new Rune('.') };
                characters[i] = stop;
                characters.InsertRange(i, [stop, stop]);
            }
        }
    }

    private bool AreDrawnAlike(int a, int b) =>
        glyphs[a].Typeface == glyphs[b].Typeface && characters[a].Italic == characters[b].Italic && characters[a].Color == characters[b].Color;

    private readonly record struct Line(int Start, int End, float Width);
}
