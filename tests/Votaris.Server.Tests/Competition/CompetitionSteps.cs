using Votaris.Protocol;
using Votaris.Server.Competition;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Competition;

/// <summary>Ends games without playing them, and reads what they leave behind as a client would.</summary>
internal static class CompetitionSteps
{
    /// <summary>
    /// A game of its own on the classic map, which everyone played, and in which everyone spent $2,500,999. A winner
    /// without losers beat a guest, who is never counted.
    /// </summary>
    public static FinishedGame Game(BackendClient? winner, params BackendClient[] losers) => new(
        Guid.NewGuid().ToString(), CreatedAt: 1, "Classic", winner?.PlayerId,
        [
            .. losers.Prepend(winner).OfType<BackendClient>()
                .Select(seat => new FinishedGame.Player(seat.PlayerId!, 2_500_999, HasPlayed: true)),
            .. losers.Length == 0 ? new[] { new FinishedGame.Player($"guest-{Guid.NewGuid()}", 0, HasPlayed: true) } : [],
        ]);

    public static Task Finish(this TestServer server, FinishedGame game) =>
        server.Get<Database>().Write($"game:{Guid.NewGuid()}", tx => server.Get<GameResults>().Record(tx, game));

    public static async Task<Dictionary<string, int>> Statistics(this BackendClient client) =>
        (await client.Call(Operations.GetPlayerStatistics, new())).Statistics.ToDictionary(s => s.StatisticName, s => s.Value);

    public static async Task<string?> UserData(this BackendClient client, string key) =>
        (await client.Call(Operations.GetUserData, new(Keys: [key]))).Data.GetValueOrDefault(key)?.Value;

    public static async Task<List<(string? Name, int Value)>> Board(this BackendClient client, string statistic) =>
        (await client.Run<List<PlayerLeaderboardEntry>>("GetLeaderboard", new GetLeaderboardRequest(statistic)))
            .ConvertAll(entry => (entry.DisplayName, entry.StatValue));
}
