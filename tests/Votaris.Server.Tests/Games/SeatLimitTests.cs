/*
 * Checks that one account can take 60 seats an hour, counting games it creates and games it joins
 * together. Request leaves a second seat open, so that Ann can join what Hosted creates.
 */
using Votaris.Protocol;

namespace Votaris.Server.Tests.Games;

public sealed class SeatLimitTests
{
    private const int GamesPerHour = 60;

    [Fact]
    public async Task Every_account_that_takes_a_seat_takes_one_of_its_games_an_hour_whoever_hosts()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");

        // Ann hosts a few, and joins the rest, each of which a fresh guest hosts.
        for (var game = 0; game < GamesPerHour; game++)
        {
            // Games 0, 10, 20, 30, 40 and 50 are created and the other 54 joined, which makes 60.
            // Fresh guests host so that no host's own limit interferes.
            if (game % 10 == 0)
                await Table.Create(Request(ann), ann);
            else
                await ann.Run("JoinGame", (await Hosted(server)).Joining(ann));
        }

        var waiting = await Hosted(server);
        await ann.Execute("JoinGame", waiting.Joining(ann)).Fails(ErrorCode.TooManyRequests);
        await ann.Execute("CreateGame", ProtocolJson.Write(Request(ann))).Fails(ErrorCode.TooManyRequests);
        // The refused join must not have left Ann in the record.
        Assert.False((await waiting.Record()).PlayerData.ContainsKey(ann.PlayerId!));

        server.Clock.Advance(TimeSpan.FromHours(1));
        await ann.Run("JoinGame", waiting.Joining(ann));
    }

    private static GameData Request(BackendClient host) => Table.Request([host.PlayerId!, "invite1"]);

    private static async Task<Table> Hosted(TestServer server)
    {
        var guest = await server.Guest();
        return await Table.Create(Request(guest), guest);
    }
}
