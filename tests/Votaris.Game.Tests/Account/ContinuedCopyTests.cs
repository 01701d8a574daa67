using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

/// <summary>
/// Devices of one account whose clocks moved, copies stamped far ahead, and files of the versions before: a turn never loses
/// to the copy it continues, a deletion removes the copy it saw, and the order of copies comes from what they continue and
/// when they were written, never from a profile.
/// </summary>
public sealed class ContinuedCopyTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly GameServer server = new();
    private readonly GameDriver phone;

    public ContinuedCopyTests() => phone = server.Player("Ann", GameServer.Bare);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void A_turn_played_offline_after_the_devices_clock_moved_is_kept(int hoursOffWhenLearnt, int hoursOffNow)
    {
        var match = phone.Save("first");

        // The laptop learns the server's clock while its own is off by one amount, which is then set to another.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        var laptop = server.Device("Ann", Hour * hoursOffWhenLearnt).Restart(
            options => options with { ClockError = Hour * hoursOffNow }).Offline();
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        phone.User.StoreLastSelectedCharacter("chosen on the phone");
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        laptop.Play(laptop.Saves.getSavedGames(laptop.PlayerId).Single(), "played on the laptop");

        // A clock set right since is its own again, and orders what continues nothing; one set wrong since cannot be told
        // from a right one.
        laptop.User.StoreLastSelectedCharacter("chosen later on the laptop");
        if (hoursOffNow == 0)
            Assert.True(laptop.Main.Profile.timestamp > phone.Main.Profile.timestamp);

        laptop.Network.IsDown = false;
        laptop.LogInAgain();
        laptop.Sync();
        phone.Sync();

        Assert.Equal(["played on the laptop"], phone.InCloud());
        foreach (var device in new[] { phone, laptop, server.Device("Ann") })
            Assert.Equal(["played on the laptop"], device.OnDevice());

        Assert.Equal(match.saveLocation, phone.Saves.getSavedGames(phone.PlayerId).Single().saveLocation);
    }

    [Fact]
    public void A_save_of_a_match_without_a_stamp_comes_after_the_copy_that_it_replaces()
    {
        var match = phone.Save("first");
        var ahead = CurrentLevelData.FromJson(match.ToJson());
        (ahead.savedAt, ahead.Players[1].player.playerId) = (server.Clock.GetUtcNow().UtcDateTime + Hour, "played ahead");
        phone.Call(Operations.UpdateUserData, new(new() { [match.saveLocation] = LzString.CompressToBase64(ahead.ToJson()) }));
        phone.Sync();

        // A server's record of an online game has no stamp, and is saved over the device's copy as this one is.
        var record = CurrentLevelData.FromJson(match.ToJson());
        (record.savedAt, record.Players[1].player.playerId) = (null, "as the server has it");
        phone.Saves.SaveLevelData(record);
        phone.FinishCalls();

        Assert.True(record.savedAt > ahead.savedAt);
        Assert.Equal(["as the server has it"], phone.InCloud());
        Assert.Equal(["as the server has it"], server.Device("Ann").OnDevice());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deletion_removes_a_copy_stamped_an_hour_ahead_everywhere(bool isOfTheVersionBefore)
    {
        var match = phone.Save("first");
        List<GameDriver> devices = [phone];
        if (isOfTheVersionBefore)
        {
            // That version, started offline, stamps by its own clock, which is an hour fast here.
            var ahead = CurrentLevelData.FromJson(match.ToJson());
            (ahead.savedAt, ahead.Players[1].player.playerId) = (server.Clock.GetUtcNow().UtcDateTime + Hour, "played ahead");
            phone.Call(Operations.UpdateUserData, new(new() { [match.saveLocation] = LzString.CompressToBase64(ahead.ToJson()) }));
        }
        else
        {
            // The laptop learnt the clock while its own was right, and it has gone an hour fast since.
            var laptop = server.Device("Ann").Restart(options => options with { ClockError = Hour }).Offline();
            laptop.Play(laptop.Saves.getSavedGames(laptop.PlayerId).Single(), "played ahead");
            laptop.Network.IsDown = false;
            laptop.LogInAgain();
            laptop.Sync();
            devices.Add(laptop);
        }

        server.Clock.Advance(TimeSpan.FromMinutes(10));
        phone.Sync();
        var seen = phone.Saves.getSavedGames(phone.PlayerId).Single();
        Assert.Equal("played ahead", seen.Players[1].Id);
        phone.Finish((done, error) => phone.Saves.DeleteOngoingGame(seen, done, error));

        Assert.Empty(phone.InCloud());
        foreach (var device in devices.Append(server.Device("Ann")))
        {
            device.Sync();
            Assert.Empty(device.OnDevice());
        }

        Assert.Empty(phone.InCloud());
    }

    [Fact]
    public void A_deletion_that_the_cloud_keeps_for_a_later_turn_is_told_and_the_match_stays()
    {
        var match = phone.Save("first");

        // The laptop's clock went an hour fast after it learnt the server's, and it plays on before the phone deletes.
        var laptop = server.Device("Ann").Restart(options => options with { ClockError = Hour }).Offline();
        laptop.Play(laptop.Saves.getSavedGames(laptop.PlayerId).Single(), "played ahead");
        laptop.Network.IsDown = false;
        laptop.LogInAgain();
        laptop.Sync();

        server.Clock.Advance(TimeSpan.FromMinutes(10));
        string refusal = phone.Failure((done, error) => phone.Saves.DeleteOngoingGame(match, done, error));

        Assert.Equal(DataSync.KeptElsewhere, refusal);
        Assert.Equal(["first"], phone.OnDevice());
        phone.Sync();
        Assert.Equal(["played ahead"], phone.OnDevice());
        Assert.Equal(["played ahead"], phone.InCloud());
    }

    [Fact]
    public void A_stale_file_of_the_version_before_never_replaces_a_later_turn_whatever_the_profiles()
    {
        var match = phone.Save("first");
        var tablet = server.Device("Ann");

        // The tablet's file was written by the version before, which stamped no save.
        string path = tablet.Saves.PathOf(match.saveLocation);
        var stale = CurrentLevelData.FromJson(match.ToJson());
        (stale.savedAt, stale.Players[1].player.playerId) = (null, "stale on the tablet");
        tablet.Saves.saveRawImpl(path, stale.ToJson());
        File.SetLastWriteTimeUtc(path, tablet.Stage.Clock.GetUtcNow().UtcDateTime);

        server.Clock.Advance(TimeSpan.FromMinutes(10));
        phone.Play(match, "later on the phone");

        // Another match played offline makes the tablet's profile the newer one.
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        tablet.Network.IsDown = true;
        tablet.Save("other on the tablet");
        tablet.Network.IsDown = false;
        tablet.Sync();
        phone.Sync();

        Assert.Equal(["later on the phone", "other on the tablet"], phone.InCloud());
        foreach (var device in new[] { phone, tablet, server.Device("Ann") })
            Assert.Equal(["later on the phone", "other on the tablet"], device.OnDevice());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_later_turn_that_the_version_before_sent_unstamped_wins_over_an_earlier_stamped_copy_whatever_the_profiles(
        int profileDaysOff)
    {
        var match = phone.Save("first");
        var laptop = server.Device("Ann");

        // That version stamps no save, and writes the copy with its profile, stamped by its clock, here a day off.
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        var later = CurrentLevelData.FromJson(match.ToJson());
        (later.savedAt, later.Players[1].player.playerId) = (null, "later on the version before");
        var profile = phone.Saves.ReadProfile(phone.Main.Profile.ToJson(), phone.PlayerId)!;
        profile.timestamp = server.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromDays(profileDaysOff);
        phone.Call(Operations.UpdateUserData, new(new()
        {
            [match.saveLocation] = LzString.CompressToBase64(later.ToJson()),
            [DataSync.USER_DATA_KEY] = profile.ToJson(),
        }));

        phone.Sync();
        laptop.Sync();

        Assert.Equal(["later on the version before"], phone.InCloud());
        Assert.Equal(["later on the version before"], phone.OnDevice());
        Assert.Equal(["later on the version before"], laptop.OnDevice());
    }
}
