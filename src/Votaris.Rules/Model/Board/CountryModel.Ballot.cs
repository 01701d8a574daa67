namespace Votaris.Rules.Model;

public sealed partial class CountryModel
{
    /// <summary>A general election is called once states worth this many votes have been won for good.</summary>
    public const int LockedVotesForBallot = 100;

    /// <summary>Whether the next turn ends with a ballot. Announces the answer.</summary>
    public bool CheckBallotConditions()
    {
        var due = IsPrimary ? IsLastTurn() : IsMapDecided();
        if (!due)
            OnNoBallot?.Invoke();
        else if (!ballotThisRound)
            playerBallotNextRound();
        return due;
    }

    /// <summary>Counts the ballot and announces the results, then a president, a tie or the player who must go.</summary>
    public void CalculateBallot()
    {
        var players = Match.Registry.GetPlayers();
        if (!IsPrimary)
            eliminatedPlayerID = null;
        AnnounceForfeits();

        var counts = new OrderedDictionary<string, int>();
        foreach (var player in players)
            counts[player.Id] = TracksHeadedBy(player).Sum(track => track.VoteValue);
        playerBallotResults(new(counts));

        if (IsPrimary)
            Nominate(players);
        else
            Elect(players, counts);
    }

    /// <summary>The results have been seen: play goes on with no ballot pending.</summary>
    public void CloseBallot() => ballotThisRound = ballotNextRound = false;

    internal void DecideBallot(PlayerModel[] players)
    {
        if (IsPrimary)
            ApplyPrimaryRoundBonuses(players);

        if (ballotNextRound)
        {
            (ballotThisRound, ballotNextRound) = (true, false);
            CalculateBallot();
        }
        else
        {
            ballotNextRound = CheckBallotConditions();
        }
    }

    private void FollowServerBallot()
    {
        if (ballotNextRound)
            playerBallotNextRound();
        else if (!ballotThisRound)
            OnNoBallot?.Invoke();

        if (!ballotThisRound)
            return;

        CalculateBallot();
        foreach (var playerId in ServerEliminations)
            playerEliminate(playerId);
    }

    // Every state needs a contender who is still in the race, and enough of them must be won.
    private bool IsMapDecided()
    {
        var players = Match.Registry.GetPlayers();
        Predicate<PlayerPositionModel> contends = entry =>
            entry.position != 0 && FindPlayer(players, entry.name) is { isForfeited: false };

        var locked = 0;
        foreach (var track in StateTracks)
        {
            if (track.PlayerPositionList.Find(contends) is not { } best)
                return false;
            if (best.position >= track.MaxPosition)
                locked += track.VoteValue;
        }

        return locked >= LockedVotesForBallot;
    }

    // A ballot gives a track to its first entry, even to one that still stands at 0.
    private IEnumerable<DistrictPositionModel> TracksHeadedBy(PlayerModel player) =>
        StateTracks.Where(track => track.PlayerPositionList is [var first, ..] && first.name == player.Id);

    private void Nominate(PlayerModel[] players)
    {
        foreach (var player in players)
            player.votes = player.GetVotes(this, isPrimaryMode: true);

        if (players.Where(player => !player.isForfeited).MaxBy(player => player.votes) is { } nominee)
            playerPresidentElected(nominee.Id);
    }

    private void Elect(PlayerModel[] players, OrderedDictionary<string, int> counts)
    {
        var total = StateTracks.Sum(track => track.VoteValue);
        var running = Array.FindAll(players, player => !player.isForfeited);
        var winner = Array.Find(running, player => counts[player.Id] > total / 2);

        if (players.Length == 2 && running.Any(player => counts[player.Id] * 2 == total))
            LetTheHouseDecide(running);
        else if (winner is not null)
            playerPresidentElected(winner.Id);

        if (running.Length < players.Length)
            Log?.Info("FORFIET PENDING< SKIPPING ELIMINATION >");
        else if (winner is null && players.Length > 2)
            EliminateTheLowest(players, counts);
    }

    // The House never elects a player who has forfeited: the other one wins.
    private void LetTheHouseDecide(PlayerModel[] running)
    {
        var favoured = running.Length == 1 ? running : Array.FindAll(running, ControlsTheHouse);
        if (IsMatchBoard)
            Match.isTie = favoured.Length != 1;

        if (favoured is [var president])
            playerPresidentElected(president.Id);
        else
            onTie();
    }

    private bool ControlsTheHouse(PlayerModel player) =>
        Match.Context.Content.GetCandidate(player.characterId, Log)?.partyName == houseOfRepresentatives.partyControlling;

    private void EliminateTheLowest(PlayerModel[] players, OrderedDictionary<string, int> counts)
    {
        var fewest = counts.Values.Min();
        var lowest = Array.FindAll(players, player => counts[player.Id] == fewest);
        var loser = lowest.MinBy(player => TracksHeadedBy(player).Count())!;
        playerEliminate(loser.Id);
        if (lowest.Length > 1)
            Log?.Info($"---COUNTRY MODEL: Eliminated Lowest: {loser.Id}");
    }
}
