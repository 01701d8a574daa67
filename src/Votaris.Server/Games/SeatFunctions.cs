using Votaris.Protocol;
using Votaris.Server.Accounts;

namespace Votaris.Server.Games;

/// <summary>Joining, starting and leaving a game.</summary>
internal sealed class SeatFunctions(GameAccess access, Admission admission, HeldSaveNames saveNames, TimeProvider clock)
    : IApiModule
{
    public void Map(ApiRegistry api)
    {
        api.Function<JoinRequest>(FunctionNames.JoinGame, Join);
        api.Function<GameArguments>(FunctionNames.StartGame, Start);
        api.Function<GameArguments>(FunctionNames.Forfeit, Forfeit);
        api.Function<DeleteGameArguments>(FunctionNames.DeleteGame, Delete);
    }

    private async Task<object?> Join(Caller caller, JoinRequest request)
    {
        var version = ClientVersions.Parse(request.clientVersion);

        await access.Require(caller, request.GameId);
        var seatedAt = (DateTime?)await access.Change(request.GameId, async (tx, game) =>
        {
            // A repeated join answers as the first did; a seat that was given up, or a game that is over, seats nobody.
            if (game.HasSeat(caller.PlayerId))
            {
                return game.IsSeated(caller.PlayerId)
                    ? game.SeatedAt(caller.PlayerId)
                    : throw new FunctionRefusal(GameErrors.GameCompleted);
            }

            if (version < Version.Parse(game.Record.minimumClientVersion))
                throw new FunctionRefusal(GameErrors.ClientTooOld);

            game.Seat(await admission.Admit(tx, game.Match, caller.PlayerId, request.PlayerModel));
            var at = game.SeatedAt(caller.PlayerId)!.Value;
            await saveNames.Seated(tx, caller.PlayerId, game.Id, at);
            return at;
        });
        return await access.View(caller, request.GameId, seatedAt);
    }

    private Task<object?> Start(Caller caller, GameArguments arguments) => access.AsSeated(caller, arguments.GameId, game =>
    {
        game.Start();
        return GameAnswers.Started;
    });

    private Task<object?> Forfeit(Caller caller, GameArguments arguments) => access.AsSeated(caller, arguments.GameId, game =>
    {
        game.Forfeit(caller.PlayerId);
        return new SubmitMoveResult(submitted: true);
    });

    // Accepted also when there is no seat to release, or the device could never drop its copy. The game goes from the
    // player's copies under the name that the server holds for it, whatever name the device knows it by.
    private async Task<object?> Delete(Caller caller, DeleteGameArguments arguments)
    {
        caller.RequireSelf(arguments.PlayerModel);
        if (await access.UpToDate(arguments.GameId) is { } header && header.HasSeat(caller.PlayerId))
        {
            await access.Change(arguments.GameId, async (tx, game) =>
            {
                if (game.Delete(caller.PlayerId))
                    await saveNames.Release(tx, caller.PlayerId, game.Id, clock.GetUtcNow().UtcDateTime);
                return null;
            });
        }

        return new SubmitMoveResult(submitted: true);
    }
}
