using Votaris.Desktop.Services;

namespace Votaris.Desktop.Startup;

/// <summary>A start on a data folder that a running game already has: that game comes to the front and takes the link.</summary>
internal static class SecondStart
{
    public const string AlreadyRunning = "Votaris is already running. For a second game, give it a folder of its own with --data.";

    /// <summary>What to tell the terminal, if anything: a link that the running game has taken needs no words.</summary>
    public static string? HandOver(SingleInstance running, CommandLine line) => running.HandOver(line.Link)
        ? line.Link is null ? AlreadyRunning : null
        : throw new StartupException($"Another game is using {line.DataFolder} and does not answer.");
}
