/*
 * Plays an online match of two across a restart of its server. Ann ends her turn, the host
 * restarts at the same address, and only then does Bob end his, so the next turn can come only if
 * the server still knows Ann's move. Both games must then agree with the server's record.
 */
using System.Net;
using System.Net.Sockets;

namespace Votaris.Game.Tests.Online;

public sealed class ServerRestartTests : IDisposable
{
    private readonly GameServer server;

    // The restarted server must be found where the games left it.
    public ServerRestartTests()
    {
        string urls = $"http://127.0.0.1:{FreePort()}";
        server = new(options => options.Urls = urls);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_match_goes_on_when_the_server_restarts_between_the_moves_of_a_turn()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        string gameId = GameDriver.MeetOnline([ann, bob], turnTime: 300);
        ann.PlanLikeTheComputer();
        ann.EndTurn();
        ann.FinishCalls();
        // The turn still open on the server. It is read after Ann's calls are done and before Bob
        // moves, so both games must later reach this number plus one.
        var moved = ann.ReadRecord(gameId).LevelData.countryModel.turnNumber;

        var before = server.Address;
        server.Run(async host =>
        {
            await host.Restart(TimeSpan.FromSeconds(20));
            return true;
        });

        Assert.Equal(before, server.Address);
        // A poll that was under way when the server went down asks the player to try again.
        ann.Wait(5);
        foreach (var game in new[] { ann, bob }.Where(game => game.Modal.IsAsking))
            game.Answer("Try again", "Connection Error");
        bob.PlanLikeTheComputer();
        bob.EndTurn();

        foreach (var game in new[] { ann, bob })
        {
            game.ReachTurn(moved + 1);
            var record = game.ReadRecord(gameId).LevelData;
            Assert.Equal(
                record.Players.Select(player => (player.Id, player.BaseHoursRemaining, player.votes)),
                game.Match.Players.Select(player => (player.Id, player.BaseHoursRemaining, player.votes)));
            Assert.All(record.Players, player => Assert.False(player.isForfeited));
        }

        Assert.Contains(ann.Board.collegeList.Values, state => state.Track.PlayerPositionList.Any(entry => entry.position > 0));
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port. The listener is closed on return, which
        // frees the number for the server.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
