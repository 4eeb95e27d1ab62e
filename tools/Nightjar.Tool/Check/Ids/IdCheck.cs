/*
 * Compares what the content and code ask for with what the content provides and what the owed
 * lists excuse, matching by kind and id together. It reports in three directions: requests that
 * nothing meets, guide markers that nothing starts, and debts that are already paid or that nobody
 * asks for.
 */
using Nightjar.Engine.Templates;
using Nightjar.Game;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Check.Ids;

/// <summary>Whatever is asked for by id exists, or is owed by a chapter that is not yet written.</summary>
internal static class IdCheck
{
    public static void Run(ContentSources sources, List<TemplateReport> templates, IEnumerable<Mention> askedByCode, Problems problems, TextWriter summary)
    {
        var provided = ContentIds.Provided(sources, templates).ToLookup(mention => mention.Thing);
        // Blank ids are dropped on this side only, since an unset field asks for nothing.
        var asked = ContentIds.AskedFor(sources, templates).Concat(askedByCode).Where(NamesSomething).ToLookup(mention => mention.Thing);
        var owed = sources.OwedLists.SelectMany(file => OwedList.Read(file, sources, problems, summary)).ToLookup(mention => mention.Thing);

        // Reports each place that asks, so one missing id used in three rows gives three problems.
        foreach (var missing in asked.Where(thing => !provided.Contains(thing.Key) && !owed.Contains(thing.Key)).SelectMany(thing => thing))
            problems.Add(missing.Place, $"There is no {missing}; {missing.Kind.Remedy}.");

        foreach (var marker in provided.SelectMany(thing => thing).Where(mention => mention.Kind == IdKind.Guide && !asked.Contains(mention.Thing)))
            problems.Add(marker.Place, $"No code starts the {marker}; take it off this GuideStep.");

        foreach (var debt in owed.SelectMany(thing => thing))
        {
            // A lookup gives an empty sequence for an unknown key, so an unpaid debt falls through
            // to the second test.
            if (provided[debt.Thing].FirstOrDefault() is { } paid)
                problems.Add(debt.Place, $"The {debt} exists by now, at {paid.Place}; strike it off.");
            else if (!asked.Contains(debt.Thing))
                problems.Add(debt.Place, $"Nothing asks for the {debt}; strike it off.");
        }
    }

    private static bool NamesSomething(Mention mention) => mention.Kind == IdKind.Paragraph ? GameFactory.IsParagraphId(mention.Id) : mention.Id.Length > 0;
}
