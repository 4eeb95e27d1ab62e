using Nightjar.Engine.Packages;
using Nightjar.Engine.Platform;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Templates;
using Nightjar.Game.Core.Content;
using Nightjar.Game.Core.Text;
using Nightjar.Game.Data;

namespace Nightjar.Tool.Walk;

/// <summary>
/// What the walker knows of a chapter before it plays it, read from the built tables and the chapter's template: which clues
/// and hypotheses there are to reach, and the answers to its questions. Nothing here comes from the saves.
/// </summary>
public sealed class Casebook
{
    private readonly Dictionary<string, GuessDataInfo> hypotheses;
    private readonly List<CloseCaseFlows> questions;

    private Casebook(int chapter, Dictionary<string, GuessDataInfo> hypotheses, HashSet<string> clues, List<CloseCaseFlows> questions)
    {
        (Chapter, this.hypotheses, Clues, this.questions) = (chapter, hypotheses, clues, questions);
        Reasons = new HashSet<string>(hypotheses.Values.SelectMany(guess => guess.GuessNeedReasons).SelectMany(need => need.ChoiceReasonIDS.Append(need.ReasonID)));
        People = questions.Select(step => step.GuessID).Where(IsPerson).ToHashSet();
    }

    public int Chapter { get; }

    public IReadOnlySet<string> Clues { get; }

    public IReadOnlyCollection<string> Hypotheses => hypotheses.Keys;

    /// <summary>Every reason that a slot of one of its maps offers.</summary>
    public IReadOnlySet<string> Reasons { get; }

    /// <summary>Those whom the closing may name.</summary>
    public IReadOnlySet<string> People { get; }

    /// <summary>The person that the closing names as the culprit.</summary>
    public string? Culprit => questions.Select(step => step.GuessID).LastOrDefault(IsPerson);

    /// <summary>Reads the tables that the running game has loaded, and the chapter's template from its package in the folder <paramref name="content"/>.</summary>
    public static Casebook Read(int chapter, World world, string content, string packageFolder)
    {
        var data = GameDataManager.Instance;
        var prefix = $"G{chapter}";
        var hypotheses = data.mGuessDataDic.Values
            .Where(guess => guess.GuessID.StartsWith(prefix, StringComparison.Ordinal) && guess.GuessID.Length == prefix.Length + 3 && guess.GuessID[prefix.Length..].All(char.IsAsciiDigit))
            .ToDictionary(guess => guess.GuessID);
        var questions = data.mCloseCaseDataDic.GetValueOrDefault($"CC100{chapter}")?.Flows ?? [];
        var mentioned = TemplateValues(chapter, world, content, packageFolder);
        var reasons = hypotheses.Values.SelectMany(guess => guess.GuessNeedReasons).Select(need => need.ReasonID).ToHashSet();

        // A clue is the chapter's when its template offers it, or when it leads to one of the chapter's hypotheses or to a
        // reason that one of them needs; and so is every clue that a paragraph of those gives, or of the paragraphs they lead to.
        var clues = data.clues.Clues
            .Where(clue => mentioned.Contains(clue.ID) || hypotheses.ContainsKey(clue.GuessID) || reasons.Contains(clue.ReasonID))
            .Select(clue => clue.ID)
            .ToHashSet();
        return new Casebook(chapter, hypotheses, Given(clues, mentioned), questions);
    }

    /// <summary>The clues, with those that their paragraphs and the paragraphs named give, followed as far as they lead.</summary>
    private static HashSet<string> Given(HashSet<string> clues, HashSet<string> paragraphs)
    {
        var data = GameDataManager.Instance;
        Queue<string> toRead = new(paragraphs.Concat(clues.Select(id => data.clues.GetClueById(id)?.ChatID ?? "")));
        HashSet<string> read = [];
        while (toRead.TryDequeue(out var id))
        {
            if (!read.Add(id) || data.m_ChatParagraphDic.GetValueOrDefault(id) is not { } paragraph)
                continue;
            toRead.Enqueue(paragraph.Call);
            foreach (var clue in paragraph.ClueIds().Where(clues.Add))
                toRead.Enqueue(data.clues.GetClueById(clue)?.ChatID ?? "");
        }

        return clues;
    }

    /// <summary>A casebook of given contents, for a chapter that has no tables of its own.</summary>
    public static Casebook Of(int chapter, IEnumerable<GuessDataInfo> hypotheses, IEnumerable<string> clues, IEnumerable<CloseCaseFlows> questions) =>
        new(chapter, hypotheses.ToDictionary(guess => guess.GuessID), [.. clues], [.. questions]);

    public bool Knows(string id) => Clues.Contains(id) || hypotheses.ContainsKey(id) || Reasons.Contains(id) || People.Contains(id);

    /// <summary>
    /// The reason that fits a slot, told by the reasons that its chooser offers; null when more than one slot offers those,
    /// since then only the slot that was opened tells.
    /// </summary>
    public string? ReasonFor(IReadOnlyCollection<string> offered)
    {
        var fits = hypotheses.Values.SelectMany(guess => guess.GuessNeedReasons)
            .Where(need => need.ChoiceReasonIDS.Count > 0 && offered.All(need.ChoiceReasonIDS.Contains))
            .Select(need => need.ReasonID)
            .Distinct()
            .Take(2)
            .ToList();
        return fits.Count == 1 ? fits[0] : null;
    }

    /// <summary>Whether the slot that needs <paramref name="reason"/> offers every one of these cards.</summary>
    public bool SlotOffers(string reason, IReadOnlyCollection<string> offered) =>
        hypotheses.Values.SelectMany(guess => guess.GuessNeedReasons)
            .Any(need => need.ReasonID == reason && need.ChoiceReasonIDS.Count > 0 && offered.All(need.ChoiceReasonIDS.Contains));

    /// <summary>The answer to the closing's question whose words are on screen.</summary>
    public string? AnswerTo(IEnumerable<string> words)
    {
        var shown = words.ToHashSet();
        return questions.FirstOrDefault(step => step.AskContent.Length > 0 && shown.Contains(LanguageManager.GetText(step.AskContent)))?.GuessID;
    }

    private static bool IsPerson(string id) => id.Contains("Role", StringComparison.Ordinal);

    private static HashSet<string> TemplateValues(int chapter, World world, string content, string packageFolder)
    {
        var name = $"Mission{chapter}";
        using var packages = new PackageStore(new FolderStore(content), packageFolder);
        if (packages.Open((name + nameof(AssetBundleNames.prefabs)).ToLowerInvariant())?.Load<Template>(name) is not { } template)
            return [];
        return
        [
            .. template.Inspect(world).Values.SelectMany(set => set.Value switch
            {
                string text => text.Split([';', ','], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                IEnumerable<string> texts => texts,
                _ => [],
            }),
        ];
    }
}
