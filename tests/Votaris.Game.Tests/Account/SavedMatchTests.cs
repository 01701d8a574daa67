/*
 * Plays out conflicts between devices signed in to one account, with the server as their only
 * link. A test usually gives the devices a common start, cuts one off through Network.IsDown or
 * lets it fall behind, changes matches on both sides, and syncs them in a chosen order. OnDevice
 * and InCloud then name the matches by the id of the second player, which is why the opponents'
 * names describe what happened to each copy. NewMatch and Play step the game first, so the order
 * of the calls is also the order in time, and moving a line can change which copy counts as newer.
 */
using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

/// <summary>Two or three devices of one account, and the server between them: no match is lost, none comes back.</summary>
public sealed class SavedMatchTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver ann;

    public SavedMatchTests() => ann = server.Player("Ann", GameServer.Bare);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_match_saved_offline_survives_a_later_save_on_another_device()
    {
        var laptop = server.Device("Ann");
        // The laptop saves and changes its profile after Ann's offline save, so the cloud's
        // profile is the newer when she returns. Her match must survive although her profile is
        // behind.
        ann.Network.IsDown = true;
        ann.Save("offline");
        laptop.User.StoreLastSelectedCharacter("chosen on the laptop");
        laptop.Save("later");
        ann.Network.IsDown = false;

        ann.Sync();
        Assert.Equal(["offline", "later"], ann.OnDevice());
        Assert.Equal(["offline", "later"], ann.InCloud());
        Assert.Equal("chosen on the laptop", ann.Main.Profile.LastPlayedCharacters!.Single());

        laptop.Sync();
        Assert.Equal(["offline", "later"], laptop.OnDevice());
    }

    [Fact]
    public void A_match_in_the_cloud_survives_a_device_that_played_offline_since()
    {
        // The laptop signs in before any match exists, and Ann never hears of its save until she
        // syncs. This is the reverse of the test above: here the device that comes back has the
        // newer changes.
        var laptop = server.Device("Ann");
        laptop.Save("on the laptop");
        ann.Network.IsDown = true;
        ann.Save("offline");
        ann.Network.IsDown = false;

        ann.Sync();
        Assert.Equal(["on the laptop", "offline"], ann.InCloud());
        Assert.Equal(["on the laptop", "offline"], ann.OnDevice());

        laptop.Sync();
        Assert.Equal(["on the laptop", "offline"], laptop.OnDevice());
    }

    [Fact]
    public void A_deleted_match_stays_deleted_when_another_device_syncs_signs_out_or_signs_in_afresh()
    {
        var deleted = ann.Save("deleted");
        ann.Save("kept");
        // Both devices sign in before the deletion, so each holds a copy of the match that it
        // could wrongly send back. The laptop then tries a sync, and the desk a sign-out and a new
        // sign-in.
        var (laptop, desk) = (server.Device("Ann"), server.Device("Ann"));
        Assert.Equal(["deleted", "kept"], desk.OnDevice());

        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(deleted, done, error));
        Assert.Equal(["kept"], ann.InCloud());

        // The laptop's profile, stamped when it restored the matches, is newer than the cloud's: it used to upload them.
        laptop.Network.Sent.Clear();
        laptop.Sync();
        Assert.Equal(["kept"], laptop.OnDevice());
        Assert.Equal(["kept"], laptop.InCloud());
        // The profile is the last key of the last batch, so the laptop did send its data, yet the
        // deleted match was not among it.
        Assert.Equal("userProfile", LastKeySent(laptop));

        // The desk has not synced since the deletion, so it signs out with the deleted match still
        // in its folder.
        desk.LogOut();
        Assert.Equal(["kept"], ann.InCloud());
        desk.LogIn("Ann");
        Assert.Equal(["kept"], desk.OnDevice());
        Assert.Equal(["kept"], server.Device("Ann").OnDevice());

        ann.Sync();
        Assert.Equal(["kept"], ann.OnDevice());
    }

    [Fact]
    public void A_match_deleted_offline_is_taken_out_of_the_cloud_and_off_the_other_devices_at_the_next_sync()
    {
        var deleted = ann.Save("deleted");
        var laptop = server.Device("Ann");
        ann.Network.IsDown = true;
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(deleted, done, error));
        ann.Network.IsDown = false;

        // The cloud cannot know of the deletion yet, so the laptop rightly gets the match back.
        // Only Ann's sync makes the deletion known.
        laptop.LogOut();
        laptop.LogIn("Ann");
        Assert.Equal(["deleted"], laptop.OnDevice());

        ann.Sync();
        Assert.Empty(ann.InCloud());
        laptop.Sync();
        Assert.Empty(laptop.OnDevice());
        Assert.Empty(server.Device("Ann").OnDevice());
    }

    [Fact]
    public void An_online_game_whose_seat_was_given_up_never_comes_back_to_take_a_slot()
    {
        var bob = server.Player("Bob", GameServer.Bare);
        var game = ann.HostGame();
        bob.JoinGame(game.SharedGroupId!);
        var (laptop, desk) = (server.Device("Ann"), server.Device("Ann"));
        var onLaptop = laptop.Saves.getSavedGames(laptop.PlayerId).Single();
        Assert.Equal(game.SharedGroupId, onLaptop.SharedGroupId);

        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(game, done, error));
        // Deleting an online game also calls the server to give up the seat, and does so once.
        Assert.Single(ann.Network.Calls("DeleteGame"));

        // The laptop still had the game open, and saved it once more after the seat was given up.
        laptop.Step();
        laptop.Saves.SaveLevelData(onLaptop);
        laptop.FinishCalls();
        // The late save did put the game back in the cloud, where it goes by the id in its second
        // seat, invite1. The sync that follows has to clear both the copy and the laptop's file.
        Assert.Equal(["invite1"], ann.InCloud());

        laptop.Sync();
        Assert.Equal((0, 0), (laptop.User.SavedGamesCount, ann.InCloud().Length));

        desk.LogOut();
        desk.LogIn("Ann");
        Assert.Equal(0, desk.User.SavedGamesCount);
        ann.Sync();
        Assert.Equal(0, ann.User.SavedGamesCount);
        // Ann's deletion concerns her own seat and copies, so Bob still has the game.
        Assert.Equal(1, bob.User.SavedGamesCount);
    }

    [Fact]
    public void The_same_match_changed_on_both_devices_keeps_the_newer_copy_whichever_profile_is_newer()
    {
        var match = ann.Save("first");
        var laptop = server.Device("Ann");
        var onLaptop = laptop.Saves.getSavedGames(laptop.PlayerId).Single();

        // Ann plays her turn first, the laptop plays second, and Ann makes a new match third. Her
        // profile is thus the newest although her copy of the shared match is the older, so copies
        // must be compared one by one and not by profile.
        ann.Network.IsDown = true;
        ann.Play(match, "older on Ann");
        laptop.Play(onLaptop, "newer on the laptop");
        ann.Save("made offline");
        ann.Network.IsDown = false;
        ann.Sync();
        Assert.Equal(["newer on the laptop", "made offline"], ann.OnDevice());
        Assert.Equal(["newer on the laptop", "made offline"], ann.InCloud());

        ann.Network.IsDown = true;
        // Now the other way round: Ann's turn is newer than the laptop's, but the laptop saves
        // another match afterwards and so has the newer profile. Index 0 is the match that both
        // devices have played.
        ann.Play(ann.Saves.getSavedGames(ann.PlayerId)[0], "newer on Ann");
        ann.Network.IsDown = false;
        laptop.Save("made on the laptop");
        ann.Sync();
        Assert.Equal(["newer on Ann", "made offline", "made on the laptop"], ann.InCloud());

        laptop.Sync();
        Assert.Equal(["newer on Ann", "made offline", "made on the laptop"], laptop.OnDevice());
    }

    [Fact]
    public void A_deletion_gives_way_only_to_a_copy_of_an_offline_match_that_was_played_after_it()
    {
        var match = ann.Save("first");
        var laptop = server.Device("Ann");
        var onLaptop = laptop.Saves.getSavedGames(laptop.PlayerId).Single();
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(match, done, error));

        // Unlike the online game above, an offline match has no seat that could be lost, so a turn
        // later than the deletion brings it back. The laptop is out of reach while it plays, and
        // so cannot learn of the deletion first.
        laptop.Network.IsDown = true;
        laptop.Play(onLaptop, "played after the deletion");
        laptop.Network.IsDown = false;
        laptop.Sync();
        ann.Sync();

        Assert.Equal(["played after the deletion"], ann.OnDevice());
    }

    [Fact]
    public void A_game_never_takes_the_save_name_of_another_and_no_save_replaces_another_game()
    {
        var bob = server.Player("Bob", GameServer.Bare);
        var first = ann.HostGame();
        bob.JoinGame(first.SharedGroupId!);

        // A creator may still ask for the name of a game that exists: the server gives the new game another.
        var second = ann.HostGame(settings: match => match.saveLocation = first.saveLocation);
        bob.JoinGame(second.SharedGroupId!);
        Assert.NotEqual(first.saveLocation, second.saveLocation);
        // Bob sits in both games, so his folder would lose one of them if they shared a name.
        Assert.Equal([first.SharedGroupId, second.SharedGroupId], bob.Saves.getSavedGames(bob.PlayerId).Select(Id));
        Assert.Equal(
            [first.SharedGroupId, second.SharedGroupId],
            ann.UserData().Where(entry => entry.Key.StartsWith("GAME-", StringComparison.Ordinal))
                .Select(entry => CurrentLevelData.FromJson(LzString.DecompressFromBase64(entry.Value.Value)).SharedGroupId));

        // A game named so by a server of the version before does not replace the file of the first, nor its cloud copy.
        var impostor = bob.NewMatch("impostor");
        (impostor.saveLocation, impostor.isOnline, impostor.SharedGroupId) = (first.saveLocation, true, "amber-falcon");
        // TryStore reports the refusal through error, which becomes the text that Failure returns.
        // done is called only if the store went through, which would fail the test.
        string refusal = bob.Failure((done, error) =>
        {
            if (bob.Saves.TryStore(() => bob.Saves.SaveLevelData(impostor), error))
                done();
        });
        Assert.Equal("Your data could not be saved on this device: another saved game has its name", refusal);
        server.StoreAsTheVersionBefore(bob.PlayerId, first.saveLocation, LzString.CompressToBase64(impostor.ToJson()));
        bob.Sync();
        Assert.Equal([first.SharedGroupId, second.SharedGroupId], bob.Saves.getSavedGames(bob.PlayerId).Select(Id));
        // The impostor stays in the cloud under the first name while Bob's device keeps its own
        // file, so neither replaces the other. The second entry shows Bob's own id because he
        // holds the second seat of the game he joined.
        Assert.Equal(["impostor", bob.PlayerId], bob.InCloud());

        static string? Id(CurrentLevelData match) => match.SharedGroupId;
    }

    [Fact]
    public void Files_and_copies_stored_by_the_version_before_still_load_and_are_kept()
    {
        // That version stamped no match and recorded no deletion.
        var onDevice = ann.NewMatch("file of before");
        // Written as a raw file instead of through SaveLevelData, so that the match gets no stamp.
        // The copy below likewise goes straight into the user data.
        ann.Saves.saveRawImpl(ann.Saves.PathOf(onDevice.saveLocation), onDevice.ToJson());
        var inCloud = ann.NewMatch("copy of before");
        ann.SetUserData(inCloud.saveLocation, LzString.CompressToBase64(inCloud.ToJson()));
        var laptop = server.Device("Ann");

        ann.Sync();
        laptop.Sync();

        Assert.Equal(["file of before", "copy of before"], ann.OnDevice());
        Assert.Equal(["file of before", "copy of before"], laptop.OnDevice());

        // Each keeps its place in the order: dated by when it was written, and not by when it was copied.
        var written = ann.UserData()[inCloud.saveLocation].LastUpdated;
        // With no stamp of its own, the cloud copy takes the time at which the server last wrote
        // the entry. The time of the sync would make an old match look freshly played.
        Assert.Equal(written, ann.Saves.getSavedGames(ann.PlayerId)[1].savedAt);
        // Nothing was deleted, so syncing must not create a removal record.
        Assert.DoesNotContain(RemovedMatches.USER_DATA_KEY, ann.UserData().Keys);
    }

    /// <summary>
    /// Gives the last key of the latest batch that carried data. Batches without data are skipped,
    /// and Last throws if none is left, so the device must have sent some since its log was
    /// cleared.
    /// </summary>
    private static string LastKeySent(GameDriver device) => device.Network.Calls("UpdateUserData")
        .Select(call => call.Read<UpdateUserDataRequest>()).Last(batch => batch.Data is not null).Data!.Keys.Last();
}
