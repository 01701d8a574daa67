namespace Votaris.Server;

/// <summary>A setting that the server cannot use. The message is one line for the operator, and names the setting.</summary>
public sealed class OptionException(string message) : FormatException(message);
