namespace Nightjar.Game.Core.Text;

/// <summary>The values of the "Language" setting. Any other reads as English.</summary>
public static class LanguageCode
{
    public const int NotChosen = -1;
    public const int Chinese = 1;
    public const int English = 2;
    public const int Japanese = 6;
}
