using Votaris.Game.Account;
using Votaris.Game.Online;

namespace Votaris.Game.Menus;

// The way from the launch game id to that game, past the checks of connection, sign-in and save slots.
public sealed partial class MainMenu
{
    private const string TryAgain = "Try again";
    private const string LogInFirst = "Please log in before accepting game invitation";
    private const string ToLobby = "toLobby";
    private const string ToTournamentLobby = "toLobbyTournament";

    /// <summary>Goes up whenever the road begins or ends, so that answers meant for an earlier trip are dropped.</summary>
    private int trip;

    public void Enable() => OnMainMenuEnter();

    /// <summary>Takes the player to the launch game, or without one to the dashboard.</summary>
    public void OnMainMenuEnter()
    {
        trip++;
        if (this.Matchmaking.LaunchGameId is not { Length: > 0 } gameId)
        {
            LaunchWithoutInvite();
            return;
        }

        Get<JoinGameOverlay>().Close();
        Get<PlayAFriendMenu>().invitePlayerOverlay.PanelClosed();
        Get<NetMode>().IsOnline(OnThisTrip<bool>(isOnline =>
        {
            if (!isOnline)
                OfferRetry("Connection error", "Internet connection is required to accept game invite", delay: 0.5f);
            else if (this.Matchmaking.CanHandleInvite)
                Follow(gameId);
            else if (this.User.AreAllSaveSlotsUsed)
                ReportFullSlots();
            else if (this.User.IsLocalPlayerLoggedIn())
                SignInAgain();
            else
                this.Modal.ShowAlert("Invite", LogInFirst, ["OK"], _ => AskForLogin());
        }));
    }

    /// <summary>Ends the road on the dashboard.</summary>
    public void LaunchWithoutInvite()
    {
        trip++;
        Get<JoinGameOverlay>().Close();
        this.Modal.HideActivity();
        this.Matchmaking.ResetLaunchGameId();
        UncoverMenus();
        MENU_STATE = MenuState.StartGame;
        selectTopMenu();
    }

    private void Follow(string gameId)
    {
        if (gameId is ToLobby or ToTournamentLobby)
        {
            BumpUserToLobby(tournament: gameId == ToTournamentLobby);
            return;
        }

        Log.Info("Loading online data");
        LoadRecord(gameId, CheckInvite);
    }

    private void BumpUserToLobby(bool tournament)
    {
        Log.Info("Matchmaking notification redirect to lobby");
        trip++;
        Get<PlayOnlineLobbyMenu>().SetLobbyType(tournament ? "tournament" : "public");
        selectMenu<PlayOnlineLobbyMenu>();
        this.Matchmaking.ResetLaunchGameId();
        HideStartUp();
    }

    private void ReportFullSlots()
    {
        this.Modal.HideActivity();
        this.Modal.ShowSlotsFullAlert(LaunchWithoutInvite);
    }

    private void SignInAgain()
    {
        this.Modal.ShowActivity();
        this.User.LoginLastUser(() =>
        {
            this.Modal.HideActivity();
            if (this.User.IsUserLoggedIn())
                Delay(0.2f, Enable);
            else
                EndWithAlert("Invite", LogInFirst);
        }, () =>
        {
            // The splash page has no start button to offer after a launch with a link.
            this.Modal.HideActivity();
            if (Get<ScreenManager>().openMenu is null or SplashPage)
                LaunchWithoutInvite();
        }, error =>
        {
            Log.Error(error);
            EndWithAlert("Login error", "Unable to log in. Please try again");
        });
    }

    /// <summary>Opens the login form in place of the start-up. A launch game id stays, and the login menu takes the road up again.</summary>
    public void AskForLogin()
    {
        this.Modal.HideActivity();
        UncoverMenus();
        selectMenu<LoginMenu>();
    }

    /// <summary>The road may have begun behind the loading screen of a match that it then left.</summary>
    private void UncoverMenus()
    {
        HideStartUp();
        if (Loading._showing)
        {
            Loading.HideLoadingScreen();
            Loading.ResetFaderBack();
        }
    }

    /// <summary>Once a match has started, an answer that the road is still waiting for must not start another.</summary>
    private void EndRoad()
    {
        trip++;
        Get<JoinGameOverlay>().Close();
        if (this.Modal is { IsSpinning: true, IsAsking: false })
            this.Modal.HideActivity();
        this.Matchmaking.ResetLaunchGameId();
    }

    private void HideStartUp()
    {
        Get<TutorialPage>().ForceHide();
        Get<SplashPage>().Active = false;
        if (main.currentAppState == Main.AppStates.APP_TUTORIAL)
            main.currentAppState = Main.AppStates.APP_MENU;
    }

    private void EndWithAlert(string title, string message) =>
        this.Modal.ShowAlert(title, message, ["OK"], _ => LaunchWithoutInvite());

    private void OfferRetry(string title, string message, float delay) =>
        this.Modal.ShowAlert(title, message, ["Cancel", TryAgain], answer =>
        {
            if (answer == TryAgain)
                Delay(delay, OnMainMenuEnter);
            else
                LaunchWithoutInvite();
        });

    private Action<T> OnThisTrip<T>(Action<T> step)
    {
        int mine = trip;
        return answer =>
        {
            if (trip == mine)
                step(answer);
        };
    }
}
