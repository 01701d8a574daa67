/*
 * Declares the events through which the board tells its listeners what happened, and the methods
 * that log and raise them. Movement, bounce, leader, win and group announcements are dropped while
 * the play phase is PLAY_WAITING; those for ballots, presidents, ties and eliminations go out in
 * any phase. CalculateBallot and DoEliminatePlayer are among the callers, and handlers run
 * synchronously inside them, before the caller's next step.
 */
namespace Votaris.Rules.Model;

/// <summary>A group that a player has just gained, as usage statistics record it.</summary>
public sealed record GroupGain(int TurnNumber, int NumberOfPlayers, string Group, int Amount, string CharacterId);

public sealed partial class CountryModel
{
    public delegate void ApplyMovesDelegate(string district, string playerId, int position, int newPosition);

    public delegate void PlayPhaseUpdated(PlayPhaseEnum playPhase);

    /// <summary>
    /// The position is the one the players tried to reach, not where they ended up.
    /// </summary>
    public delegate void MoveBounced(string district, int newPosition, List<string> players);

    public delegate void NewLeader(string district, string newLeader, string oldLeader, int newPosition);

    public delegate void StateWinner(string district, string playerId);

    public delegate void NewSigController(string sig, string playerId);

    public delegate void BallotNextRound();

    public delegate void NoBallot();

    /// <summary>
    /// Maps each player's id to the votes counted. CalculateBallot passes a copy, so a listener
    /// that changes it cannot alter the outcome decided afterwards.
    /// </summary>
    public delegate void BallotResults(OrderedDictionary<string, int> players);

    public delegate void PresidentElected(string playerId);

    public delegate void OnTieDelegate();

    public delegate void EliminateLowest(string playerId);

    public delegate void ReturnToMap(bool evenFromPrimaryRound);

    /// <summary>
    /// The list holds the keys of the states where the player stood at WinningPosition or beyond
    /// before being removed.
    /// </summary>
    public delegate void PlayerTakenOff(string playerId, List<string> statesNoLongerWon);

    public event ApplyMovesDelegate? OnApplyMoves;
    public event PlayPhaseUpdated? OnPlayPhaseUpdated;
    public event MoveBounced? OnMoveBounced;
    public event NewLeader? OnNewLeader;
    public event StateWinner? OnStateWinner;
    public event NewSigController? OnNewSigController;
    /// <summary>
    /// Raised when a ballot becomes due, but CheckBallotConditions stays quiet if one is already
    /// being held this round.
    /// </summary>
    public event BallotNextRound? OnBallotNextRound;
    public event NoBallot? OnNoBallot;
    public event BallotResults? OnBallotResults;
    /// <summary>
    /// A primary raises this as well, for the player with the most votes among those who have not
    /// forfeited.
    /// </summary>
    public event PresidentElected? OnPresidentElected;
    public event OnTieDelegate? OnTie;

    /// <summary>A player is to leave the match. The same player may be announced more than once.</summary>
    public event EliminateLowest? OnPlayerEliminate;

    /// <summary>An eliminated player's positions have been taken off the board.</summary>
    public event PlayerTakenOff? OnPlayerTakenOff;

    /// <summary>A turn is open for planning, and the view belongs on the map.</summary>
    public event ReturnToMap? OnReturnToMap;
    /// <summary>
    /// The amount is the player's total value in the group at the moment of the gain, not the
    /// change since before.
    /// </summary>
    public event Action<GroupGain>? OnGroupGain;

    /// <summary>
    /// Checked at the top of each movement announcement, so that neither the log nor the listeners
    /// hear of changes made while waiting.
    /// </summary>
    private bool IsSilent => playPhase == PlayPhaseEnum.PLAY_WAITING;

    public void playerApplyMoves(string district, string player, int oldPosition, int newPosition)
    {
        if (IsSilent)
            return;

        Log?.Info($"player {player} moved from {oldPosition} to {newPosition} in {district}");
        OnApplyMoves?.Invoke(district, player, oldPosition, newPosition);
    }

    public void playerMoveBounced(string district, int position, List<string> players)
    {
        if (IsSilent)
            return;

        Log?.Info($"Player move bounced district={district} players={string.Join(", ", players)} trying to get to {position}");
        if (OnMoveBounced is null)
            return;

        Log?.Info($"On Move Bounced {district}");
        OnMoveBounced(district, position, players);
    }

    public void playerNewLeader(string district, string newLeaderPlayer, string oldLeaderPlayer, int position)
    {
        if (IsSilent)
            return;

        Log?.Info($"<<<<<<<<<<<================New leader for district: {district} with new leader: {newLeaderPlayer}"
                  + $" from old leader: {oldLeaderPlayer} with Pos: {position}");
        OnNewLeader?.Invoke(district, newLeaderPlayer, oldLeaderPlayer, position);
    }

    public void playerWonState(string college, string player)
    {
        if (IsSilent)
            return;

        Log?.Info($"(((((((((((((((((player won the state={college} player={player})))))))))))))))))");
        OnStateWinner?.Invoke(college, player);
    }

    /// <summary>
    /// The id must be a key of sigList, since its value is looked up here. The gain is reported
    /// before the listener check, so statistics receive it even when nobody follows
    /// OnNewSigController.
    /// </summary>
    public void playerControlsSig(string sig, string player)
    {
        if (IsSilent)
            return;

        Log?.Info($"{player} now controls sig => {sig}");
        ReportGroupGain(sig, player, sigList[sig].GetPlayerTotalValue(player, this));
        if (OnNewSigController is null)
            return;

        Log?.Info("NEW SIG CONTROLLER");
        OnNewSigController(sig, player);
    }

    public void playerBallotNextRound() => OnBallotNextRound?.Invoke();

    public void playerBallotResults(OrderedDictionary<string, int> players) => OnBallotResults?.Invoke(players);

    public void playerPresidentElected(string playerId) => OnPresidentElected?.Invoke(playerId);

    public void onTie()
    {
        Log?.Info("On tie");
        OnTie?.Invoke();
    }

    /// <summary>
    /// Without a listener the call only logs, and eliminatedPlayerID keeps its old value. Otherwise
    /// the id is stored before the event, so that handlers can already read it. When several
    /// players are announced in a row, as AnnounceForfeits may do, the last one remains.
    /// </summary>
    public void playerEliminate(string playerID)
    {
        Log?.Info($"*************Player to be eliminated is: {playerID} ***************");
        if (OnPlayerEliminate is null)
            return;

        eliminatedPlayerID = playerID;
        OnPlayerEliminate(playerID);
    }

    /// <summary>
    /// An id that the registry does not know is passed over, because the record needs that player's
    /// characterId.
    /// </summary>
    private void ReportGroupGain(string group, string playerId, int amount)
    {
        if (!IsSilent && Match.Registry.GetPlayer(playerId) is { } player)
            OnGroupGain?.Invoke(new(turnNumber, Match.numberOfPlayers, group, amount, player.characterId));
    }

    /// <summary>
    /// Clears every subscriber of these events at once, whoever added them, so a listener that is
    /// still wanted must subscribe again. The events not named here, such as OnApplyMoves, OnTie
    /// and OnPlayerTakenOff, keep theirs.
    /// </summary>
    private void DropLevelListeners()
    {
        OnPlayerEliminate = null;
        OnBallotNextRound = null;
        OnBallotResults = null;
        OnPresidentElected = null;
        OnMoveBounced = null;
        OnNewLeader = null;
        OnStateWinner = null;
        OnNewSigController = null;
    }
}
