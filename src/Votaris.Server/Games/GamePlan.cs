using System.Diagnostics.CodeAnalysis;
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Accounts;

namespace Votaris.Server.Games;

/// <summary>A request for a new game once it has been checked, with its players told apart from its invitees.</summary>
/// <param name="RequestHash">The same for a request that is sent again; null for a rematch, which has its link for that.</param>
internal sealed record GamePlan(
    string OwnerId,
    GameSettings Settings,
    IReadOnlyList<(string Id, Ticket? Ticket)> Players,
    string[] Invitees,
    string ClientVersion,
    string? RequestHash)
{
    private const int MinSeats = 2;
    private const int MaxSeats = 5;
    private const int MinTurnSeconds = 30;
    private const int MaxTurnSeconds = 7 * 24 * 3600;
    private const int MaxTextLength = 254;

    /// <summary>The other player of a rematch; null for any other game.</summary>
    public string? Opponent => Players.Select(player => player.Id).FirstOrDefault(id => id != OwnerId);

    public static GamePlan Of(Caller caller, NewGameRequest request)
    {
        var (settings, seats, version) = request;
        string[] invitees = [.. seats.Keys.Where(PlayerModel.IsInviteId)];
        (string Id, Ticket? Ticket)[] players =
        [
            .. seats
                .Where(seat => !PlayerModel.IsInviteId(seat.Key))
                .Select(seat => (caller.Is(seat.Key) ? caller.PlayerId : seat.Key, seat.Value)),
        ];
        if (players.Count(player => player.Id == caller.PlayerId) != 1)
            throw BackendException.Forbidden("The creator of a game must have one seat in it");
        if (seats.Count > 1)
            settings = settings with { numberOfPlayers = seats.Count };

        Require(players.Length == 1 || seats.Count == 2, "Other players join a game by its code");
        Require(MapIds.All.Contains(settings.MapId), "There is no such map");
        Require(settings.numberOfPlayers is >= MinSeats and <= MaxSeats, $"A game has {MinSeats} to {MaxSeats} seats");
        Require(settings.turnTime is 0 or >= MinTurnSeconds and <= MaxTurnSeconds, "The turn time is out of range");
        Require(settings.isPublic || !settings.isTournamentGame, "Tournament games are public");
        Require(CurrentLevelData.IsValidSaveLocation(settings.saveLocation), "The save name is not valid");
        ClientVersions.Parse(version);
        Require(
            invitees.Concat([settings.saveLocation, settings.LeagueName, version]).All(text => !(text?.Length > MaxTextLength)),
            "A text is too long");

        var hash = Secrets.Hash(caller.PlayerId + ProtocolJson.Write(request));
        return new(caller.PlayerId, settings, players, invitees, version, hash);
    }

    /// <summary>Map, timer and candidates are the finished game's, whatever was asked. Running mates stay behind.</summary>
    public GamePlan AsRematchOf(CurrentLevelData finished) => this with
    {
        Settings = new(finished.MapId, Settings.saveLocation, numberOfPlayers: 2, finished.turnTime),
        Players = [.. Players.Select(player => (player.Id, (Ticket?)new Ticket(CandidateOf(finished, player.Id))))],
        RequestHash = null,
    };

    private static string CandidateOf(CurrentLevelData match, string playerId) =>
        (match.GetPlayer(playerId) ?? match.countryModel.EliminatedPlayers[playerId]).characterId;

    private static void Require([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw BackendException.Invalid(complaint);
    }
}
