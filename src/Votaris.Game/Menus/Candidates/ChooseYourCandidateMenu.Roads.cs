/*
 * Decides what follows the choice of a candidate. NextStep turns MENU_STATE into a label and an
 * action, which onMenuOpen puts on the current action button. Some roads just open another menu;
 * online play first probes the connection in ProceedToLobby, and joining an existing game goes
 * through doJoinGame and ProceedToGame into the match.
 */
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Menus;

// Where the action button leads on each road.
public sealed partial class ChooseYourCandidateMenu
{
    private const float SecondsBeforeEntering = 3;

    /// <summary>
    /// The fallback road of NextStep. A state other than pass-and-play or single player ends at the
    /// friend menu.
    /// </summary>
    public void selectOpponents()
    {
        Log.Info($"Selects oponents {this.MENU_STATE}");
        if (this.MENU_STATE == MenuState.PassAndPlay)
            selectMenu<PassAndPlayMenu>();
        else if (this.MENU_STATE == MenuState.SinglePlayer)
            selectMenu<SinglePlayerMenu>();
        else
            selectMenu<PlayAFriendMenu>();
    }

    /// <summary>
    /// The probe answers later, so its handler is wrapped in visits.WhileOpen: an answer that
    /// arrives after the menu was closed or reopened must not move the player to another menu.
    /// </summary>
    public void ProceedToLobby() => Get<NetMode>().IsOnline(visits.WhileOpen<bool>(isOnline =>
    {
        if (isOnline)
        {
            Log.Info("Proceed to lobby");
            selectMenu<PlayOnlineMenu>();
            return;
        }

        this.Modal.ShowAlert("Connection Error", Constants.CANNOT_CONNECT_MESSAGE, ["Cancel", "Go Online"], answer =>
        {
            if (answer == "Go Online")
            {
                GoOnline();
                return;
            }

            // Reached for an answer other than "Go Online", which sends the player back to the top
            // menu.
            this.Modal.HideActivity();
            selectTopMenu();
        });
    }));

    public void doJoinGame()
    {
        Log.Info("Do join game");
        // The join starts from the loading screen's callback. On success nothing here hides that
        // screen again, so it covers the wait in ProceedToGame; a refusal hides it in Back.
        Get<LoadingScreen>().ShowLoadingScreen(() =>
        {
            var player = this.NewOnlinePlayer();
            this.DataSync.JoinSharedGroup(this.Matchmaking.LaunchGameId ?? "", player, Joined, Refused);

            void Joined(GameData data)
            {
                this.Analytics.SendVPCandidateSelection(player.vpId, MenuState.PlayAFriend);
                ProceedToGame(data);
            }
        });

        void Refused(string error)
        {
            // Another device may have given the seat up while this one chose a candidate.
            if (error == GameErrors.GameCompleted)
                this.Modal.ShowGameCompletedAlert(Back);
            else
                this.Modal.ShowAlert("Joining game error", error, ["OK"], _ => Back());
        }

        void Back()
        {
            // The menu changes while the loading screen still covers it, so this menu does not
            // flash up in between.
            selectTopMenu();
            Get<LoadingScreen>().HideLoadingScreen();
        }
    }

    /// <summary>
    /// The level data has to be in place before EnterMatch, so both happen together after the delay
    /// of three seconds.
    /// </summary>
    public void ProceedToGame(GameData data) => Delay(SecondsBeforeEntering, () =>
    {
        main.levelData = data.LevelData;
        this.MainMenu.EnterMatch();
    });

    /// <summary>
    /// The two kinds of joining differ: JoinMultiPlayer and JoinLeagueGame join at once from this
    /// menu, while JoinLobby goes on to FindingPlayersMenu.
    /// </summary>
    private (string Label, Action Action) NextStep() => this.MENU_STATE switch
    {
        MenuState.JoinMultiPlayer or MenuState.JoinLeagueGame => ("Start Game", doJoinGame),
        MenuState.PlayOnline => ("Find Game", ProceedToLobby),
        MenuState.CreateLobby => ("Continue", () => selectMenu<CreateLobbyMenu>()),
        MenuState.JoinLobby => ("Join Game", () => selectMenu<FindingPlayersMenu>()),
        _ => ("Continue", selectOpponents),
    };

    private void GoOnline()
    {
        this.Modal.ShowActivity();
        // Each of the three outcomes has to hide the activity display shown above. The first goes
        // on to online play, the second leaves the player on this menu without a message, and the
        // third logs the error and shows an alert.
        this.User.LoginLastUser(
            () =>
            {
                this.Modal.HideActivity();
                selectMenu<PlayOnlineMenu>();
            },
            this.Modal.HideActivity,
            error =>
            {
                Log.Error(error);
                this.Modal.HideActivity();
                this.Modal.ShowAlert("Connection Error", Constants.CANNOT_CONNECT_MESSAGE, ["OK"]);
            });
    }
}
