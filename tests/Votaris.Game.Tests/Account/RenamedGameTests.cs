using Votaris.Protocol;
using Votaris.Server.Storage;
using Votaris.Server.Tests.Storage;

namespace Votaris.Game.Tests.Account;

/// <summary>
/// A server started on what the version before left, where two games shared a save name and the later was renamed, with
/// devices of a player seated in both that hold the copies as that version's client left them.
/// </summary>
public sealed class RenamedGameTests : IDisposable
{
    private readonly GameServer server = new(fill: VersionBefore.Fill);

    public void Dispose() => server.Dispose();

    [Fact]
    public void Each_device_moves_the_renamed_game_to_its_new_name_and_keeps_the_game_that_kept_the_old_one()
    {
        var ids = server.Run(host => host.Get<Database>().Read(sql =>
            sql.Query<string>("SELECT GameId FROM Games ORDER BY CreatedAt")));
        var (phone, laptop, tablet) = (server.Device("Ann"), server.Device("Ann"), server.Device("Ann"));
        var desk = server.Device("Ann");
        var (kept, renamed) = (Record(phone, ids[0]), Record(phone, ids[1]));
        string newName = renamed.saveLocation;
        Assert.NotEqual(VersionBefore.SharedName, newName);

        // Ann's join of Bob's game saved it over her own, under the name both had, here and in the cloud. The tablet has
        // not been used since, and still holds her own game under that name.
        foreach (var device in new[] { phone, laptop, desk })
            Plant(device, renamed);
        phone.SetUserData(VersionBefore.SharedName, LzString.CompressToBase64(AsSavedBefore(renamed).ToJson()));
        Plant(tablet, kept);

        // The phone refreshes its list of ongoing games, the laptop opens the game, the others sign in.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Result<GameData>((done, error) => phone.DataSync.QueryGameInfo(ids[1], done, error, () => error("gone")));
        phone.FinishCalls();
        Assert.Equal<(string?, string)>([(ids[1], newName)], Held(phone));
        Assert.Equal<(string?, string)>([(ids[1], newName)], InCloud(phone));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        laptop.Result<GameData>((done, error) => laptop.DataSync.LoadSharedGroup(ids[1], done, error));
        laptop.FinishCalls();
        Assert.Equal<(string?, string)>([(ids[1], newName)], Held(laptop));

        // A device that only signs in learns the new name from the cloud, and sends back no copy under the old one.
        desk.Sync();
        Assert.Equal<(string?, string)>([(ids[1], newName)], Held(desk));
        Assert.Equal<(string?, string)>([(ids[1], newName)], InCloud(desk));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        tablet.Sync();
        phone.Sync();
        laptop.Sync();
        (string?, string)[] both = [(ids[0], VersionBefore.SharedName), (ids[1], newName)];
        Assert.Equal(both, InCloud(phone));
        foreach (var device in new[] { phone, laptop, tablet })
        {
            Assert.Equal(both, Held(device));

            // Each game opens from its device's copy, and saves under its own name, which no other game blocks.
            foreach (string id in ids[..2])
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

    [Fact]
    public void Deleting_the_renamed_game_from_its_copy_under_the_old_name_keeps_the_game_that_kept_that_name()
    {
        var ids = server.Run(host => host.Get<Database>().Read(sql =>
            sql.Query<string>("SELECT GameId FROM Games ORDER BY CreatedAt")));
        var (phone, tablet) = (server.Device("Ann"), server.Device("Ann"));
        var (kept, renamed) = (Record(phone, ids[0]), Record(phone, ids[1]));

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
        (string?, string)[] own = [(ids[0], VersionBefore.SharedName)];
        Assert.Equal(own, InCloud(tablet));
        foreach (var device in new[] { phone, tablet, server.Device("Ann") })
            Assert.Equal(own, Held(device));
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
