/*
 * Checks what players can learn and change about one another: display names, private profile
 * parts, account look-ups and the board of nearest players. Locations reach the server as headers
 * added by a local proxy, so the tests that need them start the server with StartBehindProxy and
 * create players with RegisterAt. The tests then compare what the owner, another player and a
 * guest get for the same request.
 */
using Votaris.Protocol;

namespace Votaris.Server.Tests.Accounts;

public sealed class ProfileTests
{
    /// <summary>
    /// With every part asked for, whatever is absent from an answer was withheld by the server and
    /// not merely left out of the request.
    /// </summary>
    private static readonly ProfileConstraints Everything = new(true, true, true, true, true, true, true);

    [Fact]
    public async Task A_new_name_frees_the_old_one_and_a_taken_one_is_refused()
    {
        await using var server = await TestServer.Start();
        var (ann, bob, guest) = (await server.Register("Ann"), await server.Register("Bob"), await server.Guest());

        await bob.Call(Operations.UpdateUserTitleDisplayName, new("ann")).Fails(ErrorCode.NameNotAvailable);
        // Ann may change the case of her own name, though the same letters were just refused to
        // Bob.
        await ann.Call(Operations.UpdateUserTitleDisplayName, new("ANN"));
        await ann.Call(Operations.UpdateUserTitleDisplayName, new("Élodie 李"));
        // Names collide regardless of case, accented letters included, and of doubled spaces: this
        // one differs from Ann's in both ways and is still taken.
        await bob.Call(Operations.UpdateUserTitleDisplayName, new("éLODIE  李")).Fails(ErrorCode.NameNotAvailable);
        await bob.Call(Operations.UpdateUserTitleDisplayName, new("Ann"));
        await guest.Call(Operations.UpdateUserTitleDisplayName, new("Squatter")).Fails(ErrorCode.NotAuthorized);

        Assert.Equal("Élodie 李", (await bob.Call(Operations.GetPlayerProfile, new(ann.PlayerId))).PlayerProfile.DisplayName);
        // The old name now leads to Bob, again whatever its case, so no trace of Ann's earlier
        // claim is left in the look-up.
        Assert.Equal(
            bob.PlayerId, (await ann.Call(Operations.GetAccountInfo, new(TitleDisplayName: "ann"))).AccountInfo.PlayFabId);
    }

    [Fact]
    public async Task Only_the_owner_sees_the_private_parts_of_an_account()
    {
        await using var server = await StartBehindProxy();
        var ann = await RegisterAt(server, "Ann", "-122.42");
        var bob = await server.Register("Bob");
        await ann.Call(Operations.AddOrUpdateContactEmail, new("Ann.Lee@example.org"));
        await ann.Run("AddPlayerTag", new PlayerTagArguments(ann.PlayerId, "platform-Linux"));
        // Adding the same tag again succeeds but leaves a single entry, as the check of her tags
        // below shows.
        await ann.Run("AddPlayerTag", new PlayerTagArguments(ann.PlayerId, "platform-Linux"));
        await bob.Run("AddPlayerTag", new PlayerTagArguments(ann.PlayerId, "cheat")).Fails(ErrorCode.NotAuthorized);

        var own = (await ann.Call(Operations.GetPlayerProfile, new(ann.PlayerId, Everything))).PlayerProfile;
        var seen = (await bob.Call(Operations.GetPlayerProfile, new(ann.PlayerId, Everything))).PlayerProfile;
        var found = (await bob.Call(Operations.GetAccountInfo, new(Email: "ann@example.com"))).AccountInfo;

        Assert.Equal([new LocationModel(37.77, -122.42)], own.Locations);
        // The contact address was given with capitals and comes back in lower case.
        Assert.Equal(["ann.lee@example.org"], own.ContactEmailAddresses);
        Assert.Equal(["platform-Linux"], own.Tags);
        Assert.Equal("ann@example.com", (await ann.Call(Operations.GetAccountInfo, new())).AccountInfo.PrivateInfo?.Email);
        Assert.Empty(seen.Statistics!);
        // Statistics are checked apart and then cleared, because record equality would compare the
        // list by reference. The rest must equal a profile holding only id and name, so a leaked
        // location, tag or address fails here.
        Assert.Equal(new PlayerProfileModel(ann.PlayerId!) { DisplayName = "Ann" }, seen with { Statistics = null });
        // The creation time can be compared exactly because the server's clock is not moved in
        // this test.
        Assert.Equal(new UserAccountInfo(ann.PlayerId!, server.Clock.GetUtcNow().UtcDateTime, new("Ann")), found);
    }

    [Fact]
    public async Task A_look_up_must_match_in_every_member_and_guests_cannot_search_by_address()
    {
        await using var server = await TestServer.Start();
        var (ann, bob, guest) = (await server.Register("Ann"), await server.Register("Bob"), await server.Guest());

        await ann.Call(Operations.GetAccountInfo, new("bob@example.com", bob.PlayerId, "Bob"));
        // Both values belong to real accounts, but to different ones, so the answer is the same as
        // for an unknown address.
        await ann.Call(Operations.GetAccountInfo, new("bob@example.com", ann.PlayerId)).Fails(ErrorCode.AccountNotFound);
        await ann.Call(Operations.GetAccountInfo, new("nobody@example.com")).Fails(ErrorCode.AccountNotFound);
        await guest.Call(Operations.GetAccountInfo, new("bob@example.com")).Fails(ErrorCode.NotAuthorized);

        Assert.Equal(guest.PlayerId, (await guest.Call(Operations.GetPlayerProfile, new("GUEST"))).PlayerProfile.PlayerId);
    }

    [Fact]
    public async Task Invitations_find_the_nearest_players_without_showing_where_anyone_is()
    {
        await using var server = await StartBehindProxy();
        await RegisterAt(server, "Boston", "-71.06");
        var chicago = await RegisterAt(server, "Chicago", "-87.63");
        var denver = await RegisterAt(server, "Denver", "-104.99");
        await RegisterAt(server, "Seattle", "-122.33");
        var knockDown = new LongitudeArguments(chicago.PlayerId!, "Longitude");

        // The board runs from east to west by longitude: Chicago at -87.63, Denver at -104.99,
        // Seattle at -122.33. Three rows are Denver and one neighbour on each side, so Boston at
        // -71.06 is left out. Each value reads 0, so the order is all that shows.
        Assert.Equal(["Chicago 0", "Denver 0", "Seattle 0"], await Near(3));
        await denver.Call(Operations.CreatePushMessage, new(Pushes.ToLobby, [chicago.PlayerId!]));
        await denver.Run("KnockDownPlayerLongitude", knockDown);
        // Knocked down to -10000, Chicago falls behind Seattle to the end, and Boston becomes
        // Denver's eastern neighbour.
        Assert.Equal(["Boston 0", "Denver 0", "Seattle 0", "Chicago -10000"], await Near(4));
        // Only Chicago can put itself back; Denver's attempt to do so for it is refused below.
        await chicago.Run("UpdatePlayerLongitude", knockDown);
        Assert.Equal(["Chicago 0", "Denver 0", "Seattle 0"], await Near(3));

        await denver.Run("UpdatePlayerLongitude", knockDown).Fails(ErrorCode.NotAuthorized);
        await denver.Run("GetLeaderboard", new GetLeaderboardRequest("Longitude")).Fails(ErrorCode.NotAuthorized);
        await denver.Run("KnockDownPlayerLongitude", knockDown with { leaderboardName = "totalWins" })
            .Fails(ErrorCode.InvalidParams);
        await denver.Run("KnockDownPlayerLongitude", knockDown with { playerId = "nobody" }).Fails(ErrorCode.AccountNotFound);

        async Task<IEnumerable<string>> Near(int count)
        {
            var board =
                await denver.Call(Operations.GetLeaderboardAroundPlayer, new("Longitude", denver.PlayerId, count, Everything));
            // The request asks for statistics too, so a longitude could slip out by way of the
            // profile; the empty list rules that out.
            Assert.All(board.Leaderboard, row => Assert.Empty(row.Profile!.Statistics!));
            return board.Leaderboard.Select(row => FormattableString.Invariant($"{row.DisplayName} {row.StatValue}"));
        }
    }

    /// <summary>
    /// The test's own proxy connects from this machine, hence both loopback addresses, for IPv4 and
    /// IPv6, are listed as the proxy's.
    /// </summary>
    private static Task<TestServer> StartBehindProxy() =>
        TestServer.Start(
            options => (options.Proxy.LatitudeHeader, options.Proxy.LongitudeHeader, options.Proxy.Addresses) =
                ("X-Latitude", "X-Longitude", "127.0.0.1; ::1"));

    /// <summary>
    /// Registers a player as seen from the given longitude, with one latitude for all, and puts
    /// that longitude on the board. The client returned takes over the session but does not go
    /// through the proxy, which is closed here, so later calls rely on the location the server has
    /// kept.
    /// </summary>
    private static async Task<BackendClient> RegisterAt(TestServer server, string name, string longitude)
    {
        using var proxy = new Proxy(("X-Latitude", "37.77"), ("X-Longitude", longitude));
        using var located = new BackendClient(server.Address, proxy);
        await located.Call(Operations.RegisterPlayFabUser, new(TestServer.EmailOf(name), TestServer.Password, name));
        await located.Run("UpdatePlayerLongitude", new LongitudeArguments(located.PlayerId!, "Longitude"));
        return server.Connect(sessionOf: located);
    }
}
