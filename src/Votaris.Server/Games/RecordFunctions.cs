/*
 * Answers calls that look at a game without handing in a change to it. Map ties each function name
 * to a handler, and each handler goes through the shared access object with the caller and game
 * id. Three answer with the caller's view of the game, the fourth with one number.
 */
using Votaris.Protocol;

namespace Votaris.Server.Games;

/// <summary>Reading a game, which anyone with its code may do.</summary>
internal sealed class RecordFunctions(GameAccess access) : IApiModule
{
    public void Map(ApiRegistry api)
    {
        api.Function<GameArguments>(FunctionNames.GetGameInfo, Get);
        api.Function<GameArguments>(FunctionNames.QueryGameInfo, Query);
        api.Function<PollForChangesArguments>(FunctionNames.PollForChanges, Poll);
        api.Function<GetPlayerMoneyArguments>(FunctionNames.GetPlayerMoney, Money);
    }

    private async Task<object?> Get(Caller caller, GameArguments arguments)
    {
        await access.Require(caller, arguments.GameId);
        return await access.View(caller, arguments.GameId);
    }

    private async Task<object?> Query(Caller caller, GameArguments arguments) =>
        await access.Find(caller, arguments.GameId) is null
            ? GameAnswers.UnknownGame
            : await access.View(caller, arguments.GameId);

    /// <summary>
    /// Times are compared for equality, not order, so a client holding any other time, even a later
    /// one, gets the whole view.
    /// </summary>
    private async Task<object?> Poll(Caller caller, PollForChangesArguments arguments) =>
        (await access.Require(caller, arguments.GameId)).UpdateTime == arguments.UpdateTime
            ? GameAnswers.DataDidntChange
            : await access.View(caller, arguments.GameId);

    private async Task<object?> Money(Caller caller, GetPlayerMoneyArguments arguments)
    {
        var game = await access.Read(caller, arguments.GameId);
        // An id that the caller answers to is swapped for the session's own before the lookup. A
        // total of 0 is returned; only null throws.
        var player = game.Match.GetPlayer(caller.Is(arguments.PlayerId) ? caller.PlayerId : arguments.PlayerId);
        return player?.TotalHoursRemaining ?? throw BackendException.Invalid("That player is not in this game");
    }
}
