using System.Diagnostics;
using Votaris.Protocol;

namespace Votaris.Server.Tests.Accounts;

/// <summary>How long a player's writes take, for the tests that show no other request holds them up.</summary>
internal static class WriteTimes
{
    /// <summary>The median time, in milliseconds, of a player's small writes.</summary>
    public static async Task<double> Median(BackendClient player)
    {
        List<double> times = [];
        for (int write = 0; write < 40; write++)
        {
            long start = Stopwatch.GetTimestamp();
            await player.Call(Operations.UpdateUserData, new(new() { ["note"] = $"{write}" }));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times.Order().ElementAt(times.Count / 2);
    }
}
