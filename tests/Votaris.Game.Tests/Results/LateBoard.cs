namespace Votaris.Game.Tests.Results;

/// <summary>Boards on which every state has been won, so that the next ballot's count is known.</summary>
internal static class LateBoard
{
    /// <summary>Gives each seat states worth exactly its votes, the last seat the rest, and calls a ballot.</summary>
    public static Action<CurrentLevelData> Of(params int[] votes) => match =>
    {
        var board = match.countryModel;
        var free = board.collegeList.Values.Select(state => state.Track).ToList();
        foreach (var (seat, player) in match.Players.Index())
        {
            var won = seat < votes.Length ? Pick(free, votes[seat])! : [.. free];
            won.ForEach(track => track.PlayerPositionList = [Won(player)]);
            free.RemoveAll(won.Contains);
            player.votes = won.Sum(track => track.VoteValue);
            player.turnElectoralCount = [player.votes];
        }

        board.ballotNextRound = true;
    };

    private static PlayerPositionModel Won(PlayerModel player) =>
        new() { name = player.Id, position = 10, prevPosition = 10, nextPosition = 10 };

    private static List<DistrictPositionModel>? Pick(List<DistrictPositionModel> tracks, int votes) => votes switch
    {
        0 => [],
        _ when votes < 0 || tracks.Count == 0 => null,
        _ => Pick(tracks[1..], votes - tracks[0].VoteValue)?.Prepend(tracks[0]).ToList() ?? Pick(tracks[1..], votes),
    };
}
