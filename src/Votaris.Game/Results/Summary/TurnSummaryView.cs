/*
 * Shows how the race stands whenever the board's play phase becomes PLAY_TURNSUMMARY. Init
 * subscribes to that phase change, and the listener fades the view in. Populate builds one card
 * per player, and OnInAnimComplete then starts the routine that plays the gains and losses of
 * groups. NextButtonTapped raises _skip and fades the view out; OnOutAnimComplete cleans up, shows
 * the map again and sets the flag that IsComplete reports.
 */
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Results;

/// <summary>Follows the replay: what each player holds, spent and lost in clashes, and which groups changed hands.</summary>
public sealed partial class TurnSummaryView() : SummaryView(MatchLayout.Order.TurnSummary, "Where the race stands")
{
    /// <summary>The seconds between two changes of a group's holder.</summary>
    public const float TWEEN_TIME = 2;

    /// <summary>
    /// Remembers the board that Init subscribed to, so that OnDestroy unsubscribes from the same
    /// one. It is null until Init runs, and OnDestroy then does nothing with it.
    /// </summary>
    private CountryModel? watchedBoard;

    public void Init(CountryModel countryModel)
    {
        watchedBoard = countryModel;
        // Call Init once per view: OnDestroy takes back a single subscription, from the board
        // stored here.
        watchedBoard.OnPlayPhaseUpdated += playPhaseListener;
    }

    public void playPhaseListener(PlayPhaseEnum playPhase)
    {
        if (playPhase == PlayPhaseEnum.PLAY_TURNSUMMARY)
            SetVisibleWithFade(true, FadeSeconds, reverse: true);
    }

    public bool IsComplete() => _isComplete;

    public override void ViewWillAppear(object? optionalData = null)
    {
        // Both flags are left true by the previous showing. A stale _skip would make
        // NextButtonTapped return at once and end the cards' spend counts before their first step.
        _isComplete = _skip = false;
        // The title names the turn before the board's current one: a turnNumber of 5 gives "TURN 4
        // OVER".
        title.Text = FormattableString.Invariant($"TURN {this.Board.turnNumber - 1} OVER");
        base.ViewWillAppear(optionalData);
        SetVisible(true);
    }

    public override void Populate()
    {
        // Emptied before the cards are built, so that no group change from an earlier turn is
        // carried into this one.
        groupUpdateEventQueue.Clear();
        gameManager.GetPlayers().ForEach(AddPlayer);
        AdjustScrollHeight();
        header.PlayHeaderIn();
        animController.SummaryInit(cells);
    }

    public override void ViewAppeared()
    {
        // The map is covered from here on, and need not be drawn.
        this.Level.ZoomRoot.Visible = false;
        base.ViewAppeared();
    }

    public override void OnInAnimComplete()
    {
        base.OnInAnimComplete();
        StartRoutine(TweenGroupGainLoss());
    }

    public override void NextButtonTapped()
    {
        if (_skip)
            return;

        // Blocks a second tap during the fade-out. The cards' spend counters read the same flag as
        // their loop condition.
        _skip = true;
        StopRoutines();
        header.PlayHeaderOut();
        SetVisibleWithFade(false, FadeSeconds, reverse: true);
        this.Dispatch(NamedEvent.StateFilters_Update, NamedEvent.StatePendingTurn_Update, NamedEvent.SigPanelButton_Update,
            NamedEvent.PieChartButton_Update, NamedEvent.NationalGroupPanel_Update);
    }

    public override void OnOutAnimComplete()
    {
        _isComplete = true;
        Clean();
        this.Level.ZoomRoot.Visible = true;
        this.Dispatch(NamedEvent.StateSelectors_Update, NamedEvent.PrimaryRound_Update);
        base.OnOutAnimComplete();
    }

    protected override void OnDestroy()
    {
        watchedBoard?.OnPlayPhaseUpdated -= playPhaseListener;
        base.OnDestroy();
    }

    private void AddPlayer(PlayerModel player)
    {
        var cell = AddCard();
        cell.Setup(player, ResultFigures.ElectorsThisTurn(player), player.getSpendTotal(), victoryView: false);
        LoadCurrentConflicts(cell, player);
        LoadPrevPlayerGroups(cell, player);
        LoadPlayerDelegates(cell, player);
    }

    private void LoadCurrentConflicts(UIVictoryDetailsPlayerCell cell, PlayerModel player)
    {
        var board = this.Board;
        var states = board.collegeList.Values.SelectMany(state => state.districtPositionList);
        foreach (var track in states.Concat(board.nationalList.Values))
        {
            if (!track.playerConflicts.TryGetValue(player.Id, out int wanted))
                continue;

            // The player is among these too; the conflict cell filters them out. Ids without a
            // player are dropped.
            PlayerModel[] rivals = [.. track.playerConflicts.Keys.Select(gameManager.GetPlayer).OfType<PlayerModel>()];
            var picture = board.IsNationalGroup(track.name)
                ? board.Map.GetNatAssets(track.name)?.smallIcon
                : MapPieces.GetMapPiece(track.name, Log);
            // The steps paid for and not reached: wanting position 3 and standing at 1 gives 2
            // pips.
            cell.AddConflict(player, rivals, wanted - track.PositionOf(player.Id), track, picture);
        }

        if (cell.conflictCells.Count == 0)
            cell.RemoveConflicts();
    }

    private void LoadPlayerDelegates(UIVictoryDetailsPlayerCell cell, PlayerModel player)
    {
        foreach (var round in player.primaryRoundsWon)
        {
            // The first preferred state stands for the whole round. A round without one, or whose
            // key is not in collegeList, adds no row.
            if (round.preferredStates is [var key, ..] && this.Board.collegeList.TryGetValue(key, out var state))
                cell.AddDelegates(state.Track.CollegeName, round.bonus, MapPieces.GetMapPiece(key, Log));
        }
    }
}
