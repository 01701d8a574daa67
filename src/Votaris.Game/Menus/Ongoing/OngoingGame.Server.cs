using Votaris.Protocol;

namespace Votaris.Game.Menus;

// Bringing an online tile up to date, and deleting a tile's match.
public sealed partial class OngoingGame
{
    /// <summary>Tiles ask the server one after another, this many seconds apart.</summary>
    private const float Stagger = 2;

    private Routine? querryRoutine;

    public bool isRefreshed { get; private set; }

    /// <summary>
    /// A game that was gathered in a room starts at once or never. But the device's copy may be from the moment before it
    /// started, so only the server's word counts.
    /// </summary>
    private bool IsBroken => data.offlinePlayers is null || (isRefreshed
        && data is { isOnline: true, isPhotonCreated: true, countryModel.PlayPhase: CountryModel.PlayPhaseEnum.PLAY_PENDING });

    public void Refresh()
    {
        querryRoutine?.Stop();
        querryRoutine = StartRoutine(QueryForData());
    }

    public void DeleteTapped()
    {
        var (title, message, confirm) = data.isOnline && Ending() is null
            ? ("Forfeit ongoing game", "Are you sure you want forfeit and delete this game?", "Forfeit")
            : ("Delete ongoing game", "Are you sure you want to delete this game?", "Delete");
        gamesMenu.FocusLost();
        this.Modal.ShowAlert(title, message, ["Cancel", confirm], answer =>
        {
            if (answer == confirm)
                DeleteGame();
            else
                gamesMenu.FocusResume();
        }, confirmsLoss: true);
    }

    /// <summary>Works through the menu, since a rebuild of the list may have destroyed the tile in the meantime.</summary>
    public void DeleteGame()
    {
        var modal = gamesMenu.Modal;
        modal.ShowActivity();
        gamesMenu.Saves.DeleteOngoingGame(data, () =>
        {
            gamesMenu.Rebuild();
            modal.HideActivity();
            gamesMenu.FocusResume();
        }, error =>
        {
            modal.HideActivity();
            if (error == Constants.NO_CONNECTION_ERROR)
                modal.ShowNoConnectionAlert(["OK"], _ => gamesMenu.FocusResume());
            else
                modal.ShowAlert("Disposing game error", error, ["OK"], _ => gamesMenu.FocusResume());
        });
    }

    private IEnumerable<Wait> QueryForData()
    {
        spinner.Active = true;
        yield return Wait.Seconds(Stagger * gamesMenu.onlineGames.IndexOf(this));

        var log = Log;
        this.DataSync.QueryGameInfo(data.SharedGroupId ?? "", OnRecord, error =>
        {
            log.Error(error);
            spinner.Active = false;
        }, OnGone);

        void OnGone() =>
            gamesMenu.Saves.DeleteOngoingGame(data, gamesMenu.Rebuild, error => log.Error($"Game disposing error: {error}"));
    }

    private void OnRecord(GameData game)
    {
        isRefreshed = true;
        if (!IsDestroyed)
        {
            spinner.Active = false;
            SetGame(game.LevelData);
        }

        // A match that was deleted while the server was being asked must not come back.
        var saves = gamesMenu.Saves;
        if (saves.DoesLevelDataExist(game.LevelData))
            saves.TryStore(() => saves.SaveLevelData(game.LevelData, ignoreSync: true, forceOnlineUpdate: false), _ => { });
    }
}
