using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>The lists in which public games wait for a stranger: one for each turn time, and tournaments apart.</summary>
internal sealed class LobbyFunctions(Database db, GameAccess access) : IApiModule
{
    public void Map(ApiRegistry api)
    {
        api.Function<MatchmakeArguments>(FunctionNames.Matchmake, Matchmake);
        api.Function<LobbyArguments>(FunctionNames.AddPublicLobby, Add);
        api.Function<LobbyArguments>(FunctionNames.DoesPublicLobbyExist, IsListed);
    }

    private static string Lobby(int turnTime, string suffix) => FormattableString.Invariant($"{turnTime}:{suffix}");

    private async Task<object?> Matchmake(Caller caller, MatchmakeArguments arguments) =>
        await db.Read(sql => GameStore.OldestOpen(sql, Lobby(arguments.turnTimer, arguments.suffix), caller.PlayerId))
        ?? GameAnswers.NoGamesAvailable;

    private Task<object?> Add(Caller caller, LobbyArguments arguments) => access.AsSeated(caller, arguments.gameId, game =>
    {
        var lobby = Lobby(game.Match.turnTime, LobbyArguments.SuffixFor(game.Match.isTournamentGame));
        if (!game.Match.isPublic || lobby != Lobby(arguments.turnTime, arguments.suffix))
            throw BackendException.Invalid("The game does not belong in this lobby");

        game.ListIn(lobby);
        return GameAnswers.Stored;
    });

    // Still true when the game has filled: its creator goes on asking until it is, and only then enters the game's room.
    private async Task<object?> IsListed(Caller caller, LobbyArguments arguments) =>
        await access.Find(caller, arguments.gameId) is not null
        && (await db.Read(sql => GameStore.Documents(sql, arguments.gameId)))?.ReadLedger().Lobby
        == Lobby(arguments.turnTime, arguments.suffix);
}
