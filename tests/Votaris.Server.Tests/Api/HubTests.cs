/*
 * Drives the room hub and the push hub with a plain SignalR client and checks what they refuse,
 * close and keep. Open makes every connection; InRoom and Linked build on it to give a player who
 * has entered a room and a device tied to a player's session. Messages are fetched with Collect
 * and not awaited as events, so a test can state that nothing has arrived. The server and the list
 * of connections belong to one test, set up and taken down by InitializeAsync and DisposeAsync.
 */
using System.Text.Json;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Tests.Games;

namespace Votaris.Server.Tests.Api;

/// <summary>The hubs as a client other than the game finds them.</summary>
public sealed class HubTests : IAsyncLifetime
{
    private const string AppId = "00000000-0000-0000-0000-000000000001";

    /// <summary>
    /// Open adds each connection here, so that DisposeAsync can close them all before the server
    /// goes.
    /// </summary>
    private readonly List<HubConnection> connections = [];
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test runs.
    /// </summary>
    private TestServer server = null!;

    public async Task InitializeAsync() => server = await TestServer.Start();

    public async Task DisposeAsync()
    {
        foreach (var connection in connections)
            await connection.DisposeAsync();
        await server.DisposeAsync();
    }

    [Theory]
    [InlineData("""{"Code": 253, "Event": 255}""")]
    [InlineData("""{"Code": 253, "Event": 100, "Content": {"gameId": {"nested": 1}}}""")]
    [InlineData("""{"Code": 252, "PlayerProperties": {"playerModel": "not json"}}""")]
    [InlineData("""{"Code": 252, "PlayerProperties": {"playerModel": "{\"player\": {\"playerId\": \"GUEST\"}}"}}""")]
    [InlineData("""{"Code": 252, "RoomProperties": {"avatars": "LONG"}}""")]
    [InlineData("""{"Code": 227, "Name": "second", "Options": {"MaxPlayers": 2, "IsVisible": true}}""")]
    [InlineData("""{"Code": 226}""")]
    [InlineData("""{"Code": 1}""")]
    public async Task A_bad_request_is_refused_and_never_reaches_the_other_members(string json)
    {
        var (ann, bob) = (await InRoom("Ann"), await InRoom("Bob"));
        // Fetches what entering the room has left for Ann, so that the empty Collect at the end
        // speaks only of Bob's request.
        await ann.InvokeAsync(Hubs.Collect);

        // LONG stands for 17,000 letters, put in here to keep the case itself readable; the other
        // cases pass unchanged.
        var answer = await Send(bob, JsonElement.Parse(json.Replace("LONG", new string('x', 17_000))));

        Assert.NotEqual(RoomReturnCode.Ok, Assert.IsType<OperationResponse>(Assert.Single(answer)).ReturnCode);
        Assert.Empty(await ann.InvokeAsync<List<RoomMessage>>(Hubs.Collect));
    }

    [Theory]
    [InlineData(Hubs.Rooms)]
    [InlineData(Hubs.Push)]
    public async Task A_connection_that_calls_without_signing_in_is_closed(string path)
    {
        var hub = await Open(path);
        var closed = new TaskCompletionSource();
        // TrySetResult does not throw if the event comes again.
        hub.Closed += _ => Task.FromResult(closed.TrySetResult());

        if (path == Hubs.Push)
        {
            // A refused link only answers false and leaves the connection open; it is the next
            // call, made without a session, that has to close it.
            Assert.False(await hub.InvokeAsync<bool>(Hubs.Link, "made up", "device"));
            await hub.SendAsync(Hubs.Collect);
        }
        else
        {
            // SendAsync waits for no answer, as the connection may close before one comes. The
            // Closed event is what the test waits for.
            await hub.SendAsync(Hubs.Send, new RoomRequest(RoomOperation.JoinLobby));
        }

        await closed.Task.WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public async Task A_push_outlives_a_restart_and_a_device_hears_nothing_once_its_session_has_ended()
    {
        var (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));
        await Linked(bob);
        var table = await Table.Create(Table.Request([ann.PlayerId!, TestServer.EmailOf("Bob")]), ann);
        // Two invitations to the same table must leave one push, which the Single after the
        // restart checks.
        await Invite();
        await Invite();

        await server.Restart();
        // The restart has ended the first connection. The new one links under the same device name
        // and finds the push that was stored before.
        var device = await Linked(bob);
        var push = Assert.Single(await Waiting());
        Assert.Equal(table.Id, push.GameId);

        await device.InvokeAsync(Hubs.Acknowledge, push.Id);
        Assert.Empty(await Waiting());
        Assert.True(await device.InvokeAsync<bool>(Hubs.SetTag, "language", "en"));
        // This tag is refused, where an ordinary one is accepted: otherwise Bob's device could
        // name itself as Ann's.
        Assert.False(await device.InvokeAsync<bool>(Hubs.SetTag, Pushes.UserTag, ann.PlayerId));

        // Read before the sign-out, so that the push below does not depend on what Bob's client
        // keeps afterwards.
        string bobId = bob.PlayerId!;
        await bob.Call(Operations.Logout, new());
        await ann.Call(Operations.CreatePushMessage, new(table.Id, [bobId]));
        // The device's connection is still open; it is the end of the session that keeps the new
        // push from it.
        Assert.Empty(await Waiting());
        // Nothing is asserted of the sweep except that it runs without an exception on this state.
        await server.Get<Housekeeping>().Sweep();

        Task Invite() => ann.Call(Operations.CreatePushMessage, new(table.Id, [bob.PlayerId!]));

        Task<List<PushMessage>> Waiting() => device.InvokeAsync<List<PushMessage>>(Hubs.Collect);
    }

    private static Task<List<RoomMessage>> Send(HubConnection hub, object request) =>
        hub.InvokeAsync<List<RoomMessage>>(Hubs.Send, request);

    private async Task<HubConnection> Linked(BackendClient player)
    {
        var hub = await Open(Hubs.Push);
        Assert.True(await hub.InvokeAsync<bool>(Hubs.Link, player.SessionTicket, "device"));
        return hub;
    }

    /// <summary>
    /// Registers the player, authenticates the connection with a token issued for the same AppId,
    /// and only then joins. Every caller names the same room, and the first finds none on its new
    /// server, so JoinRoom creates it as well.
    /// </summary>
    private async Task<HubConnection> InRoom(string name)
    {
        var (player, hub) = (await server.Register(name), await Open(Hubs.Rooms));
        var issued = await player.Call(Operations.GetPhotonAuthenticationToken, new(AppId));
        var credentials = new RoomCredentials(AppId, "1.0", "eu", player.PlayerId!, issued.PhotonCustomAuthenticationToken);
        await Send(hub, new RoomRequest(RoomOperation.Authenticate) { Credentials = credentials });
        var entered = await Send(hub, new RoomRequest(RoomOperation.JoinRoom) { Name = "room", Options = new(3, false) });
        // A refusal comes as a lone OperationResponse, so an event at the end shows that the
        // player got in.
        Assert.IsType<RoomEvent>(entered[^1]);
        return hub;
    }

    private async Task<HubConnection> Open(string path)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Address, path), options => options.Proxy = new System.Net.WebProxy())
            .AddJsonProtocol(json => json.PayloadSerializerOptions = new JsonSerializerOptions(ProtocolJson.Options))
            .Build();
        // Added before the start, so that a connection that fails to start is disposed too.
        connections.Add(hub);
        await hub.StartAsync();
        return hub;
    }
}
