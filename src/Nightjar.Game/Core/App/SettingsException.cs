namespace Nightjar.Game.Core.App;

/// <summary>The settings cannot be used; the message is a sentence for the player.</summary>
public sealed class SettingsException(string message) : Exception(message);
