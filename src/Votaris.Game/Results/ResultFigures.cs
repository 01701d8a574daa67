using System.Globalization;

namespace Votaris.Game.Results;

/// <summary>What several result screens show of a match.</summary>
internal static class ResultFigures
{
    /// <summary>During the race, a state adds to its leader's popular vote from this position on.</summary>
    public const int PopularVoteThreshold = 3;

    public static string Thousands(int number) => number.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>The electoral votes that a player holds once the last turn has been resolved.</summary>
    public static int ElectorsThisTurn(PlayerModel player) => player.turnElectoralCount.LastOrDefault();

    /// <summary>A player's popular vote during the race: counted by position, in the states led from the third step on.</summary>
    public static int PopularVotesThisTurn(PlayerModel player, CountryModel board) =>
        player.GetPopularVotes(PopularVoteThreshold, board, totalVote: false);

    /// <summary>
    /// A player's popular vote as the last turn's summary gave it: counted in the same way, in the states that the player
    /// led before this turn's moves, a lead lost this turn among them. Of two seats that stood level, the one that stands
    /// first now counts.
    /// </summary>
    public static int PopularVotesBeforeTurn(PlayerModel player, CountryModel board) =>
        board.collegeList.Values.Select(state => state.Track)
            .Where(track => track.PlayerPositionList.OrderByDescending(entry => entry.prevPosition).FirstOrDefault()
                is { prevPosition: >= PopularVoteThreshold } leader && leader.name == player.Id)
            .Sum(track => track.PopularVotesAt(track.GetPlayerPosition(player.Id)!.prevPosition));

    public static Tween<int> CountThousands(this Label label, int total, float seconds) =>
        label.Count(0, total, seconds, shown => label.Text = Thousands(shown));

    /// <summary>Each state in its leader's colour. One that nobody still running leads is left blank.</summary>
    public static Dictionary<string, SKColor> LeaderColors(this CurrentLevelData match) =>
        match.countryModel.collegeList.ToDictionary(
            state => state.Key,
            state => match.Registry.GetPlayer(state.Value.Leader) is { isForfeited: false } leader
                ? leader.PlayerColor
                : Theme.EmptyState);
}
