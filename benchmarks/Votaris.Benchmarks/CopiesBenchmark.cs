using System.Diagnostics;
using Votaris.Protocol;
using Votaris.Rules.AI;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Benchmarks;

/// <summary>
/// What the cloud copy of a saved match costs. The device compresses a registered player's match after every save, on the
/// thread that draws the frames, and a merge at sign-in reads back every copy.
/// </summary>
internal static class CopiesBenchmark
{
    public static void Run()
    {
        var candidates = GameContent.BuiltIn.Candidates.Take(5).ToArray();
        using var game = new ComputerMatch(
            ComputerMatch.NewMatch(MapIds.Classic, candidates), new(1), TimeProvider.System, _ => false);
        while (game.Match.countryModel.turnNumber < 10 && !game.Match.IsComplete)
            game.PlayTurn();

        string json = game.Match.ToJson();
        string copy = LzString.CompressToBase64(json);
        Figures.Print("match_json_kb", json.Length / 1024.0);
        Figures.Print("match_copy_kb", copy.Length / 1024.0);
        Figures.Print("compress_ms", Time(() => LzString.CompressToBase64(json)));
        Figures.Print("decompress_ms", Time(() => LzString.DecompressFromBase64(copy)));
    }

    // The first rounds give the runtime time to compile the hot paths in full.
    private static double Time(Func<string> work) => Enumerable.Range(0, 60).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        GC.KeepAlive(work());
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).ToArray()[20..].Median();
}
