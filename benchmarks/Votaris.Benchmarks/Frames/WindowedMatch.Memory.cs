using System.Diagnostics;
using Votaris.Game.Match;

namespace Votaris.Benchmarks;

// Whether a match leaves anything behind: the process's resident memory once it is left.
internal sealed partial class WindowedMatch
{
    /// <summary>Leaves the match on the map, by the one way out that the match menu takes.</summary>
    public void Leave()
    {
        Main.EndGameQuit();
        RunUntil(() => !Main.IsGameLoaded && Stage.TryGet<GamePlay>() is null, "the match to close");
        RunFor(TimeSpan.FromSeconds(1));
    }

    /// <summary>Plays a new match against the computer so far as its map, and lets it come to rest.</summary>
    public void Enter(int turnsPlayed)
    {
        OpenMatch(NewMatch(turnsPlayed));
        Settle();
    }

    /// <summary>The resident memory in megabytes, once the collector has taken what nothing holds any more.</summary>
    public static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }
}
