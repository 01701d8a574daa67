/*
 * Calls the operators' HTTP addresses under /Admin and /Server as an outside tool would, with raw
 * JSON and a secret key in a header. Start gives the server its key, and Post sends a body and
 * wraps status and JSON in an Answer that the tests pick apart. Players are created through the
 * ordinary game client, so the tests compare what operators see with what players did.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Server.Tests.Admin;

public sealed class AdminTests
{
    private const string Key = "operators-only";

    /// <summary>
    /// Default options keep property names as written; without them JsonContent would use the web
    /// defaults and send PlayFabId as playFabId.
    /// </summary>
    private static readonly JsonSerializerOptions Exact = new();

    [Fact]
    public async Task The_addresses_are_off_without_a_key_and_refuse_any_other_key()
    {
        await using (var bare = await TestServer.Start())
        {
            var off = await Post(bare, "/Admin/GetTitleData", new { }, key: "");
            Assert.Equal(HttpStatusCode.NotFound, off.Status);
            // The body equals that of an address that does not exist, so a caller cannot tell that
            // operators' addresses are there but switched off.
            Assert.Equal((await Post(bare, "/Elsewhere", new { }, key: "")).Body.GetRawText(), off.Body.GetRawText());
        }

        await using var server = await Start();
        // The wrong keys cover no header, an empty one, a different last letter's case, the key
        // with one character too many, and a short one.
        foreach (string? wrong in new[] { null, "", "operators-onlY", Key + "!", "x" })
        {
            var refused = await Post(server, "/Admin/GetTitleData", new { }, wrong);
            Assert.Equal(HttpStatusCode.Unauthorized, refused.Status);
            Assert.Equal("The secret key is not valid", refused.Body.GetProperty("errorMessage").GetString());
        }

        var title = await Post(server, "/Admin/GetTitleData", new { });
        Assert.Equal(HttpStatusCode.OK, title.Status);
        Assert.True(title.Data.GetProperty("Data").EnumerateObject().Any());
        // The right key does not help here: this operation answers under /Admin, not under
        // /Server.
        Assert.Equal(HttpStatusCode.NotFound, (await Post(server, "/Server/GetTitleData", new { })).Status);

        // An address that goes on guessing is shut out, even when it hits on the key.
        for (int guess = 5; guess < 10; guess++)
            Assert.Equal(HttpStatusCode.Unauthorized, (await Post(server, "/Admin/GetTitleData", new { }, $"guess {guess}")).Status);
        // The counter above starts at 5 because five wrong keys went before; after ten refusals in
        // all, the right key is refused too.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Post(server, "/Admin/GetTitleData", new { })).Status);
        server.Clock.Advance(TimeSpan.FromMinutes(15));
        Assert.Equal(HttpStatusCode.OK, (await Post(server, "/Admin/GetTitleData", new { })).Status);
    }

    [Fact]
    public async Task A_segment_of_all_players_comes_in_pages_that_the_token_continues()
    {
        await using var server = await Start();
        // With pages of 40, 95 players give two full pages and a last one of 15, so the end falls
        // within a page.
        for (int player = 0; player < 95; player++)
            await server.Guest();

        var seen = new List<string>();
        var sizes = new List<int>();
        // A null token asks for the first page.
        string? token = null;
        do
        {
            var page = (await Post(server, "/Admin/GetPlayersInSegment",
                new { SegmentId = "AllPlayers", MaxBatchSize = 40, ContinuationToken = token })).Data;
            // This number is the size of the whole segment, so it stays 95 on each page, whatever
            // the page holds.
            Assert.Equal(95, page.GetProperty("ProfilesInSegment").GetInt32());
            var profiles = page.GetProperty("PlayerProfiles").EnumerateArray().ToList();
            sizes.Add(profiles.Count);
            seen.AddRange(profiles.Select(profile => profile.GetProperty("PlayerId").GetString()!));
            // The last page may leave the token out or send null; both end the loop.
            token = page.TryGetProperty("ContinuationToken", out var next) && next.ValueKind == JsonValueKind.String
                ? next.GetString()
                : null;
        }
        while (token is not null);

        Assert.Equal([40, 40, 15], sizes);
        // The sizes add up to 95, so 95 different ids mean that no player was repeated or skipped
        // between pages.
        Assert.Equal(95, seen.Distinct().Count());

        foreach (var wrong in new object[] { new { SegmentId = "Whales" }, new { SegmentId = "AllPlayers", ContinuationToken = "%%" } })
            Assert.Equal(HttpStatusCode.BadRequest, (await Post(server, "/Admin/GetPlayersInSegment", wrong)).Status);
    }

    [Fact]
    public async Task A_registered_player_shows_the_address_of_the_sign_in_and_the_creation_of_the_profile()
    {
        await using var server = await Start();
        var ann = await server.Register("Ann");
        var guest = await server.Guest();

        // ToDictionary throws on a repeated key, so this also fails if a player is listed twice.
        var profiles = (await Post(server, "/Admin/GetPlayersInSegment", new { SegmentId = "AllPlayers" })).Data
            .GetProperty("PlayerProfiles").EnumerateArray().ToDictionary(profile => profile.GetProperty("PlayerId").GetString()!);
        Assert.Equal("ann@example.com",
            profiles[ann.PlayerId!].GetProperty("LinkedAccounts")[0].GetProperty("Email").GetString());
        Assert.Equal("Ann", profiles[ann.PlayerId!].GetProperty("DisplayName").GetString());
        // A guest has no e-mail address, but the list must still be present, as empty, or
        // GetProperty would throw.
        Assert.Empty(profiles[guest.PlayerId!].GetProperty("LinkedAccounts").EnumerateArray());

        var profile = (await Post(server, "/Admin/GetPlayerProfile",
            new { PlayFabId = ann.PlayerId, ProfileConstraints = new { ShowCreated = true } })).Data.GetProperty("PlayerProfile");
        // The test never moves the clock, so the time of creation is still the current one.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, profile.GetProperty("Created").GetDateTime());
        Assert.Equal("AccountNotFound", (await Post(server, "/Admin/GetUserInventory", new { PlayFabId = "nobody" })).Error);
    }

    [Fact]
    public async Task Statistics_are_read_and_written_in_the_version_asked_for()
    {
        await using var server = await Start();
        var ann = await server.Register("Ann");
        // Both versions go in one call, and its answer is not checked here; the read that follows
        // shows whether they were stored.
        await Post(server, "/Server/UpdatePlayerStatistics", new
        {
            PlayFabId = ann.PlayerId,
            Statistics = new object[]
            {
                new { StatisticName = "totalWins", Value = 12, Version = 0 },
                new { StatisticName = "totalWins", Value = 3, Version = 1 },
            },
        });

        var versions = new[] { new { StatisticName = "totalWins", Version = 0 }, new { StatisticName = "totalWins", Version = 1 } };
        var read = (await Post(server, "/Server/GetPlayerStatistics", new { PlayFabId = ann.PlayerId, StatisticNameVersions = versions }))
            .Data.GetProperty("Statistics").EnumerateArray()
            .Select(statistic => (statistic.GetProperty("Version").GetInt32(), statistic.GetProperty("Value").GetInt32()));
        Assert.Equal([(0, 12), (1, 3)], read);

        // The player's own call names no version and gets 12, the value of version 0: writing
        // version 1 ahead does not make it the current one.
        var current = await ann.Call(Operations.GetPlayerStatistics, new(["totalWins"]));
        Assert.Equal(12, Assert.Single(current.Statistics).Value);
        Assert.Equal("AccountNotFound", (await Post(server, "/Server/GetPlayerStatistics", new { PlayFabId = "nobody" })).Error);
    }

    private static Task<TestServer> Start() => TestServer.Start(options => options.SecretKey = Key);

    /// <summary>
    /// A null key leaves the header out, while an empty one sends it without a value. Refusals do
    /// not throw, so tests can check their status; the body must be JSON in either case, or parsing
    /// fails.
    /// </summary>
    private static async Task<Answer> Post(TestServer server, string path, object body, string? key = Key)
    {
        using var http = new HttpClient { BaseAddress = server.Address };
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = JsonContent.Create(body, options: Exact) };
        if (key is not null)
            request.Headers.Add("X-SecretKey", key);
        using var response = await http.SendAsync(request);
        return new Answer(response.StatusCode, JsonElement.Parse(await response.Content.ReadAsStringAsync()));
    }

    private sealed record Answer(HttpStatusCode Status, JsonElement Body)
    {
        /// <summary>
        /// Throws when the answer has no "data", so a test that reads it from a refused call fails
        /// at once.
        /// </summary>
        public JsonElement Data => Body.GetProperty("data");

        /// <summary>
        /// Gives null when the answer names no error, so comparing it with an expected name also
        /// fails on success.
        /// </summary>
        public string? Error => Body.TryGetProperty("error", out var error) ? error.GetString() : null;
    }
}
