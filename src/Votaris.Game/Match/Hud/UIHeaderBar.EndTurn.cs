/*
 * Ends the acting player's turn. onEndTurnClick checks the press, records the spending and hands
 * over by kind of match: Submit online, EndSeatTurn at a shared screen, EndSingleTurn otherwise.
 * The two routines commit through GamePlay on their own, while the online path waits for the
 * server's answer.
 */
namespace Votaris.Game.Match;

public sealed partial class UIHeaderBar
{
    private const float CommitDelay = 0.5f;

    /// <param name="forfeited">Only a seat of a shared screen forfeits this way.</param>
    public void onEndTurnClick(bool forfeited = false)
    {
        var match = this.Match;
        // A spectator has no turn to end, and a player already committed cannot commit twice.
        if (match.IsSpectating || this.ActingPlayer is not { isCommitted: false } player)
            return;

        this.GamePlay.WaitToAllowStateSelection();
        endTurnButton.Interactable = false;
        RecordPlayerSpendAnalytics();
        if (match.isOnline)
            Submit(player);
        else if (match.isPassAndPlay)
            StartRoutine(EndSeatTurn(player, forfeited));
        else
            StartRoutine(EndSingleTurn());

        this.GameView.nationalGroupController.isActive = false;
        this.GameView.sigPanelController.isActive = false;
        this.GameView.characterBar.filtersActive = false;
    }

    public void RecordPlayerSpendAnalytics()
    {
        if (this.ActingPlayer is not { } player)
            return;

        foreach (string district in player.campaignSpend.Keys)
            this.Analytics.Record_PlayerSpend(Turn, this.Match.numberOfPlayers, district, player.getSpendDistrict(district));
    }

    private IEnumerable<Wait> EndSingleTurn()
    {
        // Kept because Turn reads the board afresh each time, and the title must name the turn
        // that was ended.
        int turn = Turn;
        this.GameView.ChangeFocus(GameView.Viewfocus.turnSummary);

        // Nothing may bring the map back, and End Turn with it, between the press and the commit.
        titleBarRect.Interactable = false;
        yield return Wait.Seconds(CommitDelay);
        titleBarRect.Interactable = true;
        setTitleProps(TitleBarProps.WaitingForOpponents, turn);
        this.GamePlay.PlayerCommitedMove();
    }

    private IEnumerable<Wait> EndSeatTurn(PlayerModel player, bool forfeited)
    {
        int turn = Turn;
        this.GameView.ChangeFocus(GameView.Viewfocus.turnSummary);
        Hide();
        endTurnButton.Active = false;
        this.GamePlay.PlayerCommitedMove(player, forfeited);
        // With seats still to move the header stays away. Only the commit that completes the round
        // goes on to the End of Turn title.
        if (!this.Match.IsRoundComplete)
            yield break;

        // Puts the bar fully out of sight, so that Show slides it in from the start.
        HideImmediate();
        yield return Wait.Seconds(CommitDelay);
        setTitleProps(TitleBarProps.EndOfTurn, turn);
        Show();
    }
}
