namespace Votaris.Game.Results;

/// <summary>Replays a resolved turn district by district: the moves, each clash, the change of leader, and the win.</summary>
public sealed partial class UnifiedSummaryController : Component
{
    private const float OpeningSeconds = 1;
    private const float ClosingSeconds = 1;
    private const float ReturnSeconds = 0.5f;

    private Routine? mainIterator;
    private Routine? interruptible;

    /// <summary>True for the half second in which the camera returns.</summary>
    public bool summaryCompleted { get; private set; }

    private UITurnSummary uiTurnSummary => Get<UITurnSummary>();

    private StateSelector stateSelector => this.Level.stateSelector;

    /// <summary>The largest advance among the moves.</summary>
    public static int MovesMagnitude(IEnumerable<ApplyMovesEvent> moves) =>
        moves.Select(move => move.newPosition - move.position).Append(0).Max();

    /// <summary>Calls <paramref name="summaryStartedDelegate"/> before it returns.</summary>
    public void TriggerUnifiedSummary(Action summaryStartedDelegate)
    {
        Log.Info("Trigger unified summary");
        summaryCompleted = false;
        mainIterator = StartRoutine(StateSummaryIterator(summaryStartedDelegate));
    }

    /// <summary>Does nothing once the replay is ending, whether by itself or by an earlier skip.</summary>
    public void OnSkipButtonClicked()
    {
        Log.Info("On Skip button tapped");
        if (mainIterator is not { IsRunning: true })
            return;

        interruptible?.Stop();
        mainIterator.Stop();
        StartRoutine(FinishAnimations());
    }

    public void Reset()
    {
        ForgetEvents();
        (summaryCompleted, mainIterator, interruptible) = (false, null, null);
    }

    private IEnumerable<Wait> StateSummaryIterator(Action summaryStartedDelegate)
    {
        Log.Info("STATE SUMMARY ITERATOR");
        summaryStartedDelegate();

        var moves = applyMovesEvents.ToLookup(move => move.district);
        var conflicts = conflictEvents.ToLookup(conflict => conflict.district);
        var districts = moves.Select(group => group.Key).Union(conflicts.Select(group => group.Key))
            .Order(StringComparer.OrdinalIgnoreCase).ToList();

        MakeRoomForDrawer();
        if (!uiTurnSummary.IsVisible())
            uiTurnSummary.ShowAndPopulateStateCells(districts, moves);
        this.GameView.ShowTurnSummary();
        yield return Wait.Seconds(OpeningSeconds);

        foreach (string district in districts)
            yield return Wait.For(ReplayDistrict(district, [.. moves[district]], [.. conflicts[district]]));
        StartRoutine(FinishAnimations());
    }

    private IEnumerable<Wait> ReplayDistrict(string district, ApplyMovesEvent[] moves, HandleTiesEvent[] conflicts)
    {
        stateSelector.ClearSelection();
        if (isDistrictGroup(district))
            stateSelector.SelectDistrict(district);

        // A long advance is given more time to sink in.
        var pause = Wait.Seconds(Math.Min(MovesMagnitude(moves) * 0.25f + 1, 2));
        uiTurnSummary.leaderHigher = true;
        if (moves.Length > 0)
        {
            yield return ProcessApplyMoves(district, moves);
            yield return pause;
        }

        if (conflicts is [{ players: [var first, var second, ..] }, ..])
            Log.Info($"!!!!!!!!!!!!!!Conflict Found For: {district} involving: {first} and: {second}");
        foreach (var conflict in conflicts)
        {
            yield return ProcessHandleTies(conflict);
            yield return pause;
        }

        if (leaderEvents.TryGetValue(district, out var lead))
            yield return ProcessHandleLead(lead);
        if (winsEvents.TryGetValue(district, out var win))
            yield return ProcessHandleWins(win);
    }

    /// <summary>The movers are shown where their spending reached. A clash then takes them back.</summary>
    private Wait ProcessApplyMoves(string district, ApplyMovesEvent[] moves)
    {
        var bars = Bars(getDistrictModel(district).PlayerPositionList.Select(entry =>
            (entry.name, moves.LastOrDefault(move => move.player == entry.name)?.newPosition ?? entry.position)));
        return Step(finished => uiTurnSummary.PresentMoves(district, bars, finished));
    }

    private Wait ProcessHandleTies(HandleTiesEvent conflict)
    {
        var track = getDistrictModel(conflict.district);
        var bars = Bars(conflict.players.Select(id => (id, track.PositionOf(id))));
        return Step(finished => uiTurnSummary.PresentConflict(conflict.district, bars, finished));
    }

    private Wait ProcessHandleLead(HandleLeadsEvent lead) =>
        Step(finished => uiTurnSummary.PresentLead(lead.district, lead.playerWon, lead.playerLost, lead.position, finished));

    private Wait ProcessHandleWins(HandleWinsEvent win) => Step(finished => uiTurnSummary.PresentWin(win.district, finished));

    /// <summary>Every step waits at a gate of its own, so that a late report cannot end the step after it.</summary>
    private Wait Step(Func<Action, IEnumerable<Wait>> present)
    {
        var stateTurnGate = new SimpleGate("UNI_SUMMARY_GATE");
        interruptible = StartRoutine(present(stateTurnGate.Unlock));
        return Wait.Until(() => stateTurnGate.IsOpen);
    }

    /// <summary>Online, a player who moved may have left the match by now, and has no bar.</summary>
    private BarMove[] Bars(IEnumerable<(string PlayerId, int Position)> targets) =>
    [
        .. from target in targets
        let player = this.Match.Registry.GetPlayer(target.PlayerId)
        where player is not null
        select new BarMove(player, target.Position),
    ];

    private IEnumerable<Wait> FinishAnimations()
    {
        Log.Info("FinishAnimation");
        Get<UIFooter>().ShowOutcome();
        this.HeaderBar.Hide();
        yield return Wait.Seconds(ClosingSeconds);

        Complete();
        ReturnCamera();
        yield return Wait.Seconds(ReturnSeconds);

        ReleaseCamera();
        stateSelector.ClearSelection();
        Reset();
    }

    private void Complete()
    {
        Log.Info("Unified Summary controller complete");
        summaryCompleted = true;
        uiTurnSummary.Hide(animated: true);
        foreach (var state in stateSelector.allDistricts.Values)
            state.canvasOverlay.SetCompletionMark();
        this.GameView.HideSummary();
    }

    private DistrictPositionModel getDistrictModel(string name) => this.Board.GetTrack(name);

    /// <summary>Whether the district is a state, and so on the map.</summary>
    private bool isDistrictGroup(string name) => this.Board.collegeList.ContainsKey(name);
}
