/*
 * Writes a desktop entry into the user's applications folder, then has xdg-mime make it the
 * handler for the game's links. Register runs these steps and turns the failures it expects into a
 * StartupException. DesktopEntry builds the text, whose command starts the program on the same
 * data folder, and the helpers below it escape the values.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Votaris.Desktop.Startup;
using Votaris.Desktop.Windowing;
using Votaris.Engine.Platform;

namespace Votaris.Desktop.Services;

/// <summary>Puts the game in a Linux desktop's menu, and makes it the program for votaris:// links.</summary>
internal static partial class LinkScheme
{
    /// <summary>
    /// Both the file written and the name given to xdg-mime, which finds the entry by it.
    /// </summary>
    private const string FileName = "votaris.desktop";
    private const string MimeType = "x-scheme-handler/votaris";
    private const string Tool = "xdg-mime";

    public const string NeedsTool =
        "--register-links needs xdg-mime, from the xdg-utils package: install it (on Debian or Ubuntu, sudo apt install " +
        "xdg-utils) and run --register-links again.";

    /// <summary>Returns the path of the file written.</summary>
    public static string Register(string dataFolder)
    {
        if (!OperatingSystem.IsLinux())
            throw new StartupException("--register-links works on Linux only.");

        // DoNotVerify gives the path even if the folder does not exist yet; without it the result
        // would be empty.
        string shared = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string path = Path.Combine(shared, "applications", FileName);
        string tool = OnPath(Tool) ?? throw new StartupException(NeedsTool);
        try
        {
            // Written before xdg-mime runs, since the entry has to exist to be made the default.
            // It stays in place if the tool then refuses it.
            AtomicFile.Write(path, DesktopEntry(Path.Combine(AppContext.BaseDirectory, "Votaris.Desktop"), dataFolder));
            using var registering = Process.Start(tool, ["default", FileName, MimeType]);
            registering.WaitForExit();
            return registering.ExitCode == 0 ? path : throw new StartupException($"xdg-mime refused {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or Win32Exception)
        {
            // Process.Start throws a Win32Exception when the tool is found but cannot be run.
            throw new StartupException($"The links cannot be registered: {exception.Message}");
        }
    }

    /// <summary>Looked for before anything is written, so that a machine without it is left as it was.</summary>
    private static string? OnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);

    /// <summary>
    /// The desktop puts the link in place of %u, or nothing when the game is started from the menu.
    /// </summary>
    public static string DesktopEntry(string program, string dataFolder) => $"""
        [Desktop Entry]
        Type=Application
        Name=Votaris
        Comment=Run for president
        Exec={Argument(program)} --data {Argument(dataFolder)} %u
        Icon={Value(GameWindow.IconPath)}
        Categories=Game;StrategyGame;
        MimeType={MimeType};

        """;

    /// <summary>Quoted only where needed, since the simplest openers do not understand quotes.</summary>
    private static string Argument(string text) => PlainArgument().IsMatch(text)
        ? text
        : Value($"\"{Reserved().Replace(text, @"\$0")}\"").Replace("%", "%%", StringComparison.Ordinal);

    /// <summary>
    /// Backslashes are doubled first, so that the \n written for a line break is not doubled too.
    /// Argument's own escapes pass through here: a$b is quoted as "a\$b" and ends as "a\\$b".
    /// </summary>
    private static string Value(string text) => text.Replace(@"\", @"\\", StringComparison.Ordinal).ReplaceLineEndings(@"\n");

    /// <summary>
    /// An empty text or one with a space does not match, and so is quoted.
    /// </summary>
    [GeneratedRegex(@"\A[\w/.-]+\z")]
    private static partial Regex PlainArgument();

    [GeneratedRegex(@"[""`$\\]")]
    private static partial Regex Reserved();
}
