using System.Text.Json;
using System.Text.Json.Serialization;
using Votaris.Rules.Model;
using static Votaris.Rules.Model.CurrentLevelData;

namespace Votaris.Protocol;

/// <summary>The record of one online game. A client sends one to create the game; afterwards only the server writes it.</summary>
/// <remarks><c>previousLevelData</c> is the device's own copy of the match, which may lag behind the record.</remarks>
public sealed class GameData : IJsonOnDeserialized
{
    public DateTime timestamp { get; set; }
    public required CurrentLevelData LevelData { get; set; }

    /// <summary>The match compressed with lz-string. Only the creator fills it.</summary>
    public string? LevelDataEncoded { get; set; }

    /// <summary>The seats in order, by player id. One who forfeits keeps the seat until the turn closes.</summary>
    public OrderedDictionary<string, PlayerModel> PlayerData { get; set; } = [];
    public List<string> ActivePlayers { get; set; } = [];

    /// <summary>Higher after every change.</summary>
    public long UpdateTime { get; set; }

    /// <summary>The invited seats as they were at creation. Only the owner sees e-mail addresses here.</summary>
    public string[] InviteData { get; set; } = [];
    public string? GameOwner { get; set; }
    public LastRoundMoves? LastRoundMoves { get; set; }
    public string minimumClientVersion { get; set; } = "1.0";

    /// <summary>The move of the open turn that the reader has sent, shown to that reader alone. Nobody sees another's.</summary>
    public JsonElement? currentPlayerPendingMoves { get; set; }

    /// <summary>
    /// When the reader took their seat, by the server's clock: told only in the answer to a join that found them seated, and
    /// only for a seat that the server has kept the time of.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public DateTime? seatedAt { get; set; }

    /// <summary>The reader's own move of the open turn, which the server has taken; null before it has one.</summary>
    [JsonIgnore]
    public TurnSpending? SentMove => currentPlayerPendingMoves is { ValueKind: JsonValueKind.Object } move
        ? move.Deserialize<TurnSpending>(ProtocolJson.Options)
        : null;

    /// <summary>Whether the moves, if there are any, are those of the turn before the match's.</summary>
    [JsonIgnore]
    public bool MovesMatchTurn => LastRoundMoves is null || LastRoundMoves.turnNumber + 1 == LevelData.countryModel.turnNumber;

    /// <summary>The argument of "CreateGame".</summary>
    public static GameData ForNewGame(CurrentLevelData match, IEnumerable<PlayerModel> players, string clientVersion) => new()
    {
        LevelData = match,
        LevelDataEncoded = LzString.CompressToBase64(match.ToJson()),
        PlayerData = new(players.Select(player => KeyValuePair.Create(player.Id, player))),
        minimumClientVersion = clientVersion,
    };

    public bool HasPlayerJoined(string playerId) =>
        PlayerData.ContainsKey(playerId) || LevelData.countryModel.EliminatedPlayers.ContainsKey(playerId);

    public bool IsGameCompleted(CurrentLevelData? previousLevelData = null) =>
        LevelData.Players.Length == 0 || LevelData.hadAllPlayersForfeited || LevelData.currentState switch
        {
            nameof(DisplayGameState.STATE_FINISHED) => true,
            nameof(DisplayGameState.STATE_STARTED) when LevelData.Players.Length == 1 => true,
            nameof(DisplayGameState.STATE_PENDING) => false,
            _ => OfThisGame(previousLevelData) is { president: not null } or { hadAllPlayersForfeited: true },
        };

    public bool IsForfeited(string playerId, CurrentLevelData? previousLevelData = null) =>
        !LevelData.isPassAndPlay && (OfThisGame(previousLevelData) ?? LevelData).GetPlayer(playerId) is { isForfeited: true };

    public bool IsEliminated(string playerId, CurrentLevelData? previousLevelData = null) =>
        LevelData.countryModel.EliminatedPlayers.Values.Any(player => player.Id == playerId)
        && OfThisGame(previousLevelData)?.HasPlayer(playerId) != true;

    public bool IsGameStarted() =>
        !LevelData.isOnline
        || LevelData.Players.Length == LevelData.numberOfPlayers
        || LevelData.currentState != nameof(DisplayGameState.STATE_PENDING);

    /// <summary>Asks for the user that the match's <see cref="CurrentLevelData.Context"/> names.</summary>
    public bool IsCurrentPlayerInPlay() => LevelData.Context.LocalPlayerId() is { } playerId && IsPlayerInPlay(playerId);

    public bool IsPlayerInPlay(string playerId) => ActivePlayers.Contains(playerId);

    // Both lists then hold the same objects, as every reader of a record expects: none of them seats the players again.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (LevelData is null || PlayerData is null || PlayerData.Values.Any(player => player is null))
            throw new JsonException("The game's record lacks its match or a player.");
        SeatPlayersIn(LevelData);
    }

    /// <summary>Makes the record's seats, in their order, the players of <paramref name="match"/>.</summary>
    public void SeatPlayersIn(CurrentLevelData match) => match.offlinePlayers = [.. PlayerData.Values];

    // A copy that was set aside for another game says nothing about this one.
    private CurrentLevelData? OfThisGame(CurrentLevelData? copy) => copy?.SharedGroupId == LevelData.SharedGroupId ? copy : null;
}
