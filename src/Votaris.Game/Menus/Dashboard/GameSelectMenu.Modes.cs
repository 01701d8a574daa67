using Votaris.Game.Account;
using Votaris.Game.Competition;
using Votaris.Game.Online;

namespace Votaris.Game.Menus;

// The ways to start a match. Each checks its gates, says what is being set up, and opens the first menu of its road.
public sealed partial class GameSelectMenu
{
    private const string LogInToPlayOnline = "You need to register an account or login before you can play online";
    private const string LogInToCompete = "You need to register an account or login before you can play in tournament";

    public void onSinglePlayerClick()
    {
        Log.Info("onSinglePlayerClick");
        if (!BeginSetup(MenuState.SinglePlayer))
            return;

        Get<SinglePlayerMenu>().clearPastChoices();
        Leave<ChooseGameModeMenu>();
    }

    public void onPassAndPlayClick()
    {
        if (!BeginSetup(MenuState.PassAndPlay))
            return;

        Get<PassAndPlayMenu>().clearPastChoices();
        Get<PassAndPlayMenu>().mainGameMenu = this;
        Leave<ChooseGameModeMenu>();
    }

    public void onPlayAFriendClick()
    {
        if (!IsSignedInTo(Constants.LOG_IN_TO_INVITE_MESSAGE, loginDelay: 0.5f) || !BeginSetup(MenuState.PlayAFriend))
            return;

        Get<PlayAFriendMenu>().leagueName = "";
        Leave<JoinHostMenu>();
    }

    public void OnPlayOnlineTapped() => GoToLobby();

    public void GoToLobby()
    {
        if (!IsSignedInTo(LogInToPlayOnline) || !BeginSetup(MenuState.PlayOnline))
            return;

        PrepareOnlineMatch();
        Leave<ChooseGameModeMenu>();
    }

    public void ButtonTournamentTapped()
    {
        if (!IsSignedInTo(LogInToCompete) || !BeginSetup(MenuState.PlayOnline))
            return;

        PrepareOnlineMatch().isTournamentGame = true;
        Leave<TournamentMenu>();
    }

    /// <summary>The sign-in gate, which offers a guest the login menu.</summary>
    private bool IsSignedInTo(string message, float loginDelay = 0)
    {
        if (this.User.IsUserLoggedIn())
            return true;

        this.Modal.ShowAlert("Oops", message, ["Cancel", "OK"], answer =>
        {
            if (answer != "OK")
                return;

            DisableMenu();
            Delay(loginDelay, SendToLogin);
        });
        return false;
    }

    /// <summary>The slot gate. Past it the setup has begun, and an ad may be shown over it.</summary>
    private bool BeginSetup(MenuState state)
    {
        if (!this.HasFreeGameSlot())
            return false;

        Get<AdsModel>().ShowAdIfEnabled();
        this.MENU_STATE = state;
        return true;
    }

    /// <summary>
    /// A new game, so the two-player online menu forgets any game that it was last sent to. Until a map has been chosen,
    /// the current one is the general election's.
    /// </summary>
    private CurrentLevelData PrepareOnlineMatch()
    {
        Get<PlayOnlineMenu>().SetExistingGame(null);
        var match = CurrentLevelData.createDefault(this.Maps.CurrentMap.id, Stage.Clock.GetUtcNow());
        (match.isOnline, main.levelData) = (true, match);
        TryGet<VotarisGameLevel>()?.refreshClickMap();
        return match;
    }
}
