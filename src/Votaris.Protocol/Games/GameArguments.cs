using Votaris.Rules.Model;

namespace Votaris.Protocol;

/// <summary>The argument of "GetGameInfo", "QueryGameInfo", "StartGame" and "Forfeit".</summary>
public sealed record GameArguments(string GameId);

public sealed record JoinGameArguments(string GameId, PlayerModel PlayerModel, string clientVersion);

/// <param name="UpdateTime">That of the last record the caller accepted; 0 when there is none.</param>
public sealed record PollForChangesArguments(string? clientVersion, string GameId, long UpdateTime);

public sealed record SubmitMoveArguments(string GameId, TurnSpending PlayerMove, int TurnNumber);

public sealed record ApplyBoostArguments(string GameId, string? playerId, Boost boostData);

/// <param name="PlayerModel">The caller's id, despite the name.</param>
public sealed record DeleteGameArguments(string GameId, string? PlayerModel = null);

public sealed record GetPlayerMoneyArguments(string GameId, string PlayerId);

/// <param name="DebateData">The debate as the asker drew it. Only its turn counts: the server draws the questions.</param>
public sealed record SetDebateArguments(string GameId, Debate DebateData);

/// <param name="DidWin">The client's own judgement. The server pays by its own count of the answers that were right.</param>
/// <param name="DebateData">Each question with the answer given; one left without is answered wrong.</param>
public sealed record SubmitDebateAnswersArguments(string GameId, string? PlayerId, bool DidWin, Debate DebateData);

/// <param name="suffix">See <see cref="LobbyArguments.SuffixFor"/>.</param>
public sealed record MatchmakeArguments(int turnTimer, string suffix);

/// <summary>The argument of "AddPublicLobby" and "DoesPublicLobbyExist".</summary>
public sealed record LobbyArguments(string gameId, int turnTime, string suffix)
{
    public static string SuffixFor(bool isTournament) => isTournament ? "Tournament" : "";
}

/// <summary>The argument of "GetRematchTags", "GetRematchGame" and "SetBallotNextRound", whose key is in lower case.</summary>
public sealed record GameIdArguments(string gameId);

public sealed record SetRematchGameArguments(string gameId, string rematchGameId);
