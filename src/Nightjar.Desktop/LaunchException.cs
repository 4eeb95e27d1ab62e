namespace Nightjar.Desktop;

/// <summary>The game cannot start; the message is a sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
