/*
 * Checks that the tags a device stores on the push hub use up the data allowance of the network
 * address they come from, for new accounts and for older ones. Both tests link a device over
 * SignalR, set tags until the hub answers false, and then move the server's clock to see room
 * return. The limits are lowered to 4,000 so that the address's share runs out before the device's
 * own limit of tags.
 */
using System.Text.Json;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Votaris.Protocol;

namespace Votaris.Server.Tests.Api;

public sealed class PushTagLimitTests
{
    [Fact]
    public async Task The_push_tags_of_new_accounts_count_against_their_address_like_their_other_data()
    {
        await using var server = await TestServer.Start(options => options.Limits.NewAccountDataPerAddress = 4000);
        await using var device = await Linked(server, await server.Guest());

        // Each tag holds 250 characters, so 16 fit in the share, below the 32 tags that a device may have.
        var stored = 0;
        while (stored < 32 && await SetTag(device, stored))
            stored++;
        Assert.Equal(16, stored);

        // Tag 16, the seventeenth, was refused a moment ago. The same tag must fit once the window
        // has passed.
        server.Clock.Advance(new LimitOptions().NewAccountWindow);
        Assert.True(await SetTag(device, stored));
    }

    [Fact]
    public async Task The_push_tags_of_older_accounts_count_against_their_address_like_their_other_data()
    {
        await using var server = await TestServer.Start(options => options.Limits.PlayerDataPerAddress = 4000);
        var guest = await server.Guest();
        // The account has to exist before the clock moves, so that it is past the new-account
        // window when its first tag is set and the other limit applies.
        server.Clock.Advance(new LimitOptions().NewAccountWindow);
        await using var device = await Linked(server, guest);

        // Every session is a device of 32 tags, and an address may make 2,000 accounts of 50 sessions a day.
        var stored = 0;
        while (stored < 32 && await SetTag(device, stored))
            stored++;
        Assert.Equal(16, stored);

        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(await SetTag(device, stored));
    }

    private static async Task<HubConnection> Linked(TestServer server, BackendClient player)
    {
        var device = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Address, Hubs.Push), options => options.Proxy = new System.Net.WebProxy())
            .AddJsonProtocol(json => json.PayloadSerializerOptions = new JsonSerializerOptions(ProtocolJson.Options))
            .Build();
        await device.StartAsync();
        // Tags are set on the connection only after it is linked with the player's session ticket.
        Assert.True(await device.InvokeAsync<bool>(Hubs.Link, player.SessionTicket, "device"));
        return device;
    }

    /// <summary>
    /// Padding gives "tag 0" and "tag 15" the same 50 characters, so with a value of 200 each tag
    /// weighs 250, and 16 of them make exactly 4,000.
    /// </summary>
    private static Task<bool> SetTag(HubConnection device, int tag) =>
        device.InvokeAsync<bool>(Hubs.SetTag, $"tag {tag}".PadRight(50), new string('x', 200));
}
