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
        await using var server = await TestServer.Start(AddressLimitTests.UseRealLimits);
        var before = await AddressLimitTests.DiskUse(server);
        var guests = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => server.Guest()));

        // Each guest creates as many games as it may, hour after hour, until the address's share is spent.
        var (created, refusal) = (0, (BackendError?)null);
        for (var hour = 0; hour < 6 && refusal is null; hour++)
        {
            await Task.WhenAll(guests.Select(async guest =>
            {
                for (var game = 0; game < GamesPerHour && refusal is null; game++)
                {
                    try
                    {
                        await Create(guest);
                        Interlocked.Increment(ref created);
                    }
                    catch (BackendException e) when (e.Error.Code == ErrorCode.DataLimitExceeded)
                    {
                        refusal = e.Error;
                    }
                }
            }));
            server.Clock.Advance(TimeSpan.FromHours(1));
        }

        Assert.NotNull(refusal);
        Assert.InRange(created, 300, 3000);
        Assert.InRange(await AddressLimitTests.DiskUse(server) - before, 0, 50L << 20);
        await Create(guests[0]).Fails(ErrorCode.DataLimitExceeded);

        // A day after their start they are accounts like any other.
        server.Clock.Advance(new LimitOptions().NewAccountWindow);
        await Create(guests[0]);
    }

    private static Task<CreateGameResult> Create(BackendClient client) => client.Run<CreateGameResult>(
        "CreateGame", ProtocolJson.Write(Table.Request([client.PlayerId!, "invite1"])));
}
