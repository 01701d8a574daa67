using Votaris.Protocol;

namespace Votaris.Game.Menus;

// What the launch game's record decides: back into the game, on to choosing a party for it, or turned away.
public sealed partial class MainMenu
{
    /// <summary>Opens the launch game if the player has a seat in it, and otherwise begins the setup for joining it.</summary>
    public void handleAutoJoinGame()
    {
        HideStartUp();
        string gameId = this.Matchmaking.LaunchGameId ?? "";
        var local = this.Matchmaking.skipPlayerSelection;
        this.Matchmaking.skipPlayerSelection = null;
        LoadRecord(gameId, game =>
        {
            this.Maps.LoadMap(game.LevelData.MapId);
            if ((local ?? SavedCopyOf(game)) is { } match)
            {
                Loading.ShowLoadingScreen();
                selectMenu(null, save: false);
                main.levelData = match;
                EnterMatch();
            }
            else
            {
                UncoverMenus();
                MENU_STATE = game.LevelData.IsLeagueGame ? MenuState.JoinLeagueGame : MenuState.JoinMultiPlayer;
                selectMenu<ChooseYourPartyMenu>();
            }
        });
    }

    private void LoadRecord(string gameId, Action<GameData> loaded)
    {
        this.Modal.ShowActivity(hideWhenRegainFocus: false);
        this.DataSync.LoadSharedGroup(gameId, OnThisTrip<GameData>(game =>
        {
            this.Modal.HideActivity();
            loaded(game);
        }), OnThisTrip<string>(_ =>
        {
            this.Modal.HideActivity();
            OfferRetry(
                "Loading game error", "We’re sorry, but there was an error with loading the game, please try again", delay: 0.2f);
        }));
    }

    private void CheckInvite(GameData game)
    {
        // Reading the record made its players the match's, and filled the registry with them. A player who gave the game up,
        // on another device perhaps, is told that it is over for them, as the server answers their join; one who was voted
        // out comes this way to watch the rest.
        var (match, playerId) = (game.LevelData, this.Profile.playerId);
        if (game.IsGameCompleted(match) || game.IsForfeited(playerId, match))
        {
            this.Modal.ShowGameCompletedAlert(LaunchWithoutInvite);
        }
        else if (game.HasPlayerJoined(playerId))
        {
            main.levelData = this.Matchmaking.skipPlayerSelection = this.DataSync.previousLevelData = match;
            handleAutoJoinGame();
        }
        else if (!game.IsGameStarted())
        {
            handleAutoJoinGame();
        }
        else if (match.isPublic)
        {
            BumpUserToLobby(match.isTournamentGame);
        }
        else
        {
            this.Modal.ShowGameStartedAlert(LaunchWithoutInvite);
        }
    }

    /// <summary>Looked for among the saved matches, because an id that came from outside must never name a file.</summary>
    internal CurrentLevelData? SavedCopyOf(GameData game)
    {
        string playerId = this.Profile.playerId;
        if (!game.HasPlayerJoined(playerId))
            return null;

        var copy = this.Saves.getSavedGames(playerId).Find(saved => saved.SharedGroupId == game.LevelData.SharedGroupId);
        if (copy is null)
            return null;

        copy.GameManager.InitializePlayers(game.PlayerData.Values);
        this.Saves.KeepSentMove(game, copy, playerId);
        return copy;
    }
}
