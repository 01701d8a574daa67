using System.Diagnostics;
using System.Globalization;

namespace Votaris.Benchmarks;

/// <summary>
/// Plays a whole game by seeded random input against a server that comes and goes, and counts what went wrong: an exception
/// on the stage, or a state from which the dashboard cannot be reached. <c>soak --inputs N --seed S</c>; the same seed gives
/// the same inputs. With <c>--pictures</c>, the screen of each fault is saved under artifacts/screens/soak.
/// </summary>
internal static class SoakBenchmark
{
    /// <summary>How many faults are told in full, with their stacks.</summary>
    private const int FaultsTold = 5;

    public static void Run(string[] options)
    {
        int inputs = Option(options, "--inputs", 200_000);
        int seed = Option(options, "--seed", 1);
        bool pictures = options.Contains("--pictures");

        // The game blocks its pool thread while it waits for the server, which answers on the same pool.
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), ports);
        var watch = Stopwatch.StartNew();
        var faults = new List<SoakFault>();
        SoakFigures figures;
        using (var soak = new SoakRun(seed, faults.Add) { TakesPictures = pictures })
        {
            soak.Play(inputs);
            figures = soak.Figures;
        }

        Figures.Print("soak_seed", seed);
        Figures.Print("soak_inputs", figures.Inputs);
        Figures.Print("soak_matches_entered", figures.MatchesEntered);
        Figures.Print("soak_dashboard_checks", figures.DashboardChecks);
        Figures.Print("soak_server_restarts", figures.ServerRestarts);
        Figures.Print("soak_network_cuts", figures.NetworkCuts);
        Figures.Print("soak_game_seconds", figures.GameSeconds);
        Figures.Print("soak_seconds", watch.Elapsed.TotalSeconds);
        Figures.Print("soak_errors", faults.Count);

        foreach (var group in faults.GroupBy(fault => fault.Kind).Take(FaultsTold))
            Console.Error.WriteLine($"{group.Count()} x {group.First()}\n");
    }

    private static int Option(string[] options, string name, int fallback)
    {
        int at = Array.IndexOf(options, name);
        return at >= 0 && at + 1 < options.Length ? int.Parse(options[at + 1], CultureInfo.InvariantCulture) : fallback;
    }
}

/// <summary>What went wrong, with what it takes to see it again.</summary>
internal sealed record SoakFault(int Seed, int Input, string Screen, string Kind, string Detail)
{
    public override string ToString() =>
        $"{Kind}\n  replay: soak --seed {Seed} --inputs {Input + 1}\n  on screen: {Screen}\n{Detail}";
}

internal sealed record SoakFigures
{
    public int Inputs { get; set; }

    public int MatchesEntered { get; set; }

    public int DashboardChecks { get; set; }

    public int ServerRestarts { get; set; }

    public int NetworkCuts { get; set; }

    public double GameSeconds { get; set; }
}
