namespace Nightjar.Game.Core.App;

/// <summary>The build values of <c>appsettings.json</c>.</summary>
public sealed record AppSettings
{
    public const string FileName = "appsettings.json";

    public static AppSettings Current => World.Current.Singles.Get<AppSettings>();

    public required string SavePassword { get; init; }

    public required byte[] SaveVector { get; init; }

    public required IAPTYPE Channel { get; init; }

    /// <summary>The three time services. An empty host is not asked.</summary>
    public required string DateHeaderHost { get; init; }

    public required string ObservatoryHost { get; init; }

    public required string ShopApiHost { get; init; }

    /// <summary>Whether the title insists on a network connection.</summary>
    public required bool RequireNetwork { get; init; }

    /// <summary>The address of each link, by name.</summary>
    public required IReadOnlyDictionary<string, string> Links { get; init; }

    public required string AnalyticsClientId { get; init; }

    public required string CrashAppId { get; init; }

    /// <summary>How many taps on the title's hidden button show the developer buttons.</summary>
    public required int DeveloperTapCount { get; init; }

    public required bool DebugConsole { get; init; }

    /// <summary>Reads settings files in order; a key in a later one overrides the earlier.</summary>
    /// <exception cref="SettingsException">A file or a value is malformed.</exception>
    public static AppSettings Parse(params IEnumerable<string> jsonTexts)
    {
        var file = new SettingsReader(jsonTexts);
        var settings = new AppSettings
        {
            SavePassword = file.Text(nameof(SavePassword), "[a-z]{8}", "8 lowercase letters"),
            SaveVector = Convert.FromHexString(file.Text(nameof(SaveVector), "[0-9a-fA-F]{32}", "32 hexadecimal digits")),
            Channel = file.Choice<IAPTYPE>(nameof(Channel)),
            DateHeaderHost = file.Host(nameof(DateHeaderHost)),
            ObservatoryHost = file.Host(nameof(ObservatoryHost)),
            ShopApiHost = file.Host(nameof(ShopApiHost)),
            RequireNetwork = file.Flag(nameof(RequireNetwork)),
            Links = file.Addresses(nameof(Links)),
            AnalyticsClientId = file.Text(nameof(AnalyticsClientId), "[a-z0-9]{16}", "16 lowercase letters and digits"),
            CrashAppId = file.Text(nameof(CrashAppId), "[0-9a-f]{10}", "10 lowercase hexadecimal digits"),
            DeveloperTapCount = file.PositiveNumber(nameof(DeveloperTapCount)),
            DebugConsole = file.Flag(nameof(DebugConsole)),
        };
        file.RefuseUnreadKeys();
        return settings;
    }
}
