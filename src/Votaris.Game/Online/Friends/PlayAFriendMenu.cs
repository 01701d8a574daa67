/*
 * Runs the setup of a private game from opening the menu to entering the match. InvitePlayer fills
 * seats, and StartGameTapped creates the game on the server. OnGameCreated then sends the
 * invitations and loads the game back, and HandOut makes that copy the current match and shows its
 * code or the share sheet. Dismissing that view leads to ProceedToGame. Failures on the way hide
 * the spinner and show an alert, and a failed creation can be tried again.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>Sets up a private online game, of friends or of a league: its seats, its turn time and its invitations.</summary>
public sealed partial class PlayAFriendMenu : OnlineSetupMenu
{
    private const string TryAgain = "Try Again";

    /// <summary>Empty outside league games. It outlasts the menu's closing.</summary>
    public string leagueName { get; set; } = "";

    /// <summary>
    /// Has to be called before the menu opens, because onMenuOpen copies the name into the new
    /// match.
    /// </summary>
    public void SetLeagueName(string name) => leagueName = name;

    public override void onMenuOpen()
    {
        base.onMenuOpen();
        NewMatch().LeagueName = leagueName;
        // Old seats are cleared before the host is added, so the host is the first to be seated. A
        // candidate must have been chosen by now.
        clearPastChoices();
        AddCurrentPlayer(this.Profile.playerId, this.Profile.playerName, main.currentPlayerRecentlySelectedCharacter!);
        OnFocus();
    }

    public override void onMenuClosed()
    {
        // A link may lead to another game while this one's code is still showing.
        Get<ShareSheetView>().Disappear();
        Get<GameCreatedView>().Disappear();
        base.onMenuClosed();
    }

    public override void OnFocus()
    {
        // A controller starts at the first free seat, or at the host's own when all are taken.
        base.OnFocus();
        (firstAvailableSlot ?? selectors[0]).icon.SelectForController();
        inviteAndStartButton.Interactable = true;
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        inviteAndStartButton.Interactable = false;
    }

    public override void clearPastChoices()
    {
        timerSlider.ResetTimeSlider();
        base.clearPastChoices();
    }

    public void InvitePlayer()
    {
        if (firstAvailableSlot is null)
            return;

        if (this.Flags.USE_SHARE_SHEET)
        {
            // With the share sheet no address is known, so the seat gets the first unused
            // placeholder: with invite1 and invite3 taken, the next is invite2. There are as many
            // names as seats and one seat is still free, so First finds one. Having no @, these
            // ids are passed over by the mail and push invitations.
            var placeholders = Enumerable.Range(1, selectors.Count).Select(number => $"invite{number}");
            AddPlayer(placeholders.First(id => selectors.All(seat => seat.userId != id)));
            return;
        }

        // The menu gives up its focus while the overlay is open; the overlay calls OnFocus once it
        // has closed.
        OnFocusLost();
        invitePlayerOverlay.Present(OnFocus);
    }

    public void StartGameTapped()
    {
        if (PlayerCount < FewestPlayers)
        {
            this.Modal.ShowAlert("Invite players", "You need to invite at least one friend to play online game", ["OK"]);
            return;
        }

        this.Modal.ShowActivity();
        var match = PrepareMatch(isPublic: false, timerSlider.TurnTime);
        (match.gameMode, match.boosts) = (GameMode.PlayAFriend, Get<BoostManager>().GetBoostsForGame(GameMode.PlayAFriend));
        GameSettingsComplete(this);
        // The players are copied once the settings are complete, and the host, at index 0, gets
        // the ranking points before the array is sent.
        PlayerModel[] players = [.. match.Players];
        players[0].RankingPoints = Get<RanksModel>().OnlineRankingPoints;
        this.DataSync.CreateSharedGroup(match, players, WhileOpen<string>(OnGameCreated), WhileOpen<string>(OnCreationFailed));
    }

    public void ProceedToGame()
    {
        OnFocusLost();
        this.Modal.HideActivity();
        EnterMatch();
    }

    private void OnGameCreated(string gameId)
    {
        // Taken before the load, whose answer replaces the match by the server's. The count sent
        // to analytics below therefore still includes the invited friends.
        var players = GetPlayers();
        Get<Inviter>().InvitePlayers(players, gameId);
        this.DataSync.LoadSharedGroup(gameId, WhileOpen<GameData>(game => HandOut(gameId, game)), WhileOpen<string>(error =>
        {
            if (!ReportNoConnection(error))
                this.Modal.ShowAlert("Loading game data error", error.SplitByCapitals(), ["OK"]);
        }));
        this.Analytics.SignalGameStart(MenuState.PlayAFriend, this.Match.MapId, players.Length);
        this.Analytics.SendVPCandidateSelection(players[0].vpId, MenuState.PlayAFriend);
    }

    private void OnCreationFailed(string error)
    {
        if (ReportNoConnection(error))
            return;

        const string Message = "There was a problem with creating new game, please try again.";
        this.Modal.ShowAlert("Create game error", Message, ["Cancel", TryAgain], answer =>
        {
            // Trying again repeats the whole of StartGameTapped, with the seats and turn time as
            // they are then, 0.2 seconds after the answer.
            if (answer == TryAgain)
                After(0.2f, StartGameTapped);
        });
    }

    /// <summary>
    /// Hides the spinner in either case, so callers need not. True means that the alert has been
    /// shown; on false the caller reports the error itself.
    /// </summary>
    private bool ReportNoConnection(string error)
    {
        this.Modal.HideActivity();
        if (error != Constants.NO_CONNECTION_ERROR)
            return false;

        this.Modal.ShowAlert("Connection Error", Constants.CANNOT_CONNECT_MESSAGE, ["OK"]);
        return true;
    }

    /// <summary>From here on the match is the server's, in which the invitees have no seats until they join.</summary>
    private void HandOut(string gameId, GameData game)
    {
        main.levelData = game.LevelData;
        // A failed save is logged and does not keep the host from going on.
        this.Saves.TryStore(() => this.Saves.SaveLevelData(game.LevelData), Log.Error);
        if (this.Flags.PUSHNOTIFICATIONS_ENABLED)
            InviteByPush(game.InviteData, gameId);
        this.Modal.HideActivity();
        if (this.Flags.USE_SHARE_SHEET)
            Get<ShareSheetView>().Present(this.Flags.GameInviteText(gameId), ProceedToGame);
        else
            Get<GameCreatedView>().Present(gameId, ProceedToGame);
    }

    /// <summary>
    /// Friends invited by address who already have an account also hear of the game by push: once every address has
    /// been looked up, in one message. The host does not wait for it.
    /// </summary>
    private void InviteByPush(IReadOnlyList<string> invitees, string gameId)
    {
        // The host and the placeholder ids are left out. The list is complete before the first
        // lookup, so its length is a fixed goal for the counter.
        string[] addresses = [.. invitees.Where(invitee => invitee != this.Profile.playerId && invitee.Contains('@'))];
        List<string> found = [];
        int answered = 0;
        foreach (string address in addresses)
        {
            this.DataSync.GetExistingUser(address, _ => { }, playerId =>
            {
                if (playerId.Length > 0)
                    found.Add(playerId);
                // An empty id counts as an answer but adds nobody. With three addresses of which
                // two have accounts, the third answer sends one message to both players.
                if (++answered == addresses.Length && found.Count > 0)
                    Get<PushNotificationManager>().SendGameInvite(found, gameId, isPublic: false);
            });
        }
    }
}
