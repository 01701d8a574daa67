using System.Diagnostics;
using Votaris.Game.Tests.Tools;

namespace Votaris.Benchmarks;

/// <summary>
/// What a line of the back office's repair of wins costs, on lists of players whom the server knows and of players whom it
/// does not know, whose every line is listed on screen as passed over. The cost of a line should not grow with the list.
/// </summary>
internal static class RepairBenchmark
{
    private static readonly int[] Lengths = [1_000, 4_000];

    public static void Run()
    {
        // The game blocks its pool thread while it waits for the server, which answers on the same pool.
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), ports);
        foreach (int length in Lengths)
        {
            Figures.Print($"repair_known_ms_per_line_{length}", PerLine(length, known: true));
            Figures.Print($"repair_unknown_ms_per_line_{length}", PerLine(length, known: false));
        }
    }

    private static double PerLine(int length, bool known)
    {
        using var office = new BackOffice();
        string player = office.Register("ann@example.com", "Ann");
        string path = office.Game.Data["repair.jsonl"];
        File.WriteAllLines(path, Enumerable.Range(0, length)
            .Select(line => $$"""{"PlayerId":"{{(known ? player : "nobody" + line)}}","Value":0}"""));
        office.SignIn();
        office.Game.Click("Repair wins");
        office.Game.Fill("Repair list", path);

        var start = Stopwatch.GetTimestamp();
        office.Game.Click("Repair");
        office.Game.WaitUntil(() => !office.Admin.IsRepairing, seconds: 3_600);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / length;
    }
}
