namespace Nightjar.Game.Core.Content;

/// <summary>What ships beside the packages and needs no loading first. Its names include their folder.</summary>
public static class AppResources
{
    public const string Archive = "resources";

    public static T? Load<T>(string name) where T : class => World.Current.Packages.Open(Archive)?.Load<T>(name);
}
