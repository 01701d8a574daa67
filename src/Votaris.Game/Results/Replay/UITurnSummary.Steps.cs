/*
 * Shows the steps that the replay controller runs for a district: moves, clashes, a new leader and
 * a win. Each is a routine whose callback opens the gate at which the controller waits, so a path
 * without the callback would hold up the replay. PresentMoves may leave bars and footer ahead of
 * the result, and PresentConflict then brings them back.
 */
namespace Votaris.Game.Results;

// The four kinds of step. Each calls its own callback once, whatever it finds to show.
public sealed partial class UITurnSummary
{
    private const float BounceBackDelay = 2.5f;
    private const float WinSeconds = 2;

    private StateSelector Selector => this.Level.stateSelector;

    public IEnumerable<Wait> PresentMoves(string districtName, IReadOnlyList<BarMove> moves, Action onFinishPresenting)
    {
        if (GetCell(districtName) is not { } cell)
        {
            onFinishPresenting();
            yield break;
        }

        TurnTo(cell);
        // This is as long as TurnTo's scroll takes, so the bars start with the card in the middle.
        yield return Wait.Seconds(SlideSeconds);

        // A national group is not in collegeList, so it gets neither footer votes nor a new map
        // colour here.
        var state = this.Board.collegeList.GetValueOrDefault(districtName);
        if (state is not null)
            CountMoves(state.Track, cell, moves);
        cell.PresentMoves(moves, () =>
        {
            if (state is not null)
                Recolor(state.Track);
            onFinishPresenting();
        });
    }

    /// <summary>The step ends with the clash. The bars fall back a little later, while the replay pauses.</summary>
    public IEnumerable<Wait> PresentConflict(string districtName, IReadOnlyList<BarMove> moves, Action onFinishPresenting)
    {
        if (GetCell(districtName) is not { } cell)
        {
            onFinishPresenting();
            yield break;
        }

        cell.PresentConflictHeader([.. moves.Select(move => move.Player)], onFinishPresenting);

        // The card owns the wait, which so ends with it when the replay is skipped.
        var (track, overcounted) = (this.Board.GetTrack(districtName), countedAheadOfLeader);
        // The votes are taken back first, because TakeBackVotes reads the bars' values as its
        // starting points. The captured set stays that of this district even if CountMoves has
        // since replaced the field.
        cell.Delay(BounceBackDelay, () =>
        {
            TakeBackVotes(track, cell, moves.Where(move => overcounted.Contains(move.Player.Id)));
            cell.PresentMoves(moves);
        });
    }

    public IEnumerable<Wait> PresentLead(
        string districtName, string playerWon, string playerLost, int position, Action onFinishPresenting)
    {
        yield return Wait.NextFrame;

        // A state moves its votes. A national group where nobody had reached NationalWinAmount
        // before shows only a gain; otherwise it shows a gain and a loss, provided the new leader
        // stands beyond that amount. In the remaining cases nothing is shown and the step ends at
        // once.
        var track = this.Board.GetTrack(districtName);
        if (footer.GetPlayerFooterCell(playerWon) is not { } winner)
            onFinishPresenting();
        else if (!this.Board.IsNationalGroup(districtName))
            UpdateFooterVotePopUp(track, winner, playerLost, onFinishPresenting);
        else if (track.PlayerPositionList.All(entry => entry.prevPosition < DistrictPositionModel.NationalWinAmount))
            UpdateFooterNatPopUpWin(winner, track, onFinishPresenting);
        else if (position > DistrictPositionModel.NationalWinAmount)
            UpdateFooterNatPopUp(winner, playerLost, track, onFinishPresenting);
        else
            onFinishPresenting();
    }

    public IEnumerable<Wait> PresentWin(string districtName, Action onFinishPresenting)
    {
        yield return Wait.NextFrame;

        Log.Info("WINNER WINNER CHICKEN DINNER");
        Selector.allDistricts.GetValueOrDefault(districtName)?.canvasOverlay.SetCompletionMark();
        yield return Wait.Seconds(WinSeconds);
        onFinishPresenting();
    }

    private void Recolor(DistrictPositionModel track)
    {
        if (!Selector.allDistricts.TryGetValue(track.name, out var state))
            return;

        // Without a known leader the state turns white. The target is set before LerpColor is
        // given the state.
        state.targetColor = this.Match.Registry.GetPlayer(track.Leader) is { } leader
            ? StateSelector.getStateTileColor(leader.PlayerColor, track.LeaderPosition, track.MaxPosition)
            : SKColors.White;
        StartRoutine(Selector.LerpColor(state));
        state.borderRenderer.Color = default;
    }
}
