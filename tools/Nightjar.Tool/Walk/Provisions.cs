using Nightjar.Game.Core.Text;

namespace Nightjar.Tool.Walk;

/// <summary>
/// The walker's errands outside the case: it takes the day's gift when the sign-in offers one, and when the game says that
/// stamina has run short it goes to the store's stamina shelf, as a player would, and takes what it can have there: the
/// trailer first, which costs nothing, then the cheapest pot. A trailer is watched to its end, not abandoned. Told that it has
/// too few tickets to unlock a case, it goes to the tickets shelf the same way.
/// </summary>
public sealed class Provisions(Random? chance)
{
    /// <summary>Why a tickets entry of the store is tapped: each tap takes one of its packs.</summary>
    public const string TicketsErrand = "tickets";

    private const double GiftChance = 0.5;

    // A straight walk takes the gift, as nearly every player does; a seeded one sometimes lets it be, and plays on less.
    private readonly bool takesGifts = chance is null || chance.NextDouble() < GiftChance;
    private bool giftTaken;

    // Taps on each shelf since stamina last ran short: a shelf that gave nothing, a trailer spent for the hours or a pot
    // too dear, is passed over for the next, and each shortage tries them all afresh, however often they were tapped before.
    private readonly Dictionary<string, int> tappedWhileShort = [];

    private bool toldBefore;

    /// <summary>Told that stamina is too short for the step it tried, and not yet given more.</summary>
    public bool IsShort { get; private set; }

    /// <summary>The message that stamina is too short has just come up: the move before was refused.</summary>
    public bool Refused { get; private set; }

    /// <summary>Told that the tickets are too few for the case it tried to unlock, and not yet given more.</summary>
    public bool IsShortOfTickets { get; private set; }

    /// <summary>Reads the screen's words before a move is chosen.</summary>
    public void Look(Sight sight)
    {
        var told = sight.Words.Contains(TextOf("SYS1042"));
        (Refused, toldBefore) = (told && !toldBefore, told);
        if (told)
        {
            if (!IsShort)
                tappedWhileShort.Clear();
            IsShort = true;
        }
        else if (sight.Words.Contains(TextOf(((int)TextID.CongratulationTitle).ToString())))
        {
            IsShort = false;
        }

        if (sight.Words.Contains(TextOf(TicketsTooFew)) && !IsShortOfTickets)
        {
            TicketShelf.ForEach(shelf => tappedWhileShort.Remove(shelf));
            IsShortOfTickets = true;
        }
    }

    // A scene without the game's texts shows their keys.
    private static string TextOf(string key) => LanguageManager.HasText(key) ? LanguageManager.GetText(key) : key;

    /// <summary>While short, a trailer is sat through: nothing on it is tapped.</summary>
    public bool Waits(Spot spot) => IsShort && spot.Path.Split('/').Any(name => name.StartsWith("Trailer", StringComparison.Ordinal));

    /// <returns>Null when the spot is no errand.</returns>
    public double? Score(Spot spot, out string why)
    {
        why = "";
        if (spot.Name == "Claim" && spot.IsUnder("Window_Gift") && takesGifts && !giftTaken)
        {
            why = "the day's gift";
            return 70;
        }

        if (!spot.IsUnder("Window_Store"))
            return null;
        var (shelf, isShort) = TicketShelf.Contains(spot.Name) ? (TicketShelf, IsShortOfTickets) : (Shelf, IsShort);
        var place = shelf.IndexOf(spot.Name);
        if (!isShort || place < 0)
            return null;
        why = shelf == Shelf ? "stamina" : TicketsErrand;
        return 70 - (10 * place) - (30 * tappedWhileShort.GetValueOrDefault(spot.Name));
    }

    /// <summary>After the move has been made.</summary>
    public void Took(Spot spot)
    {
        giftTaken |= spot.Name == "Claim" && spot.IsUnder("Window_Gift");
        if (IsShort && Shelf.Contains(spot.Name))
            tappedWhileShort[spot.Name] = tappedWhileShort.GetValueOrDefault(spot.Name) + 1;
        IsShortOfTickets &= !(TicketShelf.Contains(spot.Name) && spot.IsUnder("Window_Store"));
    }

    // The stamina tab's entries that give a measure of stamina, cheapest first.
    private static readonly List<string> Shelf = ["StaminaVideo", "StaminaSmall", "StaminaMedium", "StaminaLarge"];

    // The tickets tab's entries, smallest first, and the message that sends a player there.
    private static readonly List<string> TicketShelf = ["TicketsReturn", "TicketsCase", "TicketsBook", "TicketsSeason"];

    private const string TicketsTooFew = "127";
}
