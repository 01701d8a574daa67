using Votaris.Protocol;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

public sealed partial class GamePlay
{
    private ReplayState replayState;
    private bool isElecting;

    private enum ReplayState { Pending, SkipAsked, Begun }

    /// <summary>The players whose elimination is to be shown once the ballot step is over.</summary>
    public List<string> PlayerEliminatedList { get; private set; } = [];

    /// <summary>The server's record of the turn that is being resolved.</summary>
    public GameData? pendingUpdateData { get; private set; }

    public void PlayerEliminated(IEnumerable<string> playerIds) => PlayerEliminatedList = [.. playerIds];

    public void switchToNextTurn()
    {
        Phase = PlayPhaseEnum.PLAY_WAITING;
        currentPresentationState = PresentationState.STATE_MAP_CONTROL;

        // A shared screen left once every seat had ended the turn shows the notice of its count again first.
        if (this.Match.isPassAndPlay && HandOverOrEndRound())
            return;

        StartPlanning();
        level.stateSelector.ClearSelectionKey();
        Delay(0, () => level.sigPanel.Clear());
        OnNextTurnStarted?.Invoke();
    }

    /// <summary>
    /// At a shared screen, whoever holds it need not be the one whose turn it is, so the hand-over comes first. With every
    /// seat's turn ended there is nobody left to hand over to: the round is over, and this says so.
    /// </summary>
    private bool HandOverOrEndRound()
    {
        if (this.Match is { isOnline: false, IsRoundComplete: true })
        {
            EndOfRound();
            return true;
        }

        if (this.GameView.uiNextPlayer is { _IsShowing: false } handOver)
            handOver.Show();
        return false;
    }

    /// <summary>Everybody has committed: has the board resolve the turn, and replays it.</summary>
    public void EndOfRound(GameData? pendingUpdate = null)
    {
        var match = this.Match;
        match.countryModel.AnnounceForfeits();
        (pendingUpdateData, replayState) = (pendingUpdate, ReplayState.Pending);
        level.sigPanel.Clear();
        level.turnReplay.Reset();
        Phase = PlayPhaseEnum.PLAY_APPLYMOVES;
        this.Dispatch(NamedEvent.StatePendingTurn_Update);

        if (match is { isOnline: true, isPublic: true, countryModel.turnNumber: 1 })
            this.Analytics.Matchmaking_TurnOneComplete();
        if (!match.isPassAndPlay && this.ActingPlayer is { isCommitted: false } latecomer)
            latecomer.resetCampaign();

        StartRoutine(startTurnSummary());
    }

    /// <summary>A replay that has not begun is skipped as soon as it has, because its beginning pays the next turn.</summary>
    public void SkipTurnSummary()
    {
        if (replayState == ReplayState.Begun)
            level.turnReplay.OnSkipButtonClicked();
        else
            replayState = ReplayState.SkipAsked;
    }

    /// <summary>The steps of a routine that ends the match with that president.</summary>
    public IEnumerable<Wait> PresidentElected(string playerId, float waitSecs)
    {
        if (this.Match.president is not null)
            yield return Wait.NextFrame;

        this.Match.RecordPresident(playerId);
        yield return Wait.Seconds(1);
        this.GameView.ChangeFocus(GameView.Viewfocus.victory);
        SetGameOver();
        yield return Wait.Seconds(waitSecs);
    }

    /// <summary>Runs <see cref="PresidentElected"/>, once.</summary>
    public void Elect(string playerId, float waitSecs)
    {
        if (isElecting)
            return;

        isElecting = true;
        StartRoutine(PresidentElected(playerId, waitSecs));
    }

    private void handlePlayPhase()
    {
        if (OnInit)
            return;

        switch (Phase)
        {
            case PlayPhaseEnum.PLAY_PENDING or PlayPhaseEnum.PLAY_WAITING:
                if (Phase == PlayPhaseEnum.PLAY_WAITING && this.ActingPlayer is { } player)
                    TrackPlayTime(player);
                if (this.Match.isOnline)
                    PollInOwnSlot();
                break;
            case PlayPhaseEnum.PLAY_APPLYMOVES:
                WatchReplay();
                break;
            case PlayPhaseEnum.PLAY_TURNSUMMARY when level.turnSummaryView.IsComplete():
                OpenBallotStep();
                break;
            case PlayPhaseEnum.PLAY_BALLOT when ballotController.IsComplete():
                CloseBallotStep();
                break;
            case PlayPhaseEnum.PLAY_ELIMINATED when eliminationController.IsComplete():
                CloseEliminationStep();
                break;
        }
    }

    private IEnumerable<Wait> startTurnSummary()
    {
        this.GameView.ChangeFocus(GameView.Viewfocus.turnSummary);
        while (!this.Board.isUpdated())
            yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(1);

        var skips = replayState == ReplayState.SkipAsked;
        level.turnReplay.TriggerUnifiedSummary(OnReplayBegins);
        if (skips)
            SkipTurnSummary();
    }

    // The turn number moves on only now, online too: the board has resolved the turn under its own number.
    private void OnReplayBegins()
    {
        var match = this.Match;
        replayState = ReplayState.Begun;
        match.BeginTurn();
        if (!match.isOnline)
            SaveMatch();

        if (pendingUpdateData is { } record)
            TakeServerPlayers(record);
        pendingUpdateData = null;

        this.HeaderBar.setTitleProps(UIHeaderBar.TitleBarProps.EndOfTurn, match.countryModel.turnNumber - 1);
        this.HeaderBar.Show();
    }

    private void TakeServerPlayers(GameData record)
    {
        var match = this.Match;
        match.countryModel.turnNumber = record.LevelData.countryModel.turnNumber;
        foreach (var (id, serverPlayer) in record.PlayerData)
            match.Registry.GetPlayer(id)?.CopyTo(serverPlayer);

        match.GameManager.InitializePlayersButDontEliminate(record.PlayerData.Values);
        match.offlinePlayers = Players;
    }

    private void WatchReplay()
    {
        currentPresentationState = PresentationState.STATE_OTHER;
        if (this.GameView.currentFocus is var focus and not GameView.Viewfocus.turnSummary)
        {
            Log.Error($"UI View unexpectedly changed to: {focus} by and external process");
            this.GameView.ChangeFocus(GameView.Viewfocus.turnSummary);
        }

        if (replayState == ReplayState.Begun && level.turnReplay.summaryCompleted)
        {
            Phase = PlayPhaseEnum.PLAY_TURNSUMMARY;
            SaveMatch(forceOnlineUpdate: true);
        }
    }

    private void OpenBallotStep()
    {
        Phase = PlayPhaseEnum.PLAY_BALLOT;
        foreach (var player in Players)
            player.isCommitted = false;

        SaveMatch(forceOnlineUpdate: true);
        if (!ballotController.IsComplete())
            ballotController.Trigger();
    }

    private void CloseBallotStep()
    {
        if (this.Match.isTie)
        {
            SetGameOver();
        }
        else if (PlayerEliminatedList.Count > 0)
        {
            Phase = PlayPhaseEnum.PLAY_ELIMINATED;
            SaveMatch();
            eliminationController.Trigger();
        }
        else if (Players is [var lastStanding])
        {
            Elect(lastStanding.Id, waitSecs: 0);
        }
        else
        {
            switchToNextTurn();
        }
    }

    private void CloseEliminationStep()
    {
        var match = this.Match;
        if (Players is [var lastStanding])
        {
            Elect(lastStanding.Id, waitSecs: 1.5f);
        }
        else if (!match.isPassAndPlay && this.UserId is { } userId && PlayerEliminatedList.Contains(userId))
        {
            // Others may have gone out after the user, and the end screen goes by the last one named.
            match.countryModel.eliminatedPlayerID = userId;
            SetGameOver();
        }
        else
        {
            if (match.isOnline)
                PlayerEliminatedList.ForEach(match.Registry.RemovePlayer);
            PlayerEliminatedList.Clear();
            switchToNextTurn();
        }
    }
}
