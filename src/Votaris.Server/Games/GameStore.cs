using Votaris.Protocol;
using Votaris.Server.Competition;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>The few columns that answer most polls.</summary>
internal sealed record GameHeader
{
    public long UpdateTime { get; init; }

    public long? DueAt { get; init; }

    public required string Seats { get; init; }

    public bool HasSeat(string playerId) => Seats.Split(' ').Contains(playerId);
}

/// <summary>A game's two documents, unparsed.</summary>
internal sealed record StoredGame(string Ledger, string Record)
{
    public GameLedger ReadLedger() => ProtocolJson.Read<GameLedger>(Ledger)!;
}

/// <summary>The table of games. Nothing is cached, so any instance can serve any request.</summary>
public sealed class GameStore(GameResults results, TimeProvider clock)
{
    public static string LockOf(string gameId) => $"game:{gameId}";

    /// <exception cref="InvalidDataException">The game's record is that of another game, under whose code it would be stored.</exception>
    public async Task<OnlineGame?> Find(Sql sql, string gameId) =>
        await Documents(sql, gameId) is { } stored ? OwnedBy(gameId, Open(stored)) : null;

    /// <summary>
    /// Reads the documents of the game of that code, and makes sure that it could be stored again as it is: under its own
    /// code, since a game is stored under the code that its record holds.
    /// </summary>
    /// <exception cref="InvalidDataException">The documents are damaged.</exception>
    internal OnlineGame Read(string gameId, StoredGame stored)
    {
        // Stored data that no version wrote can fail in any way: a null where a document should be, a member missing.
        OnlineGame game;
        try
        {
            game = Open(stored);
            _ = Columns(game);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            throw new InvalidDataException(e.Message, e);
        }

        return OwnedBy(gameId, game);
    }

    private static OnlineGame OwnedBy(string gameId, OnlineGame game) =>
        game.Id == gameId ? game : throw new InvalidDataException($"The record of the game {gameId} is that of {game.Id}.");

    internal static Task<GameHeader?> Header(Sql sql, string gameId) =>
        sql.First<GameHeader>("SELECT UpdateTime, DueAt, Seats FROM Games WHERE GameId = @gameId", new { gameId });

    internal static Task<StoredGame?> Documents(Sql sql, string gameId) =>
        sql.First<StoredGame>("SELECT Ledger, Record FROM Games WHERE GameId = @gameId", new { gameId });

    internal static Task<string?> CreatedBy(Sql sql, string requestHash) =>
        sql.First<string>("SELECT GameId FROM Games WHERE RequestHash = @requestHash", new { requestHash });

    /// <summary>The game that has waited longest in a lobby, other than the player's own.</summary>
    internal static Task<string?> OldestOpen(Sql sql, string lobby, string playerId) => sql.First<string>(
        "SELECT GameId FROM Games WHERE OpenLobby = @lobby AND Seats NOT LIKE @seat ORDER BY CreatedAt, GameId LIMIT 1",
        new { lobby, seat = $"%{playerId}%" });

    internal static Task Remove(Transaction tx, string gameId) =>
        tx.Execute("DELETE FROM Games WHERE GameId = @gameId", new { gameId });

    internal Task<List<string>> Due(Sql sql) =>
        sql.Query<string>("SELECT GameId FROM Games WHERE DueAt <= @now ORDER BY DueAt", new { now = clock.NowMs() });

    /// <returns>False when the game's code or its save name is taken.</returns>
    internal async Task<bool> TryAdd(Transaction tx, OnlineGame game)
    {
        var isAdded = await tx.Execute(
            """
            INSERT INTO Games (GameId, UpdateTime, DueAt, Seats, OpenLobby, CreatedAt, RequestHash, Ledger, Record, SaveName)
            VALUES (@Id, @UpdateTime, @DueAt, @Seats, @OpenLobby, @Now, @RequestHash, @Ledger, @Record, @SaveName)
            ON CONFLICT DO NOTHING
            """,
            Columns(game)) > 0;

        // A rematch starts as it is created: only a game that is stored may take its players' day.
        if (isAdded && game.HasJustStarted)
            await Save(tx, game);
        return isAdded;
    }

    /// <summary>The characters that a game's row holds.</summary>
    internal long SizeOf(OnlineGame game) => ProtocolJson.Write(game.Ledger).Length + GameView.Publish(game).Length;

    /// <summary>Stores a game if it has changed, and with its end its result.</summary>
    internal async Task Save(Transaction tx, OnlineGame game)
    {
        if (!game.IsChanged)
            return;
        if (game.HasJustStarted && game.Ledger.CountedPlayers is null)
            game.Ledger.CountedPlayers = await results.Settle(tx, game.Ledger.Seats.Keys, game.Match.gameBeginTime);

        var createdAt = await tx.First<long>(
            """
            UPDATE Games SET UpdateTime = @UpdateTime, DueAt = @DueAt, Seats = @Seats, OpenLobby = @OpenLobby,
                RequestHash = @RequestHash, Ledger = @Ledger, Record = @Record
            WHERE GameId = @Id RETURNING CreatedAt
            """,
            Columns(game));
        if (!game.HasJustEnded)
            return;

        var match = game.Match;
        var players = game.Ledger.Seats
            .Select(seat => new FinishedGame.Player(seat.Key, seat.Value.MoneySpent, seat.Value.HasPlayed == true))
            .ToList();
        await results.Record(tx, new FinishedGame(game.Id, createdAt, match.MapId, match.president?.Id, players)
        {
            LeagueName = match.LeagueName,
            IsTournamentGame = match.isTournamentGame,
            CountedPlayers = game.Ledger.CountedPlayers,
            StartedAt = match.gameBeginTime,
        });
    }

    private OnlineGame Open(StoredGame stored) =>
        new(ProtocolJson.Read<GameData>(stored.Record)!, stored.ReadLedger(), clock.GetUtcNow());

    private object Columns(OnlineGame game) => new
    {
        game.Id,
        game.Record.UpdateTime,
        game.DueAt,
        Seats = string.Join(' ', game.Ledger.Seats.Keys),
        OpenLobby = game.HasFreeSeat ? game.Ledger.Lobby : null,
        Now = clock.NowMs(),
        game.Ledger.RequestHash,
        Ledger = ProtocolJson.Write(game.Ledger),
        Record = GameView.Publish(game),
        SaveName = game.Match.saveLocation,
    };
}
