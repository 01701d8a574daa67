using System.Diagnostics;

namespace Votaris.Benchmarks;

/// <summary>
/// The desktop program's own window at 1600 x 900: a mid-game map that is panned, zoomed and spent on, the replay of the
/// turn that follows, and the map at rest; how quickly the program starts, and whether matches entered and left one after
/// another leave memory behind. Without a display it runs itself again on a virtual one.
/// </summary>
internal static class FramesBenchmark
{
    private const string VirtualScreen = "-screen 0 1920x1080x24 -noreset";

    private const int MatchesInARow = 10;

    public static Task Run(string[] options)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            RunOnVirtualDisplay(options);
        else
            Measure();
        return Task.CompletedTask;
    }

    private static void Measure()
    {
        var (firstFrame, ready) = StartupTimes.Measure();
        Figures.Print("first_frame_s", firstFrame);
        Figures.Print("ready_s", ready);

        using var game = WindowedMatch.Open(turnsPlayed: 6);
        game.Settle();

        Figures.Print("idle_cpu_pct", game.IdleCpuPercent(TimeSpan.FromSeconds(4)));

        // Once over, unmeasured, so that the figures are not of code that runs for the first time.
        game.Pan();
        game.Zoom();
        game.SpendOn(WindowedMatch.StateToWarmUpOn, steps: 1);

        var busy = game.Record(() =>
        {
            game.Pan();
            game.Zoom();
            int spentOn = WindowedMatch.StatesToSpendOn.Count(state => game.SpendOn(state, steps: 3));
            if (spentOn == 0)
                throw new InvalidOperationException("No state took any money.");
        });
        Figures.Print("frame_p95_ms", busy.Percentile(95));
        Figures.Print("frame_median_ms", busy.Median());

        var replay = game.Record(game.ReplayTurn);
        Figures.Print("replay_frame_p95_ms", replay.Percentile(95));
        Figures.Print("replay_frame_median_ms", replay.Median());

        MeasureMemory(game);
    }

    /// <summary>Leaves the open match and enters new ones, noting the memory that stays after each.</summary>
    private static void MeasureMemory(WindowedMatch game)
    {
        var resident = new List<double>();
        for (int match = 1; match <= MatchesInARow; match++)
        {
            if (match > 1)
                game.Enter(turnsPlayed: 2);
            game.Leave();
            resident.Add(WindowedMatch.ResidentMegabytes());
            double managed = GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024);
            Console.Error.WriteLine(FormattableString.Invariant(
                $"frames: {resident[^1]:0} MB resident, {managed:0} MB managed, after match {match}"));
        }

        Figures.Print("rss_mb", resident[^1]);
        Figures.Print("rss_growth_mb", resident[^1] - resident[0]);
    }

    /// <summary>Needs xvfb-run, as on CI.</summary>
    private static void RunOnVirtualDisplay(string[] options)
    {
        string self = Environment.ProcessPath!;
        var start = new ProcessStartInfo("xvfb-run") { ArgumentList = { "--auto-servernum", $"--server-args={VirtualScreen}" } };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(self);
        start.ArgumentList.Add(Path.GetFileNameWithoutExtension(self) == "dotnet" ? typeof(FramesBenchmark).Assembly.Location : self);
        foreach (string argument in (string[])["frames", .. options])
            start.ArgumentList.Add(argument);

        using var child = Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start.");
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The benchmark on the virtual display ended with status {child.ExitCode}.");
    }
}
