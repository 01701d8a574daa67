/*
 * Checks how the server turns a forwarded address into the one that its limits count by, and which
 * proxies it believes. Each test starts a server with a very small allowance for anonymous calls
 * and signs in through Proxy with a chosen X-Forwarded-For header, so a refusal shows that two
 * addresses were counted as one.
 */
using Votaris.Protocol;

namespace Votaris.Server.Tests.Api;

/// <summary>What counts as one network address for the limits that hold per address.</summary>
public sealed class NetworkAddressTests
{
    /// <summary>
    /// The first three addresses of a case must count as one and the fourth as another.
    /// </summary>
    [Theory]
    // An IPv6 host is given a whole /64 and may use any address in it.
    [InlineData("2001:db8:1:2::10", "2001:db8:1:2:aaaa::1", "2001:db8:1:2::ffff", "2001:db8:1:3::1")]
    [InlineData("2001:DB8:1:2:0:0:0:10", "[2001:db8:1:2::10]:443", "2001:db8:1:2::10", "2001:db8:1:3::10")]
    // The same IPv4 client, as a dual-stack socket or a proxy may write it.
    [InlineData("192.0.2.9", "::ffff:192.0.2.9", "192.0.2.9:5000", "192.0.2.10")]
    public async Task Every_form_of_one_network_address_shares_its_limits(
        string first, string second, string third, string elsewhere)
    {
        await using var server = await TestServer.Start(options =>
        {
            // With two calls allowed, the first two forms use up the allowance and the third is
            // refused. For 2001:db8:1:2::/64 those are ::10, aaaa::1 and ::ffff, while
            // 2001:db8:1:3::1 lies in the next /64 and passes.
            options.Limits.AnonymousCallsPerMinute = 2;
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
        });

        await SignInFrom(first);
        await SignInFrom(second);
        await SignInFrom(third).Fails(ErrorCode.TooManyRequests);
        await SignInFrom(elsewhere);

        async Task SignInFrom(string address)
        {
            using var proxy = new Proxy(("X-Forwarded-For", address));
            using var client = new BackendClient(server.Address, proxy);
            await client.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        }
    }

    [Theory]
    [InlineData(" ; ;", false)]
    [InlineData("::ffff:127.0.0.0/104", true)]
    [InlineData("::ffff:127.0.0.1; ::1", true)]
    public async Task Proxies_named_in_any_form_are_believed_and_a_list_that_names_none_is_told(string proxies, bool isBelieved)
    {
        await using var server = await TestServer.Start(options =>
        {
            options.Limits.AnonymousCallsPerMinute = 1;
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", proxies);
        });

        using (var first = new Proxy(("X-Forwarded-For", "192.0.2.1")))
        using (var client = new BackendClient(server.Address, first))
            await client.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        using var second = new Proxy(("X-Forwarded-For", "192.0.2.2"));
        using var other = new BackendClient(server.Address, second);
        var call = other.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        if (isBelieved)
            await call;
        else
            await call.Fails(ErrorCode.TooManyRequests);

        // The warning must appear for the empty list and stay away when proxies are named.
        Assert.Equal(!isBelieved, server.Log.Lines.Any(line => line.Contains("Proxy:Addresses names no proxy")));
    }
}
