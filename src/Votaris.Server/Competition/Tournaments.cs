using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>The current tournament: who has signed up, who may play, and its three statistics.</summary>
public sealed class Tournaments(TitleDataStore titleData, InventoryStore inventory, StatisticStore statistics, TimeProvider clock)
{
    /// <summary>The win percentage of a player with too few games.</summary>
    private const int NotQualified = -1;

    /// <summary>The configured tournament, sign-up code included, as of now. Null when there is none.</summary>
    public Tournament? Current =>
        titleData.Current.Tournament is { HasValidDates: true } tournament
            ? tournament with { serverTime = clock.GetUtcNow().UtcDateTime }
            : null;

    /// <summary>Whether a tournament is running on this map, and the player has signed up for it.</summary>
    public Task<bool> MayPlay(Sql sql, string playerId, string mapId) => MayPlay(sql, Current, playerId, mapId);

    internal Task AddEntry(Transaction tx, Tournament tournament, string playerId) => inventory.Put(
        tx, playerId, itemId: TournamentTicket.ItemClass, TournamentTicket.ItemClass, slot: tournament.id,
        ProtocolJson.Write(new TournamentTicket(tournament.id)));

    /// <summary>
    /// Empties the boards the first time a tournament's id is seen. Never again: an instance that still has the previous
    /// tournament configured must not wipe the new one's standings.
    /// </summary>
    internal async Task OpenBoards(Transaction tx)
    {
        var isNew = Current is { id: var id } && await tx.Execute(
            "INSERT INTO OpenedTournaments (TournamentId) VALUES (@id) ON CONFLICT DO NOTHING", new { id }) > 0;
        if (!isNew)
            return;

        await statistics.Reset(tx, StatisticNames.TournamentPlays);
        await statistics.Reset(tx, StatisticNames.TournamentWins);
        await statistics.Reset(tx, StatisticNames.TournamentWinPercentage);
    }

    /// <summary>Standings are final when the last day ends: a game that finishes later is not counted.</summary>
    internal async Task CountGame(Transaction tx, string playerId, string mapId, bool won)
    {
        if (Current is not { } tournament || !await MayPlay(tx, tournament, playerId, mapId))
            return;

        var plays = await statistics.Add(tx, playerId, StatisticNames.TournamentPlays, 1);
        var wins = await statistics.Add(tx, playerId, StatisticNames.TournamentWins, won ? 1 : 0);
        var hundredthsOfPercent = plays < tournament.minimumPlays ? NotQualified : (int)Math.Round(10_000.0 * wins / plays);
        await statistics.Set(tx, playerId, StatisticNames.TournamentWinPercentage, hundredthsOfPercent);
    }

    private async Task<bool> MayPlay(Sql sql, Tournament? tournament, string playerId, string mapId) =>
        tournament?.IsTournamentActive() == true
        && tournament.mapId == mapId
        && await inventory.Has(sql, playerId, TournamentTicket.ItemClass, slot: tournament.id);
}
