using Votaris.Game.Account;

namespace Votaris.Game.Menus;

/// <summary>The dashboard: where every setup starts, and where the game returns after a match.</summary>
public sealed partial class GameSelectMenu : AbstractMenu
{
    public override void onMenuOpen()
    {
        this.MENU_STATE = MenuState.StartGame;
        NewOfferButton.Active = NewOfferBubble.Active = false;
        main.UnloadCurrentGame();
        EnableMenu();
        UpdateLoginLogoutButtonLabel();
        loginButton.Interactable = true;
        debugPlayerName.Text = this.Flags.RELEASE_MODE ? "" : this.User.CurrentUserProfile?.playerName ?? "";
        ShowDifficulty();
        CheckForNews();
        base.onMenuOpen();
    }

    public override void onMenuClosed()
    {
        gameOptions.Hide();
        base.onMenuClosed();
    }

    public void EnableMenu() => menuCanvasGroup.Interactable = true;

    /// <summary>Keeps a second tap from starting a second setup. It lasts until the dashboard opens again.</summary>
    public void DisableMenu() => menuCanvasGroup.Interactable = false;

    public override void OnFocus()
    {
        // Closing the rules opens the dashboard again, with the options still up.
        (gameOptions.Active ? gameOptions.firstSelectable : firstSelectable).SelectAsDefault();
        base.OnFocus();
    }

    public void onOngoingGamesClick() => Leave<OnGoingGamesMenu>();

    public void onTutorialClick()
    {
        DisableMenu();
        selectMenu(null);
        Delay(0.5f, () => Get<OnboardingModel>().Show(isFromSplash: false));
    }

    public void ButtonBackTapped() => selectMenu<SplashPage>();

    public void ButtonQuitGameTapped() =>
        this.Modal.ShowAlert("Quit Game?", "Are you sure you want to quit the game?", ["Cancel", "Quit Game"], answer =>
        {
            if (answer == "Quit Game")
                this.MainMenu.OnGameExit();
        });

    /// <summary>Chooses the computer opponent, for this run and the next.</summary>
    public void ToggleTapped(UIToggleButton toggle)
    {
        bool hard = toggle == toggleDifficultyHard;
        this.Preferences.SetInt(Constants.USING_COMPLEX_AI_KEY, hard ? 1 : 0);
        this.Flags.ADVANCED_AI = hard;
        ShowDifficulty();
        Log.Info($"Difficulty set: {hard}");
    }

    private void ShowDifficulty() => difficulty.Selected = this.Flags.ADVANCED_AI ? 1 : 0;

    private void Leave<TMenu>() where TMenu : AbstractMenu
    {
        DisableMenu();
        selectMenu<TMenu>();
    }
}
