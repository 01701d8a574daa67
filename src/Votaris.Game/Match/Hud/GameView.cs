using Votaris.Game.Menus;

namespace Votaris.Game.Match;

/// <summary>The match screen: the one place that decides which of its pieces show while the player attends to what.</summary>
public sealed partial class GameView : UIView
{
    private BallotView? ballotView;

    /// <summary>What was chosen when a group panel opened over the map, where the keys return when the map has them again.</summary>
    private readonly Opener panelOpener = new();

    /// <summary>What was chosen when the options opened, the gear or a state, where the keys return when they close.</summary>
    private readonly Opener optionsOpener = new();

    public enum Viewfocus
    {
        map,
        turnSummary,
        sigPanel,
        natPanel,
        elimination,
        victory,
        spendPanel,
        educationView,
        rulesView,
        optionsMenu,
        primaryRound = 11,
        primaryFinalRound,
        primaryStatesClosed,
        debate = 15,
    }

    public Viewfocus currentFocus { get; private set; }

    /// <summary>The victory or the end screen is up. Nothing follows it but the menus.</summary>
    public bool HasPresentedEnd { get; private set; }

    /// <summary>Does nothing while the match is loading.</summary>
    public void ChangeFocus(Viewfocus focus)
    {
        if (this.GamePlay.currentPresentationState == GamePlay.PresentationState.STATE_LOADING)
            return;

        Log.Info($"CHANGE FOCUS {focus.ToString().Colored(Colors.white)}");

        // Stored first: a debate that the map's focus starts takes the focus for itself.
        var previous = currentFocus;
        currentFocus = focus;
        if (previous == Viewfocus.map && focus is Viewfocus.sigPanel)
            panelOpener.Remember(sigPanelController);
        else if (previous == Viewfocus.map && focus is Viewfocus.natPanel)
            panelOpener.Remember(nationalGroupController);
        switch (focus)
        {
            case Viewfocus.map:
                FocusMap(previous);
                return;
            case Viewfocus.turnSummary:
                HideHud();
                break;
            case Viewfocus.sigPanel:
                CloseSpendPanel();
                ShowCharacterBar();
                sigPanelController.Show();
                sigPanelController.EnableInteractivity();
                GroupSelectionButtonsVisibility(false);
                nationalGroupController.SetVisibility(false);

                // A money tab leads here from the national groups too, which have sent the header away.
                if (previous == Viewfocus.natPanel)
                    titleBar.Show();
                titleBar.HideMenuButton();
                LeaveMap();
                sigPanelController.OnFocus();
                return;
            case Viewfocus.natPanel:
                characterBar.Hide();
                spendOverview.ShowStateView();
                GroupSelectionButtonsVisibility(false);
                HideSigPanel();
                LeaveMap();
                nationalGroupController.Show();
                return;
            case Viewfocus.elimination:
                titleBar.Hide();
                HideBars();
                break;
            case Viewfocus.victory:
                this.Modal.Hide();
                HideHud();
                titleBar.Hide();
                break;
            case Viewfocus.optionsMenu:
                optionsPanel.OnFocus();
                return;
            case Viewfocus.primaryRound:
                // The notice's heading stands where the header's title would show through its scrim.
                titleBar.Hide();
                break;
            case not Viewfocus.debate:
                return;
        }

        LeaveMap();
    }

    public void ShowSigPanel() => ChangeFocus(Viewfocus.sigPanel);

    public void ShowNatPanel() => ChangeFocus(Viewfocus.natPanel);

    public void ShowOptionsMenu()
    {
        if (!optionsPanel.IsOpen)
            optionsOpener.Remember(optionsPanel);
        optionsPanel.ShowPanel();
        ChangeFocus(Viewfocus.optionsMenu);
    }

    /// <summary>The keys go back to what they were on when the menu opened, not to the map's first state.</summary>
    public void HideOptionsMenu()
    {
        optionsPanel.HidePanel();
        ChangeFocus(Viewfocus.map);
        optionsOpener.GiveBack();
    }

    /// <summary>Gives the map back to the player once a panel has gone, unless another has taken it meanwhile.</summary>
    public void ReleaseMap()
    {
        if (this.GamePlay.currentPresentationState == GamePlay.PresentationState.STATE_OTHER
            && !optionsPanel.IsOpen && !nationalGroupController.currentVisibility)
            this.GamePlay.currentPresentationState = GamePlay.PresentationState.STATE_MAP_CONTROL;
    }

    public void ShowTurnSummary() => summaryFooter.Show();

    public void HideSummary() => summaryFooter.Hide();

    /// <summary>A player's spending panel clears the map of cards and buttons; a spectator's takes the header too.</summary>
    public void ShowUISpendPanelView()
    {
        characterBar.Hide();
        GroupSelectionButtonsVisibility(false);
        if (!this.Match.IsSpectating)
            return;

        titleBar.Hide();
        spendOverview.ShowStateView();
        sigPanelController.SetVisibility(isVisible: true, animated: true, isInteractive: false);
        SetNavigationGroup(null);
        ChangeFocus(Viewfocus.spendPanel);
    }

    /// <summary>Goes back to where the spending panel was opened from.</summary>
    public void CloseUISpendView()
    {
        if (nationalGroupController.IsDisplayed())
        {
            ChangeFocus(Viewfocus.natPanel);
            this.PlaySound(SoundType.Click_Decline);
            return;
        }

        ChangeFocus(sigPanelController.isActive ? Viewfocus.sigPanel : Viewfocus.map);
        this.PlaySound(SoundType.Focus_Out);
    }

    /// <summary>After a ballot, or when play is over: shows the last screen, or lets the match go on.</summary>
    public void PresentGameEnd()
    {
        Log.Info(FormattableString.Invariant($"PRESENT GAME END {Stage.UnscaledTime}").Colored(Colors.red));
        var match = this.Match;

        // At a shared screen the others play on, whoever owns the device.
        bool isUserOut = !match.isPassAndPlay && this.UserId is { } userId && match.countryModel.eliminatedPlayerID == userId;
        if (!match.IsComplete && !isUserOut)
        {
            Log.Info("Other player eliminated");
            this.GamePlay.ballotController.Reset();
            return;
        }

        if (HasPresentedEnd)
            return;

        HasPresentedEnd = true;
        if (!match.IsComplete)
            Log.Info("Local player taged as eliminated");

        if (match is { isTie: false, president: { } president })
            victoryView.SetVisibleWithFade(true, 0.5f, president);
        else
            gameScreen.SetVisibleWithFade(true, 0.5f, reverse: true);
    }

    /// <summary>Leaves the match and has the menus open it again, now without a seat in it.</summary>
    public void OnSpectate()
    {
        Log.Info("On spectate");
        this.Matchmaking.SetLaunchGameId(this.Match.SharedGroupId);
        this.Main.EndGameQuit();
        Get<MainMenu>().Enable();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GroupSelectionButtonsVisibility(false);
        ballotView = level.ballotOverlay;
        ballotView.OnBalotCompleted += PresentGameEnd;
        ballotView.OnSpectate += OnSpectate;
    }

    protected override void OnDestroy()
    {
        ballotView?.OnBalotCompleted -= PresentGameEnd;
        ballotView?.OnSpectate -= OnSpectate;
    }

    private void FocusMap(Viewfocus previous)
    {
        CloseSpendPanel();
        if (previous == Viewfocus.sigPanel && !string.IsNullOrEmpty(sigPanelController.interestGroupSelected))
            this.GamePlay.ResetCameraToDefault();

        ShowCharacterBar();
        GroupSelectionButtonsVisibility(true);
        nationalGroupController.SetVisibility(false);
        sigPanelController.Hide();
        if (!uiNextPlayer._IsShowing)
            titleBar.Show();
        titleBar.ShowMenuButton();
        spendOverview.Show(speed: 0.2f);
        ReturnController();

        if (uiNextPlayer._IsShowing)
            uiNextPlayer.contunueButton.SelectForController();
        else if (this.Match.GetDebate(this.Board.turnNumber) is { } debate)
            debateController.StartDebate(debate);
        else if (previous is Viewfocus.sigPanel or Viewfocus.natPanel)
            panelOpener.GiveBack();
        this.Dispatch(NamedEvent.PieChartButton_Update);
    }

    private void LeaveMap()
    {
        stateSelector.MapLostFocus();
        SetNavigationGroup(null);
    }

    private void ShowCharacterBar() => characterBar.Show(this.ActingPlayer, restore: true, gameStarted: false, show: true);

    private void HideSigPanel() => sigPanelController.SetVisibility(isVisible: false, animated: true, isInteractive: false);

    private void HideBars()
    {
        characterBar.Hide();
        HideSigPanel();
        GroupSelectionButtonsVisibility(false);
        nationalGroupController.SetVisibility(false);
    }

    private void HideHud()
    {
        // First, because closing it picks the last group again and brings the money tabs back.
        CloseSpendPanel();
        HideBars();
        characterBar.prevSelectedFilter = null;
        spendOverview.Hide();
        optionsPanel.HidePanel();
    }

    private void CloseSpendPanel()
    {
        if (spendPanel.IsOpen)
            spendPanel.Close();
    }
}
