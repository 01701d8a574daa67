using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

/// <summary>
/// Devices of one account that disagree on the order of events: a game joined again after it was deleted, and a device whose
/// clock is wrong while the server is out of reach.
/// </summary>
public sealed class SavedMatchOrderTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver ann;

    public SavedMatchOrderTests() => ann = server.Player("Ann", GameServer.Bare);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_game_joined_again_after_its_deletion_stays_on_every_device_of_the_seated_player()
    {
        var bob = server.Player("Bob", GameServer.Bare);
        string gameId = bob.HostGame(invitees: 2).SharedGroupId!;
        var laptop = server.Device("Ann");
        ann.JoinGame(gameId);
        laptop.Sync();
        Assert.Equal(1, laptop.User.SavedGamesCount);

        // Before the game starts, giving up the seat frees it; the same code then seats her again, under the same save name.
        var joined = ann.Saves.getSavedGames(ann.PlayerId).Single();
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(joined, done, error));
        laptop.Sync();
        Assert.Equal(0, laptop.User.SavedGamesCount);
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        ann.JoinGame(gameId);
        Assert.Equal(joined.saveLocation, ann.Saves.getSavedGames(ann.PlayerId).Single().saveLocation);

        // The other devices learn of the seat with the copy, before Ann's next sync.
        var fresh = server.Device("Ann");
        laptop.Sync();
        ann.Sync();
        foreach (var device in new[] { ann, laptop, fresh })
            Assert.Equal([gameId], device.Saves.getSavedGames(device.PlayerId).Select(match => match.SharedGroupId));
        Assert.Single(ann.UserData().Keys, key => key.StartsWith("GAME-", StringComparison.Ordinal));

        // Given up once more, it goes from every device again.
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(ann.Saves.getSavedGames(ann.PlayerId).Single(), done, error));
        laptop.Sync();
        fresh.Sync();
        Assert.Equal((0, 0, 0), (laptop.User.SavedGamesCount, fresh.User.SavedGamesCount, ann.InCloud().Length));
    }

    [Fact]
    public void A_game_that_a_device_of_the_version_before_joins_again_after_its_deletion_stays_on_the_other_devices()
    {
        var bob = server.Player("Bob", GameServer.Bare);
        string gameId = bob.HostGame(invitees: 2).SharedGroupId!;
        ann.JoinGame(gameId);
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(ann.Saves.getSavedGames(ann.PlayerId).Single(), done, error));

        // A device of the version before takes the seat again, and saves the game with the profile, telling of no seat.
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        var before = server.Device("Ann");
        var arguments = new JoinGameArguments(gameId, GameDriver.Seat(before.PlayerId, 8), "3.7.0");
        before.Call(Operations.ExecuteCloudScript, new(FunctionNames.JoinGame, ProtocolJson.Write(arguments)));
        var copy = before.ReadRecord(gameId).LevelData;
        copy.savedAt = before.DataSync.ServerUtcNow;
        before.Call(Operations.UpdateUserData, new(new()
        {
            [copy.saveLocation] = LzString.CompressToBase64(copy.ToJson()),
            [DataSync.USER_DATA_KEY] = before.Main.Profile.ToJson(),
        }, Permission: UserDataPermission.Private));

        ann.Sync();
        foreach (var device in new[] { ann, server.Device("Ann") })
            Assert.Equal([gameId], device.Saves.getSavedGames(device.PlayerId).Select(match => match.SharedGroupId));
        Assert.Single(ann.UserData().Keys, key => key.StartsWith("GAME-", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void A_device_whose_clock_is_wrong_keeps_the_real_order_when_it_starts_with_the_server_out_of_reach(int hoursOff)
    {
        var (_, deletedThenPlayed, playedHereLater, playedThereLater) =
            (ann.Save("deleted"), ann.Save("deleted, then played"), ann.Save("first"), ann.Save("first too"));

        // The laptop has reached the server, and so learnt how far its clock is off; now it starts without it.
        var laptop = server.Device("Ann", TimeSpan.FromHours(hoursOff)).Restart().Offline();
        var onLaptop = laptop.Saves.getSavedGames(laptop.PlayerId);
        Assert.Equal(4, onLaptop.Count);

        server.Clock.Advance(TimeSpan.FromMinutes(10));
        laptop.Finish((done, error) => laptop.Saves.DeleteOngoingGame(onLaptop[0], done, error));
        laptop.Finish((done, error) => laptop.Saves.DeleteOngoingGame(onLaptop[1], done, error));
        laptop.Play(onLaptop[2], "earlier on the laptop");
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        ann.Play(deletedThenPlayed, "played after the deletion");
        ann.Play(playedHereLater, "later on Ann");
        ann.Play(playedThereLater, "earlier on Ann");
        ann.User.StoreLastSelectedCharacter("chosen earlier on Ann");
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        laptop.Play(onLaptop[3], "later on the laptop");
        laptop.User.StoreLastSelectedCharacter("chosen later on the laptop");

        laptop.Network.IsDown = false;
        laptop.LogInAgain();
        laptop.Sync();
        ann.Sync();
        string[] expected = ["played after the deletion", "later on Ann", "later on the laptop"];
        Assert.Equal(expected, ann.InCloud());
        foreach (var device in new[] { ann, laptop, server.Device("Ann") })
        {
            Assert.Equal(expected, device.OnDevice());
            Assert.Equal("chosen later on the laptop", device.Main.Profile.LastPlayedCharacters!.Last());
        }
    }

    [Fact]
    public void A_deletion_removes_the_turn_it_saw_also_when_a_clock_a_second_ahead_stamped_that_turn()
    {
        // A clock is learnt to the second, so the phone, which learns it at the start of one, stamps 0.6 s ahead.
        var phone = DeviceLearningAt(0, TimeSpan.FromSeconds(0.6));
        var match = phone.Save("first");
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Play(match, "played on the phone");
        ann.Sync();
        var seen = ann.Saves.getSavedGames(ann.PlayerId).Single();
        Assert.Equal("played on the phone", seen.Players[1].Id);

        server.Clock.Advance(TimeSpan.FromSeconds(0.2));
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(seen, done, error));
        phone.Sync();
        ann.Sync();

        Assert.Empty(ann.InCloud());
        foreach (var device in new[] { ann, phone, server.Device("Ann") })
            Assert.Empty(device.OnDevice());
    }

    [Fact]
    public void A_turn_and_a_profile_changed_from_copies_that_a_clock_a_second_ahead_stamped_are_the_newer()
    {
        var phone = DeviceLearningAt(0, TimeSpan.FromSeconds(0.6));
        var match = phone.Save("first");
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Play(match, "played on the phone");
        ann.Sync();

        phone.User.StoreLastSelectedCharacter("chosen on the phone");
        phone.Sync();
        ann.Sync();

        server.Clock.Advance(TimeSpan.FromSeconds(0.2));
        ann.Play(ann.Saves.getSavedGames(ann.PlayerId).Single(), "played on from it");
        ann.User.StoreLastSelectedCharacter("chosen on from it");

        // The phone takes the profile that the turn sent before Ann's choice reaches the cloud with her next sync.
        phone.Sync();
        ann.Sync();
        phone.Sync();

        Assert.Equal(["played on from it"], ann.InCloud());
        foreach (var device in new[] { ann, phone, server.Device("Ann") })
        {
            Assert.Equal(["played on from it"], device.OnDevice());
            Assert.Equal("chosen on from it", device.Main.Profile.LastPlayedCharacters!.Last());
        }
    }

    [Fact]
    public void A_deletion_gives_up_the_seat_it_saw_also_when_its_reckoning_of_the_clock_is_behind_the_server()
    {
        var bob = server.Player("Bob", GameServer.Bare);
        string gameId = bob.HostGame(invitees: 2).SharedGroupId!;
        ann.JoinGame(gameId);
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(ann.Saves.getSavedGames(ann.PlayerId).Single(), done, error));

        // Learnt half a second into one, by a clock 0.6 s ahead, the laptop's reckoning is 0.4 s behind the server's.
        var laptop = DeviceLearningAt(0.5, TimeSpan.FromSeconds(0.6));
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        ann.JoinGame(gameId);
        laptop.Sync();
        var seen = laptop.Saves.getSavedGames(laptop.PlayerId).Single();

        server.Clock.Advance(TimeSpan.FromSeconds(0.2));
        laptop.Finish((done, error) => laptop.Saves.DeleteOngoingGame(seen, done, error));
        ann.Sync();

        Assert.Empty(ann.InCloud());
        foreach (var device in new[] { ann, laptop, server.Device("Ann") })
            Assert.Empty(device.Saves.getSavedGames(device.PlayerId));
    }

    /// <summary>A further device of Ann's, signed in at this fraction of a second of the server's clock.</summary>
    private GameDriver DeviceLearningAt(double fraction, TimeSpan clockError)
    {
        long second = TimeSpan.TicksPerSecond, into = server.Clock.GetUtcNow().Ticks % second;
        server.Clock.Advance(TimeSpan.FromTicks((((long)(fraction * second) - into) % second + second) % second));
        return server.Device("Ann", clockError);
    }
}
