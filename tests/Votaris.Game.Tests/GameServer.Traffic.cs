using Votaris.Server.Rooms;

namespace Votaris.Game.Tests;

// What one game sends through a room or as a push reaches the others in the next frame, however busy the machine is.
public sealed partial class GameServer
{
    private bool isStirred;
    private int gamesRunning;

    /// <summary>Has the games fetch what waits for them. Only a call, a cut wire or a game that quit can have left any.</summary>
    internal void DeliverTraffic(bool hasWorked)
    {
        var running = games.FindAll(game => !game.Stage.Root.IsDestroyed);
        if (!hasWorked && !isStirred && running.Count == gamesRunning && !running.Exists(game => game.Network.WasCut))
            return;

        (isStirred, gamesRunning) = (false, running.Count);
        running.ForEach(game => game.Network.WasCut = false);

        var rooms = Host.Get<RoomService>();
        int mayBeConnected = running.Count(game => game.MayBeInRooms);
        if (!SpinWait.SpinUntil(() => rooms.PeerCount <= mayBeConnected, TimeSpan.FromMinutes(1)))
            throw new DriverException("The server never noticed that a game had gone.");

        running.RemoveAll(game => !game.WaitsForWork);
        running.ForEach(game => game.CheckForMessages());
        running.ForEach(game => game.FinishWork());
    }
}
