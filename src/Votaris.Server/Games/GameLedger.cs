using Votaris.Rules.Model;

namespace Votaris.Server.Games;

/// <summary>What the server keeps about a game beside its record, and shows to nobody.</summary>
internal sealed class GameLedger
{
    /// <summary>The invited seats, some of which are e-mail addresses.</summary>
    public string[] Invitees { get; init; } = [];

    /// <summary>Everyone who has or had a seat, by player id. Only leaving before the start removes an entry.</summary>
    public OrderedDictionary<string, Seat> Seats { get; init; } = [];

    /// <summary>The list that the game was registered in; it stays after the game has filled.</summary>
    public string? Lobby { get; set; }

    public string? RequestHash { get; set; }

    /// <summary>
    /// The debates with their key, which the record holds without it. Null in a ledger from before the server kept the key,
    /// whose record still holds it.
    /// </summary>
    public List<Debate>? Debates { get; set; }

    /// <summary>
    /// The players whose results count toward the ranks and the boards if the game has a winner: settled once, as the game
    /// starts, so that no game its players end meanwhile can change it. Null for a game that started before the server
    /// settled it there, which is judged as it ends.
    /// </summary>
    public string[]? CountedPlayers { get; set; }

    public sealed class Seat
    {
        /// <summary>The move of the open turn. It reaches the match, and takes its money, only when the turn closes.</summary>
        public TurnSpending? Move { get; set; }

        /// <summary>Kept here because the record of an eliminated player loses it.</summary>
        public long MoneySpent { get; set; }

        public bool MissedTurn { get; set; }

        /// <summary>
        /// A move of this seat's has been resolved, or it has lost a turn to the clock: only a game in which every seat has
        /// played counts. Null in a ledger from before the server noted it (<see cref="OnlineGame"/> settles it on reading).
        /// </summary>
        public bool? HasPlayed { get; set; }

        public bool HasDeleted { get; set; }

        /// <summary>
        /// When the player took the seat, by the server's clock. Null for a seat taken before the server kept it.
        /// </summary>
        public DateTime? SeatedAt { get; set; }

        /// <summary>How many answers were right, by the debate's turn, so that a repeated answer learns nothing new.</summary>
        public OrderedDictionary<int, int> CorrectAnswers { get; init; } = [];
    }
}
