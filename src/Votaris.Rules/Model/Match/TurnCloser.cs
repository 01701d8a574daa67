using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Rules.Model;

/// <summary>What came of a turn, beyond what the match itself now shows.</summary>
/// <param name="Eliminated">The players who left with it, whether voted out or by forfeit.</param>
public sealed record ClosedTurn(LastRoundMoves Moves, bool BallotHeld, IReadOnlyList<string> Eliminated);

/// <summary>
/// Closes a whole turn without screens, as the authority also over an online match. The client takes the same steps in
/// the same order, with a screen between one and the next.
/// </summary>
public static class TurnCloser
{
    /// <summary>Resolves the spending that the players have recorded, and leaves the match waiting for the next turn.</summary>
    public static ClosedTurn Close(CurrentLevelData match)
    {
        if (match.IsComplete)
            throw new InvalidOperationException("The match is over.");

        var board = match.countryModel;
        var players = match.Registry.GetPlayers();
        var moves = new LastRoundMoves { turnNumber = board.turnNumber };
        foreach (var player in players)
            moves.EnterLastRoundMoves(player.Id, player.campaignSpend);

        if (players.All(player => player.isForfeited))
        {
            match.hadAllPlayersForfeited = true;
            return new(moves, BallotHeld: false, []);
        }

        Resolve(match, players);
        var ballotHeld = board.ballotThisRound;
        match.OpenNextTurn();

        board.ResetTurns(players);
        foreach (var player in players)
            player.isCommitted = false;

        // Online the flag stays up for a turn: it tells each device to show the count.
        if (ballotHeld && !match.isOnline)
            board.CloseBallot();

        var eliminated = board.CheckUnremovedPlayers();
        eliminated.ForEach(match.TakeOutOfPlay);
        if (!match.IsComplete && match.Registry.GetPlayers() is [var lastStanding])
            match.RecordPresident(lastStanding.Id);

        board.PlayPhase = PlayPhaseEnum.PLAY_WAITING;
        return new(moves, ballotHeld, eliminated);
    }

    private static void Resolve(CurrentLevelData match, PlayerModel[] players)
    {
        var board = match.countryModel;
        board.OnPlayerEliminate += RecordElimination;
        board.OnPresidentElected += match.RecordPresident;
        try
        {
            board.ballotThisRound = false;
            board.AnnounceForfeits();
            board.PlayPhase = PlayPhaseEnum.PLAY_APPLYMOVES;
            board.ResolveSpending(players);
            board.DecideBallot(players);
        }
        finally
        {
            board.OnPlayerEliminate -= RecordElimination;
            board.OnPresidentElected -= match.RecordPresident;
        }

        void RecordElimination(string playerId) => board.RecordElimination(playerId);
    }
}
