using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>How the players of a game agree on a rematch, and find it. Nobody else has a part in this.</summary>
internal sealed class RematchFunctions(Database db, GameAccess access, TimeProvider clock) : IApiModule
{
    public void Map(ApiRegistry api)
    {
        api.Function<RematchTag>(FunctionNames.SetRematchTag, SetTag);
        api.Function<GameIdArguments>(FunctionNames.GetRematchTags, GetTags);
        api.Function<SetRematchGameArguments>(FunctionNames.SetRematchGame, ConfirmLink);
        api.Function<GameIdArguments>(
            FunctionNames.GetRematchGame, async (caller, arguments) => await Link(caller, arguments.gameId) ?? "");
    }

    private async Task<object?> SetTag(Caller caller, RematchTag tag)
    {
        caller.RequireSelf(tag.playerId);
        await access.RequireSeat(caller, tag.gameId);
        return await access.Change(tag.gameId, async (tx, _) =>
        {
            await RematchStore.SetTag(tx, tag with { playerId = caller.PlayerId }, clock);
            return GameAnswers.Stored;
        });
    }

    private async Task<object?> GetTags(Caller caller, GameIdArguments arguments)
    {
        await access.RequireSeat(caller, arguments.gameId);
        return await db.Read(sql => RematchStore.Tags(sql, arguments.gameId));
    }

    // Creating the rematch has linked it already, so the opponent finds it even if its creator never gets this far.
    private async Task<object?> ConfirmLink(Caller caller, SetRematchGameArguments arguments) =>
        await Link(caller, arguments.gameId) == arguments.rematchGameId
            ? GameAnswers.Stored
            : throw new FunctionRefusal(GameErrors.NoRematchAgreed);

    private async Task<string?> Link(Caller caller, string gameId)
    {
        await access.RequireSeat(caller, gameId);
        return await db.Read(sql => RematchStore.Link(sql, gameId));
    }
}
