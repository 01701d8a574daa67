/*
 * Checks how the command line and the settings file become one GameSettings. The helper Settings
 * parses the arguments, reads the settings file in the data folder they name and lays the options
 * over it. A bad option throws a StartupException, while a bad file gives the defaults and a
 * SettingsProblem. GameSettings compares by value, so one Equal covers its properties together.
 */
using Votaris.Desktop.Startup;
using Votaris.Desktop.Windowing;
using Votaris.Game.App;

namespace Votaris.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_first_start_needs_neither_options_nor_a_settings_file()
    {
        // The slash at the end is dropped, and the folder need not exist.
        Assert.Equal(new GameSettings { DataFolder = folder["new"] }, Settings("--data", folder["new"] + "/"));
        Assert.True(Path.IsPathRooted(CommandLine.Parse([]).DataFolder));
    }

    [Fact]
    public void Options_hold_over_the_settings_file_and_leave_the_rest_of_it_alone()
    {
        // The comment and the comma after the last entry must both be accepted.
        File.WriteAllText(folder[SettingsFile.Name], """
            {
              // Our club's server.
              "server": "https://club.example/", "controller": true, "storeAddress": "https://shop.example/votaris",
            }
            """);
        var fromFile = new GameSettings
        {
            DataFolder = folder.Path,
            Server = new Uri("https://club.example/"),
            Controller = true,
            StoreAddress = "https://shop.example/votaris",
        };

        Assert.Equal(fromFile, Settings("--data", folder.Path));
        // The server from the options replaces the file's, while Controller and StoreAddress stay
        // as the file has them. The link may stand among the options.
        Assert.Equal(
            fromFile with { Server = new Uri("http://home"), Development = true, BackOffice = true, LaunchLink = "votaris://a" },
            Settings("--development", "votaris://a", "--server", "http://home", "--data", folder.Path, "--back-office"));
    }

    [Fact]
    public void The_window_takes_its_size_and_renderer_from_the_options() => Assert.Equal(
        new WindowOptions((1280, 720), RendererKind.Raster),
        CommandLine.Parse(["--size", "1280x720", "--renderer", "raster"]).Window);

    /// <summary>
    /// Each text is split at spaces into arguments. An option's name is not taken as the value of
    /// the one before it, a second link is refused, and a size needs two numbers within limits:
    /// 10x10 is too small, 99999 too wide.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("file:///etc/passwd", "Unknown option")]
    [InlineData("votaris://a votaris://b", "Unknown option \"votaris://b\"")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --development", "--data needs a value")]
    [InlineData("--server localhost:5000", "http or https")]
    [InlineData("--size 1280", "--size needs")]
    [InlineData("--size 10x10", "--size needs")]
    [InlineData("--size 99999x720", "--size needs")]
    [InlineData("--renderer best", "gl or raster")]
    public void A_bad_option_is_explained(string arguments, string explanation) =>
        Assert.Contains(explanation, Assert.Throws<StartupException>(() => CommandLine.Parse(arguments.Split(' '))).Message);

    /// <summary>
    /// In turn: an unknown name, a value of the wrong type, an address without a scheme, a file cut
    /// short, zero bytes after valid JSON, and a list in place of an object. Valid entries of such
    /// a file don't count either: in the fifth, controller keeps its default.
    /// </summary>
    [Theory]
    [InlineData("{\n\"sever\": \"https://club.example\"}", "line 2, at \"sever\"")]
    [InlineData("{\"development\": \"yes\"}", "line 1, at \"development\"")]
    [InlineData("{\"server\": \"club.example\"}", "http or https")]
    [InlineData("{\"server\": \"https://club.example/\", \"contr", "line 1")]
    [InlineData("{\"controller\": true}\0\0\0", "line 1")]
    [InlineData("[\"https://club.example/\"]", "line 1")]
    public void A_damaged_settings_file_is_left_alone_and_the_game_starts_with_the_defaults_and_says_why(
        string content, string explanation)
    {
        File.WriteAllText(folder[SettingsFile.Name], content);

        var settings = Settings("--data", folder.Path, "--development");

        // The problem is taken out to compare the rest with the defaults, then checked by itself.
        Assert.Equal(new GameSettings { DataFolder = folder.Path, Development = true }, settings with { SettingsProblem = null });
        Assert.Contains(folder[SettingsFile.Name], settings.SettingsProblem);
        Assert.Contains(explanation, settings.SettingsProblem);
        Assert.Equal(content, File.ReadAllText(folder[SettingsFile.Name]));
    }

    [Fact]
    public void A_folder_in_place_of_the_settings_file_is_said_and_the_game_starts_with_the_defaults()
    {
        Directory.CreateDirectory(folder[SettingsFile.Name]);

        var settings = Settings("--data", folder.Path);

        Assert.Equal(new GameSettings { DataFolder = folder.Path }, settings with { SettingsProblem = null });
        Assert.Contains("is a folder", settings.SettingsProblem);
        Assert.True(Directory.Exists(folder[SettingsFile.Name]));
    }

    /// <summary>
    /// The link is kept as typed, with %00 not decoded and the scheme not lowered. Without --data
    /// the default data folder is read, whatever it holds, hence the look at this one property.
    /// </summary>
    [Theory]
    [InlineData("votaris:amber-falcon")]
    [InlineData("VOTARIS:%00../../x")]
    [InlineData("votaris:/amber-falcon")]
    [InlineData("votaris://amber-falcon")]
    public void Every_link_of_the_game_s_scheme_reaches_the_game_which_judges_it_in_its_window(string link) =>
        Assert.Equal(link, Settings(link).LaunchLink);

    /// <summary>
    /// SettingsProblem is compared as well and must stay null: nothing is reported.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    public void An_empty_settings_file_is_no_settings(string content)
    {
        File.WriteAllText(folder[SettingsFile.Name], content);

        Assert.Equal(new GameSettings { DataFolder = folder.Path }, Settings("--data", folder.Path));
    }

    private static GameSettings Settings(params string[] arguments)
    {
        // Parsed first, since the arguments name the folder to read; applied last, so that options
        // win.
        var line = CommandLine.Parse(arguments);
        return line.ApplyTo(SettingsFile.Read(line.DataFolder));
    }
}
