using Votaris.Game.Online;
using Votaris.Protocol;
using Votaris.Server.Storage;
using Votaris.Server.Tests.Storage;

namespace Votaris.Game.Tests.Account;

/// <summary>
/// A server started on what the version before left, where games shared a save name and the later were renamed, with devices
/// of a player seated in them that hold the copies as that version's client left them: the storage of the version before
/// (<see cref="VersionBefore"/>), and that of the last release, which had served on it (<see cref="LastRelease"/>).
/// </summary>
public sealed class RenamedGameTests : IDisposable
{
    private const string VersionBeforesStorage = "the version before's", LastReleasesStorage = "the last release's";

    private GameServer server = null!;

    public static TheoryData<string> Storages => [VersionBeforesStorage, LastReleasesStorage];

    public void Dispose() => server?.Dispose();

    [Theory]
    [MemberData(nameof(Storages))]
    public void Each_device_moves_the_renamed_game_to_its_new_name_and_keeps_the_game_that_kept_the_old_one(string storage)
    {
        var ids = Start(storage);
        var (phone, laptop, tablet) = (server.Device("Ann"), server.Device("Ann"), server.Device("Ann"));
        var desk = server.Device("Ann");
        var (kept, renamed) = (Record(phone, ids.Kept), Record(phone, ids.Renamed));
        string newName = renamed.saveLocation;
        Assert.NotEqual(VersionBefore.SharedName, newName);

        // Ann's join of Bob's game saved it over her own, under the name both had, here and in the cloud. The tablet has
        // not been used since, and still holds her own game under that name.
        foreach (var device in new[] { phone, laptop, desk })
            Plant(device, renamed);
        server.StoreAsTheVersionBefore(
            phone.PlayerId, VersionBefore.SharedName, LzString.CompressToBase64(AsSavedBefore(renamed).ToJson()));
        Plant(tablet, kept);

        // The phone refreshes its list of ongoing games, the laptop opens the game, the others sign in.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Result<GameData>((done, error) => phone.DataSync.QueryGameInfo(ids.Renamed, done, error, () => error("gone")));
        phone.FinishCalls();
        Assert.Equal<(string?, string)>([(ids.Renamed, newName)], Held(phone));
        Assert.Equal<(string?, string)>([(ids.Renamed, newName)], InCloud(phone));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        laptop.Result<GameData>((done, error) => laptop.DataSync.LoadSharedGroup(ids.Renamed, done, error));
        laptop.FinishCalls();
        Assert.Equal<(string?, string)>([(ids.Renamed, newName)], Held(laptop));

        // A device that only signs in learns the new name from the cloud, and sends back no copy under the old one.
        desk.Sync();
        Assert.Equal<(string?, string)>([(ids.Renamed, newName)], Held(desk));
        Assert.Equal<(string?, string)>([(ids.Renamed, newName)], InCloud(desk));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        tablet.Sync();
        phone.Sync();
        laptop.Sync();
        (string?, string)[] both = [(ids.Kept, VersionBefore.SharedName), (ids.Renamed, newName)];
        Assert.Equal(both, InCloud(phone));
        foreach (var device in new[] { phone, laptop, tablet })
        {
            Assert.Equal(both, Held(device));

            // Each game opens from its device's copy, and saves under its own name, which no other game blocks.
            foreach (string id in new[] { ids.Kept, ids.Renamed })
            {
                var match = Record(device, id);
                Assert.Equal(id, device.Saves.LoadLevelData(device.Saves.PathOf(match.saveLocation))?.SharedGroupId);
                device.Saves.SaveLevelData(match);
                device.FinishCalls();
            }

            Assert.Equal(both, Held(device));
        }

        tablet.Sync();
        Assert.Equal(both, InCloud(tablet));
    }

    [Theory]
    [MemberData(nameof(Storages))]
    public void Deleting_the_renamed_game_from_its_copy_under_the_old_name_keeps_the_game_that_kept_that_name(string storage)
    {
        var ids = Start(storage);
        var (phone, tablet) = (server.Device("Ann"), server.Device("Ann"));
        var (kept, renamed) = (Record(phone, ids.Kept), Record(phone, ids.Renamed));

        // The tablet keeps Ann's own game in the cloud under the old name; the phone deletes Bob's game from its copy under
        // that name, before it has asked the server for news of it.
        Plant(tablet, kept);
        tablet.Sync();
        Plant(phone, renamed);
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Finish((done, error) => phone.Saves.DeleteOngoingGame(phone.Saves.getSavedGames(phone.PlayerId).Single(), done, error));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        tablet.Sync();
        phone.Sync();
        (string?, string)[] own = [(ids.Kept, VersionBefore.SharedName)];
        Assert.Equal(own, InCloud(tablet));
        foreach (var device in new[] { phone, tablet, server.Device("Ann") })
            Assert.Equal(own, Held(device));
    }

    [Theory]
    [MemberData(nameof(Storages))]
    public void Deleting_a_game_that_the_server_removed_from_its_copy_under_the_other_games_name_deletes_it_alone(string storage)
    {
        var ids = Start(storage);
        var (phone, tablet) = (server.Device("Ann"), server.Device("Ann"));
        var (kept, renamed) = (Record(phone, ids.Kept), Record(phone, ids.Renamed));

        // The tablet keeps Ann's own game in the cloud under the old name; the phone still holds Bob's game there, and the
        // server has removed Bob's game since.
        Plant(tablet, kept);
        tablet.Sync();
        Plant(phone, renamed);
        server.Run(host => host.Get<Database>().Write("test", tx =>
            tx.Execute("DELETE FROM Games WHERE GameId = @gameId", new { gameId = ids.Renamed })));

        // The phone deletes it, and is told nothing of another device: Bob's game is gone, and Ann's own was never asked for.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Finish((done, error) => phone.Saves.DeleteOngoingGame(phone.Saves.getSavedGames(phone.PlayerId).Single(), done, error));
        Assert.Empty(Held(phone));
        Assert.Null(phone.Saves.GetRemovedMatches(phone.PlayerId).TimeOf(VersionBefore.SharedName));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Sync();
        tablet.Sync();
        (string?, string)[] own = [(ids.Kept, VersionBefore.SharedName)];
        Assert.Equal(own, InCloud(phone));
        foreach (var device in new[] { phone, tablet, server.Device("Ann") })
            Assert.Equal(own, Held(device));
    }

    [Fact]
    public void A_removal_that_a_device_recorded_under_the_name_of_a_game_it_is_seated_in_is_forgotten_and_the_game_comes_back()
    {
        var ids = Start(VersionBeforesStorage);
        var (phone, tablet) = (server.Device("Ann"), server.Device("Ann"));
        Plant(tablet, Record(tablet, ids.Kept));
        tablet.Sync();

        // The phone recorded a removal under the name of Ann's own game, as a deletion of Bob's removed game did there.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        var removed = phone.Saves.GetRemovedMatches(phone.PlayerId);
        removed.Record(VersionBefore.SharedName, phone.DataSync.ServerUtcNow);
        phone.Saves.SaveRemovedMatches(phone.PlayerId, removed);

        phone.Sync();
        Assert.Null(phone.Saves.GetRemovedMatches(phone.PlayerId).TimeOf(VersionBefore.SharedName));
        phone.Sync();
        (string?, string)[] own = [(ids.Kept, VersionBefore.SharedName)];
        Assert.Equal(own, InCloud(phone));
        Assert.Equal(own, Held(phone));
    }

    [Theory]
    [MemberData(nameof(Storages))]
    public void A_device_of_the_version_before_that_deletes_the_renamed_game_under_the_old_name_takes_nothing_of_the_other(string storage)
    {
        var (ids, phone, tablet) = SeatedOnBothSides(storage);
        var renamed = Record(phone, ids.Renamed);

        // The device of the version before still holds Bob's game under the old name, and deletes it from there.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        DeleteAsTheVersionBefore(server.Device("Ann"), AsSavedBefore(renamed));
        Assert.False(phone.ReadRecord(ids.Renamed).IsPlayerInPlay(phone.PlayerId));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        tablet.Sync();
        phone.Sync();
        (string?, string)[] kept = [(ids.Kept, VersionBefore.SharedName)];
        Assert.Equal(kept, InCloud(phone));
        Assert.Equal(kept, RestoredByTheVersionBefore(phone));
        foreach (var device in new[] { phone, tablet, server.Device("Ann") })
            Assert.Equal(kept, Held(device));
    }

    [Theory]
    [MemberData(nameof(Storages))]
    public void A_turn_that_a_device_of_the_version_before_saves_under_the_old_name_goes_to_the_renamed_game(string storage)
    {
        var (ids, phone, tablet) = SeatedOnBothSides(storage);
        var renamed = Record(phone, ids.Renamed);

        // The device of the version before plays Bob's game from its copy under the old name, and saves each turn there.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        var turn = AsSavedBefore(renamed);
        SaveAsTheVersionBefore(server.Device("Ann"), turn);

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        tablet.Sync();
        phone.Sync();
        (string?, string)[] both = [(ids.Kept, VersionBefore.SharedName), (ids.Renamed, renamed.saveLocation)];
        Assert.Equal(both, InCloud(phone));
        Assert.Equal(both, RestoredByTheVersionBefore(phone));
        foreach (var device in new[] { phone, tablet, server.Device("Ann") })
        {
            Assert.Equal(both, Held(device));
            Assert.Equal(turn.savedAt, device.Saves.LoadLevelData(device.Saves.PathOf(renamed.saveLocation))!.savedAt);
        }
    }

    [Theory]
    [MemberData(nameof(Storages))]
    public void A_later_copy_that_the_version_before_left_in_the_cloud_under_the_other_games_name_costs_neither_game(string storage)
    {
        var ids = Start(storage);
        var phone = server.Device("Ann");
        var (kept, renamed) = (Record(phone, ids.Kept), Record(phone, ids.Renamed));

        // The phone holds each game under its own name. A device of the version before played a later turn of Bob's game
        // from its copy under the old name, and that copy took the place of Ann's own game in the cloud.
        Plant(phone, kept);
        renamed.savedAt = server.Clock.GetUtcNow().UtcDateTime;
        phone.Saves.saveRawImpl(phone.Saves.PathOf(renamed.saveLocation), renamed.ToJson());
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        var later = AsSavedBefore(renamed);
        later.savedAt = server.Clock.GetUtcNow().UtcDateTime;
        server.StoreAsTheVersionBefore(phone.PlayerId, VersionBefore.SharedName, LzString.CompressToBase64(later.ToJson()));

        phone.Sync();
        (string?, string)[] both = [(ids.Kept, VersionBefore.SharedName), (ids.Renamed, renamed.saveLocation)];
        Assert.Equal(both, Held(phone));
        Assert.Equal(both, InCloud(phone));
        Assert.Equal(both, Held(server.Device("Ann")));
    }

    [Fact]
    public void A_copy_that_the_cloud_stores_under_its_games_own_name_goes_there_on_the_device_too()
    {
        var ids = Start(VersionBeforesStorage);
        var phone = server.Device("Ann");
        var renamed = Record(phone, ids.Renamed);

        // The phone has not asked for news of Bob's game since the server renamed it, and holds it under the name that Ann's
        // own game keeps; its first merge sends the copy there.
        Plant(phone, renamed);
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Sync();
        (string?, string)[] moved = [(ids.Renamed, renamed.saveLocation)];
        Assert.Equal(moved, InCloud(phone));
        Assert.Equal(moved, Held(phone));

        // A turn that it saves then goes under the game's own name, and the next merge keeps both where they are.
        var match = Record(phone, ids.Renamed);
        phone.Saves.SaveLevelData(match);
        phone.FinishCalls();
        phone.Sync();
        Assert.Equal(moved, InCloud(phone));
        Assert.Equal(moved, Held(phone));
    }

    [Fact]
    public void A_deletion_that_cannot_learn_the_games_name_gives_up_no_seat_and_a_deletion_that_can_keeps_the_other_game()
    {
        var ids = Start(VersionBeforesStorage);
        var (phone, tablet) = (server.Device("Ann"), server.Device("Ann"));
        var (kept, renamed) = (Record(phone, ids.Kept), Record(phone, ids.Renamed));
        Plant(tablet, kept);
        tablet.Sync();
        Plant(phone, renamed);

        // The phone deletes Bob's game from its copy under the old name, and the question for the game's name is lost on the
        // way, though the server can be reached: the deletion is not done, and not told as kept for a later turn.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        bool isLost = false;
        phone.Network.Drops = call => call.Name == FunctionNames.QueryGameInfo && !isLost && (isLost = true);
        var copy = phone.Saves.getSavedGames(phone.PlayerId).Single();
        string refusal = phone.Failure((done, error) => phone.Saves.DeleteOngoingGame(copy, done, error));
        Assert.NotEqual(DataSync.KeptElsewhere, refusal);
        Assert.True(phone.ReadRecord(ids.Renamed).IsPlayerInPlay(phone.PlayerId));

        // Asked again, it is done, and the game that keeps the old name stays on every device.
        phone.Finish((done, error) => phone.Saves.DeleteOngoingGame(phone.Saves.getSavedGames(phone.PlayerId).Single(), done, error));
        Assert.False(phone.ReadRecord(ids.Renamed).IsPlayerInPlay(phone.PlayerId));
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Sync();
        tablet.Sync();
        (string?, string)[] own = [(ids.Kept, VersionBefore.SharedName)];
        Assert.Equal(own, InCloud(phone));
        foreach (var device in new[] { phone, tablet, server.Device("Ann") })
            Assert.Equal(own, Held(device));
    }

    /// <summary>
    /// Ann's devices of this version, of which the tablet keeps her own game in the cloud under the name that both games had,
    /// and the phone has moved Bob's game to its new name.
    /// </summary>
    private ((string Kept, string Renamed) Ids, GameDriver Phone, GameDriver Tablet) SeatedOnBothSides(string storage)
    {
        var ids = Start(storage);
        var (phone, tablet) = (server.Device("Ann"), server.Device("Ann"));
        var (kept, renamed) = (Record(tablet, ids.Kept), Record(phone, ids.Renamed));
        Plant(tablet, kept);
        tablet.Sync();
        Plant(phone, renamed);
        Record(phone, ids.Renamed);
        phone.FinishCalls();
        phone.Sync();
        Assert.Equal<(string?, string)>(
            [(ids.Kept, VersionBefore.SharedName), (ids.Renamed, renamed.saveLocation)], InCloud(phone));
        return (ids, phone, tablet);
    }

    // A device of the version before knows nothing of the rename. These are the calls that it makes, as it makes them.

    /// <summary>A turn saved: the match stamped by its reckoning of the server's clock, and the profile, in one request.</summary>
    private static void SaveAsTheVersionBefore(GameDriver device, CurrentLevelData copy)
    {
        copy.savedAt = device.DataSync.ServerUtcNow;
        var profile = device.Saves.ReadProfile(device.Main.Profile.ToJson(), device.PlayerId)!;
        profile.timestamp = device.DataSync.ServerUtcNow;
        device.Call(Operations.UpdateUserData, new(new()
        {
            [copy.saveLocation] = LzString.CompressToBase64(copy.ToJson()),
            [DataSync.USER_DATA_KEY] = profile.ToJson(),
        }, Permission: UserDataPermission.Private));
    }

    /// <summary>
    /// An online game deleted: the seat given up, then the removal recorded under the name of the device's copy, with the
    /// records that the cloud holds, and that copy removed, in one request.
    /// </summary>
    private static void DeleteAsTheVersionBefore(GameDriver device, CurrentLevelData copy)
    {
        device.Call(Operations.ExecuteCloudScript, new(
            FunctionNames.DeleteGame, new DeleteGameArguments(copy.SharedGroupId!, device.PlayerId)));
        var held = device.Call(Operations.GetUserData, new([RemovalRecords.UserDataKey])).Data;
        var removed = RecordsIn(held).Where(record => record.Key != copy.saveLocation)
            .Append(KeyValuePair.Create(copy.saveLocation, device.DataSync.ServerUtcNow));
        device.Call(Operations.UpdateUserData, new(
            new() { [RemovalRecords.UserDataKey] = RemovalRecords.Write(removed) }, KeysToRemove: [copy.saveLocation]));
    }

    /// <summary>
    /// What the first sign-in of a device of the version before writes to the device: each copy that the cloud holds under
    /// its own name, unless a removal record names it, which for an online game that version takes as its deletion.
    /// </summary>
    private static (string?, string)[] RestoredByTheVersionBefore(GameDriver device)
    {
        var data = device.UserData();
        var removed = RecordsIn(data).Select(record => record.Key).ToHashSet();
        return
        [
            .. data.Where(entry => entry.Key.StartsWith("GAME-", StringComparison.Ordinal) && !removed.Contains(entry.Key))
                .Select(entry => (entry.Key, Copy: CurrentLevelData.FromJson(LzString.DecompressFromBase64(entry.Value.Value))))
                .Where(held => held.Copy.saveLocation == held.Key)
                .Select(held => (held.Copy.SharedGroupId, held.Key))
                .OrderBy(held => held.Key, StringComparer.Ordinal),
        ];
    }

    private static List<KeyValuePair<string, DateTime>> RecordsIn(IReadOnlyDictionary<string, UserDataRecord> data) =>
        RemovalRecords.Read(data.GetValueOrDefault(RemovalRecords.UserDataKey)?.Value, "removal records", out _);

    /// <summary>
    /// Starts the server on the storage, and tells of the games that shared a save name the one that kept it, Ann's own, and
    /// the renamed game of Bob's that her device of that release held under it: the last release's server named his game of
    /// 11:02 so itself, where the version before's game of 10:01 had the name of its creator's device alone.
    /// </summary>
    private (string Kept, string Renamed) Start(string storage)
    {
        server = new(fill: storage == LastReleasesStorage ? LastRelease.Fill : VersionBefore.Fill);
        var ids = server.Run(host => host.Get<Database>().Read(sql =>
            sql.Query<string>("SELECT GameId FROM Games ORDER BY CreatedAt")));
        return (ids[0], ids[storage == LastReleasesStorage ? 5 : 1]);
    }

    private static CurrentLevelData Record(GameDriver device, string id) =>
        device.Result<GameData>((done, error) => device.DataSync.LoadSharedGroup(id, done, error)).LevelData;

    /// <summary>The copy that the version before saved of the game under the name that the two games shared, unstamped.</summary>
    private static CurrentLevelData AsSavedBefore(CurrentLevelData record)
    {
        var copy = CurrentLevelData.FromJson(record.ToJson());
        (copy.saveLocation, copy.savedAt) = (VersionBefore.SharedName, null);
        return copy;
    }

    private static void Plant(GameDriver device, CurrentLevelData record) =>
        device.Saves.saveRawImpl(device.Saves.PathOf(VersionBefore.SharedName), AsSavedBefore(record).ToJson());

    private static (string?, string)[] Held(GameDriver device) =>
    [
        .. device.Saves.getSavedGames(device.PlayerId).Select(match => (match.SharedGroupId, match.saveLocation))
            .OrderBy(held => held.saveLocation, StringComparer.Ordinal),
    ];

    private static (string?, string)[] InCloud(GameDriver device) =>
    [
        .. device.UserData().Where(entry => entry.Key.StartsWith("GAME-", StringComparison.Ordinal))
            .Select(entry => (CurrentLevelData.FromJson(LzString.DecompressFromBase64(entry.Value.Value)).SharedGroupId, entry.Key))
            .OrderBy(held => held.Key, StringComparer.Ordinal),
    ];
}
