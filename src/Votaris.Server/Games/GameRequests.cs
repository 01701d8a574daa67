using Votaris.Protocol;

namespace Votaris.Server.Games;

// Clients send whole matches and whole players. These records are all that the server reads of them.

/// <param name="PlayerData">The creator, then invitees' placeholders or, for a rematch, the opponent.</param>
internal sealed record NewGameRequest(
    GameSettings LevelData, OrderedDictionary<string, Ticket?> PlayerData, string minimumClientVersion = "1.0");

/// <param name="saveLocation">The creator's own name for the save, kept while no other game has it (<see cref="SaveNames"/>).</param>
/// <param name="turnTime">In seconds; 0 for turns without a timer.</param>
internal sealed record GameSettings(
    string MapId,
    string saveLocation,
    int numberOfPlayers,
    int turnTime = 0,
    bool isPublic = false,
    bool isPhotonCreated = false,
    bool isTournamentGame = false,
    string? LeagueName = null);

/// <summary>A player's choice of candidate and running mate.</summary>
internal sealed record Ticket(string? characterId = null, string? vpId = null);

internal sealed record JoinRequest(string GameId, Ticket PlayerModel, string clientVersion);

/// <summary>The version that a client states when it creates or joins a game.</summary>
internal static class ClientVersions
{
    public static Version Parse(string? text) =>
        Version.TryParse(text, out var version) ? version : throw BackendException.Invalid("The client version is not valid");
}
