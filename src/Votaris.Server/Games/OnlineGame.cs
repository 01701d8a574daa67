using Votaris.Protocol;
using Votaris.Rules.Model;
using static Votaris.Rules.Model.CurrentLevelData;

namespace Votaris.Server.Games;

/// <summary>One online game on the server: the rules of online play, and nothing of storage or requests.</summary>
public sealed partial class OnlineGame
{
    /// <summary>How long a code still answers "completed" after the last player has deleted the game.</summary>
    private static readonly TimeSpan Retention = TimeSpan.FromDays(30);

    private readonly DateTimeOffset now;

    /// <param name="now">The moment at which all changes through this object happen.</param>
    internal OnlineGame(GameData record, GameLedger ledger, DateTimeOffset now)
    {
        (Record, Ledger, this.now) = (record, ledger, now);
        KeepDebateKeys();
        SettleOlderSeats();
    }

    public string Id => Match.SharedGroupId!;

    public string OwnerId => Record.GameOwner!;

    public IReadOnlyList<string> Invitees => Ledger.Invitees;

    public CurrentLevelData Match => Record.LevelData;

    public bool IsPending => State == DisplayGameState.STATE_PENDING;

    public bool IsRunning => State == DisplayGameState.STATE_STARTED;

    public bool IsFinished => State == DisplayGameState.STATE_FINISHED;

    public bool HasFreeSeat => IsPending && Match.Players.Length < Match.numberOfPlayers;

    internal GameData Record { get; }

    internal GameLedger Ledger { get; }

    /// <summary>Something has changed since the game was read, so it must be stored.</summary>
    internal bool IsChanged { get; private set; }

    /// <summary>Play has begun since the game was read, so whether it counts toward the boards must be settled.</summary>
    internal bool HasJustStarted { get; private set; }

    /// <summary>Play has ended since the game was read, so its result must be counted.</summary>
    internal bool HasJustEnded { get; private set; }

    /// <summary>When the server must act unasked, in milliseconds since 1970.</summary>
    internal long? DueAt => IsAbandoned ? Record.UpdateTime + (long)Retention.TotalMilliseconds : Deadline * 1000;

    internal bool IsDue => DueAt <= now.ToUnixTimeMilliseconds();

    internal bool IsAbandoned => IsFinished && Ledger.Seats.Values.All(seat => seat.HasDeleted);

    private CountryModel Board => Match.countryModel;

    private long NowSeconds => now.ToUnixTimeSeconds();

    private DisplayGameState State
    {
        get => Enum.Parse<DisplayGameState>(Match.currentState);
        set => Match.currentState = value.ToString();
    }

    /// <summary>True also for a player who has forfeited or been voted out.</summary>
    public bool HasSeat(string playerId) => Ledger.Seats.ContainsKey(playerId);

    /// <summary>
    /// Whether the player still sits in the game: it has not ended, and they have neither given up their seat nor left the
    /// race. Only such a seat is the player's to open again.
    /// </summary>
    public bool IsSeated(string playerId) =>
        !IsFinished && Ledger.Seats.GetValueOrDefault(playerId) is { HasDeleted: false }
        && Match.GetPlayer(playerId) is { isForfeited: false };

    /// <summary>
    /// When the player took their seat, by the server's clock; null for a seat taken before the server kept it.
    /// </summary>
    public DateTime? SeatedAt(string playerId) => Ledger.Seats.GetValueOrDefault(playerId)?.SeatedAt;

    /// <summary>Seats a player in the next free seat. A private game starts with its last one.</summary>
    internal void Seat(PlayerModel player)
    {
        if (!HasFreeSeat)
            throw new FunctionRefusal(GameErrors.AlreadyStarted);

        Ledger.Seats.Add(player.Id, new() { HasPlayed = false, SeatedAt = now.UtcDateTime });
        if (player.Id != OwnerId)
            Ledger.RequestHash = null;
        Arrange([.. Match.Players, player]);
        if (!HasFreeSeat && !Match.isPublic)
            Start();
    }

    internal void Start()
    {
        if (!IsPending)
            return;
        if (HasFreeSeat)
            throw new FunctionRefusal(GameErrors.NotFull);

        (State, HasJustStarted) = (DisplayGameState.STATE_STARTED, true);
        Board.PlayPhase = CountryModel.PlayPhaseEnum.PLAY_WAITING;
        Match.gameBeginTime = Match.turnBeginTime = NowSeconds;
        Touch();
    }

    internal void ListIn(string lobby)
    {
        if (Ledger.Lobby == lobby)
            return;
        Ledger.Lobby = lobby;
        Touch();
    }

    /// <summary>Releases one player, who forfeits if still playing. The game stays for the others.</summary>
    /// <returns>Whether the player gave the game up now: false when they had already, or never had a seat.</returns>
    internal bool Delete(string playerId)
    {
        if (Ledger.Seats.GetValueOrDefault(playerId) is not { HasDeleted: false })
            return false;

        // Before the start the seat goes altogether.
        Forfeit(playerId);
        if (Ledger.Seats.GetValueOrDefault(playerId) is { } seat)
            seat.HasDeleted = true;
        Touch();
        return true;
    }

    /// <summary>Gives the game another save name, which its players' devices take from the record.</summary>
    internal void Rename(string saveName)
    {
        Match.saveLocation = saveName;
        Touch();
    }

    // Before the start nothing is at stake: the seat is simply free again.
    private void Vacate(PlayerModel player)
    {
        Ledger.Seats.Remove(player.Id);
        Ledger.RequestHash = null;
        Arrange([.. Match.Players.Where(other => other != player)]);
        if (Match.Players.Length == 0)
            State = DisplayGameState.STATE_FINISHED;
    }

    // A ledger from before the server noted who has played, as the versions before counted every game: a seat has played
    // once a turn has closed. Settled again on every reading, which sees the same turn until a change stores the answer.
    private void SettleOlderSeats()
    {
        foreach (var seat in Ledger.Seats.Values)
            seat.HasPlayed ??= seat.MissedTurn || Board.turnNumber > 1;
    }

    private void Arrange(PlayerModel[] players)
    {
        foreach (var (index, player) in players.Index())
            player.PlayerIndex = index;
        Match.offlinePlayers = players;
        Touch();
    }

    // The stamp must rise even when the clock stands still, or another instance's runs behind.
    private void Touch()
    {
        IsChanged = true;
        Record.timestamp = now.UtcDateTime;
        Record.UpdateTime = Math.Max(Record.UpdateTime + 1, now.ToUnixTimeMilliseconds());
    }
}
