using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>Owns the realtime client: connects it as the signed-in player, and gives it its step in every frame.</summary>
public sealed class PhotonManager : Component, IEndGameQuitReceiver
{
    private const string ReleaseAppId = "6f1d3c52-8a47-4be0-9d15-27c0e4a9b731";
    private const string DevelopmentAppId = "b09e7a14-53cd-4f68-a2b9-d8416c35f0e2";
    private const string AppVersion = "1.0";
    private const string Region = "eu";

    /// <summary>Counts connects and disconnects, so that a connect that was overtaken by either goes no further.</summary>
    private int attempt;

    public PhotonManager()
    {
        client = new GameClient(this);
        client.StateChanged += OnClientStateChange;
    }

    public event Action? OnConnectedToMaster;

    public event Action? OnDisconnected;

    /// <summary>Also raised on falling back to the lobby from a room that could not be joined.</summary>
    public event Action? OnJoinedLobby;

    public GameClient client { get; }

    public string PhotonAppId => this.Flags.RELEASE_MODE ? ReleaseAppId : DevelopmentAppId;

    /// <summary>Ends in <see cref="OnConnectedToMaster"/>, in <see cref="OnDisconnected"/> or in an error.</summary>
    public void Connect(Action<string> OnError) => Connect(++attempt, maySignIn: true, OnError);

    /// <summary>Also calls off a connect that is under way. Raises nothing if there was no connection yet.</summary>
    public void Disconnect()
    {
        Log.Info("Disconnect");
        attempt++;
        client.Disconnect();
    }

    public void JoinLobby(string lobbyName)
    {
        Log.Info($"Join lobby with type: {lobbyName}");
        client.JoinLobby(lobbyName);
    }

    public void SetPlayerProperties(PlayerModel playerModel) => client.SetLocalProperties(
        new() { { RoomKeys.PlayerModel, RulesJson.Write(playerModel) }, { RoomKeys.JoinedGame, false } },
        playerModel.player.playerName);

    public void EndGameQuit()
    {
        if (client.IsConnected)
            Disconnect();
    }

    protected override void Update(float deltaTime) => client.Service();

    protected override void OnDestroy() => client.Disconnect();

    private void Connect(int own, bool maySignIn, Action<string> OnError)
    {
        if (own != attempt)
            return;

        Log.Info("Connect");
        if (!this.User.IsOfflineMode())
        {
            this.Call(Operations.GetPhotonAuthenticationToken, new(PhotonAppId), OnToken, OnRefused);
        }
        else if (maySignIn)
        {
            Log.Info("User is in offline mode, attempting reconnection");
            this.User.RestoreSession(() => Connect(own, maySignIn: false, OnError), () => Fail(DataSync.NoInternet), Fail);
        }
        else
        {
            Fail(DataSync.NoInternet);
        }

        void OnToken(GetPhotonAuthenticationTokenResult result)
        {
            if (own == attempt)
            {
                client.ConnectToRegionMaster(
                    new(PhotonAppId, AppVersion, Region, this.Profile.playerId, result.PhotonCustomAuthenticationToken));
            }
        }

        void OnRefused(BackendError failure)
        {
            Log.Error(failure.Error);
            if (failure.Code == ErrorCode.NotAuthenticated && maySignIn && this.User.IsOfflineMode())
                Connect(own, maySignIn, OnError);
            else
                Fail(failure.ErrorMessage);
        }

        void Fail(string text)
        {
            if (own == attempt)
                OnError(text);
        }
    }

    private void OnClientStateChange(ClientState state)
    {
        Log.Info(state.ToString().Colored(Colors.cyan));
        var notification = state switch
        {
            ClientState.JoinedLobby => OnJoinedLobby,
            ClientState.Disconnected => OnDisconnected,
            ClientState.ConnectedToMaster => OnConnectedToMaster,
            _ => null,
        };
        notification?.Invoke();
    }
}
