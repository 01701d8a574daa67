using Votaris.Game.Online;

namespace Votaris.Game.Menus;

/// <summary>The player's unfinished matches of every kind, a tile each, newest first.</summary>
public sealed partial class OnGoingGamesMenu : AbstractMenu
{
    private readonly List<OngoingGame> games = [];
    private Routine? selecting;

    /// <summary>The readable matches of the last reading, finished ones included, to tell the damaged ones by.</summary>
    private List<CurrentLevelData> lastRead = [];

    /// <summary>The unfinished matches when the list was last built.</summary>
    public CurrentLevelData[] playableGames { get; private set; } = [];

    /// <summary>In the order in which they are shown, and refreshed.</summary>
    public List<OngoingGame> onlineGames => games.FindAll(tile => tile.data.isOnline);

    public override void onMenuOpen()
    {
        base.onMenuOpen();
        spectateGameId.Text = "";
        Populate();
        OnScrollUpdated(gamesScroller.NormalizedPosition);
        TellOfDamagedGames();
    }

    public void Populate()
    {
        ClearList();
        playableGames = [.. GetOpenGamesAndRemoveFinished()];
        foreach (var match in Enumerable.Reverse(playableGames))
            AddGame(match);

        joinGame.Active = this.User.IsUserLoggedIn();
        ShowHowManyAreSaved();
        gamesScroller.ScrollTo(0);
        onlineGames.ForEach(tile => tile.Refresh());
        selecting?.Stop();
        selecting = Delay(1.5f, () =>
        {
            // By now the player may have chosen a tile, or be answering an alert.
            if (IsOpen && Stage.Input.Selected is not { IsReachable: true } && !this.Modal.IsActive)
                SelectFirst();
        });
    }

    public void ClearList()
    {
        games.ForEach(tile => tile.Destroy());
        games.Clear();
    }

    public void EnableGamesButtons() => games.ForEach(tile => tile.Button.Interactable = true);

    /// <summary>A match that could not be deleted is found, and deleted, again the next time.</summary>
    public List<CurrentLevelData> GetOpenGamesAndRemoveFinished()
    {
        string playerId = this.Profile.playerId;
        lastRead = this.Saves.getSavedGames(playerId);
        var saved = lastRead.ToLookup(match => IsOverFor(playerId, match));
        foreach (var match in saved[true])
        {
            Log.Info($"Removing the finished game {match.saveLocation}");
            this.Saves.DeleteOngoingGame(match, () => { }, _ => { });
        }

        return [.. saved[false]];
    }

    // A damaged file stays on the device as it is, where it may yet be mended or fetched again from the cloud.
    private void TellOfDamagedGames()
    {
        if (this.Saves.NewlyDamagedGames(this.Profile.playerId, lastRead) is not { Count: > 0 and var count } || this.Modal.IsActive)
            return;

        this.Modal.ShowAlert("Damaged save", count == 1
            ? "A saved match on this device is damaged and cannot be opened. Its file is kept as it is."
            : $"{count} saved matches on this device are damaged and cannot be opened. Their files are kept as they are.", ["OK"]);
    }

    public OngoingGame AddGame(CurrentLevelData match)
    {
        var tile = gamesHolder.Add(new OngoingGame(this, match));
        tile.SetGame(match);
        var (color, title) = KindOf(match);
        tile.SetColors(color, title);
        games.Add(tile);
        return tile;
    }

    public void SelectFirst()
    {
        if (!this.Flags.USE_CONTROLLER)
            return;

        List<Selectable> tiles = [.. games.Select(tile => tile.Button).Prepend(joinGame).Where(button => button.Active)];
        tiles.LinkHorizontally();
        tiles.FirstOrDefault().SelectForController();
    }

    public void OnScrollUpdated(Vector2 position)
    {
        bool overflows = gamesScroller.Overflow > 0;
        back.VisibleAndActive(overflows && position.X > 0.01f);
        forward.VisibleAndActive(overflows && position.X < 0.99f);
    }

    public void onJoinGameClicked()
    {
        if (!this.HasFreeGameSlot())
            return;

        this.MENU_STATE = MenuState.JoinMultiPlayer;
        OnFocusLost();
        Get<JoinGameOverlay>().Show(isLeagueJoin: false, () =>
        {
            OnFocus();
            SelectFirst();
        });
    }

    public void FocusLost() => OnFocusLost();

    public void FocusResume() => OnFocus();

    /// <summary>After a deletion, whose answer may come when the player has left.</summary>
    internal void Rebuild()
    {
        if (!IsOpen)
            return;

        Populate();
        EnableGamesButtons();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        menuCanvasGroup.Interactable = false;
        animController.ViewAppeared += () =>
        {
            menuCanvasGroup.Interactable = true;
            EnableGamesButtons();
            SelectFirst();
        };
        animController.ViewWillDisappear += () => menuCanvasGroup.Interactable = false;
        animController.ViewDisappeared += () =>
        {
            if (!IsOpen)
                ClearList();
        };
    }

    /// <summary>At a shared screen the others play on when the user is out, so only the match's end counts there.</summary>
    private static bool IsOverFor(string playerId, CurrentLevelData match) => match.IsComplete || (!match.isPassAndPlay
        && (match.GetPlayer(playerId) is { isForfeited: true }
            || match.countryModel.EliminatedPlayers.Values.Any(player => player.Id == playerId)));

    private static (SKColor Color, string Title) KindOf(CurrentLevelData match) => match switch
    {
        { IsLeagueGame: true } => (OngoingGame.colorLeagueGame, "LEAGUE GAME"),
        { isPassAndPlay: true } => (OngoingGame.colorPassAndPlay, "PASS & PLAY"),
        { isOnline: false } => (OngoingGame.colorSinglePlayer, "YOU VS. COMP"),
        { isPublic: false } => (OngoingGame.colorPlayFriend, "PLAY A FRIEND"),
        { isTournamentGame: true } => (OngoingGame.colorTournament, "TOURNAMENT GAME"),
        _ => (OngoingGame.colorPlayOnline, "PUBLIC GAME"),
    };
}
