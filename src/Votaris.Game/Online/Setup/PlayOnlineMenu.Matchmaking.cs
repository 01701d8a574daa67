/*
 * Leads from the connection to a room with a game in it. ConnectedToMaster resumes the game in
 * gameId or calls Matchmake, which joins the game it is offered or has CreateNewGame make one. A
 * new game goes from gameCreated through verifying to gameVerified, and back to gameCreated
 * whenever it had to be listed again. The answers of DataSync pass through WhileOpen, so a closed
 * menu is not changed by them.
 */
using Votaris.Protocol;

namespace Votaris.Game.Online;

// Finding the game to play: the open one with the same turn time, or a new one that others can find.
public sealed partial class PlayOnlineMenu
{
    private void ConnectToPhoton()
    {
        currentState = MatchmakeState.unknown;
        status.Text = "Connecting to server...";
        if (Client.IsConnected)
            ConnectedToMaster();
        else
            Photon.Connect(WhileOpen<string>(error => GiveUp("Connection Error", error, disconnect: true)));
        // Attaching after the connect has begun misses nothing, as the client reaches the master
        // server only inside a service step.
        listeners.Attach();
    }

    /// <summary>
    /// Also runs when a room has been left while the listeners are attached, because that ends in
    /// the same state.
    /// </summary>
    private void ConnectedToMaster()
    {
        if (gameId is null)
        {
            Matchmake();
            return;
        }

        status.Text = "Loading existing game...";
        Client.CreateOrJoinMatchRoom(gameId, Seats);
    }

    private void Matchmake()
    {
        status.Text = "Searching for games...";
        backButton!.isInteractable = false;
        this.DataSync.Matchmake(timerSlider.TurnTime, IsTournament, WhileOpen<string>(answer =>
        {
            // The search can answer with a game that this player has saved already. That one is
            // not joined as an opponent's; a new game is made instead.
            bool isOwn = this.Saves.getSavedGames(this.Profile.playerId).Any(match => match.SharedGroupId == answer);
            if (answer == GameAnswers.NoGamesAvailable || isOwn)
                CreateNewGame();
            else
                Client.CreateOrJoinMatchRoom(answer, Seats);
        }), WhileOpen<string>(error =>
        {
            Log.Error(error);
            GiveUp("Matchmaking error", error);
            backButton.isInteractable = true;
        }));
    }

    private void CreateNewGame()
    {
        status.Text = "Creating new game...";
        var match = PrepareMatch(isPublic: true, timerSlider.TurnTime);
        match.isTournamentGame = IsTournament;
        // If the menu has closed meanwhile, the game exists but nobody waits in it, so the late
        // answer deletes it.
        this.DataSync.CreateSharedGroup(match, [thisPlayer], WhileOpen<string>(id =>
        {
            status.Text = "Creating new game...";
            (newGameId, unlistedGame) = (id, match);
            // Discards the time of any earlier game's check, as this game has not been checked
            // yet.
            lastVerificationTime = DateTimeOffset.MinValue;
            currentState = MatchmakeState.gameCreated;
        }, late: _ => DeleteUnlisted(match)), WhileOpen<string>(_ =>
        {
            GiveUp("Creating game data error", "Unable to create game");
            backButton!.isInteractable = true;
        }));
    }

    /// <summary>Makes sure that the new game can be found before waiting in its room.</summary>
    private void VerifyAndProgress(string id)
    {
        status.Text = "Verifying new game...";
        currentState = MatchmakeState.verifying;
        // Read once, so that the check and the listing use the same turn time even if the slider
        // moves in between.
        int turnTime = timerSlider.TurnTime;
        this.DataSync.DoesPublicLobbyExist(id, turnTime, suffix, WhileOpen<bool>(exists =>
        {
            lastVerificationTime = Stage.Clock.GetUtcNow();
            if (exists)
            {
                unlistedGame = null;
                Client.CreateOrJoinMatchRoom(id, Seats);
                currentState = MatchmakeState.gameVerified;
                // Invitations go out only now that the game is known to be listed.
                invitations = StartRoutine(Get<PushNotificationManager>().SendMatchmakingNotifications(
                    this.Config.PUBLIC_GAME_INVITES_PER_SEAT, IsTournament, id));
                return;
            }

            // A listing that succeeds leads back to gameCreated, not to gameVerified: only a check
            // that finds the game counts as verified.
            this.DataSync.AddPublicLobby(id, turnTime, suffix, WhileOpen(() =>
                {
                    unlistedGame = null;
                    currentState = MatchmakeState.gameCreated;
                }),
                WhileOpen<string>(_ => this.Modal.ShowAlert("Adding lobby error", "Please try again", ["Cancel", "Try again"], answer =>
                {
                    if (answer == "Try again")
                        currentState = MatchmakeState.gameCreated;
                    else
                        selectTopMenu();
                })));
        }), WhileOpen<string>(_ => GiveUp("Creating game data error", "Unable to verify lobby")));
    }
}
