using System.Text.Json.Serialization;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

public sealed partial class CurrentLevelData
{
    [JsonIgnore] public MatchContext Context { get; set; } = MatchContext.Default;
    [JsonIgnore] public Map Map => countryModel.Map;
    [JsonIgnore] public IRulesLog? Log => isSimulation ? null : Context.Log;

    /// <summary>The live players by id. Online it runs ahead of the saved list until the client sets that again.</summary>
    [JsonIgnore] public PlayerManager Registry => field ??= new(this);
    [JsonIgnore] public GameDataManager GameManager => field ??= new(Registry);

    /// <summary><see cref="offlinePlayers"/>, empty while there are none.</summary>
    [JsonIgnore] public PlayerModel[] Players => seats ?? [];

    /// <summary>The first player yet to commit: at a shared screen, the one whose turn it is.</summary>
    [JsonIgnore] public PlayerModel? CurrentPlayer => Array.Find(Players, player => !player.isCommitted);
    [JsonIgnore] public PlayerModel? LocalPlayer => GetPlayer(Context.LocalPlayerId());
    [JsonIgnore] public bool IsSpectating => isOnline && !isPassAndPlay && seats is not null && LocalPlayer is null;
    [JsonIgnore] public bool IsRoundComplete => CurrentPlayer is null;
    [JsonIgnore] public bool IsComplete => president is not null || isTie || hadAllPlayersForfeited;
    [JsonIgnore] public bool IsTimedRound => turnType == TurnType.TIMED;
    [JsonIgnore] public bool IsLeagueGame => LeagueName.Length > 0;

    /// <summary>The seats of a match that has not started; afterwards, everybody who took part.</summary>
    [JsonIgnore]
    public int TotalPlayersCount => countryModel.PlayPhase == CountryModel.PlayPhaseEnum.PLAY_PENDING
        ? numberOfPlayers
        : Players.Length + countryModel.EliminatedPlayers.Values.Count(player => !HasPlayer(player.Id));

    [JsonIgnore]
    public TimeSpan turnTimeLeft => TimeSpan.FromSeconds(Math.Max(0, turnBeginTime + turnTime - Context.CurrentServerTime()));

    public Debate? GetDebate(int turnNumber) => Debates.Find(debate => debate.TurnNumber == turnNumber);

    public PlayerModel? GetPlayer(string? playerId) => Array.Find(Players, player => player.Id == playerId);

    public bool HasPlayer(string? playerId) => GetPlayer(playerId) is not null;

    /// <summary>Voted out, as opposed to having forfeited. Never so at a shared screen, where the device plays on.</summary>
    public bool IsPlayerEliminated(string playerId) =>
        !isPassAndPlay
        && !HasPlayer(playerId)
        && countryModel.EliminatedPlayers.Values.Any(player => player.Id == playerId && !player.isForfeited);
}
