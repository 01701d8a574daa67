using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>
/// A client of the room service, which mirrors its lobby or its room. What the service sends takes effect only inside
/// <see cref="Service"/>. An operation that does not suit the present state is logged and left out.
/// </summary>
public abstract partial class RealtimeClient(StageObject owner)
{
    private readonly Queue<Action> inbox = [];
    private readonly OrderedDictionary<string, RoomInfo> roomList = [];
    private HubLine? line;
    private bool isInLobby;

    public event Action<ClientState>? StateChanged;

    public ClientState State { get; private set; }

    /// <summary>Signed in to the service, and not on the way out.</summary>
    public bool IsConnected => State is not (ClientState.Disconnected or ClientState.Authenticating or ClientState.Disconnecting);

    public RoomPlayer LocalPlayer
    {
        get;
        private set
        {
            field = value;
            CurrentRoom?.Members[value.ActorNumber] = value;
        }
    } = new(-1, "", "", []);

    public Room? CurrentRoom { get; private set; }

    /// <summary>The rooms of the joined lobby by name, oldest first.</summary>
    public IReadOnlyDictionary<string, RoomInfo> RoomInfoList => roomList;

    /// <summary>Takes the place of any earlier connection.</summary>
    public void ConnectToRegionMaster(RoomCredentials credentials)
    {
        Reset();
        LocalPlayer = LocalPlayer with { UserId = credentials.username };
        line = new HubLine(owner, Hubs.Rooms, reason => inbox.Enqueue(() =>
        {
            DebugReturn($"The connection to the rooms has ended: {reason}");
            Disconnect();
        }));
        Send(new(RoomOperation.Authenticate) { Credentials = credentials });
        Enter(ClientState.Authenticating);
    }

    /// <summary>Nothing more is heard of the lobby or the room. It is complete in the next service step.</summary>
    public void Disconnect()
    {
        if (line is null)
            return;

        Reset();
        inbox.Enqueue(() => Enter(ClientState.Disconnected));
        Enter(ClientState.Disconnecting);
    }

    public void Service()
    {
        while (inbox.TryDequeue(out var step))
            owner.Stage.Guard(step);
        if (line?.TakeWake() == true)
            CheckForMessages();
    }

    /// <summary>Fetches what waits at the server, without having been woken.</summary>
    public void CheckForMessages() => line?.Call<List<RoomMessage>>(Hubs.Collect, [], Receive);

    public void JoinLobby(string name)
    {
        if (Request(IsBetweenRooms, new(RoomOperation.JoinLobby) { Name = name }))
            Enter(ClientState.JoiningLobby);
    }

    /// <summary>From here on nothing more is heard of the room. Ends in the state connected to the master server.</summary>
    public void LeaveRoom()
    {
        if (Request(State == ClientState.Joined, new(RoomOperation.Leave)))
            Enter(ClientState.Leaving);
    }

    public void RefreshGamesList() => Request(State == ClientState.JoinedLobby, new(RoomOperation.GetGameList));

    /// <summary>Takes effect here at once. Outside a room, the properties go along with the next join.</summary>
    public void SetLocalProperties(RoomProperties changes, string? nickName = null)
    {
        LocalPlayer = LocalPlayer with
        {
            NickName = nickName ?? LocalPlayer.NickName,
            CustomProperties = LocalPlayer.CustomProperties.With(changes),
        };
        if (State is ClientState.Joining or ClientState.Joined)
            Send(new(RoomOperation.SetProperties) { PlayerProperties = changes, NickName = nickName });
    }

    public void SetRoomProperties(RoomProperties changes) => ChangeRoom(changes, isVisible: null);

    /// <summary>Whether the room's lobby lists it.</summary>
    public void SetRoomVisible(bool isVisible) => ChangeRoom(changes: null, isVisible);

    protected void EnterRoom(RoomOperation operation, string name, RoomOptions? options)
    {
        var request = new RoomRequest(operation)
        {
            Name = name,
            Options = options,
            NickName = LocalPlayer.NickName,
            PlayerProperties = LocalPlayer.CustomProperties,
        };
        if (Request(IsBetweenRooms, request))
            Enter(ClientState.Joining);
    }

    protected void RaiseEvent(RoomEventCode code, RoomProperties content) =>
        Request(State == ClientState.Joined, new(RoomOperation.RaiseEvent) { Event = code, Content = content });

    protected abstract void DebugReturn(string message);

    private bool IsBetweenRooms => State is ClientState.ConnectedToMaster or ClientState.JoiningLobby or ClientState.JoinedLobby;

    private void ChangeRoom(RoomProperties? changes, bool? isVisible)
    {
        var request = new RoomRequest(RoomOperation.SetProperties) { RoomProperties = changes, IsVisible = isVisible };
        if (Request(State == ClientState.Joined, request))
            CurrentRoom!.Change(changes, isVisible);
    }

    private bool Request(bool isAllowed, RoomRequest request)
    {
        if (isAllowed)
            Send(request);
        else
            DebugReturn($"{request.Code} is not possible while {State}");
        return isAllowed;
    }

    private void Send(RoomRequest request) => line?.Call<List<RoomMessage>>(Hubs.Send, [request], Receive);

    private void Enter(ClientState state)
    {
        State = state;
        StateChanged?.Invoke(state);
    }

    private void Reset()
    {
        line?.Close();
        (line, CurrentRoom, isInLobby) = (null, null, false);
        inbox.Clear();
        roomList.Clear();
        LocalPlayer = new(-1, "", "", []);
    }
}
