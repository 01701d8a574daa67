using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Online;

// Waiting in the game's room until both players are in, and leading them into the match.
public sealed partial class PlayOnlineMenu
{
    private void OnRoomJoined(Room room)
    {
        status.Text = "Joining game...";
        this.DataSync.previousLevelData = null;
        if (gameId is not null)
        {
            RefreshPlayersList();
            return;
        }

        this.DataSync.JoinSharedGroup(room.Name, thisPlayer, WhileOpen<GameData>(OnJoined), WhileOpen<string>(error =>
        {
            backButton!.isInteractable = true;
            if (error == GameErrors.AlreadyStarted)
            {
                status.Text = "Game already full..";
                Matchmake();
            }
            else
            {
                GiveUp("Joining game error", "Unable to join game, please try again");
            }
        }));
    }

    private void OnJoined(GameData game)
    {
        ShowRecord(game);
        Client.SendPlayerJoinedSharedGroup();
        if (game.PlayerData.Count < Seats)
        {
            backButton!.isInteractable = true;
            status.Text = "Waiting for players...";
            currentState = MatchmakeState.waitingForPlayers;
            return;
        }

        status.Text = "Starting game";
        string roomName = Client.CurrentRoom!.Name;
        this.DataSync.StartGame(roomName, WhileOpen<string>(_ =>
        {
            long began = long.TryParse(game.LevelData.StartDateTime, CultureInfo.InvariantCulture, out long seconds) ? seconds : 0;
            float waited = Stage.Clock.GetUtcNow().ToUnixTimeSeconds() - began;
            IssueStartGameEvent();
            this.Analytics.LogMatchmaking(Seats, waited, Client.CurrentRoom?.PlayerCount == Seats);
        }), WhileOpen<string>(_ => GiveUp("Starting game error", "Unable to start game")));
    }

    /// <summary>Runs again every 5 seconds until the game holds both players.</summary>
    private void RefreshPlayersList()
    {
        if (Client.CurrentRoom is not { } room)
            return;

        this.DataSync.LoadSharedGroup(room.Name, WhileOpen<GameData>(game =>
        {
            ShowRecord(game);
            if (gameId is not null)
                (waitingMessage.Text, divider.Active) = (WaitingForPlayer, true);

            refresh?.Stop();
            if (game.PlayerData.Count >= Seats)
            {
                IssueStartGameEvent();
                waitingSpinner.Hide();
            }
            else
            {
                refresh = Delay(verificationFrequency, RefreshPlayersList);
            }
        }), WhileOpen<string>(error => GiveUp("Loading player list error", error)));
    }

    private void OnPlayerJoined(RoomPlayer member) => RefreshPlayersList();

    private void IssueStartGameEvent()
    {
        if (startGameIssued)
            return;

        startGameIssued = true;
        Client.SendGameStartedEvent();
    }

    /// <summary>Each event starts this, and only the first load that completes leads into the match.</summary>
    private void OnGameStart(string? ignored)
    {
        status.Text = "Entering game...";
        backButton!.isInteractable = false;
        After(SecondsBeforeEntering, () =>
        {
            if (Client.CurrentRoom is not { } room)
                return;

            this.DataSync.LoadSharedGroup(room.Name, WhileOpen<GameData>(game => Loading.ShowLoadingScreen(() =>
            {
                if (!IsOpen)
                    return;

                leaveByChoice = true;
                onMenuClosed();
                main.levelData = game.LevelData;
                var player = game.PlayerData.GetValueOrDefault(this.Profile.playerId);
                this.Analytics.SendVPCandidateSelection(player?.vpId, MenuState.PlayOnline);
                mainMenu.EnterMatch();
            })), WhileOpen<string>(error =>
            {
                GiveUp("Starting game error", error);
                backButton.isInteractable = true;
            }));
        });
    }

    private void OnRoomJoiningFailed()
    {
        Log.Info("Joining room failed, retrying");
        ConnectedToMaster();
    }

    private void OnDisconnected()
    {
        if (!leaveByChoice)
            GiveUp("Connection Error", Constants.CANNOT_CONNECT_MESSAGE);
    }

    /// <summary>An alert with "OK" that leads to the dashboard.</summary>
    private void GiveUp(string title, string message, bool disconnect = false) =>
        this.Modal.ShowAlert(title, message, ["OK"], _ =>
        {
            if (disconnect)
                Photon.Disconnect();
            selectTopMenu();
        });

    /// <summary>The player first, then the opponent if there is one.</summary>
    private void ShowRecord(GameData game)
    {
        var players = game.PlayerData.Values.ToList();
        if (players.Count > 0 && players[0].Id != this.Profile.playerId)
            players.Reverse();
        ShowPlayers(players);
        waitingSpinner.Active = players.Count < Seats;
    }
}
