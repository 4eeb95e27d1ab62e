using Nightjar.Engine.Input;
using Nightjar.Engine.Scene;
using Nightjar.Game.Casework;

namespace Nightjar.Tool.Walk;

/// <summary>
/// Picks the next move from what is on screen: the lesson's hole first, then the dialogue, then answers that the casebook
/// knows to be right, then whatever on this screen has been tried least, and ways out only when nothing else is new.
/// With a chance it shuffles the order, gives wrong answers, taps at random and clicks twice.
/// </summary>
public sealed class Chooser(Casebook casebook, Random? chance, bool review)
{
    private const double StrayChance = 0.05, TwiceChance = 0.07, WrongChance = 0.3;
    private const int AnswerTries = 3;

    private readonly Dictionary<(string Screen, string Spot), int> tries = [];
    private readonly Dictionary<string, int> triesAnywhere = [];
    private readonly HashSet<string> wrongGiven = [];

    // The reason that the slot tapped last expects, as its card on the map says: two slots may offer the same cards.
    private string? openSlot;

    /// <summary>Clues and hypotheses that the walk has seen reached, which are no longer news.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <returns>Null when nothing on screen may be tapped.</returns>
    public Move? Choose(Sight sight)
    {
        if (chance?.NextDouble() < StrayChance && Stray(sight) is { } stray)
            return stray;

        var choice = sight.Hole is { } hole
            ? new Move.Tap(hole, Why: "the lesson")
            : sight.Spots.Where(spot => !Taste.IsForbidden(spot))
                .Select(spot => (Spot: spot, Score: Score(sight, spot, out var why), Why: why))
                .OrderByDescending(each => each.Score + (chance?.NextDouble() * 3 ?? 0))
                .Select(each => new Move.Tap(each.Spot, Why: each.Why))
                .FirstOrDefault();
        if (choice is null)
            return null;

        // A slot that holds its reason already, as on a proven map, asks nothing. The lesson opens a slot through its hole.
        if (SlotUnder(choice) is { } slot)
            openSlot = slot.IsRight ? "" : slot.RightId;
        tries[(sight.Signature, choice.Spot.Path)] = Tries(sight, choice.Spot) + 1;
        triesAnywhere[choice.Spot.Path] = triesAnywhere.GetValueOrDefault(choice.Spot.Path) + 1;
        return choice with { Twice = chance?.NextDouble() < TwiceChance };
    }

    private double Score(Sight sight, Spot spot, out string why)
    {
        var tried = Tries(sight, spot);
        // Worn out, a spot still comes before anything that leads away from the case.
        var novelty = Math.Max(-150, (-4.0 * tried) - triesAnywhere.GetValueOrDefault(spot.Path));
        why = "";
        if (spot.IsUnder("Window_Chat"))
        {
            why = "the dialogue";
            return 100 + novelty;
        }

        if (review && ReviewStep(spot, tried) is { } step)
        {
            why = "the review";
            return step;
        }

        if (sight.Key is { } key && spot.Element.Parent == key.Parent)
        {
            if (spot.Element != key && chance?.NextDouble() < WrongChance && wrongGiven.Add(sight.Signature + spot.Path))
            {
                why = "a wrong digit on purpose";
                return 90;
            }

            why = spot.Element == key ? "the code" : "";
            return (spot.Element == key ? 60 : -40) + novelty;
        }

        // Pinning the picked card is right only when it is the one that the open slot expects; a seed picks wrong cards itself.
        if (spot.Name == "Confirm" && ChooserOf(spot) is { } pop)
        {
            var isPinRight = pop.m_SelectItem?.m_ReasonID is { } picked && picked == openSlot;
            why = isPinRight ? "the answer" : "";
            return (isPinRight || chance is not null ? 55 : -40) + novelty;
        }

        if (Answer(sight, spot) is { } right)
        {
            var isRight = right == spot.Id;
            if (!isRight && chance?.NextDouble() < WrongChance && wrongGiven.Add(sight.Signature + spot.Path))
            {
                why = "a wrong answer on purpose";
                return 90;
            }

            // A right card that was picked a few times and led nowhere is not taken for the way on.
            if (isRight && tried >= AnswerTries)
                return novelty;
            why = isRight ? "the answer" : "";
            return (isRight ? 60 : -40) + novelty;
        }

        if (sight.Marker is { } marker && spot.Element.CanvasRect.Contains(marker))
        {
            why = "the marker";
            return 50 + novelty;
        }

        if (spot.Id is { } id && casebook.Clues.Contains(id) && !Reached.Contains(id))
        {
            why = "a new clue";
            return 40 + novelty;
        }

        if (Taste.IsInAside(spot))
            return Taste.IsWayOut(spot) ? 20 + novelty : -400 + novelty;
        if (Taste.IsWayOut(spot))
            return -10 + novelty;
        if (Taste.IsWayOn(spot))
            return 5 + novelty;
        return Taste.IsAside(spot) ? -400 + novelty : novelty;
    }

    /// <summary>The way from the office's cabinet of closed cases into a replay of the chapter: its file is picked once, then replayed.</summary>
    private double? ReviewStep(Spot spot, int tried) => spot.Name switch
    {
        "Review" or "Replay" or "Continue" => 30 - tried,
        _ when spot.Name == $"Case{casebook.Chapter}" => 40 - (20 * tried),
        _ => null,
    };

    /// <summary>The right one among the choices on screen, when the spot is one of a question's choices.</summary>
    private string? Answer(Sight sight, Spot spot)
    {
        if (spot.Id is not { } id)
            return null;
        if (casebook.People.Contains(id))
            return casebook.Culprit;

        // A slot on the map is no answer but a question. A card in the chooser answers the slot that opened it, or failing
        // that the slot its cards tell, among the cards that sit beside it; when neither tells, no card is known to be right.
        if (spot.Element.Get<ReasonMapItem>() is not null)
            return null;
        if (casebook.Reasons.Contains(id))
        {
            var offered = sight.Spots.Where(each => each.Element.Parent == spot.Element.Parent).Select(each => each.Id).OfType<string>().Where(casebook.Reasons.Contains).ToList();
            if (openSlot == "")
                return null;
            return openSlot is { } expected && offered.Contains(expected) ? expected : casebook.ReasonFor(offered);
        }

        return casebook.Hypotheses.Contains(id) ? casebook.AnswerTo(sight.Words) : null;
    }

    private static ReasonSelPop? ChooserOf(Spot spot)
    {
        for (Node? node = spot.Element; node is Element each; node = each.Parent)
        {
            if (each.Get<ReasonSelPop>() is { } pop)
                return pop;
        }

        return null;
    }

    private static ReasonMapItem? SlotUnder(Move.Tap tap) => tap.Spot.Element.Get<ReasonMapItem>() is { } slot
        ? slot
        : tap.Spot.Element.World.Root.HitAll(tap.Spot.Point).Where(hit => hit != tap.Spot.Element)
            .Select(hit => hit.NearestHandling<ITapHandler>()?.Get<ReasonMapItem>()).FirstOrDefault(found => found is not null);

    private int Tries(Sight sight, Spot spot) => tries.GetValueOrDefault((sight.Signature, spot.Path));

    /// <summary>Anywhere that holds nothing the walker must never touch.</summary>
    private Move.Stray? Stray(Sight sight)
    {
        // A lesson covers the whole screen, and must swallow a tap outside its hole.
        if (sight.Hole is { } hole)
            return new Move.Stray(hole.Point + new Vector2((float)(chance!.NextDouble() - 0.5) * 800, (float)(chance.NextDouble() - 0.5) * 500));
        if (sight.Spots.Count == 0 || sight.Spots.Any(Taste.IsForbidden))
            return null;
        var all = sight.Spots.Select(spot => spot.Point).ToList();
        var (min, max) = (all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max));
        return new Move.Stray(Vector2.Lerp(min, max, new Vector2((float)chance!.NextDouble(), (float)chance.NextDouble())));
    }
}
