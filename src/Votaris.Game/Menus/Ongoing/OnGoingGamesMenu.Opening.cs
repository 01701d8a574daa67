/*
 * Carries a chosen match from the tap to the start of play. LoadGame notes the match in
 * loadingLevelData and raises the loading screen, which goes on to LoadComplete. That reads an
 * offline match from the device or asks the server for an online one, and both ways end in Start.
 * Because loadingLevelData also tells whether an answer is still wanted, Start and
 * CancelTrytoSpectateGame clear it.
 */
using System.Diagnostics.CodeAnalysis;
using Votaris.Protocol;

namespace Votaris.Game.Menus;

// Opening a match: an offline one from its file, an online one from the server's record together with the device's copy.
public sealed partial class OnGoingGamesMenu
{
    private const string ConnectionError = "Connection Error";

    /// <summary>Set from the tap until the match has started or the attempt is given up.</summary>
    public CurrentLevelData? loadingLevelData { get; private set; }

    private LoadingScreen Loading => Get<LoadingScreen>();

    /// <summary>A game's code as the server knows it: in lower case, without blanks.</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? NormalizeInputForGameId(string? input) => input?.ToLowerInvariant().Replace(" ", "");

    /// <summary>
    /// An online match while the user is offline needs the player's consent to log in. The match is
    /// noted before the question, so that GoOnline can resume it without being handed it again.
    /// </summary>
    public void LoadGame(CurrentLevelData levelData)
    {
        loadingLevelData = levelData;
        if (!levelData.isOnline || !this.User.IsOfflineMode())
        {
            LoadGame();
            return;
        }

        this.Modal.ShowAlert(ConnectionError, Constants.CANNOT_CONNECT_MESSAGE, ["Cancel", "Go online"], answer =>
        {
            if (answer == "Go online")
                GoOnline();
        });
    }

    public void LoadGame() => Loading.ShowLoadingScreen(LoadComplete);

    public void LoadComplete()
    {
        // The attempt may have been given up before this runs, for instance during the delay
        // before a retry.
        if (loadingLevelData is not { } wanted)
            return;

        if (wanted.isOnline)
        {
            this.DataSync.LoadSharedGroup(
                wanted.SharedGroupId ?? "", WhileWanted<GameData>(OpenOnline), WhileWanted<string>(Failed));
        }
        else if (DeviceCopyOf(wanted) is { } match)
        {
            Start(match);
        }
        else
        {
            CancelTrytoSpectateGame();
            this.Modal.ShowAlert("Loading game error", "This game’s file can no longer be read.", ["OK"], _ => Rebuild());
        }

        // Wraps a handler so that it runs only while this call's match is still the one being
        // loaded. A late answer to a cancelled or replaced attempt is dropped.
        Action<T> WhileWanted<T>(Action<T> step) => answer =>
        {
            // A link may have started another match in the meantime.
            if (loadingLevelData == wanted && !this.MainMenu.complete)
                step(answer);
        };
    }

    /// <summary>
    /// Gives up any opening, not just spectating: an unreadable file, a public game that has not
    /// started and a failed request all come through here.
    /// </summary>
    public void CancelTrytoSpectateGame()
    {
        Loading.HideLoadingScreen();
        Loading.ResetFaderBack();
        loadingLevelData = null;
    }

    /// <summary>
    /// The code is normalized here just to test it: blanks alone become an empty text and are
    /// refused. The box is cleared in either case.
    /// </summary>
    public void LoadGameToSpectate()
    {
        if (NormalizeInputForGameId(spectateGameId.Text).Length == 0)
            Log.Warning("There is no game code to spectate");
        else
            LoadSpectateGame(spectateGameId.Text);
        spectateGameId.Text = "";
    }

    /// <summary>
    /// Builds a bare record with just the id and the online flag, which is enough for LoadComplete
    /// to ask the server. "AB 12c" is looked up as "ab12c".
    /// </summary>
    public void LoadSpectateGame(string gameId) =>
        LoadGame(new CurrentLevelData { SharedGroupId = NormalizeInputForGameId(gameId), isOnline = true });

    /// <summary>
    /// Each of the three callbacks takes down the activity shown here. The first then resumes the
    /// match that loadingLevelData still holds.
    /// </summary>
    private void GoOnline()
    {
        this.Modal.ShowActivity();
        this.User.LoginLastUser(() =>
        {
            this.Modal.HideActivity();
            LoadGame();
        }, this.Modal.HideActivity, error =>
        {
            Log.Error(error);
            this.Modal.HideActivity();
            this.Modal.ShowAlert(ConnectionError, Constants.CANNOT_CONNECT_MESSAGE, ["OK"]);
        });
    }

    private void OpenOnline(GameData game)
    {
        this.Maps.LoadMap(game.LevelData.MapId);
        if (game.LevelData.isPublic && !game.IsGameStarted())
        {
            // Its players are still being gathered.
            CancelTrytoSpectateGame();
            Get<Online.PlayOnlineMenu>().SetExistingGame(game.LevelData.SharedGroupId);
            selectMenu<Online.PlayOnlineMenu>();
            return;
        }

        // A player who has no copy on this device starts from the record, as a spectator does.
        var match = (game.IsCurrentPlayerInPlay() ? DeviceCopyOf(game.LevelData) : null) ?? game.LevelData;
        // Even a match read from the device takes its players from the server's record. Both steps
        // come before Start, which hands the match over for play.
        match.GameManager.InitializePlayers(game.PlayerData.Values);
        this.Saves.KeepSentMove(game, match, this.Profile.playerId);
        Start(match);
    }

    /// <summary>
    /// The match is stored before EnterMatch, which starts the current match and needs the loading
    /// screen that LoadGame raised.
    /// </summary>
    private void Start(CurrentLevelData match)
    {
        main.levelData = this.DataSync.previousLevelData = match;
        loadingLevelData = null;
        this.MainMenu.EnterMatch();
    }

    /// <summary>
    /// Repeating the request cannot help with an unknown code, so either answer ends the attempt
    /// and the player can type another. After other errors "Try again" runs LoadComplete once more,
    /// 0.2 seconds later, for the same match.
    /// </summary>
    private void Failed(string error)
    {
        bool isUnknown = error == GameErrors.UnknownGame;
        var (title, message) = isUnknown
            ? ("Invalid code", "We can’t find the game. Please check your spectate code and try again.")
            : (ConnectionError, Constants.NO_CONNECTION_ALERT_MESSAGE);
        this.Modal.ShowAlert(title, message, ["Cancel", "Try again"], answer =>
        {
            if (isUnknown || answer == "Cancel")
                CancelTrytoSpectateGame();
            else
                Delay(0.2f, LoadComplete);
        });
    }

    /// <summary>
    /// Null means that there is no readable copy. LoadComplete then shows an alert, while
    /// OpenOnline falls back on the server's record.
    /// </summary>
    private CurrentLevelData? DeviceCopyOf(CurrentLevelData match) =>
        this.Saves.LoadLevelData(this.Saves.PathOf(match.saveLocation));
}
