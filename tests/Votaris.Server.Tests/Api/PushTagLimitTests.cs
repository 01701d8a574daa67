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
        var guest = await server.Guest();
        await using var device = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Address, Hubs.Push), options => options.Proxy = new System.Net.WebProxy())
            .AddJsonProtocol(json => json.PayloadSerializerOptions = new JsonSerializerOptions(ProtocolJson.Options))
            .Build();
        await device.StartAsync();
        Assert.True(await device.InvokeAsync<bool>(Hubs.Link, guest.SessionTicket, "device"));

        // Each tag holds 250 characters, so 16 fit in the share, below the 32 tags that a device may have.
        var stored = 0;
        while (stored < 32 && await SetTag(stored))
            stored++;
        Assert.Equal(16, stored);

        server.Clock.Advance(new LimitOptions().NewAccountWindow);
        Assert.True(await SetTag(stored));

        Task<bool> SetTag(int tag) => device.InvokeAsync<bool>(Hubs.SetTag, $"tag {tag}".PadRight(50), new string('x', 200));
    }
}
