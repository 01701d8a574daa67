using Votaris.Protocol;
using Votaris.Rules.Model;
using static Votaris.Rules.Model.CurrentLevelData;

namespace Votaris.Server.Games;

public sealed partial class OnlineGame
{
    /// <summary>Lets a move that was sent as the timer reached zero still arrive.</summary>
    private const int GraceSeconds = 3;

    /// <summary>The second at which the open turn closes, whoever has moved. Null without a running timer.</summary>
    private long? Deadline =>
        IsRunning && Match.IsTimedRound ? Match.turnBeginTime + Match.turnTime + DebateExtraSeconds + GraceSeconds : null;

    private PlayerModel[] Contenders => Array.FindAll(Match.Players, player => !player.isForfeited);

    /// <summary>The guard of everything that a player does within a turn.</summary>
    /// <returns>The player, who is still in the race of a running game.</returns>
    internal PlayerModel Contender(string playerId)
    {
        if (IsPending)
            throw new FunctionRefusal(GameErrors.NotStarted);
        if (Ledger.Seats[playerId].MissedTurn)
            throw new FunctionRefusal(GameErrors.TurnTimeOut);
        return IsRunning && Match.GetPlayer(playerId) is { isForfeited: false } player
            ? player
            : throw new FunctionRefusal(GameErrors.TurnOver);
    }

    internal void Submit(PlayerModel player, int turnNumber, TurnSpending move)
    {
        if (turnNumber < Board.turnNumber)
            throw new FunctionRefusal(GameErrors.TurnOver);
        if (turnNumber > Board.turnNumber || !MoveRules.IsLegal(move, player, Board))
            throw new FunctionRefusal(GameErrors.InvalidMove);

        var seat = Ledger.Seats[player.Id];
        if (seat.Move is { } earlier)
        {
            if (!Payments(earlier).SetEquals(Payments(move)))
                throw new FunctionRefusal(GameErrors.TurnOver);
            return;
        }

        seat.Move = move;
        player.isCommitted = true;
        Touch();
        CloseIfReady();
    }

    internal void Forfeit(string playerId)
    {
        if (IsFinished || Match.GetPlayer(playerId) is not { isForfeited: false } player)
            return;
        if (IsPending)
        {
            Vacate(player);
            return;
        }

        player.isForfeited = true;
        Ledger.Seats[playerId].Move = null;
        Touch();
        CloseIfReady();
    }

    /// <summary>Closes a turn whose time has run out. Whoever has not moved forfeits.</summary>
    internal void TimeOut()
    {
        // Missing a turn is playing it and losing: only leaving before one's first turn withdraws.
        foreach (var late in Contenders.Where(player => !player.isCommitted))
        {
            var seat = Ledger.Seats[late.Id];
            late.isForfeited = seat.MissedTurn = true;
            seat.HasPlayed = true;
        }

        Close();
    }

    internal void CallBallot()
    {
        Board.ballotNextRound = true;
        Touch();
    }

    private static HashSet<(string District, string Source, int Amount)> Payments(TurnSpending move) =>
        [.. move.SelectMany(district => district.Value.Select(source => (district.Key, source.Key, source.Value)))];

    private void CloseIfReady()
    {
        if (Contenders is [_] || Contenders.All(player => player.isCommitted))
            Close();
    }

    private void Close()
    {
        var players = Match.Players;
        var submitted = new LastRoundMoves { turnNumber = Board.turnNumber };
        foreach (var player in players)
        {
            var seat = Ledger.Seats[player.Id];
            if (seat.Move is not { } move)
                continue;
            seat.HasPlayed = true;
            submitted.EnterLastRoundMoves(player.Id, move);
            foreach (var (district, sources) in move)
                player.recordMove(district, sources);
        }

        TurnCloser.Close(Match);
        foreach (var player in players)
        {
            var seat = Ledger.Seats[player.Id];
            (seat.Move, seat.MoneySpent) = (null, player.TotalHoursSpent);
        }

        // With nobody left the turn is not resolved, and clients drop a record whose moves are not those of the turn before.
        if (!Match.hadAllPlayersForfeited)
        {
            Record.LastRoundMoves = submitted;
            Match.turnBeginTime = NowSeconds;
            Match.countOfPlayersThatCompletedDebate = 0;
            Match.hasResetTimerBecauseAllPlayersAnswered = false;
        }

        if (Match.IsComplete)
            (State, HasJustEnded) = (DisplayGameState.STATE_FINISHED, true);
        Touch();
    }
}
