using System.Text;

namespace Nightjar.Engine.Text;

/// <summary>A text broken into lines, with a place for every glyph.</summary>
public sealed class TextLayout
{
    // How far the baseline lies below the middle of a line, in font sizes: it centres capitals and Han characters alike.
    private const float BaselineDrop = 0.37f;
    private const float Slack = 0.01f;

    private readonly TextStyle style;
    private readonly Breaks breaks;
    private readonly List<StyledCharacter> characters;
    private readonly List<Rune> runes;
    private readonly List<Glyph> glyphs;
    private readonly List<Line> lines = [];

    private TextLayout(string text, TextStyle style, float maxWidth, Breaks breaks = Breaks.Anywhere)
    {
        this.style = style;
        this.breaks = breaks;
        characters = RichText.Parse(text, style.Rich);
        if (style.Language == TextLanguage.English)
            SpellOutEllipses(characters);
        runes = characters.ConvertAll(c => c.Character);
        glyphs = characters.ConvertAll(c => Fonts.GlyphFor(c.Character, style.Language, style.Face, style.Bold || c.Bold));
        for (var start = 0; start < characters.Count;)
            start = AddLine(start, maxWidth);
        KeepCompanyOnTheLastLine();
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
    /// may break between any two characters, so there the lines break at the best places that cost no extra line: after a stop,
    /// else where a phrase ends, else where a word does.
    /// </summary>
    public static TextLayout CreateBalanced(string text, TextStyle style, float maxWidth)
    {
        var best = Create(text, style, maxWidth);
        var lines = best.lines.Count;
        if (lines < 2 || best.CutsAWord)
            return best;

        var breaks = Breaks.Anywhere;
        foreach (var only in (Breaks[])[Breaks.AfterStops, Breaks.BetweenPhrases, Breaks.BetweenWords])
        {
            var attempt = new TextLayout(text, style, maxWidth, only);
            if (attempt.lines.Count == lines && !attempt.CutsAWord)
            {
                (best, breaks) = (attempt, only);
                break;
            }
        }

        // Narrower never means fewer lines, so the narrowest width that keeps the count is found by halving.
        var (narrow, wide) = (best.Size.X / lines, best.Size.X);
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            var attempt = new TextLayout(text, style, middle, breaks);
            if (attempt.lines.Count == lines && !attempt.CutsAWord)
                (best, wide) = (attempt, middle);
            else
                narrow = middle;
        }

        return best;
    }

    public bool Fits(Vector2 box) => !CutsAWord && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    /// <returns>Where the next line starts.</returns>
    private int AddLine(int start, float maxWidth) => AddLineTo(start, FindLineEnd(start, maxWidth));

    private int AddLineTo(int start, int next)
    {
        var end = next;
        while (end > start && LineBreaks.IsSpace(characters[end - 1].Character))
            end--;
        lines.Add(new Line(start, end, glyphs[start..end].Sum(glyph => glyph.Advance) * style.Size));
        return next;
    }

    /// <summary>
    /// One Chinese or Japanese character alone on the last line, with its stop or without, looks dropped there: the line above
    /// gives it the character before, or as many as the rules of breaking ask (很可|悲。 becomes 很|可悲。).
    /// </summary>
    private void KeepCompanyOnTheLastLine()
    {
        if (lines.Count < 2 || style.Language == TextLanguage.English)
            return;
        var (above, last) = (lines[^2], lines[^1]);
        var letters = characters[last.Start..last.End].Count(c => !LineBreaks.ClingsToWhatPrecedes(c.Character));
        if (letters != 1 || !LineBreaks.IsWide(characters[last.Start].Character) || runes[above.End..last.Start].Contains(new Rune('\n')))
            return;

        for (var at = last.Start - 1; at > above.Start + 1; at--)
        {
            if (!IsBreak(at))
                continue;
            lines.RemoveRange(lines.Count - 2, 2);
            AddLineTo(above.Start, at);
            AddLineTo(at, characters.Count);
            return;
        }
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < characters.Count; i++)
        {
            var character = characters[i].Character;
            if (character.Value == '\n')
                return i + 1;
            if (i > start && IsBreak(i))
                lastBreak = i;

            width += glyphs[i].Advance * style.Size;
            if (width <= maxWidth + Slack || i == start || LineBreaks.IsSpace(character))
                continue;
            CutsAWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }

        return characters.Count;
    }

    /// <summary>Whether a line may end before character <paramref name="at"/>.</summary>
    private bool IsBreak(int at)
    {
        var (before, after) = (runes[at - 1], runes[at]);
        return LineBreaks.IsAllowedBetween(before, after) && breaks switch
        {
            Breaks.AfterStops => LineBreaks.IsStop(runes, at, style.Language),
            Breaks.BetweenPhrases => LineBreaks.IsPhraseEnd(runes, at, style.Language),
            Breaks.BetweenWords => LineBreaks.IsWordEnd(before, after, style.Language),
            _ => true,
        };
    }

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

    /// <summary>Where a line may end, from anywhere the languages allow to only the best of those places.</summary>
    private enum Breaks
    {
        Anywhere,
        BetweenWords,
        BetweenPhrases,
        AfterStops,
    }
}
