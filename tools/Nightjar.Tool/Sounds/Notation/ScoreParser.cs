/*
 * Reads a score from top to bottom in a single pass, one keyword to a line, and throws at the
 * first mistake. Settings go straight into the score, rows of bars go to the section begun last,
 * and lines with no known keyword are tried as layers. A section must therefore be written before
 * a form or another section names it.
 */
using Nightjar.Tool.Sounds.Mixing;
using Nightjar.Tool.Sounds.Synthesis;

namespace Nightjar.Tool.Sounds.Notation;

/// <summary>Reads a score's settings, sections and layers. What the bars hold is left to the <see cref="Arranger"/>.</summary>
internal sealed class ScoreParser
{
    private readonly Score score = new();
    private readonly OrderedDictionary<string, Section> sections = [];

    public static Score Parse(string text)
    {
        var parser = new ScoreParser();
        foreach (var line in ScoreLine.Split(text))
        {
            parser.Read(line);
            // Each reader takes only the words it understands, so this is what catches misspelt
            // options and surplus words.
            line.ExpectEnd();
        }

        var score = parser.score;
        // Without a form, each section is played once, in the order written.
        if (score.Form.Count == 0)
            score.Form.AddRange(parser.sections.Values);
        if (score.Loop && score.Form.All(section => section.Bars == 0))
            throw new ScoreException(1, "A loop takes its length from its bars. Add a section.");
        return score;
    }

    private void Read(ScoreLine line)
    {
        switch (line.Take("a keyword"))
        {
            case "loop": score.Loop = true; break;
            case "tempo": score.Tempo = line.TakeNumber("the tempo", 30, 400); break;
            case "beats": score.BeatsPerBar = (int)line.TakeNumber("the beats in a bar", 1, 12); break;
            case "swing": score.Swing = line.TakeNumber("the swing", 0.5, 0.75); break;
            case "level": score.Level = line.TakeNumber("the level", -40, -6); break;
            case "room": score.Room = new Room(line.TakeNumber("the room's seconds", 0.1, 5), line.TakeNumber("the room's level", -40, 6)); break;
            case "mix": ReadMix(line); break;
            case "section": ReadSection(line); break;
            case "form": ReadForm(line); break;
            case [.. var name, ':']: ReadRow(name, line); break;
            // Must stay last, since it matches any word; LayerParser then refuses those that name
            // no wave.
            case var word: score.Layers.Add(LayerParser.Parse(word, line)); break;
        }
    }

    private void ReadMix(ScoreLine line)
    {
        var name = line.Take("a part");
        var part = FindPart(name, line);
        // The changed copy is stored in this score alone, leaving the band's own part as it was. A
        // later mix that gives only a pan keeps the gain set earlier.
        score.Parts[name] = part with { Gain = line.TakeGain() ?? part.Gain, Pan = line.TakePan() ?? part.Pan };
    }

    private void ReadSection(ScoreLine line)
    {
        // The option has to go before the name is taken, or "section like=A B" would name the
        // section "like=A". The new section is not yet listed here, so it cannot be modelled on
        // itself.
        var model = line.TakeOption("like") is { } like ? FindSection(like, line) : null;
        var name = line.Take("a name");
        if (!sections.TryAdd(name, new Section(model)))
            throw line.Error($"There is a section '{name}' already. Give this one another name.");
    }

    private void ReadForm(ScoreLine line)
    {
        // The form holds the section objects themselves, so a section may be repeated, and bars
        // added to it further down are still played. Several form lines follow on from one
        // another.
        while (!line.IsEmpty)
            score.Form.Add(FindSection(line.Take("a section"), line));
    }

    private void ReadRow(string name, ScoreLine line)
    {
        if (sections.Count == 0)
            throw line.Error("Start a section before writing bars.");
        // FindPart looks in the score first, so a mix given before the row is kept. Chords belong
        // to no player and must skip this lookup.
        if (name != Section.Chords)
            score.Parts[name] = FindPart(name, line);
        // Relies on the dictionary keeping the order of insertion. Each bar carries its line so
        // that the arranger can say where a mistake stands.
        sections.Values.Last().Append(name, line.TakeBars().Select(words => new Bar(line, words)));
    }

    private Section FindSection(string name, ScoreLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"Write the section '{name}' above this line.");

    // A digit after the name makes a second player of the same instrument.
    private Part FindPart(string name, ScoreLine line) =>
        score.Parts.GetValueOrDefault(name)
        ?? Band.Parts.GetValueOrDefault(name.TrimEnd('2', '3'))
        ?? throw line.Error($"Nobody plays '{name}'. Choose from: {string.Join(", ", Band.Parts.Keys.Order())}.");
}
