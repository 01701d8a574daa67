/*
 * Connects a game to the room service, first to the master and then, if one is named, to a lobby,
 * and has waiting messages read.
 */
using Votaris.Game.Online;

namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    public PhotonManager Realtime => Get<PhotonManager>();

    public GameClient RoomClient => Realtime.client;

    /// <summary>
    /// With no manager on the stage the state is null, which counts as false, like a client that is
    /// disconnecting.
    /// </summary>
    internal bool MayBeInRooms => !Network.IsDown && Stage.TryGet<PhotonManager>()?.client.State
        is not (null or ClientState.Disconnected or ClientState.Disconnecting);

    /// <summary>Connects to the room service, for tests that are not about the menus that do so.</summary>
    public GameDriver ConnectToRooms(string? lobby = null)
    {
        Realtime.Connect(Assert.Fail);
        WaitUntil(() => RoomClient.State == ClientState.ConnectedToMaster);
        if (lobby is not null)
        {
            Realtime.JoinLobby(lobby);
            WaitUntil(() => RoomClient.State == ClientState.JoinedLobby);
        }

        return this;
    }

    internal void CheckForMessages()
    {
        Stage.TryGet<PhotonManager>()?.client.CheckForMessages();
        Stage.TryGet<PushReceiver>()?.CheckForMessages();
    }

    /// <summary>
    /// A game whose options name no server has no traffic to deliver, so nothing happens here.
    /// </summary>
    protected override void AfterWork(bool hasWorked) => options.Server?.DeliverTraffic(hasWorked);
}
