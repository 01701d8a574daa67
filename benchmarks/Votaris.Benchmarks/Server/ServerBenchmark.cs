/*
 * Measures submits, polls, leaderboard reads and the moves lost when the server is killed. The
 * stages share the games and clients and must keep their order: games start first, turns then
 * count up from 1, and the crash stage plays the next turn last of all, because it kills the
 * process the other stages need. Each stage sends its requests through Measure, which bounds how
 * many run at once and returns the total time and the time of each call.
 */
using System.Diagnostics;
using Votaris.Protocol;

namespace Votaris.Benchmarks;

/// <summary>
/// A fixed amount of traffic against one server process on SQLite, with 1,000 running games of two to five players among
/// 100,000 ranked accounts.
/// </summary>
internal static class ServerBenchmark
{
    private const int Games = 1_000, Players = 100_000, Polls = 60_000, BoardReads = 2_000;
    private const int WarmUpTurns = 2, TimedTurns = 4;

    /// <summary>Requests in flight at once.</summary>
    private const int Callers = 16, BoardCallers = 4;

    /// <summary>One poll in so many finds a change.</summary>
    private const int PollsPerChange = 10;

    /// <summary>
    /// The method group binds to the private overload that takes the data folder.
    /// </summary>
    public static Task Run() => ServerProcess.InFreshFolder(Run);

    /// <summary>Runs a named function. A refusal would be quick, and must not pass for work done.</summary>
    public static async Task<ExecuteCloudScriptResult> Run(this BackendClient client, string function, object argument)
    {
        var result = await client.Execute(function, argument);
        return result.Error is null ? result : throw new InvalidOperationException($"{function}: {result.Error.Message}");
    }

    private static async Task Run(string dataDirectory)
    {
        // Sizes repeat 2, 3, 4, 5, which makes 250 × 14 = 3,500 seats. That sum is also the number
        // of sessions asked for, so the queue below hands each client to one seat and ends up
        // empty.
        int[] sizes = [.. Enumerable.Range(0, Games).Select(i => 2 + i % 4)];
        var sessions = await Population.Seed(dataDirectory, Players, signedIn: sizes.Sum());
        using var server = new ServerProcess(dataDirectory);
        await server.Start();

        using var connections = new SocketsHttpHandler { UseProxy = false };
        var clients = sessions.Select(session =>
        {
            var client = new BackendClient(server.Address, connections);
            client.UseSession(session.PlayerId, session.Ticket);
            return client;
        }).ToArray();
        var unseated = new Queue<BackendClient>(clients);
        LoadGame[] games =
            [.. sizes.Select(size => new LoadGame([.. Enumerable.Range(0, size).Select(_ => unseated.Dequeue())]))];
        await Measure(Games, Callers, i => games[i].Start());

        await MeasureSubmits(games);
        await MeasurePolls(games);
        await MeasureLeaderboards(clients);
        await MeasureCrash(server, games);
    }

    private static async Task MeasureSubmits(LoadGame[] games)
    {
        var seconds = 0.0;
        for (var turn = 1; turn <= WarmUpTurns + TimedTurns; turn++)
        {
            var round = await Measure(Games, Callers, i => games[i].PlayTurn(turn));
            // Warm-up turns are really played, as later turns build on their numbers, but only
            // turns 3 to 6 add to the time.
            seconds += turn > WarmUpTurns ? round.Seconds : 0;
        }

        // Counts one submit for each seat in each timed turn: 4 × 3,500 = 14,000.
        Figures.Print("submits_per_s", TimedTurns * games.Sum(game => game.SeatCount) / seconds);
    }

    private static async Task MeasurePolls(LoadGame[] games)
    {
        await Measure(Games, Callers, i => games[i].Load());
        // A quarter of the polls run first, unrecorded, as a warm-up with the same mix.
        await Measure(Polls / 4, Callers, Poll);
        var (seconds, milliseconds) = await Measure(Polls, Callers, Poll);
        Figures.Print("polls_per_s", Polls / seconds);
        Figures.Print("poll_p99_ms", milliseconds.Percentile(99));

        Task Poll(int i)
        {
            // Neighbouring calls go to different games, and each pass over the games moves on to
            // another seat. Call 2,345 is pass 2 on game 345, which has three seats, so seat 2
            // polls. Adding the pass shifts which games are behind: game 0 in pass 0, game 9 in
            // pass 1. Without it the same games would be behind in every pass, because Games is a
            // multiple of PollsPerChange.
            var (pass, game) = (i / Games, games[i % Games]);
            return game.Poll(pass % game.SeatCount, isBehind: (i + pass) % PollsPerChange == 0);
        }
    }

    // The slower of the two kinds of board is the one that counts.
    private static async Task MeasureLeaderboards(BackendClient[] clients)
    {
        const string Board = StatisticNames.TotalWins;
        const int Rows = 100;
        var show = new ProfileConstraints(ShowDisplayName: true, ShowStatistics: true);
        Figures.Print("leaderboard_p99_ms", Math.Max(
            await P99(FunctionNames.GetLeaderboard, new GetLeaderboardRequest(Board, 0, Rows, show)),
            await P99(FunctionNames.GetLeaderboardAroundUser, new GetLeaderboardAroundPlayerRequest(Board, null, Rows, show))));

        async Task<double> P99(string function, object request)
        {
            // Each call uses another client, so BoardReads must not exceed the 3,500 clients. This
            // first tenth is warm-up and its times are dropped.
            await Measure(BoardReads / 10, BoardCallers, i => clients[i].Run(function, request));
            return (await Measure(BoardReads, BoardCallers, i => clients[i].Run(function, request))).Milliseconds.Percentile(99);
        }
    }

    private static async Task MeasureCrash(ServerProcess server, LoadGame[] games)
    {
        const int Turn = WarmUpTurns + TimedTurns + 1;
        var played = 0;
        try
        {
            // Calls run in parallel, so the count is interlocked and just one caller sees 500 and
            // kills the server. Calls that then find no server throw ServiceUnavailable, which
            // stops the loop and leads to the restart below. If no call fails, the throw after the
            // loop is not caught by that filter and ends the benchmark.
            await Measure(Games, Callers, async i =>
            {
                await games[i].PlayTurn(Turn);
                if (Interlocked.Increment(ref played) == Games / 2)
                    server.Kill();
            });
            throw new InvalidOperationException("The server outlived its killing.");
        }
        catch (BackendException e) when (e.Error.Code == ErrorCode.ServiceUnavailable)
        {
            // The process object keeps its address and data folder, so the existing clients reach
            // the restarted server.
            await server.Start();
        }

        var lost = 0;
        await Measure(Games, Callers, async i => Interlocked.Add(ref lost, await games[i].CountLostMoves()));
        Figures.Print("lost_moves", lost);
    }

    private static async Task<(double Seconds, double[] Milliseconds)> Measure(int count, int callers, Func<int, Task> call)
    {
        var milliseconds = new double[count];
        var whole = Stopwatch.StartNew();
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = callers }, async (i, _) =>
        {
            var start = Stopwatch.GetTimestamp();
            await call(i);
            // Each call writes only the slot of its own index, so the array needs no lock. A call
            // that throws makes the whole measurement throw.
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
        return (whole.Elapsed.TotalSeconds, milliseconds);
    }
}
