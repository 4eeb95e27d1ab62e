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
    private const string WrongOnPurpose = "a wrong answer on purpose";
    private const string Owed = "what stamina was short for";
    private const double StrayChance = 0.05, TwiceChance = 0.07, WrongChance = 0.3;
    private const int AnswerTries = 3;

    // Each closing that fails costs its stamina again: a player who has failed one or two comes to the next one sure.
    private const int ClosingSlips = 2;

    // Taps made on the way to a step owed for stamina before the debt is let go: the board may have changed since, so that
    // the step is no longer there to take, and its way would be walked for ever.
    private const int OwedTaps = 12;

    private readonly Dictionary<(string Screen, string Spot), int> tries = [];
    private readonly Dictionary<string, int> triesAnywhere = [];
    private readonly HashSet<string> wrongGiven = [];

    // The maps put to the proof with a wrong reason in a slot, each with the reasons that it held.
    private readonly HashSet<string> provenWrong = [];
    private readonly Provisions provisions = new(chance);
    private int closingSlips;

    // The reason that the slot tapped last expects, as its card on the map says: two slots may offer the same cards.
    private string? openSlot;

    // The step that stamina was too short for, taken again first once the walk has rested or the store has given some.
    private Spot? owed, lastTaken;
    private bool mayPay;
    private int towardsOwed;

    // A step refused for stamina was not tried: once stamina is back, the taps on it no longer wear it out, so a clue that
    // the lab turned away among others is sent again in its turn, though only the last refusal is owed.
    private readonly HashSet<string> refused = [];

    // A tap that led away from the case, so that the next one does not lead away again.
    private bool wentAside;

    // The thing tapped last, how many times running, and when each was tapped last: of things equally worn, the one left longest comes first.
    private string? lastThing;
    private int streak, taps;
    private readonly Dictionary<string, int> lastTapped = [];

    // Taps on each thing since the walk last reached something: a slot that could not be answered may be answerable now.
    private readonly Dictionary<string, int> sinceNews = [];
    private int reachedBefore;

    /// <summary>Told that stamina ran short, and given none since by the store.</summary>
    public bool IsShort => provisions.IsShort;

    /// <summary>Clues and hypotheses that the walk has seen reached, which are no longer news.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <returns>Null when nothing on screen may be tapped.</returns>
    public Move? Choose(Sight sight)
    {
        if (Reached.Count != reachedBefore)
        {
            reachedBefore = Reached.Count;
            sinceNews.Clear();
        }

        var wasShort = provisions.IsShort;
        provisions.Look(sight);
        if (provisions.Refused && lastTaken is not null)
        {
            (owed, mayPay, towardsOwed) = (lastTaken, false, 0);
            refused.Add(Thing(lastTaken));
        }

        mayPay |= wasShort && !provisions.IsShort;
        if (mayPay && refused.Count > 0)
            Unwear();
        if (chance?.NextDouble() < StrayChance && Stray(sight) is { } stray)
            return stray;

        var choice = sight.Hole is { } hole
            ? new Move.Tap(hole, Why: "the lesson")
            : sight.Spots.Where(spot => !Taste.IsForbidden(spot) && !provisions.Waits(spot))
                .Select(spot => (Spot: spot, Score: Score(sight, spot, out var why), Why: why))
                .OrderByDescending(each => each.Score + (chance?.NextDouble() * 3 ?? 0))
                .ThenBy(each => lastTapped.GetValueOrDefault(Thing(each.Spot), -1))
                .Select(each => new Move.Tap(each.Spot, Why: each.Why))
                .FirstOrDefault();
        if (choice is null)
            return null;

        // A slot that holds its reason already, as on a proven map, asks nothing. The lesson opens a slot through its hole.
        if (SlotUnder(choice, sight.Hole) is { } slot)
            openSlot = slot.IsRight ? "" : slot.RightId;
        provisions.Took(choice.Spot);
        lastTaken = choice.Spot;
        if (owed is not null && mayPay && (Thing(choice.Spot) == Thing(owed) || (choice.Why == Owed && ++towardsOwed > OwedTaps)))
            owed = null;
        if (choice.Why == WrongOnPurpose && Above<Window_CloseCase>(choice.Spot) is not null)
            closingSlips++;
        wentAside = Taste.IsAside(choice.Spot);
        var thing = Thing(choice.Spot);
        (streak, lastThing) = (thing == lastThing ? streak + 1 : 1, thing);
        lastTapped[thing] = ++taps;
        sinceNews[Attempt(sight, choice.Spot)] = sinceNews.GetValueOrDefault(Attempt(sight, choice.Spot)) + 1;
        if (IsProof(sight, choice.Spot) && !sight.Slots.All(each => each.IsRight))
            provenWrong.Add(Attempt(sight, choice.Spot));
        tries[(sight.Signature, Thing(choice.Spot))] = Tries(sight, choice.Spot) + 1;
        triesAnywhere[Thing(choice.Spot)] = triesAnywhere.GetValueOrDefault(Thing(choice.Spot)) + 1;
        return choice with { Twice = chance?.NextDouble() < TwiceChance };
    }

    private void Unwear()
    {
        foreach (var thing in refused)
            triesAnywhere.Remove(thing);
        foreach (var attempt in tries.Keys.Where(attempt => refused.Contains(attempt.Spot)).ToList())
            tries.Remove(attempt);
        refused.Clear();
    }

    /// <summary>After the game was put down for a while: stamina may have come back for the step it was short for.</summary>
    public void Rested() => mayPay = true;

    /// <summary>
    /// One button may act on whatever is picked beside it, as the notebook's analysis does on the clue picked: with another
    /// clue it is another thing to try.
    /// </summary>
    private static string Thing(Spot spot) => spot.Id is { } id ? $"{spot.Path} [{id}]" : spot.Path;

    private double Score(Sight sight, Spot spot, out string why)
    {
        var tried = Tries(sight, spot);
        // Worn out, a spot still comes before anything that leads away from the case.
        var novelty = Math.Max(-350, (-4.0 * tried) - triesAnywhere.GetValueOrDefault(Thing(spot)));
        why = "";
        if (spot.IsUnder("Window_Chat"))
        {
            why = "the dialogue";
            return 100 + novelty;
        }

        // The closing talks in its own room: each tap there moves its lines on, however often the room was tapped before.
        // Leaving it gives the case up, so it is not left while it waits for its answers to come up.
        if (Above<Window_CloseCase>(spot) is { } closing)
        {
            if (IsClosingTalk(closing, spot))
            {
                why = "the dialogue";
                return 100;
            }

            if (spot.Element == closing.m_ExitBtn)
                return -600 + novelty;
            if (closing.m_chooseRole is { Node.ActiveInHierarchy: true } suspects && casebook.Culprit is { } culprit && Accusing(suspects, spot, culprit) is { } accusing)
            {
                why = "the culprit";
                return accusing;
            }
        }

        // Closing ends the case: the walk first finds everything the chapter holds, as a player who wants the whole story
        // does, so that a clue that cannot be had shows as one never reached rather than one the closing skipped.
        if (ClosesTooSoon(spot))
            return -450 + novelty;

        // The map takes taps only on the place of the case to play next, which is where a walk goes; but that is never the
        // case under review. Chapter 5 starts at chapter 3's hospital, so the place's number need not be the chapter's.
        if (spot.Name.StartsWith("MapSelButton", StringComparison.Ordinal) && review)
            return -500 + novelty;

        // Stamina back, the step it was short for comes first, and the way to it: what shows the same clue or hypothesis.
        if (owed is { } due && mayPay && (Thing(spot) == Thing(due) || (due.Id is { } dueId && spot.Id == dueId)))
        {
            why = Owed;
            return Thing(spot) == Thing(due) ? 70 : 65 + novelty;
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

            // A wheel may need nine turns, and more after a slip of the hand or a wrong digit, and the lock starts afresh at
            // each visit: turning the part that the code says is always a step on, however often it was turned before.
            why = spot.Element == key ? "the code" : "";
            return spot.Element == key ? 60 : -40 + novelty;
        }

        if (ChooserOf(spot) is { } pop && (spot.Name is "Confirm" or "Close" || (spot.Id is { } card && casebook.Reasons.Contains(card))))
            return InChooser(sight, spot, pop, novelty, out why);

        if (MapStep(sight, spot) is { } mapStep)
        {
            why = "the map";
            return mapStep;
        }

        if (Answer(sight, spot) is { } right)
        {
            var isRight = right == spot.Id;
            if (!isRight && MaySlip(spot) && chance?.NextDouble() < WrongChance && wrongGiven.Add(sight.Signature + spot.Path))
            {
                why = WrongOnPurpose;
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

        if (provisions.Score(spot, out var errand) is { } provision)
        {
            why = errand;
            return provision;
        }

        if (Taste.IsInAside(spot, casebook.Chapter))
            return Taste.IsWayOut(spot) ? 20 + novelty : -400 + novelty;
        if (Taste.IsWayOut(spot))
            return -10 + novelty;
        // In one of the chapter's places a door that opens is one more thing to look at, not a way on past the drawer beside it.
        if (Taste.IsWayOn(spot) && !spot.IsUnder($"Mission{casebook.Chapter}"))
            return 5 + novelty;

        // Leading away, it comes after everything worn out in the case, and never twice running. Nothing in the chapter's own
        // places leads away, though its name be a watch shop's.
        if (Taste.IsAside(spot) && !spot.IsUnder($"Mission{casebook.Chapter}"))
            return (wentAside ? -1000 : -400) + novelty;
        return novelty;
    }

    /// <summary>
    /// The reason chooser: the card that the slot behind it expects is picked, then pinned. Its words on the screen stay the
    /// same whichever card is picked, so a tap that changed nothing is told by the run of taps on it, not by the screen.
    /// </summary>
    private double InChooser(Sight sight, Spot spot, ReasonSelPop pop, double novelty, out string why)
    {
        var cards = sight.Spots.Where(each => ChooserOf(each) == pop).Select(each => each.Id).OfType<string>().Where(casebook.Reasons.Contains).ToList();
        var expected = Expected(sight, cards);
        var picked = pop.m_SelectItem?.m_ReasonID;
        why = "";

        // However often it was taken before, the way out comes before cards that nothing tells apart.
        if (spot.Name == "Close")
            return expected is null ? -100 : -10 + novelty;

        // A seed pins whatever it picked, wrong or not, and mends it when the map fails.
        if (spot.Name == "Confirm")
        {
            var isPinRight = picked is not null && picked == expected;
            why = isPinRight ? "the answer" : "";
            return isPinRight ? 55 - (30 * Streak(spot)) : chance is not null ? 55 + novelty : -400;
        }

        // When nothing tells which card the slot wants, picking one changes nothing: the chooser's way out comes first.
        if (expected is null)
            return -200 + novelty;
        if (spot.Id != expected)
        {
            if (chance?.NextDouble() < WrongChance && wrongGiven.Add(sight.Signature + spot.Path))
            {
                why = WrongOnPurpose;
                return 90;
            }

            return -40 + novelty;
        }

        if (picked == expected)
            return -20 + novelty;
        why = "the answer";
        return 60 - (30 * Streak(spot));
    }

    /// <summary>
    /// On an open map, a slot that does not hold its reason yet is the question to answer, and once every slot holds its
    /// reason the map's button proves it. Either is tried again only once something new has been reached. A slot that holds
    /// its reason asks nothing, and comes after everything else.
    /// </summary>
    /// <remarks>
    /// Each proof costs stamina. A map with a slot still empty is not put to the proof, and one that holds a wrong reason,
    /// as a seed pins one, is put to it once: its failure shows which slot to mend, and the same cards again would only
    /// fail again.
    /// </remarks>
    private double? MapStep(Sight sight, Spot spot)
    {
        var tapped = sinceNews.GetValueOrDefault(Attempt(sight, spot));
        if (spot.Element.Get<ReasonMapItem>() is { } slot)
            return slot.IsRight ? -300 - (30 * tapped) : 45 - (30 * tapped);
        if (!IsProof(sight, spot))
            return null;
        if (sight.Slots.All(each => each.IsRight))
            return 50 - (30 * tapped);
        var hopeless = sight.Slots.Any(each => string.IsNullOrEmpty(each.m_ReasonId)) || provenWrong.Contains(Attempt(sight, spot));
        return hopeless ? -300 - (30 * tapped) : 50;
    }

    private static bool IsProof(Sight sight, Spot spot) => spot.Name == "ActionButton" && sight.Slots.Count > 0;

    /// <summary>The map's button proves what its slots hold: with other reasons pinned, it is another attempt.</summary>
    private static string Attempt(Sight sight, Spot spot) =>
        IsProof(sight, spot) ? $"{Thing(spot)} holding {string.Join(' ', sight.Slots.Select(slot => slot.m_ReasonId))}" : Thing(spot);

    private int Streak(Spot spot) => Thing(spot) == lastThing ? streak : 0;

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
            return Expected(sight, [.. sight.Spots.Where(each => each.Element.Parent == spot.Element.Parent).Select(each => each.Id).OfType<string>().Where(casebook.Reasons.Contains)]);

        return casebook.Hypotheses.Contains(id) ? casebook.AnswerTo(sight.Words) : null;
    }

    /// <summary>
    /// The reason that the slot behind the chooser expects, told by the open map: of its slots still unanswered, those that
    /// offer the cards shown; when several do, the one tapped last. Failing the map, the cards alone may tell.
    /// </summary>
    /// <returns>Null when nothing tells, or when the slot tapped last holds its reason already.</returns>
    private string? Expected(Sight sight, IReadOnlyCollection<string> offered)
    {
        var open = sight.Slots.Where(slot => !slot.IsRight && casebook.SlotOffers(slot.RightId, offered)).Select(slot => slot.RightId).Distinct().ToList();
        if (openSlot is { Length: > 0 } tapped && open.Contains(tapped))
            return tapped;
        if (openSlot == "")
            return null;
        if (open.Count == 1)
            return open[0];
        return openSlot is { } expected && offered.Contains(expected) ? expected : casebook.ReasonFor(offered);
    }

    /// <summary>
    /// The suspects turn on a carousel, and the accusation names the one in front once the carousel has come to rest on
    /// them: it is turned on until the culprit stands there, and only then accused.
    /// </summary>
    private double? Accusing(ChooseRole suspects, Spot spot, string culprit)
    {
        if (!IsWithin(spot.Element, suspects.Element))
            return null;
        var flow = suspects.m_ScrollFlow;
        var inFront = flow.Current is { } centred && !flow._anim && centred.index == suspects.m_NowRoleIndex && suspects.m_NowRoleIndex < suspects.m_RoleList.Count
            ? suspects.m_RoleList[suspects.m_NowRoleIndex].ID
            : null;
        return spot.Name switch
        {
            "Accuse" => inFront == culprit ? 60 - (30 * Streak(spot)) : -100,
            "After" => inFront == culprit ? -100 : 55,
            _ => null,
        };
    }

    private bool MaySlip(Spot spot) => closingSlips < ClosingSlips || Above<Window_CloseCase>(spot) is null;

    private static bool IsWithin(Element element, Element ancestor)
    {
        for (Node? node = element; node is Element each; node = each.Parent)
        {
            if (each == ancestor)
                return true;
        }

        return false;
    }

    private static bool IsClosingTalk(Window_CloseCase closing, Spot spot) =>
        closing.m_IsMaskTouch && closing.m_ChatObj.ActiveInHierarchy && spot.Element == closing.m_MaskImage.Element;

    private static ReasonSelPop? ChooserOf(Spot spot) => Above<ReasonSelPop>(spot);

    /// <summary>The nearest behaviour of the kind on the spot or above it.</summary>
    private static T? Above<T>(Spot spot) where T : Behaviour
    {
        for (Node? node = spot.Element; node is Element each; node = each.Parent)
        {
            if (each.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The slot that a tap opens: the one tapped, or the one beneath the lesson's hole. A tap on anything else that sits over a slot opens none.</summary>
    private static ReasonMapItem? SlotUnder(Move.Tap tap, Spot? hole) => tap.Spot.Element.Get<ReasonMapItem>() is { } slot
        ? slot
        : tap.Spot != hole
            ? null
            : tap.Spot.Element.World.Root.HitAll(tap.Spot.Point).Where(hit => hit != tap.Spot.Element)
                .Select(hit => hit.NearestHandling<ITapHandler>()?.Get<ReasonMapItem>()).FirstOrDefault(found => found is not null);

    private int Tries(Sight sight, Spot spot) => tries.GetValueOrDefault((sight.Signature, Thing(spot)));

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
        var point = Vector2.Lerp(min, max, new Vector2((float)chance!.NextDouble(), (float)chance.NextDouble()));

        // A slip of the hand may land anywhere but on closing the case before it is all found, or on leaving the trailer
        // that is sat through for stamina: alone on screen, its way out would take every slip.
        return sight.Spots.Any(spot => (ClosesTooSoon(spot) || provisions.Waits(spot)) && spot.Element.CanvasRect.Contains(point)) ? null : new Move.Stray(point);
    }

    // The lesson's closing asks only for the lesson's two hypotheses, long before the chapter is all found; a player who quit
    // after the lesson stopped pointing at it still closes it from the ready case.
    private bool ClosesTooSoon(Spot spot) =>
        Above<CloseCasePanel>(spot) is { } tab && spot.Element == tab.m_CloseCaseBtn && !CaseProgress.InFirstLesson
        && casebook.Clues.Any(clue => !Reached.Contains(clue));
}
