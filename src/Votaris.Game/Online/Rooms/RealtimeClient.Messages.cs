/*
 * Applies what the room service sends to the mirrored lobby or room. Receive takes the lists that
 * answer Send and CheckForMessages and queues one step for each message, and Service runs the
 * steps in order. Responses move State along, while events change only the room list or the
 * current room.
 */
using Votaris.Protocol;

namespace Votaris.Game.Online;

public abstract partial class RealtimeClient
{
    protected virtual void OnOperationResponse(OperationResponse response)
    {
        bool isOk = response.ReturnCode == RoomReturnCode.Ok;
        if (!isOk)
            DebugReturn($"{response.Code} was refused: {response.ReturnCode}");

        switch (response.Code)
        {
            case RoomOperation.Authenticate when isOk:
                Enter(ClientState.ConnectedToMaster);
                break;
            case RoomOperation.Authenticate or RoomOperation.JoinLobby when !isOk:
                Disconnect();
                break;
            case RoomOperation.JoinLobby:
                isInLobby = true;
                roomList.Clear();
                // A room may be asked for while the lobby is still being joined. State is then
                // Joining, so the lobby is only noted in isInLobby, as the place to fall back to.
                if (State == ClientState.JoiningLobby)
                    Enter(ClientState.JoinedLobby);
                break;
            case RoomOperation.JoinRoom or RoomOperation.CreateRoom when isOk:
                (CurrentRoom, isInLobby) = (new Room(response.Room!, response.Players!), false);
                // CurrentRoom must be set by now, as the setter also writes the player into its
                // members. The local properties are kept, since they may have changed after the
                // join was sent.
                LocalPlayer = CurrentRoom.Players[response.ActorNumber] with { CustomProperties = LocalPlayer.CustomProperties };
                // The player is stored already; this is for FilledBy, which becomes the own number
                // when, say, the second of two joins.
                CurrentRoom.Admit(LocalPlayer);
                roomList.Clear();
                Enter(ClientState.Joined);
                break;
            case RoomOperation.JoinRoom when isInLobby:
                Enter(ClientState.JoinedLobby);
                break;
            case RoomOperation.JoinRoom or RoomOperation.CreateRoom:
                // Unannounced, or the menus would start over a second time, or for ever.
                State = isInLobby ? ClientState.JoinedLobby : ClientState.ConnectedToMaster;
                break;
            case RoomOperation.Leave when isOk:
                // Cleared first, or the setter below would add a member numbered -1 to the room.
                CurrentRoom = null;
                LocalPlayer = LocalPlayer with { ActorNumber = -1 };
                Enter(ClientState.ConnectedToMaster);
                break;
        }
    }

    protected virtual void OnEvent(RoomEvent message)
    {
        switch (message.Code)
        {
            case RoomEventCode.GameList or RoomEventCode.GameListUpdate:
                if (message.Code == RoomEventCode.GameList)
                    roomList.Clear();
                if (message.Removed is { } gone)
                    roomList.Remove(gone);
                foreach (var room in message.Rooms ?? [])
                    roomList[room.Name] = room;
                break;
            case RoomEventCode.Join when message.Sender != LocalPlayer.ActorNumber:
                CurrentRoom?.Admit(message.Player!);
                break;
            // Own changes took effect when they were sent, and applying them again could undo a
            // newer one.
            case RoomEventCode.PropertiesChanged when message.Sender != LocalPlayer.ActorNumber:
                CurrentRoom?.Members[message.Sender] = message.Player!;
                CurrentRoom?.Change(message.Content, message.IsVisible);
                break;
            case RoomEventCode.Leave:
                CurrentRoom?.Members.Remove(message.Sender);
                break;
        }
    }

    private void Receive(List<RoomMessage> messages) => messages.ForEach(message => inbox.Enqueue(() =>
    {
        // State is read when the step runs, not when it is queued. Responses still pass while
        // leaving, because the answer to Leave ends that state.
        if (message is OperationResponse response)
            OnOperationResponse(response);
        else if (State != ClientState.Leaving)
            OnEvent((RoomEvent)message);
    }));
}
