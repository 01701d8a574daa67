/*
 * Turns the room service's responses and events into C# events for the menus, and offers the
 * requests the game makes of it. Requests go out through EnterRoom, SetLocalProperties and
 * RaiseEvent of the base class. Answers come back through OnOperationResponse and OnEvent, which
 * let the base class handle the message first and then raise the matching event here. A room
 * created by CreateRealtimeLobby carries the properties that a lobby cell reads to draw its seats
 * and timer.
 */
using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>The game's use of the room service: its two kinds of room, its three events, and what the menus listen to.</summary>
public sealed class GameClient(StageObject owner) : RealtimeClient(owner)
{
    private static readonly SKColor DebugColor = new(255, 153, 0);

    /// <summary>
    /// The initializer reads the constructor's parameter; the methods use this field of the same
    /// name.
    /// </summary>
    private readonly StageObject owner = owner;

    /// <summary>This client's own join or creation has gone through.</summary>
    public event Action<Room>? OnRoomJoined;

    /// <summary>
    /// Raised for a refused JoinRoom operation, the one that both CreateOrJoinMatchRoom and
    /// JoinRoom ask for. A refused CreateRoom does not raise it.
    /// </summary>
    public event Action? OnRoomJoiningFailed;

    /// <summary>Another member has entered the room, or any member has announced that they joined the game.</summary>
    public event Action<RoomPlayer>? OnPlayerJoined;

    /// <summary>Carries the actor number of a member who is no longer in <see cref="Room.Players"/>.</summary>
    public event Action<int>? OnPlayerLeave;

    /// <summary>
    /// Raised only for the return code CustomAuthenticationFailed; other failures to authenticate
    /// pass without it.
    /// </summary>
    public event Action? onAuthorisationFailed;

    /// <summary>Carries the game's id, if the event names one, and the actor number of the member who sent it.</summary>
    public event Action<string?, int>? OnGameStart;

    /// <inheritdoc cref="OnGameStart"/>
    public event Action<string?, int>? OnEnterGame;

    public event Action? OnGamesListUpdated;

    /// <summary>
    /// Raised at any property change by a member who has joined the game, so it can come more than
    /// once for the same member.
    /// </summary>
    public event Action<RoomPlayer>? OnPlayerReadyToPlay;

    public RoomPlayer player => LocalPlayer;

    private Log Log => owner.Stage.Log;

    /// <summary>The hidden room in which the players of one public game meet.</summary>
    public void CreateOrJoinMatchRoom(string roomName, int maxPlayers)
    {
        Log.Info($"Create new room or join with id {roomName}");
        EnterRoom(RoomOperation.JoinRoom, roomName, new RoomOptions(maxPlayers, IsVisible: false));
    }

    /// <summary>Opens a room in the list of the joined lobby.</summary>
    public void CreateRealtimeLobby(int maxPlayers, int timer, string characterId)
    {
        Log.Info($"Create new room for players {maxPlayers} and timer settings: {timer}");
        var profile = owner.Profile;
        var (latitude, longitude) = (ProtocolJson.Write(profile.latitude), ProtocolJson.Write(profile.longitude));
        // Avatars starts with the creator alone and RankingPoints is empty, so a lobby cell shows
        // the creator without a rank and the other seats free. Timer is in seconds and stays a
        // number, as the cell reads it with Integer.
        var properties = new RoomProperties
        {
            { RoomKeys.Avatars, ProtocolJson.Write(new Dictionary<string, string> { [profile.playerId] = characterId }) },
            { RoomKeys.RankingPoints, "[]" },
            { RoomKeys.Timer, timer },
            { RoomKeys.Latitude, latitude },
            { RoomKeys.Longitude, longitude },
        };
        Log.Info($"it will open room with location : ({latitude} {longitude})");

        // The name is a random number that may be negative; the invariant culture writes its sign
        // the same way on all devices.
        string name = Random.Shared.Next(int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture);
        // The last option lists the keys of all the properties, so one added above is included
        // without further change.
        EnterRoom(RoomOperation.CreateRoom, name, new RoomOptions(maxPlayers, IsVisible: true, properties, [.. properties.Keys]));
    }

    /// <summary>
    /// Passes no options, unlike CreateOrJoinMatchRoom, which describes the room it wants.
    /// </summary>
    public void JoinRoom(string roomName)
    {
        Log.Info($"Join room: {roomName}");
        EnterRoom(RoomOperation.JoinRoom, roomName, options: null);
    }

    /// <summary>
    /// Looks only in the room list this client holds and sends no request.
    /// </summary>
    public bool DoesRoomExist(string roomId) => RoomInfoList.ContainsKey(roomId);

    /// <summary>
    /// Tells the room that this player is in the game; OnEvent answers such a change with
    /// OnPlayerReadyToPlay.
    /// </summary>
    public void SetJoinedProperty()
    {
        Log.Info("Set joined property");
        SetLocalProperties(new() { { RoomKeys.JoinedGame, true } });
    }

    public void SendGameStartedEvent(string? gameId = null) => RaiseEvent(RoomEventCode.GameStarted, Naming(gameId));

    /// <summary>
    /// Receivers end up in OnPlayerJoined. OnEvent identifies the member by the message's Sender,
    /// not by the number sent here.
    /// </summary>
    public void SendPlayerJoinedSharedGroup() =>
        RaiseEvent(RoomEventCode.PlayerJoinedSharedGroup, new() { { RoomKeys.ActorNumber, LocalPlayer.ActorNumber } });

    public void SendEnterGameEvent(string? gameId = null) => RaiseEvent(RoomEventCode.EnterGame, Naming(gameId));

    protected override void OnOperationResponse(OperationResponse response)
    {
        base.OnOperationResponse(response);
        Log.Info($"OnOperationResponse {response.Code:D}");
        if (response is { Code: RoomOperation.JoinRoom, ReturnCode: not RoomReturnCode.Ok })
            OnRoomJoiningFailed?.Invoke();
        else if (response is { Code: RoomOperation.Authenticate, ReturnCode: RoomReturnCode.CustomAuthenticationFailed })
            onAuthorisationFailed?.Invoke();
    }

    protected override void OnEvent(RoomEvent message)
    {
        base.OnEvent(message);
        Log.Info($"OnEvent {message.Code:D}");
        // Null outside a room or when the sender is not among its players. Looked up after the
        // base class has handled the event, by which time a leaving member is gone, so Leave
        // passes on the bare number.
        var sender = CurrentRoom?.Players.GetValueOrDefault(message.Sender);
        switch (message.Code)
        {
            case RoomEventCode.GameStarted:
                Log.Info("GameStarted");
                OnGameStart?.Invoke(message.Content?.Text(RoomKeys.GameId), message.Sender);
                break;
            case RoomEventCode.PlayerJoinedSharedGroup when sender is not null:
                Log.Info("PlayerJoinedSharedGroup");
                OnPlayerJoined?.Invoke(sender);
                break;
            case RoomEventCode.EnterGame:
                Log.Info("Enter game event arrived");
                OnEnterGame?.Invoke(message.Content?.Text(RoomKeys.GameId), message.Sender);
                break;
            case RoomEventCode.GameList or RoomEventCode.GameListUpdate:
                OnGamesListUpdated?.Invoke();
                break;
            case RoomEventCode.PropertiesChanged:
                Log.Info(ProtocolJson.Write(message));
                // An unknown sender fails this test too, so sender is not null below.
                if (sender is not { HasJoinedGame: true })
                    break;

                Log.Info($"On player ready to play: {sender.ActorNumber}");
                OnPlayerReadyToPlay?.Invoke(sender);
                break;
            case RoomEventCode.Leave:
                Log.Info("On player leave");
                OnPlayerLeave?.Invoke(message.Sender);
                break;
            // Must stand before the general Join case, or this client's own arrival would be
            // reported as another player's.
            case RoomEventCode.Join when CurrentRoom is { } room && message.Sender == LocalPlayer.ActorNumber:
                // Whoever takes the last seat hides the room: the fourth to enter a room for 4
                // does it, the third does not.
                if (room.IsFull)
                    SetRoomVisible(false);
                OnRoomJoined?.Invoke(room);
                break;
            case RoomEventCode.Join when sender is not null:
                OnPlayerJoined?.Invoke(sender);
                break;
        }
    }

    protected override void DebugReturn(string message) => Log.Info(message.Colored(DebugColor));

    /// <summary>
    /// Without an id the event carries an empty set, and the receivers' handlers get null.
    /// </summary>
    private static RoomProperties Naming(string? gameId) => gameId is null ? [] : new() { { RoomKeys.GameId, gameId } };
}
