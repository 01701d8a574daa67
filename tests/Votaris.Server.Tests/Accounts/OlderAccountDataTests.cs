using Votaris.Protocol;

namespace Votaris.Server.Tests.Accounts;

/// <summary>An address may make 2,000 accounts a day, and each of them has room of its own once a day old.</summary>
public sealed class OlderAccountDataTests
{
    private const int MegaByte = 1 << 20;

    [Fact]
    public async Task Older_accounts_at_one_address_store_only_up_to_its_share_of_a_day()
    {
        await using var server = await TestServer.Start(options =>
        {
            TestServer.UseRealLimits(options);
            options.Limits.PlayerDataPerAddress = 4 * MegaByte;
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
        });
        var players = await Task.WhenAll(Enumerable.Range(0, 4).Select(i => server.Register($"Older {i}")));
        server.Clock.Advance(new LimitOptions().NewAccountWindow);

        // Each account has 8 MiB of user data and 8 MiB of events a day; together they meet their address's share.
        var chunk = new string('x', MegaByte / 2);
        var stored = 0;
        while (stored < 40 && await Stored(players[stored % 4].Call(
            Operations.UpdateUserData, new(new() { [$"copy {stored / 4}"] = chunk }))))
        {
            stored++;
        }

        Assert.InRange(stored, 6, 8);
        var event32K = new Dictionary<string, object?> { ["x"] = new string('x', 32_000) };
        var events = 0;
        while (events < 40 && await Stored(players[events % 4].Call(Operations.WritePlayerEvent, new("filler", event32K))))
            events++;
        Assert.InRange(events, 0, 20);

        // Making room still works, and the refusal said nothing untrue of the account.
        await players[0].Call(Operations.UpdateUserData, new(KeysToRemove: ["copy 0"]));

        // Another network, and the next day, have their own share.
        using (var proxy = new Proxy(("X-Forwarded-For", "192.0.2.1")))
        {
            using var elsewhere = new BackendClient(server.Address, proxy);
            await elsewhere.Call(Operations.LoginWithEmailAddress, new(TestServer.EmailOf("Older 1"), TestServer.Password));
            await elsewhere.Call(Operations.UpdateUserData, new(new() { ["elsewhere"] = chunk }));
        }

        server.Clock.Advance(TimeSpan.FromDays(1));
        await players[1].Call(Operations.UpdateUserData, new(new() { ["next day"] = chunk }));
        await players[1].Call(Operations.WritePlayerEvent, new("filler", event32K));
    }

    private static async Task<bool> Stored(Task call)
    {
        try
        {
            await call;
            return true;
        }
        catch (BackendException e) when (e.Error.Code == ErrorCode.DataLimitExceeded)
        {
            Assert.Equal("There is no room for more data from this network today", e.Error.ErrorMessage);
            return false;
        }
    }
}
