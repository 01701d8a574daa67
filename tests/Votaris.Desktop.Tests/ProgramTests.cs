/*
 * Starts the built desktop program in a process of its own and judges it by its exit code, its
 * output and the files it leaves. Run does the starting: it gives the child a home inside the
 * temporary folder and no display, lets a test set further variables, and waits for the end.
 */
using System.Diagnostics;
using Votaris.Desktop.Services;

namespace Votaris.Desktop.Tests;

/// <summary>The program itself, started as a player or an operator starts it, with a home of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_start_without_a_display_says_so_and_leaves_no_database_in_the_data_folder()
    {
        var (code, said) = Run([], "--data", folder["data"]);

        Assert.Equal(1, code);
        Assert.Contains("There is no display to open the window on", said);
        Assert.DoesNotContain("   at ", said);
        // The folder itself may have been made, as long as it is empty.
        Assert.False(Directory.Exists(folder["data"]) && Directory.EnumerateFileSystemEntries(folder["data"]).Any());
    }

    [Fact]
    public void Registering_links_without_xdg_mime_names_the_package_that_has_it_and_writes_nothing()
    {
        // An empty folder as the whole PATH hides the tool; the program still starts, as
        // DotnetHost gives a full path.
        Directory.CreateDirectory(folder["bare"]);
        var (code, said) = Run([("PATH", folder["bare"])], "--register-links", "--data", folder["data"]);

        Assert.Equal(1, code);
        Assert.Equal($"Votaris: {LinkScheme.NeedsTool}", said.Trim());
        Assert.False(Directory.Exists(folder["home/.local/share/applications"]));
    }

    /// <returns>The exit code, and what the program wrote to both its outputs.</returns>
    private (int Code, string Said) Run((string Name, string Value)[] environment, params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Votaris.Desktop.dll");
        var start = new ProcessStartInfo(DotnetHost(), [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER", "SDL_VIDEO_DRIVER", "XDG_DATA_HOME" })
            start.Environment.Remove(name);
        start.Environment["HOME"] = folder["home"];
        // Set last, so that a test's own values win over the removals and the home above.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        using var child = Process.Start(start)!;
        // Both outputs are read while the child runs: if one were left until the end, its pipe
        // could fill up and the child would wait for a reader until the minute is over.
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        Assert.True(child.WaitForExit(TimeSpan.FromMinutes(1)), "The program did not end");
        return (child.ExitCode, output.Result + errors.Result);
    }

    /// <summary>The host that runs these tests, found without the PATH: the runtime lies in its shared folder.</summary>
    private static string DotnetHost() => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
        ? Environment.ProcessPath!
        : Path.GetFullPath(Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "..", "..", "..", "dotnet"));
}
