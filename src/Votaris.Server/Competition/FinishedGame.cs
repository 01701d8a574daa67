namespace Votaris.Server.Competition;

/// <summary>What the competition needs to know of an online game that has ended.</summary>
/// <param name="CreatedAt">Tells apart games that had the same code at different times.</param>
/// <param name="WinnerId">Null when everyone forfeited, which is a loss for all.</param>
/// <param name="Players">Everyone who had a seat, the eliminated and the forfeited included.</param>
public sealed record FinishedGame(
    string GameId, long CreatedAt, string MapId, string? WinnerId, IReadOnlyList<FinishedGame.Player> Players)
{
    public string? LeagueName { get; init; }

    public bool IsTournamentGame { get; init; }

    /// <summary>
    /// Those whom the game's start settled to count toward the boards (<see cref="GameResults.Settle"/>); null to judge
    /// it as it ends.
    /// </summary>
    public IReadOnlyCollection<string>? CountedPlayers { get; init; }

    /// <summary>In seconds since 1970.</summary>
    public long StartedAt { get; init; }

    /// <summary>
    /// Those who played it: a seat that left before its first turn withdrew, and the game counts nothing for it.
    /// </summary>
    public IEnumerable<Player> Played => Players.Where(player => player.HasPlayed);

    /// <summary>
    /// Two seats or more played it. A game that one seat alone played, as when the others left it at once, counts for
    /// nobody: a player with a second account could win it without a game.
    /// </summary>
    public bool WasPlayed => Played.Skip(1).Any();

    /// <summary>A game with a winner, which is what a player and a second account of theirs would repeat.</summary>
    public bool IsDecided => WinnerId is not null;

    /// <param name="MoneySpent">In dollars, over the whole game.</param>
    /// <param name="HasPlayed">A move of theirs was resolved, or they lost a turn to the clock.</param>
    public sealed record Player(string PlayerId, long MoneySpent, bool HasPlayed);
}
