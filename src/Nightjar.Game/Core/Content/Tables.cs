using System.Text.Json;

namespace Nightjar.Game.Core.Content;

public static class Tables
{
    /// <summary>Reads a table of <c>gamedatas</c>. When it is missing or broken, the failure's text is reported and there is none.</summary>
    public static T? Read<T>(string name, Action<string> reportFailure) where T : class
    {
        try
        {
            return Json.Read<T>(Find(name)?.Text ?? throw new JsonException($"There is no table '{name}'."));
        }
        catch (JsonException exception)
        {
            reportFailure(exception.Message);
            return null;
        }
    }

    public static TextAsset? Find(string name) => AssetBundleManager.Instance.LoadAsset<TextAsset>(AssetBundleNames.gamedatas, name);
}
