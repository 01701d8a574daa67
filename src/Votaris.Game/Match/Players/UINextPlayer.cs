namespace Votaris.Game.Match;

/// <summary>The hand-over between two seats of a shared screen. It wipes every trace of the last player's plan.</summary>
public sealed partial class UINextPlayer : Layer
{
    private const float SlowCameraSeconds = 1.5f;
    private const float CameraSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;
    private const float PopSeconds = 0.5f;
    private const float Shrunk = 0.01f;
    private const float ElectionDelay = 1.5f;

    private Tween? animation;

    /// <summary>From <see cref="Show"/> until the next player has taken over.</summary>
    public bool _IsShowing { get; private set; }

    public void Show()
    {
        _IsShowing = true;
        Log.Info("UINext Player show");
        this.HeaderBar.setWaitingTitleProps();
        this.HeaderBar.HideImmediate();
        ForgetLastSeat();

        if (this.Match.CurrentPlayer is { } next)
            Introduce(next);

        (Visible, contunueButton.Interactable) = (true, false);
        animation?.Kill();
        animation = this.Sequence()
            .Append(tint.FadeTo(1, FadeSeconds))
            .Join(rect.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
            .OnComplete(() =>
            {
                contunueButton.Interactable = true;

                // A primary's notice may have come up meanwhile, and focuses the map itself when it closes.
                if (this.GameView.currentFocus is GameView.Viewfocus.map or GameView.Viewfocus.turnSummary)
                    this.GameView.ChangeFocus(GameView.Viewfocus.map);
            });
    }

    public void ContinueButtonTapped()
    {
        if (!_IsShowing)
            return;

        this.GameView.characterBar.Clean();
        this.Level.camera.TransitionDuration = CameraSeconds;
        this.HeaderBar.setWaitingTitleProps();
        Hide();

        // Whoever is left alone has won, and is not handed a turn to play by themselves first.
        if (LastStanding() is { } winner)
        {
            Get<VictoryView>().winByForfeit = true;
            this.GamePlay.Elect(winner.Id, ElectionDelay);
            return;
        }

        this.GameView.ChangeFocus(GameView.Viewfocus.map);
    }

    /// <summary>The acting player, when every other seat has forfeited.</summary>
    private PlayerModel? LastStanding()
    {
        int staying = this.Match.Registry.GetPlayers().Length - this.Board.GetAllForfietsPlayersThisRound().Count;
        return staying == 1 ? this.ActingPlayer : null;
    }

    private void Hide()
    {
        this.GamePlay.WaitToAllowStateSelection();
        _IsShowing = contunueButton.Interactable = false;
        animation?.Kill();
        animation = this.Sequence()
            .Append(tint.FadeTo(0, FadeSeconds))
            .Join(rect.ScaleTo(Shrunk, FadeSeconds).Eased(Ease.InBack))
            .OnComplete(() => Visible = false);
    }

    // Besides the marks and the money, where the camera, the keys and the controller last rested would give a plan away.
    private void ForgetLastSeat()
    {
        // The control chosen at the keys, End Turn most often, would take the next seat's presses once the hand-over is gone.
        Stage.Input.Selected = null;
        this.Dispatch(NamedEvent.StatePendingTurn_Update, NamedEvent.SigPanelButton_Update, NamedEvent.PieChartButton_Update,
            NamedEvent.NationalGroupPanel_Update, NamedEvent.CharacterBar_Update);
        this.Level.uiSpendSheet.RefreshTabs();
        this.Level.sigPanel.Clear();
        this.Level.stateSelector.ForgetHighlight();
        this.Level.sigPanel.ForgetSelection();
        this.GameView.nationalGroupController.ForgetSelection();
        this.Level.camera.TransitionDuration = SlowCameraSeconds;
        this.GamePlay.ResetCameraToDefault();
    }
}
