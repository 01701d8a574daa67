/*
 * Handles signing in and out and opens the leaderboards and leagues. The tap handlers first ask
 * whether someone is logged in, and if not show a message or the login screen. Signing in and out
 * run through callbacks, so the activity indicator shown at the start must be hidden again on each
 * way out.
 */
using Votaris.Game.Account;
using Votaris.Game.Competition;

namespace Votaris.Game.Menus;

// Signing in and out, and the screens that only a registered player has.
public sealed partial class GameSelectMenu
{
    public void UpdateLoginLogoutButtonLabel()
    {
        bool signedIn = this.User.IsUserLoggedIn();
        loginLogoutButtonLabel.Text = signedIn ? "Logout" : "Login/Register";
        profileImage.Active = signedIn;
    }

    public void SendToLogin() => selectMenu<LoginMenu>();

    public void ButtonLoginLogoutTapped()
    {
        if (!this.User.IsUserLoggedIn())
        {
            SendToLogin();
            return;
        }

        this.Modal.ShowAlert("Sign out", "Are you sure you want to sign out?", ["Cancel", "Sign out"], answer =>
        {
            // The answer is compared with the button's label, so this text must match the one in
            // the list above.
            if (answer == "Sign out")
                SignOut();
        });
    }

    public void onLeaderboardClick()
    {
        if (!this.User.IsUserLoggedIn())
        {
            this.Modal.ShowAlert("Oops", "Register or log in to view the leaderboards", ["OK"]);
        }
        else if (!this.User.IsOfflineMode())
        {
            this.MENU_STATE = MenuState.Leaderboard;
            Leave<LeaderboardMenu>();
        }
        else
        {
            this.Modal.ShowActivity();
            // On an error the activity indicator stays until the alert is answered.
            this.User.LoginLastUser(SignedInAgain, this.Modal.HideActivity, error =>
                this.Modal.ShowAlert("Error", error.SplitByCapitals(), ["OK"], _ => this.Modal.HideActivity()));
        }

        void SignedInAgain()
        {
            // A social sign-in also reports success when the player has chosen to stay offline.
            this.Modal.HideActivity();
            // If the player is still offline, repeating the click would land in the same branch
            // and sign in again, round and round.
            if (!this.User.IsOfflineMode())
                onLeaderboardClick();
        }
    }

    public void ButtonLeaguesTapped()
    {
        if (this.User.IsUserLoggedIn())
            selectMenu<LeaguesMenu>();
        else
            this.Modal.ShowAlert("Oops", "Register or log in to access leagues", ["OK"], _ => SendToLogin());
    }

    private void SignOut()
    {
        this.Modal.ShowActivity();
        // The guest sign-in waits for the logout to finish. The first two callbacks store the
        // guest's profile and the last does not, but all three end in SignedOut, so the indicator
        // goes and the main menu is told in each case.
        this.User.Logout(() => this.User.LoginGuestUser(this.User.DeviceId, BecomeGuest, BecomeGuest, _ => SignedOut()));

        void BecomeGuest(LocalProfile guest)
        {
            this.User.CurrentUserProfile = guest;
            SignedOut();
        }

        void SignedOut()
        {
            this.Modal.HideActivity();
            UpdateLoginLogoutButtonLabel();
            this.MainMenu.OnLogout();
        }
    }
}
