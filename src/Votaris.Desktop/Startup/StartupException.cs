namespace Votaris.Desktop.Startup;

/// <summary>Why the game cannot start, in one line meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
