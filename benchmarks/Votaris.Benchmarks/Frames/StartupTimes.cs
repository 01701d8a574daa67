using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Votaris.Benchmarks;

/// <summary>
/// The desktop program started as a player starts it, with the server built in: how long until its first frame, and
/// until the splash page's chain is done. Its full log tells both; the figures are taken from its second start on the
/// same data folder, when the guest is already known.
/// </summary>
internal static partial class StartupTimes
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static (double FirstFrame, double Ready) Measure()
    {
        string data = Directory.CreateTempSubdirectory("votaris-start-").FullName;
        try
        {
            var first = Start(data);
            Console.Error.WriteLine(FormattableString.Invariant(
                $"frames: first start {first.FirstFrame:0.###} s to a frame, {first.Ready:0.###} s to ready"));
            return Start(data);
        }
        finally
        {
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
                // The program's database may still be closing; the folder is a temporary one.
            }
        }
    }

    private static (double FirstFrame, double Ready) Start(string data)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Votaris.Desktop.dll");
        var start = new ProcessStartInfo(DotnetHost(), [program, "--development", "--data", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        double? firstFrame = null, ready = null;
        var done = new TaskCompletionSource();
        long launched = Stopwatch.GetTimestamp();
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        child.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && !text.StartsWith("Warning", StringComparison.Ordinal))
                Console.Error.WriteLine($"game: {text}");
        };
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            if (FirstFrameLine().Match(text) is { Success: true } frame)
                firstFrame = double.Parse(frame.Groups[1].Value, CultureInfo.InvariantCulture) / 1000;
            else if (text.StartsWith("Launch with", StringComparison.Ordinal))
                ready = Stopwatch.GetElapsedTime(launched).TotalSeconds;
            if (firstFrame is not null && ready is not null)
                done.TrySetResult();
        };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        try
        {
            if (!done.Task.Wait(Patience))
                throw new TimeoutException("The game's start-up chain did not finish.");
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }

        return (firstFrame!.Value, ready!.Value);
    }

    /// <summary>The host that runs this benchmark runs the game too.</summary>
    private static string DotnetHost() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";

    [GeneratedRegex(@"^First frame after (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
