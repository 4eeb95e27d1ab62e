using Nightjar.Game.Core.App;

namespace Nightjar.Tool.Running;

public static class ShippedSettings
{
    /// <summary>The settings that the game ships with, overridden by any JSON given.</summary>
    public static AppSettings Read(string overrides = "{}") =>
        AppSettings.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, AppSettings.FileName)), overrides);
}
