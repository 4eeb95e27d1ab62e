using Nightjar.Game;
using Nightjar.Game.Data;
using Nightjar.Tool.Scripts;

namespace Nightjar.Tool.Check.Cases;

/// <summary>
/// What a player of the chapter can come to own: everything that its template, the game's code, the paragraphs that these start
/// and the clues that these grant hand over, followed until nothing new turns up. Each is kept with the first place that grants it.
/// </summary>
internal sealed class Reach
{
    private readonly IReadOnlyDictionary<string, Paragraph> paragraphs;
    private readonly Dictionary<string, Clue> clues;
    private readonly Dictionary<string, GuessDataInfo> guesses;
    private readonly Queue<Action> waiting = [];

    public Reach(ChapterCase chapter, IReadOnlyDictionary<string, Paragraph> paragraphs, IEnumerable<Grant> starts)
    {
        this.paragraphs = paragraphs;
        clues = chapter.Clues.ToDictionary(row => row.Clue.ID, row => row.Clue);
        guesses = chapter.Guesses.ToDictionary(row => row.Guess.GuessID, row => row.Guess);
        foreach (var start in starts)
            Add(start);
        while (waiting.TryDequeue(out var next))
            next();
    }

    public Dictionary<string, Place> Paragraphs { get; } = [];

    public Dictionary<string, Place> Clues { get; } = [];

    public Dictionary<string, Place> Reasons { get; } = [];

    public Dictionary<string, Place> Guesses { get; } = [];

    /// <summary>In the order in which they are first met.</summary>
    public OrderedDictionary<string, Place> Roles { get; } = [];

    private void Add(Grant grant)
    {
        var (kind, id, place) = grant;
        if (!(kind == Grant.Paragraph ? GameFactory.IsParagraphId(id) : id is not ("" or "0")) || !Owned(kind).TryAdd(id, place))
            return;
        if (kind == Grant.Paragraph && paragraphs.TryGetValue(id, out var paragraph))
            waiting.Enqueue(() => Follow(paragraph));
        else if (kind == Grant.Clue && clues.TryGetValue(id, out var clue))
            waiting.Enqueue(() => Follow(clue, place));
        else if (kind == Grant.Guess && guesses.TryGetValue(id, out var guess))
            waiting.Enqueue(() => Follow(guess, place));
    }

    private void Follow(Paragraph paragraph)
    {
        var (row, place) = (paragraph.Row, paragraph.Place);
        foreach (var role in row.RoleIds())
            Add(new(Grant.Role, role, place));
        Add(new(Grant.Guess, row.GuessID, place));
        Add(new(Grant.Paragraph, row.Call, place));
        foreach (var clue in row.ClueIds())
            Add(new(Grant.Clue, clue, place));
    }

    // Analysing a clue yields its reason, perhaps a hypothesis, and a remark.
    private void Follow(Clue clue, Place place)
    {
        Add(new(Grant.Reason, clue.ReasonID, place));
        Add(new(Grant.Guess, clue.GuessID, place));
        Add(new(Grant.Paragraph, clue.ChatID, place));
    }

    // A wrong choice on a hypothesis's map draws a remark, which may hand something over too.
    private void Follow(GuessDataInfo guess, Place place)
    {
        foreach (var slot in guess.GuessNeedReasons)
            Add(new(Grant.Paragraph, slot.CReasonErrChatID, place));
    }

    private IDictionary<string, Place> Owned(string kind) => kind switch
    {
        Grant.Paragraph => Paragraphs,
        Grant.Clue => Clues,
        Grant.Reason => Reasons,
        Grant.Guess => Guesses,
        _ => Roles,
    };
}

/// <summary>Something handed over, and where.</summary>
internal sealed record Grant(string Kind, string Id, Place Place)
{
    public const string Paragraph = "paragraph";
    public const string Clue = "clue";
    public const string Reason = "reason";
    public const string Guess = "hypothesis";
    public const string Role = "character";
}
