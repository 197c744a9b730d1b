namespace Brimdash.Desktop.Startup;

/// <summary>The game cannot start in these surroundings. The message is one line, meant for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
