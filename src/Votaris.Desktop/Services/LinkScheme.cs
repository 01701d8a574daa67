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
    private const string FileName = "votaris.desktop";
    private const string MimeType = "x-scheme-handler/votaris";

    /// <summary>Returns the path of the file written.</summary>
    public static string Register(string dataFolder)
    {
        if (!OperatingSystem.IsLinux())
            throw new StartupException("--register-links works on Linux only.");

        string shared = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string path = Path.Combine(shared, "applications", FileName);
        try
        {
            AtomicFile.Write(path, DesktopEntry(Path.Combine(AppContext.BaseDirectory, "Votaris.Desktop"), dataFolder));
            using var tool = Process.Start("xdg-mime", ["default", FileName, MimeType]);
            tool.WaitForExit();
            return tool.ExitCode == 0 ? path : throw new StartupException($"xdg-mime refused {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or Win32Exception)
        {
            throw new StartupException($"The links cannot be registered: {exception.Message}");
        }
    }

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

    private static string Value(string text) => text.Replace(@"\", @"\\", StringComparison.Ordinal).ReplaceLineEndings(@"\n");

    [GeneratedRegex(@"\A[\w/.-]+\z")]
    private static partial Regex PlainArgument();

    [GeneratedRegex(@"[""`$\\]")]
    private static partial Regex Reserved();
}
