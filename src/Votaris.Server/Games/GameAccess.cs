using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>
/// The way from a request to a game, with the guards in one place. Each step adds one to those before it: the code names a
/// game and its timer has been honoured; the caller has a seat; the caller is still in the race.
/// </summary>
internal sealed class GameAccess(Database db, GameStore games, AttemptLimiter attempts, TimeProvider clock)
{
    private const int WrongCodes = 30;
    private static readonly TimeSpan WrongCodesWindow = TimeSpan.FromMinutes(15);

    /// <summary>A code is all it takes to join or watch a game, so guessing at codes hides strangers' games.</summary>
    /// <returns>Null when the code names no game.</returns>
    public async Task<GameHeader?> Find(Caller caller, string gameId)
    {
        var key = $"game-code:{caller.PlayerId}";
        var header = await UpToDate(gameId);
        if (header is null)
            await attempts.Count(key, WrongCodes, WrongCodesWindow);
        else if (!header.HasSeat(caller.PlayerId))
            await attempts.Check(key, WrongCodes);
        return header;
    }

    public async Task<GameHeader> Require(Caller caller, string gameId) => await Find(caller, gameId) ?? throw UnknownGame();

    public async Task RequireSeat(Caller caller, string gameId)
    {
        if (!(await Require(caller, gameId)).HasSeat(caller.PlayerId))
            throw NoSeat();
    }

    /// <summary>The game for reading only.</summary>
    public async Task<OnlineGame> Read(Caller caller, string gameId)
    {
        await Require(caller, gameId);
        return await db.Read(sql => games.Find(sql, gameId)) ?? throw UnknownGame();
    }

    /// <summary>A game that the caller may send invitations to: their own, until it is over.</summary>
    public async Task<OnlineGame> ReadToInvite(Caller caller, string gameId) =>
        await Find(caller, gameId) is not null
        && await db.Read(sql => games.Find(sql, gameId)) is { IsFinished: false } game
        && game.OwnerId == caller.PlayerId
            ? game
            : throw BackendException.Forbidden("Only its host can invite to a game, and only until it is over");

    /// <summary>The record as the caller may see it, of a game that the caller has already found.</summary>
    /// <param name="seatedAt">The time of the caller's seat, which the answer to a join tells.</param>
    public async Task<RawJson> View(Caller caller, string gameId, DateTime? seatedAt = null) =>
        GameView.For(caller, await db.Read(sql => GameStore.Documents(sql, gameId)) ?? throw UnknownGame(), seatedAt);

    /// <summary>A change by a player with a seat.</summary>
    public async Task<object?> AsSeated(Caller caller, string gameId, Func<OnlineGame, object?> change)
    {
        await RequireSeat(caller, gameId);
        return await Change(gameId, (_, game) => game.HasSeat(caller.PlayerId) ? Task.FromResult(change(game)) : throw NoSeat());
    }

    /// <summary>A change within a turn, by a player who is still in the race.</summary>
    public Task<object?> AsContender(Caller caller, string gameId, Func<OnlineGame, PlayerModel, object?> change) =>
        AsSeated(caller, gameId, game => change(game, game.Contender(caller.PlayerId)));

    /// <summary>Runs a change under the game's lock, and stores it before it returns. An exception undoes it.</summary>
    public async Task<object?> Change(string gameId, Func<Transaction, OnlineGame, Task<object?>> change)
    {
        while (true)
        {
            var (isDone, answer) = await db.Write<(bool, object?)>(GameStore.LockOf(gameId), async tx =>
            {
                var game = await games.Find(tx, gameId) ?? throw UnknownGame();
                if (game.IsDue)
                    return (false, null);

                var result = await change(tx, game);
                await games.Save(tx, game);
                return (true, result);
            });
            if (isDone)
                return answer;

            // In a transaction of its own, or refusing the late request would undo the time-out too.
            await Expire(gameId);
        }
    }

    /// <summary>Does what has fallen due. Many requests and instances may ask at once: only the first finds work.</summary>
    public Task Expire(string gameId) => db.Write(GameStore.LockOf(gameId), async tx =>
    {
        if (await games.Find(tx, gameId) is not { IsDue: true } game)
            return;
        if (game.IsAbandoned)
        {
            await GameStore.Remove(tx, gameId);
            return;
        }

        game.TimeOut();
        await games.Save(tx, game);
    });

    /// <summary>The header once nothing is overdue. No guess is counted, so the answer must not reveal it.</summary>
    public async Task<GameHeader?> UpToDate(string gameId)
    {
        var header = await db.Read(sql => GameStore.Header(sql, gameId));
        if (header?.DueAt is not { } dueAt || dueAt > clock.NowMs())
            return header;

        await Expire(gameId);
        return await db.Read(sql => GameStore.Header(sql, gameId));
    }

    private static FunctionRefusal UnknownGame() => new(GameErrors.UnknownGame);

    private static BackendException NoSeat() => BackendException.Forbidden("You have no seat in this game");
}
