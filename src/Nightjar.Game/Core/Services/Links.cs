namespace Nightjar.Game.Core.Services;

/// <summary>The pages outside the game, by their names in the settings.</summary>
public static class Links
{
    public const string StorePage = "StorePage";
    public const string AiBeiStorePage = "AiBeiStorePage";
    public const string StoreFront = "StoreFront";
    public const string DeveloperPage = "DeveloperPage";
    public const string SocialPage = "SocialPage";

    /// <summary>The store page of one of our other titles, counted from 1.</summary>
    public static string OtherGame(int number) => "Game" + number;

    /// <summary>Empty when the settings give none.</summary>
    public static string AddressOf(string link) => AppSettings.Current.Links.GetValueOrDefault(link, "");

    /// <summary>Opens the page in the player's browser, or says why not.</summary>
    public static void Open(string link)
    {
        if (!WebAddress.TryParse(AddressOf(link), out var address))
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("LinkNotSet"));
        else if (!World.Current.Platform.Links.Open(address))
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("LinkFailed"));
    }
}
