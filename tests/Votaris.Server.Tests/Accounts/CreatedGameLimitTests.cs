using Votaris.Protocol;
using Votaris.Server.Tests.Games;

namespace Votaris.Server.Tests.Accounts;

/// <summary>The games that new accounts create are stored data like any other, and share their address's room.</summary>
public sealed class CreatedGameLimitTests
{
    private const int GamesPerHour = 60;

    [Fact]
    public async Task Fresh_accounts_from_one_address_cannot_fill_the_disk_with_created_games()
    {
        await using var server = await TestServer.Start(TestServer.UseRealLimits);
        var before = await AddressLimitTests.DiskUse(server);
        var guests = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => server.Guest()));

        // Each guest creates as many games as it may, hour after hour, until the address's share is spent.
        var (created, refused) = (0, false);
        for (var hour = 0; hour < 6 && !refused; hour++)
        {
            await Task.WhenAll(guests.Select(async guest =>
            {
                for (var game = 0; game < GamesPerHour && !refused; game++)
                {
                    if (await Created(guest))
                        Interlocked.Increment(ref created);
                    else
                        refused = true;
                }
            }));
            server.Clock.Advance(TimeSpan.FromHours(1));
        }

        Assert.True(refused);
        Assert.InRange(created, 300, 3000);
        Assert.InRange(await AddressLimitTests.DiskUse(server) - before, 0, 50L << 20);
        // The player is told what is full: not their account, which has room of its own.
        var refusal = await Create(guests[0]).Fails(ErrorCode.DataLimitExceeded);
        Assert.Equal("There is no room for more data from new accounts on this network today", refusal.ErrorMessage);

        // A day after their start they are accounts like any other.
        server.Clock.Advance(new LimitOptions().NewAccountWindow);
        await Create(guests[0]);
    }

    [Fact]
    public async Task Older_accounts_at_one_address_create_games_only_up_to_its_share_of_a_day()
    {
        await using var server = await TestServer.Start(options =>
        {
            TestServer.UseRealLimits(options);
            options.Limits.GameDataPerAddress = 2 << 20;
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
        });
        var players = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => server.Guest()));
        server.Clock.Advance(new LimitOptions().NewAccountWindow);

        var created = 0;
        while (created < 1000 && await Created(players[created % players.Length]))
            created++;

        // About 17 KB a game.
        Assert.InRange(created, 60, 200);
        using (var proxy = new Proxy(("X-Forwarded-For", "192.0.2.1")))
        {
            using var elsewhere = new BackendClient(server.Address, proxy);
            await elsewhere.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
            await Create(elsewhere);
        }

        server.Clock.Advance(TimeSpan.FromDays(1));
        await Create(players[0]);
    }

    private static async Task<bool> Created(BackendClient client)
    {
        try
        {
            await Create(client);
            return true;
        }
        catch (BackendException e) when (e.Error.Code == ErrorCode.DataLimitExceeded)
        {
            return false;
        }
    }

    private static Task<CreateGameResult> Create(BackendClient client) => client.Run<CreateGameResult>(
        "CreateGame", ProtocolJson.Write(Table.Request([client.PlayerId!, "invite1"])));
}
