using Votaris.Protocol;

namespace Votaris.Game.Match;

// End Turn in an online match. Nothing is sent again unless the player asks for it.
public sealed partial class UIHeaderBar
{
    private const float RetryDelay = 0.2f;

    private const string NotTaken = "There was a problem with submitting your turn, please quit, reload the game and try again";
    private const string NoConnection =
        "We can’t seem to submit your turn right now. Please check your connection and try again.";

    public void RetrySubmission() => onEndTurnClick(forfeited: false);

    private void Submit(PlayerModel player)
    {
        int turn = Turn;
        player.isCommitted = true;
        setWaitingTitleProps();

        // Until the turn closes, only this device can show the player what was sent.
        this.GamePlay.SaveThisRoundMoves(player, this.Match);
        Log.Info("submit my move to the server");
        this.DataSync.SubmitMove(this.Match.SharedGroupId ?? "", player.CloneCampaignSpend(), turn, OnAnswer, OnError);

        void OnAnswer(SubmitMoveResult result)
        {
            if (!IsOpen(turn))
                return;

            if (result.submitted)
            {
                Log.Info("Player committed");
                BackToMap();
                return;
            }

            this.ActingPlayer?.isCommitted = false;
            this.Modal.ShowAlert("Submission error", NotTaken, ["Quit"], _ => Quit());
        }

        void OnError(string error)
        {
            Log.Info(error);
            if (IsOpen(turn))
                OnRefused(error, turn);
        }
    }

    private void OnRefused(string error, int turn)
    {
        this.ActingPlayer?.isCommitted = false;
        endTurnButton.Interactable = true;
        switch (error)
        {
            case GameErrors.TurnTimeOut or GameErrors.InvalidMove:
                if (error == GameErrors.InvalidMove)
                    setWaitingTitleProps();
                this.Modal.ShowAlert("Submission Error", error, ["OK"]);
                break;
            case GameErrors.TurnOver:
                BackToMap();
                break;
            default:
                this.Modal.ShowAlert("Connection Error", NoConnection, ["Exit", "Try Again"], OnConnectionAnswer);
                break;
        }

        void OnConnectionAnswer(string answer)
        {
            if (answer == "Exit")
                Quit();
            else if (IsOpen(turn))
                Delay(RetryDelay, RetryIfOpen);
        }

        // The move may have arrived after all, and closed the turn: the next one must not be ended unseen.
        void RetryIfOpen()
        {
            if (IsOpen(turn))
                RetrySubmission();
        }
    }

    /// <summary>Whether that turn is still being planned here. A poll can close it while an answer is on its way.</summary>
    private bool IsOpen(int turn) =>
        !IsDestroyed && Turn == turn && this.Board.PlayPhase == CountryModel.PlayPhaseEnum.PLAY_WAITING;

    private void BackToMap()
    {
        setWaitingTitleProps();
        this.GameView.ChangeFocus(GameView.Viewfocus.map);
    }

    private void Quit()
    {
        if (!IsDestroyed)
            this.Main.EndGameQuit();
    }
}
