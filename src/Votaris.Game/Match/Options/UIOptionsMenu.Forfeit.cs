/*
 * Takes a forfeit from the button through a confirming alert to the end of the match or of the
 * seat. OnForfeitAccept splits three ways: an online match waits for the answer from DataSync, a
 * shared screen ends the turn as forfeited, and any other match is lost at once. OfferRetry leads
 * back into OnForfeitAccept, so that method must bear being run again.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Match;

// Giving the match up.
public sealed partial class UIOptionsMenu
{
    private const float RetrySeconds = 0.2f;

    private bool CanForfeit =>
        this.Board.PlayPhase != CountryModel.PlayPhaseEnum.PLAY_PENDING && this.ActingPlayer is { isCommitted: false };

    public void UpdateForfeitButtonInteractivity() => forfeitButton.Interactable = CanForfeit;

    public void OnForfeitClicked()
    {
        this.GamePlay.currentPresentationState = GamePlay.PresentationState.STATE_OTHER;
        OnLostFocus();
        this.Modal.ShowAlert("Forfeit The Game", ForfeitMessage(), ["Cancel", "Confirm"], answer =>
        {
            if (IsDestroyed)
                return;

            // OnFocus brings back the close button that OnLostFocus hid.
            if (answer == "Confirm")
                OnForfeitAccept();
            else
                OnFocus();
        }, confirmsLoss: true);
    }

    public void OnForfeitAccept()
    {
        var match = this.Match;
        // On a retry the menu has normally closed already, and this returns at once.
        HidePanel();
        if (match is { isOnline: true, SharedGroupId: { } gameId })
        {
            // Nothing is refunded or marked until the answer comes, so a failed submission leaves
            // the spending as it was.
            this.DataSync.Forfeit(
                gameId, OnForfeitAnswered, _ => OfferRetry("Submitting FORFEIT move error", "Unable to submit move"));
            return;
        }

        // The refund comes before the turn ends, while ActingPlayer is still the one who forfeits.
        DropSpending();
        if (match.isPassAndPlay)
        {
            this.HeaderBar.onEndTurnClick(forfeited: true);
            return;
        }

        LocalPlayerForfeited();
        Get<RanksModel>().UpdatePlayerRankingPoints(isWinner: false, RankingType.SinglePlayer);
    }

    private void OnForfeitAnswered(SubmitMoveResult result)
    {
        if (!result.submitted)
        {
            OfferRetry("Submitting FORFEIT move failed", "");
            return;
        }

        if (IsDestroyed)
            return;

        Log.Info("!!!Player Forfeited!!!");
        DropSpending();
        this.ActingPlayer?.isForfeited = true;
        this.GamePlay.SaveMatch();
        LocalPlayerForfeited();
    }

    private void OfferRetry(string title, string message)
    {
        if (IsDestroyed)
            return;

        this.Modal.ShowAlert(title, message, ["Try Again", "Exit"], answer =>
        {
            if (IsDestroyed)
                return;

            // The menu is hidden only if it still has the focus, as the answer may come after the
            // player has moved on.
            if (answer == "Try Again")
                Delay(RetrySeconds, OnForfeitAccept);
            else if (this.GameView.currentFocus == GameView.Viewfocus.optionsMenu)
                this.GameView.HideOptionsMenu();
        });
    }

    // The money goes back, because a shared screen's turn starts afresh if the match is left before it ends.
    private void DropSpending()
    {
        this.ActingPlayer?.RefundCampaign();
        this.Dispatch(NamedEvent.StatePendingTurn_Update);
    }

    // The game is over before the map comes back, or an open debate would start.
    private void LocalPlayerForfeited()
    {
        this.Board.eliminatedPlayerID = this.UserId;
        this.GamePlay.SetGameOver();
        this.GameView.HideOptionsMenu();
    }
}
