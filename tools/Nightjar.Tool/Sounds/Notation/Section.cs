namespace Nightjar.Tool.Sounds.Notation;

/// <summary>A stretch of music: a row of bars for the chords and for each part. Short rows repeat to fill it.</summary>
/// <param name="model">The section that lends whichever rows this one does not write.</param>
internal sealed class Section(Section? model)
{
    public const string Chords = "chords";

    private readonly Dictionary<string, List<Bar>> rows = [];

    public int Bars => RowNames.Select(name => Row(name)!.Count).DefaultIfEmpty().Max();

    private IEnumerable<string> RowNames => rows.Keys.Union(model?.RowNames ?? []);

    public void Append(string name, IEnumerable<Bar> bars) => rows[name] = [.. rows.GetValueOrDefault(name, []), .. bars];

    /// <summary>What a row holds in each bar of the section: null all through where there is no such row.</summary>
    public IEnumerable<Bar?> Fill(string name)
    {
        var row = Row(name);
        if (row is not null && Bars % row.Count != 0)
            throw row[^1].Line.Error($"The {row.Count} bars of '{name}' do not fill a section of {Bars}. Add or remove bars.");
        return Enumerable.Range(0, Bars).Select(i => row?[i % row.Count]);
    }

    private List<Bar>? Row(string name) => rows.GetValueOrDefault(name) ?? model?.Row(name);
}
