/*
 * Tests what the server keeps for a player or serves to all: user data by key, the operator's
 * title data, the time, player events and the merged removal records. Each test starts its own
 * server and talks to it through client calls, so no stored state passes from one test to the
 * next. Most write with UpdateUserData and read back through the UserData helper, comparing the
 * whole result so that an extra key fails as surely as a missing one. Tests reach into the
 * server's Database and stores only for what a client call cannot write or show.
 */
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Accounts;

public sealed class DataTests
{
    [Fact]
    public async Task User_data_is_kept_replaced_and_removed_by_key_or_by_null()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");

        // "a" and "A" are separate keys, and an empty text is a stored value, not a removal.
        await ann.Call(Operations.UpdateUserData, new(new() { ["a"] = "1", ["A"] = "", ["b"] = "2", ["c"] = "3" }));
        // A null value removes "b" just as KeysToRemove removes "c", and naming a key that was not
        // there is no error. The new text for "a" holds a quote, SQL comment marks and a character
        // beyond 16 bits, and must come back unchanged.
        await ann.Call(Operations.UpdateUserData, new(new() { ["a"] = "票'; --🗳", ["b"] = null }, KeysToRemove: ["c", "absent"]));
        // After a restart the answer has to come from storage, not from the memory of the running
        // server.
        await server.Restart();

        Assert.Equal(new Dictionary<string, string> { ["a"] = "票'; --🗳", ["A"] = "" }, await UserData(ann));
        // A removed key is left out of the answer rather than returned empty, and passing one's
        // own id reads one's own data.
        Assert.Equal(["A"], (await ann.Call(Operations.GetUserData, new(["A", "b"], ann.PlayerId))).Data.Keys);
    }

    [Fact]
    public async Task User_data_is_private_and_a_refused_update_writes_none_of_its_keys()
    {
        await using var server = await TestServer.Start();
        var (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));
        // Seeded through the store, because a client that sets this key is refused, as the writes
        // below show.
        await server.Get<Database>()
            .Write("test", tx => server.Get<UserDataStore>().Set(tx, ann.PlayerId!, "rankAnnouncement", "{}"));
        // Each write carries "mine" beside the key under test, so an update that was refused but
        // partly stored would betray itself in the check further down.
        Task Write(string key, string? value) =>
            ann.Call(Operations.UpdateUserData, new(new() { ["mine"] = "1", [key] = value }));

        await bob.Call(Operations.GetUserData, new(PlayFabId: ann.PlayerId)).Fails(ErrorCode.NotAuthorized);
        await Write("leagues", "[]").Fails(ErrorCode.NotAuthorized);
        await Write("leagues", null).Fails(ErrorCode.NotAuthorized);
        await Write("rankAnnouncement", """{"Delta":999}""").Fails(ErrorCode.NotAuthorized);
        await Write("", "1").Fails(ErrorCode.InvalidParams);
        // The hundred values are all empty, so the refusal cannot come from the length of the
        // values.
        await ann.Call(Operations.UpdateUserData, new(Enumerable.Range(0, 100).ToDictionary(i => $"key {i}", string? (_) => "")))
            .Fails(ErrorCode.DataLimitExceeded);

        // Only the seeded key is there: no refused update left "mine" or any of the hundred keys
        // behind.
        Assert.Equal(["rankAnnouncement"], (await UserData(ann)).Keys);
        // A player may clear the announcement but not set it, whereas "leagues" may not even be
        // cleared. This is the first accepted write, so "mine" appears with it.
        await Write("rankAnnouncement", null);
        Assert.Equal(["mine"], (await UserData(ann)).Keys);
        Assert.Empty(await UserData(bob));
    }

    [Fact]
    public async Task The_operators_file_overrides_the_defaults_and_a_broken_edit_changes_nothing()
    {
        await using var server = await TestServer.Start();
        var guest = await server.Guest();
        var file = Path.Combine(server.DataDirectory, TitleDataStore.FileName);
        // Called without keys, this sends an empty list, which is answered with all the entries.
        async Task<OrderedDictionary<string, string>> Read(params List<string> keys) =>
            (await guest.Call(Operations.GetTitleData, new(keys))).Data;

        Assert.Equal(TitleData.Default.Published().Entries, await Read());

        var tournament = TitleData.Default.Tournament! with { signupCode = "open-sesame" };
        // The number 7 is served as the text "7", and a null hides the entry, so asking for both
        // keys below returns one.
        await File.WriteAllTextAsync(file, ProtocolJson.Write(new { debateReward = 7, offers = (string?)null, tournament }));
        Assert.Equal([KeyValuePair.Create("debateReward", "7")], await Read("debateReward", "offers"));
        // The sign-up code is in the operator's file but must not be in what a guest can read.
        Assert.DoesNotContain("open-sesame", (await Read())["tournament"]);

        // JSON cut off in the middle cannot be read, so the last good edit stays in force: still
        // 7, neither an error nor the default.
        await File.WriteAllTextAsync(file, """{ "debateReward": """);
        Assert.Equal("7", (await Read())["debateReward"]);

        // Unlike a broken file, a missing one brings the defaults back.
        File.Delete(file);
        Assert.Equal(TitleData.Default.Text("debateReward"), (await Read())["debateReward"]);
    }

    [Fact]
    public async Task Both_clocks_tell_the_servers_time_in_utc()
    {
        await using var server = await TestServer.Start();
        var guest = await server.Guest();
        // The time is 750 ms past a full second: the script call drops the fraction and answers
        // 1900000000, while GetTime keeps it.
        server.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(1_900_000_000_750));

        var time = (await guest.Call(Operations.GetTime, new())).Time;

        Assert.Equal("1900000000", await guest.Run<string>("GetServerUTCTime"));
        // Equality of DateTime ignores the kind, so the kind is compared on its own.
        Assert.Equal((server.Clock.GetUtcNow().UtcDateTime, DateTimeKind.Utc), (time, time.Kind));
    }

    [Fact]
    public async Task Player_events_are_bounded_in_size_and_kept_for_two_weeks()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        async Task<List<(string, string, string)>> Stored()
        {
            // Expired events go in the sweep, so it has to run before the rows are counted.
            await server.Get<Housekeeping>().Sweep();
            return await server.Get<Database>()
                .Read(sql => sql.Query<(string, string, string)>("SELECT PlayerId, Name, Body FROM PlayerEvents"));
        }

        await ann.Call(Operations.WritePlayerEvent, new("ShowAlertModal", new() { ["buttons"] = new[] { "OK" } }));
        // The refused event must leave no row; the exact list expected below would show it.
        await ann.Call(Operations.WritePlayerEvent, new("Error", new() { ["text"] = new string('x', 40_000) }))
            .Fails(ErrorCode.BodyTooLarge);

        // After 13 days the event is still there; one more day makes exactly 14, and the sweep
        // then deletes it.
        server.Clock.Advance(TimeSpan.FromDays(13));
        Assert.Equal([(ann.PlayerId!, "ShowAlertModal", """{"buttons":["OK"]}""")], await Stored());
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(await Stored());
    }

    [Theory]
    [InlineData(RemovalRecords.UserDataKey)]
    [InlineData(RemovalRecords.SeatsKey)]
    public async Task Removal_records_that_devices_write_whole_at_once_are_merged_on_every_instance(string key)
    {
        await using var server = await TestServer.Start();
        // Writes are split between two instances, so a merge guarded only within one of them would
        // lose records.
        await using var sibling = await server.StartSibling();
        var ann = await server.Register("Ann");
        var day = new DateTime(2027, 3, 10, 0, 0, 0, DateTimeKind.Utc);
        Task Write(BackendClient device, string records) =>
            device.Call(Operations.UpdateUserData, new(new() { [key] = records }));
        // Game n is stamped n minutes into the day, so a higher number is a later time.
        string Records(IEnumerable<int> games) =>
            ProtocolJson.Write(games.ToDictionary(game => $"GAME-{game}.json", game => day.AddMinutes(game)));
        async Task<Dictionary<string, DateTime>> Stored() =>
            ProtocolJson.Read<Dictionary<string, DateTime>>((await UserData(ann))[key])!;

        // Each device writes what it read before any of them wrote, and adds one record of its own.
        await Write(ann, Records([0]));
        // Even games go through one instance and odd ones through the other, all at once. If the
        // last write won, two records would remain; merged, there are 17, games 0 to 16.
        await Task.WhenAll(Enumerable.Range(1, 16).Select(
            game => Write((game % 2 == 0 ? server : sibling).Connect(ann), Records([0, game]))));
        Assert.Equal(Enumerable.Range(0, 17).Select(game => $"GAME-{game}.json").Order(), (await Stored()).Keys.Order());

        // A name keeps its later time; what cannot be read costs none of the others.
        await Write(ann, """{"GAME-1.json":"2027-03-09T00:00:00Z","GAME-2.json":"2027-03-11T02:00:00+02:00","GAME-3.json":7}""");
        // The text ends inside the object, so nothing in it is taken over: the count stays 17 and
        // the foreign name is not among the records.
        await Write(ann, """{"../userProfile.json":"2027-03-11T00:00:00Z", "GAME-4.json": """);
        await Write(sibling.Connect(ann), "[]");
        var stored = await Stored();
        // GAME-1 was sent with a time on 9 March, earlier than its own, and keeps 00:01 on the
        // 10th. GAME-2 was sent 02:00+02:00 on the 11th, which is midnight UTC and later, so it
        // moves to day + 1. GAME-3 was sent a number instead of a time and keeps its 3 minutes.
        Assert.Equal(
            (17, day.AddMinutes(1), day.AddDays(1), day.AddMinutes(3)),
            (stored.Count, stored["GAME-1.json"], stored["GAME-2.json"], stored["GAME-3.json"]));

        // Only the newest are kept, and removing the key still removes them all.
        var newest = Enumerable.Range(2000, RemovalRecords.Kept).ToList();
        // These times are all later than the 17 stored ones, and there are as many of them as may
        // be kept, so the older records must all drop out.
        await Write(ann, Records(newest));
        Assert.Equal(newest.Select(game => $"GAME-{game}.json").Order(), (await Stored()).Keys.Order());
        // Merging applies to writes only; removing the key is not turned into a merge with what is
        // stored.
        await ann.Call(Operations.UpdateUserData, new(KeysToRemove: [key]));
        Assert.Empty(await UserData(ann));
    }

    [Fact]
    public async Task Too_many_seats_lose_those_of_games_never_deleted_first_as_on_the_device()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var day = new DateTime(2027, 3, 10, 0, 0, 0, DateTimeKind.Utc);
        string Times(IEnumerable<int> games) =>
            ProtocolJson.Write(games.ToDictionary(game => $"GAME-{game}.json", game => day.AddMinutes(game)));

        // The game deleted and joined again has the oldest seat; the device keeps it, and so must the server, or a device
        // signing in afresh takes the deletion for the last word and removes the game.
        await ann.Call(Operations.UpdateUserData, new(new()
        {
            [RemovalRecords.UserDataKey] = Times([0]),
            [RemovalRecords.SeatsKey] = ProtocolJson.Write(new Dictionary<string, DateTime> { ["GAME-0.json"] = day.AddMinutes(1) }),
        }));
        // These seats run from minute 2 upwards and fill the limit alone. With GAME-0's seat at
        // minute 1 there is one too many, and dropping simply the oldest would drop GAME-0.
        await ann.Call(Operations.UpdateUserData, new(new()
        {
            [RemovalRecords.SeatsKey] = Times(Enumerable.Range(2, RemovalRecords.Kept)),
        }));

        var seats = ProtocolJson.Read<Dictionary<string, DateTime>>((await UserData(ann))[RemovalRecords.SeatsKey])!;
        // GAME-0 has a removal record and keeps its seat; GAME-2, the oldest seat without such a
        // record, goes instead.
        Assert.Equal((RemovalRecords.Kept, day.AddMinutes(1)), (seats.Count, seats.GetValueOrDefault("GAME-0.json")));
        Assert.DoesNotContain("GAME-2.json", seats.Keys);
    }

    [Fact]
    public async Task A_copy_that_outlives_its_last_deletion_stays_when_a_device_that_read_before_it_removes_it()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var day = new DateTime(2027, 3, 10, 0, 0, 0, DateTimeKind.Utc);
        string Copy(string name, bool isOnline, DateTime? savedAt)
        {
            // The copy's own save time is what gets weighed against the removal record, so each
            // case sets it; null stands for a copy without one.
            var match = CurrentLevelData.createDefault(MapIds.Classic, DateTimeOffset.UnixEpoch);
            (match.saveLocation, match.isOnline, match.savedAt) = (name, isOnline, savedAt);
            return LzString.CompressToBase64(match.ToJson());
        }

        // Joined again after its deletion; played on after it; deleted after its last save; and never deleted by a record,
        // as the versions before delete.
        await ann.Call(Operations.UpdateUserData, new(new()
        {
            [RemovalRecords.UserDataKey] = ProtocolJson.Write(new Dictionary<string, DateTime>
            {
                ["GAME-1.json"] = day,
                ["GAME-2.json"] = day,
                ["GAME-3.json"] = day,
            }),
            [RemovalRecords.SeatsKey] = ProtocolJson.Write(new Dictionary<string, DateTime> { ["GAME-1.json"] = day.AddMinutes(1) }),
            ["GAME-1.json"] = Copy("GAME-1.json", isOnline: true, day.AddMinutes(-5)),
            ["GAME-2.json"] = Copy("GAME-2.json", isOnline: false, day.AddMinutes(2)),
            ["GAME-3.json"] = Copy("GAME-3.json", isOnline: false, day.AddMinutes(-1)),
            ["GAME-4.json"] = Copy("GAME-4.json", isOnline: false, null),
        }));
        // GAME-1 was saved 5 minutes before its deletion but has a seat 1 minute after it, so it
        // stays. GAME-2 was saved 2 minutes after and stays too. GAME-3, saved 1 minute before and
        // without a seat, goes, and so does GAME-4, which has no record to outlive.
        await ann.Call(Operations.UpdateUserData, new(KeysToRemove: ["GAME-1.json", "GAME-2.json", "GAME-3.json", "GAME-4.json"]));

        // The two record keys are user data as well, so the filter leaves only the copies.
        Assert.Equal(["GAME-1.json", "GAME-2.json"], (await UserData(ann)).Keys.Where(key => key.StartsWith("GAME", StringComparison.Ordinal)).Order());
    }

    private static async Task<Dictionary<string, string>> UserData(BackendClient client) =>
        (await client.Call(Operations.GetUserData, new())).Data.ToDictionary(entry => entry.Key, entry => entry.Value.Value);
}
