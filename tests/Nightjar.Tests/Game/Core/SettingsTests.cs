/*
 * Checks how ShippedSettings.Read lays a JSON override over the shipped values, and how it refuses
 * one with a SettingsException.
 */
using Nightjar.Game.Core.App;
using Nightjar.Tool.Running;

namespace Nightjar.Tests.Game.Core;

public sealed class SettingsTests
{
    [Fact]
    public void An_override_changes_only_its_own_keys()
    {
        var settings = ShippedSettings.Read("""{ "Channel": "AiBei", "ShopApiHost": "http://127.0.0.1:8061" }""");

        // DeveloperTapCount is absent from the override, so its 100 comes from the shipped
        // settings.
        Assert.Equal((IAPTYPE.AiBei, "http://127.0.0.1:8061", 100), (settings.Channel, settings.ShopApiHost, settings.DeveloperTapCount));
    }

    [Theory]
    [InlineData("SavePassword", "\"SECRET\"")]
    [InlineData("SaveVector", "\"00ff\"")]
    [InlineData("Channel", "1")]
    [InlineData("ObservatoryHost", "\"a.example/path?x\"")]
    [InlineData("DeveloperTapCount", "0")]
    [InlineData("DebugConsole", "\"yes\"")]
    [InlineData("DebugConsole", "tru")]
    [InlineData("Links", """{ "Store": "file:///etc/passwd" }""")]
    [InlineData("DebugConsol", "true")]
    public void A_malformed_setting_is_refused_by_its_key(string key, string value)
    {
        // The value goes in as raw JSON, so a row can carry a wrong type ("yes" in quotes) or
        // broken syntax (tru).
        var refusal = Assert.Throws<SettingsException>(() => ShippedSettings.Read($"{{\n\"{key}\": {value}\n}}"));

        // With no closing quote, a message that continues the key with a path passes too.
        Assert.Contains($"\"{key}", refusal.Message);
        Assert.DoesNotContain("SECRET", refusal.Message);
    }
}
