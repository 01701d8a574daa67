/*
 * Reads the arguments into an immutable record and lays them over the saved settings. Parse takes
 * them one at a time, each giving a changed copy of the record, and throws a StartupException at
 * the first that it cannot use. The program reads the public properties to decide what to do, and
 * ApplyTo carries the private ones into the game's settings.
 */
using System.Globalization;
using Votaris.Desktop.Windowing;
using Votaris.Engine.Platform;
using Votaris.Game.App;
using Votaris.Protocol;

namespace Votaris.Desktop.Startup;

/// <summary>The program's arguments.</summary>
internal sealed record CommandLine
{
    public const string Usage = """
        Usage: Votaris.Desktop [options] [link]

          link               a votaris:// or web link to a game; it goes to the running game if there is one
          --data DIR         keep preferences, saved matches and settings.json in DIR
          --server URL       play on a shared server instead of the built-in one
          --size WxH         the size of the window, such as 1600x900
          --renderer NAME    gl or raster; by default OpenGL when there is a graphics card for it
          --controller       lay the screens out for a game controller
          --development      turn on the debug console, the test functions and the full log
          --back-office      start the operators' tools
          --register-links   make this program open votaris:// links (Linux), and exit
          --help             show this text

        F11 or Alt+Enter switches full screen on and off.
        """;

    /// <summary>
    /// A folder given with --data is made absolute and loses its trailing separator, so "data" and
    /// "./data/" count as one. SingleInstance and the credential store build their names from this
    /// exact text.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Votaris");

    public WindowOptions Window { get; private init; } = new();

    /// <summary>
    /// Null when no link was given. ApplyTo copies it even then, so a link in the settings never
    /// survives.
    /// </summary>
    public string? Link { get; private init; }

    public bool Help { get; private init; }

    /// <summary>
    /// Has no effect together with --help, which Main checks first.
    /// </summary>
    public bool RegisterLinks { get; private init; }

    /// <summary>
    /// Null means not given, which lets the address from the settings file stand.
    /// </summary>
    private Uri? Server { get; init; }

    /// <summary>
    /// False means not given, so this switch and the two below can turn a setting on but not off.
    /// </summary>
    private bool Development { get; init; }

    private bool BackOffice { get; init; }

    private bool Controller { get; init; }

    /// <summary>
    /// A repeated option replaces the earlier one, but a second link is refused as an unknown
    /// option.
    /// </summary>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        // A queue, so that an option can take the next argument as its value and the loop never
        // sees it as an option.
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out string? argument))
        {
            line = argument switch
            {
                "--data" => line with { DataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Value())) },
                "--server" => line with { Server = ParseServer(Value()) },
                "--size" => line with { Window = line.Window with { Size = ParseSize(Value()) } },
                "--renderer" => line with { Window = line.Window with { Renderer = ParseRenderer(Value()) } },
                "--controller" => line with { Controller = true },
                "--development" => line with { Development = true },
                "--back-office" => line with { BackOffice = true },
                "--register-links" => line with { RegisterLinks = true },
                "--help" or "-h" => line with { Help = true },
                _ when line.Link is null && IsLink(argument) => line with { Link = argument },
                _ => throw new StartupException($"Unknown option \"{argument}\"; --help lists the options."),
            };

            // Refuses a value that is empty or starts with two dashes, so "--data --help" reports
            // a missing folder instead of making one called "--help". A single dash is let
            // through.
            string Value() => rest.TryDequeue(out string? value) && value is not ("" or ['-', '-', ..])
                ? value
                : throw new StartupException($"{argument} needs a value; --help lists the options.");
        }

        return line;
    }

    /// <summary>
    /// A null result fails the pattern as another scheme does, so both get the same message.
    /// </summary>
    public static Uri ParseServer(string address) => ExternalAddress.Parse(address) is { Scheme: "http" or "https" } server
        ? server
        : throw new StartupException($"The server must be an http or https address, not \"{address}\".");

    /// <summary>What is given here holds over the settings file.</summary>
    public GameSettings ApplyTo(GameSettings settings) => settings with
    {
        DataFolder = DataFolder,
        LaunchLink = Link,
        Server = Server ?? settings.Server,
        Development = Development || settings.Development,
        BackOffice = BackOffice || settings.BackOffice,
        Controller = Controller || settings.Controller,
    };

    /// <summary>
    /// Any link of the game's own scheme is the game's to judge, in its window, however it goes on: the system hands such
    /// links over as they were sent.
    /// </summary>
    private static bool IsLink(string argument) =>
        argument.Split("://", 2) is [var scheme, _] && scheme.ToLowerInvariant() is "http" or "https"
        || argument.StartsWith(GameLinks.Scheme[..^2], StringComparison.OrdinalIgnoreCase);

    private static (int Width, int Height) ParseSize(string text)
    {
        // The least width and height differ, while one greatest length holds for both sides.
        var (least, most) = (WindowOptions.MinimumSize, WindowOptions.MaximumSide);
        // There must be exactly two parts: "1600x900" gives 1600 and 900, but "1600" and
        // "1600x900x2" match nothing and are refused.
        return text.Split('x', 'X') is [var left, var right] && Side(left, least.Width) is { } width
            && Side(right, least.Height) is { } height
            ? (width, height)
            : throw new StartupException($"--size needs {least.Width}x{least.Height} to {most}x{most}, not \"{text}\".");

        // Null for text that is no number, for one too large for an int and for one out of range.
        // Both limits are themselves allowed.
        int? Side(string digits, int shortest) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out int side) && side >= shortest && side <= most ? side : null;
    }

    /// <summary>
    /// Names are matched exactly, so "GL" is refused. Without the option this is not called, and
    /// the default of WindowOptions stands.
    /// </summary>
    private static RendererKind ParseRenderer(string name) => name switch
    {
        "gl" => RendererKind.OpenGL,
        "raster" => RendererKind.Raster,
        _ => throw new StartupException($"--renderer needs gl or raster, not \"{name}\"."),
    };
}
