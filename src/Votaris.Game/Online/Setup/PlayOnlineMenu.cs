using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>
/// Finds an opponent for a public game of two: takes the open game with the same turn time, or opens one, makes sure that
/// others can find it, and waits in its room. It also reopens one of the player's own games that still waits.
/// </summary>
public sealed partial class PlayOnlineMenu : OnlineSetupMenu
{
    public enum MatchmakeState { unknown, gameCreated, verifying, gameVerified, waitingForPlayers }

    private const int Seats = 2;
    private const float SecondsBeforeEntering = 4;
    private const string WaitingForPlayer = "WAITING FOR\nPLAYER";
    private const string WaitingForPlayers = "Waiting for players...";

    private readonly RoomListeners listeners;
    private bool localSitsSecond;
    private Routine? invitations;
    private Routine? refresh;

    /// <summary>The game that this menu created and that no lobby lists yet: no stranger could ever join it.</summary>
    private CurrentLevelData? unlistedGame;

    /// <summary>The player's own public game to reopen; null for a new search.</summary>
    public string? gameId { get; set; }

    /// <summary>The game that this menu created.</summary>
    public string newGameId { get; private set; } = "";

    public MatchmakeState currentState { get; private set; }

    public float verificationFrequency { get; } = 5;

    public DateTimeOffset lastVerificationTime { get; private set; }

    public bool startGameIssued { get; private set; }

    public bool leaveByChoice { get; private set; }

    public bool IsTournament => Get<PlayOnlineLobbyMenu>().IsTournament;

    private string suffix => LobbyArguments.SuffixFor(IsTournament);

    private PhotonManager Photon => Get<PhotonManager>();

    private GameClient Client => Photon.client;

    public void SetExistingGame(string? gameId) => this.gameId = gameId;

    public override void onMenuOpen()
    {
        (startGameIssued, leaveByChoice, newGameId) = (false, false, "");
        backButton!.isInteractable = true;
        timerSlider.ResetTimeSlider();
        ShowPlayers([]);
        if (gameId is not null)
        {
            ConnectToPhoton();
            SetGroup(findOpponentButton, 0.5f);
            SetGroup(sliderCanvas, 0);
        }
        else
        {
            status.Text = "Select time limit";
            ShowPlayers([thisPlayer]);
            SetGroup(findOpponentButton, 1);
            SetGroup(sliderCanvas, 1);
        }

        SetGroup(waitingCanvasGroup, 0);
        waitingMessage.Text = "";
        waitingSpinner.Show();
        base.onMenuOpen();
    }

    public override void onMenuBack()
    {
        Photon.Disconnect();
        main.EndGameQuit();
        ShowPlayers([]);
        base.onMenuBack();
    }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        listeners.Detach();
        Photon.Disconnect();
        currentState = MatchmakeState.unknown;
        ShowPlayers([]);
        invitations?.Stop();
        refresh?.Stop();
        (invitations, refresh) = (null, null);
        DeleteUnlistedGame();
    }

    public override PlayerModel[] GetPlayers() => [thisPlayer];

    /// <summary>A game left before it was listed would wait for ever, on the server and among the player's games.</summary>
    private void DeleteUnlistedGame()
    {
        if (unlistedGame is not { } abandoned)
            return;

        unlistedGame = null;
        DeleteUnlisted(abandoned);
    }

    /// <remarks>Also for a game whose creation answered only after the player had left the search.</remarks>
    private void DeleteUnlisted(CurrentLevelData abandoned) =>
        this.Saves.DeleteOngoingGame(abandoned, () => Log.Info($"Deleted the unlisted game {abandoned.SharedGroupId}"),
            error => Log.Warning($"The unlisted game {abandoned.SharedGroupId} stays: {error}"));

    public void FindOpponentTapped()
    {
        ConnectToPhoton();
        SetGroup(findOpponentButton, 0.5f);
        backButton!.isInteractable = true;
        waitingSpinner.Show();
        SetGroup(waitingCanvasGroup, 1);
        SetGroup(sliderCanvas, 0.5f);
        ShowPlayers([]);
        if (gameId is null)
        {
            ShowPlayers([thisPlayer]);
            divider.Active = true;
            waitingMessage.Text = WaitingForPlayer;
        }
        else
        {
            divider.Active = false;
            waitingMessage.Text = "LOADING GAME";
        }
    }

    public void LeaveButtonTapped()
    {
        const string Message =
            "Are you sure you want to leave game room? You will be notified when other player joins the game";
        this.Modal.ShowAlert("Back to menu?", Message, ["Cancel", "OK"], answer =>
        {
            if (answer == "OK")
                selectTopMenu();
        });
    }

    protected override void Update(float deltaTime)
    {
        if (currentState == MatchmakeState.gameCreated
            && (Stage.Clock.GetUtcNow() - lastVerificationTime).TotalSeconds > verificationFrequency)
            VerifyAndProgress(newGameId);
    }
}
