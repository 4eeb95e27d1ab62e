namespace Nightjar.Tool.Walk;

/// <summary>What the walker makes of a spot by its name: things it must never touch, and things that lead away from the case.</summary>
public static class Taste
{
    /// <summary>Wiping progress, changing the language or leaving the game would spoil the walk.</summary>
    private static readonly string[] Never = ["Reset", "Delete", "Clear", "Language", "Lang", "Quit", "Logout", "Debug", "Test", "Secret", "Cycle", "Home"];

    /// <summary>The shop, the links, the sign-in and the like: harmless, but no step towards the end of the chapter.</summary>
    private static readonly string[] Aside =
    [
        "Store", "Shop", "MoreGame", "Appraise", "Rate", "Like", "Link", "Gift", "Sign", "Setting", "NewsParer", "Newspaper", "NextBGM",
        "Radio", "Music", "Sound", "Light", "Video", "Ad", "Buy", "Speed", "Quick", "Help", "Caseback", "CaseBack", "Hp", "Stamina", "Gold", "Ticket", "Tip", "Review", "Replay",
    ];

    /// <summary>Ways out of a window or a place, taken once nothing else in it is new.</summary>
    private static readonly string[] Out = ["Close", "Back", "Return", "Exit", "Cancel", "No", "Mask", "Abandon", "Skip"];

    /// <summary>Ways on, preferred among things equally new.</summary>
    private static readonly string[] On = ["Start", "Play", "Continue", "Go", "Enter", "Next", "Sure", "Yes", "Ok", "Confirm", "Open", "Unlock"];

    public static bool IsWayOn(Spot spot) => On.Any(word => Has(spot.Name, word));

    public static bool IsForbidden(Spot spot) => Names(spot).Any(name => Never.Any(word => Has(name, word)));

    public static bool IsAside(Spot spot) => Names(spot).Any(name => Aside.Any(word => Has(name, word)));

    /// <summary>
    /// Inside a window that leads away from the case, where the only thing worth doing is to leave. The offer to unlock the case
    /// being walked leads on to it, whatever else its name says.
    /// </summary>
    public static bool IsInAside(Spot spot, int chapter) =>
        spot.Path.Split('/').SkipLast(1).Any(name => name.StartsWith("Trailer", StringComparison.Ordinal) ||
            (name.StartsWith("Window_", StringComparison.Ordinal) && name != $"Window_M{chapter}UnlockTip" && Aside.Any(word => Has(name["Window_".Length..], word))));

    public static bool IsWayOut(Spot spot) => Out.Any(word => Has(spot.Name, word));

    /// <summary>A name holds a word as one of its parts: "Btn_Close" and "CloseBtn" hold "Close", "Closet" does not.</summary>
    private static bool Has(string name, string word)
    {
        for (var at = name.IndexOf(word, StringComparison.OrdinalIgnoreCase); at >= 0; at = name.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase))
        {
            var end = at + word.Length;
            var startsPart = at == 0 || !char.IsLetter(name[at - 1]) || (char.IsUpper(word[0]) && char.IsUpper(name[at]) && char.IsLower(name[at - 1]));
            var endsPart = end == name.Length || !char.IsLower(name[end]);
            if (startsPart && endsPart)
                return true;
        }

        return false;
    }

    private static IEnumerable<string> Names(Spot spot) => [spot.Name];
}
