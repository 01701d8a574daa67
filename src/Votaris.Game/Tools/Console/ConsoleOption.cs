namespace Votaris.Game.Tools;

/// <summary>One line of the debug console: a button, or a field that edits a value of the options.</summary>
public abstract record ConsoleOption(string Category, string Name);

public sealed record ConsoleAction(string Category, string Name, Action Run) : ConsoleOption(Category, Name);

/// <summary>A typed text that does not read as the field's kind leaves the value as it was.</summary>
public sealed record ConsoleField(string Category, string Name, Func<string> Read, Action<string> Write)
    : ConsoleOption(Category, Name);

/// <summary>A row of the console's system information.</summary>
public sealed record ConsoleInfo(string Category, string Name, string Value);
