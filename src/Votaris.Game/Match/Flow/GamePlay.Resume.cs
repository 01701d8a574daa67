/*
 * Puts a loaded match back into the phase it should continue from. Offline, planning is opened
 * before a pending ballot or elimination is taken up; online, the saved phase picks the branch. A
 * due ballot goes before the elimination check, which either announces the players to be removed
 * or returns the match to waiting, where a sole survivor is elected.
 */
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

public sealed partial class GamePlay
{
    /// <summary>Takes a match up where it was left.</summary>
    public void OnGameLoaded(bool isOnline)
    {
        if (!isOnline)
        {
            this.Match.currentState = nameof(CurrentLevelData.DisplayGameState.STATE_STARTED);
            StartPlanning();
            OnGameLoadedBallotPhase();
            // Phase is read only now because the ballot check above may have moved it to a ballot
            // or an elimination, which a handover would cut into.
            if (this.Match.isPassAndPlay && isResumed && Phase == PlayPhaseEnum.PLAY_WAITING && !isElecting)
                HandOverOrEndRound();
            return;
        }

        switch (Phase)
        {
            case PlayPhaseEnum.PLAY_PENDING:
                // No turn opens here: FollowOpenTurn starts it once a polled record shows the game
                // as waiting.
                this.GameView.ChangeFocus(GameView.Viewfocus.map);
                break;
            case PlayPhaseEnum.PLAY_WAITING:
                switchToNextTurn();
                OnReturnToPlayWaiting();
                break;
            case PlayPhaseEnum.PLAY_APPLYMOVES:
                EndOfRound();
                break;

            // Saved at its summary, the turn is resolved and its moves are gone: only its ballot can be shown again.
            case PlayPhaseEnum.PLAY_TURNSUMMARY or PlayPhaseEnum.PLAY_BALLOT:
                OnGameLoadedBallotPhase();
                break;
            case PlayPhaseEnum.PLAY_ELIMINATED:
                ProcessEliminationPhase();
                break;
        }
    }

    public void OnReturnToPlayWaiting()
    {
        var match = this.Match;
        // A sole remaining player is elected even when the match has no president yet.
        if ((match.Players is [var lastStanding] ? lastStanding : match.president) is { } president)
        {
            Elect(president.Id, waitSecs: 1);
        }
        else if (match.countryModel.ballotNextRound)
        {
            match.countryModel.playerBallotNextRound();
            ResumeBallot();
        }
        else
        {
            ProcessEliminationPhase();
        }
    }

    public void OnGameLoadedBallotPhase()
    {
        var board = this.Board;
        if (board is { ballotThisRound: true, ballotNextRound: true })
            Log.Error("[FATAL] - BOTH BALLOT nextRound and thisRound is active (should not occur)");

        // Tested first, so this round's ballot is the one resumed if both flags are set.
        if (board.ballotThisRound)
        {
            board.CalculateBallot();
            ResumeBallot();
        }
        else if (board.ballotNextRound)
        {
            board.playerBallotNextRound();
            ResumeBallot();
        }
        else
        {
            ProcessEliminationPhase();
        }
    }

    public void ProcessEliminationPhase()
    {
        if (AnnounceUnremovedPlayers())
        {
            eliminationController.Trigger();
            Phase = PlayPhaseEnum.PLAY_ELIMINATED;
            // Leaves before the last-player check, so nobody is elected here while an elimination
            // is under way.
            return;
        }

        Phase = PlayPhaseEnum.PLAY_WAITING;
        if (Players is [var lastStanding])
            Elect(lastStanding.Id, waitSecs: 1);
    }

    private void ResumeBallot()
    {
        // The result is ignored because the ballot runs whether or not anyone was eliminated.
        AnnounceUnremovedPlayers();
        Phase = PlayPhaseEnum.PLAY_BALLOT;
        ballotController.Trigger();
    }

    private bool AnnounceUnremovedPlayers()
    {
        var unremoved = this.Board.CheckUnremovedPlayers();
        unremoved.ForEach(this.Board.playerEliminate);
        return unremoved.Count > 0;
    }
}
