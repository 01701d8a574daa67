/*
 * Checks how a player's matches and profile travel between devices through the cloud. Ann's device
 * and a second one made by server.Device share one test server, and disposing of the server ends
 * each test. A typical test saves matches on one side, brings device and cloud out of step, runs a
 * sync, sign-out or sign-in, and compares the opponents' names on the device with those in the
 * cloud. Saves with ignoreSync stay on the device until something else uploads them. The network
 * object records calls and can be taken down or told to drop chosen ones.
 */
using System.Text;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

public sealed class SyncTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver ann;

    public SyncTests() => ann = server.Player("Ann", GameServer.Bare with { Settings = new() { Development = true } });

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_player_who_signs_out_finds_every_match_on_another_device_and_no_file_holds_a_secret()
    {
        string[] opponents = ["a", "b", "c", "d", "e", "f", "g", "h"];
        // Both are read before the sign-out, because afterwards the driver stands for the guest
        // and the old folder and ticket could not be asked for.
        var (folder, ticket) = (ann.Saves.FolderOf(ann.PlayerId), ann.Main.Backend.SessionTicket!);
        ann.User.StoreLastSelectedCharacter("favourite");
        // Seven matches are saved without a sync and only "h" with one, so the rest depend on that
        // sync or on the sign-out to reach the cloud. Eight matches fill the save slots.
        var saved = opponents.Select(opponent => ann.Save(opponent, ignoreSync: opponent != "h").ToJson()).ToList();
        Assert.True(ann.User.AreAllSaveSlotsUsed);
        Assert.Equal(TestServer.Password, ann.Credentials.Entries.Single(entry => IsPassword(entry.Key)).Value);
        string deviceToken = ann.Saves.DeviceTokenOf(TestServer.EmailOf("Ann"))!;
        AssertNoFileHolds(ann.Data.Path, TestServer.Password, ticket, deviceToken);

        ann.LogOut();
        Assert.Equal(("GUEST", false, true), (ann.PlayerId, ann.User.IsLocalPlayerLoggedIn(), ann.User.IsOfflineMode()));
        Assert.False(Directory.Exists(folder));
        AssertOnlyTheDeviceIsRemembered(ann);
        var thief = server.Host.Connect();
        // A new connection that presents the old ticket is refused, so signing out ends the
        // session on the server and not just on the device.
        thief.UseSession("", ticket);
        Assert.Equal(ErrorCode.NotAuthenticated,
            Assert.Throws<BackendException>(() => server.Run(_ => thief.Call(Operations.GetTime, new()))).Error.Code);

        var laptop = server.Device("Ann");
        Assert.Equal(saved, laptop.Saves.getSavedGames(laptop.PlayerId).Select(match => match.ToJson()));
        Assert.Equal(("Ann", "favourite"), (laptop.Main.Profile.playerName, laptop.Main.Profile.LastPlayedCharacters!.Single()));
        // The laptop only fetched: a first sign-in with nothing of its own to add must not write
        // to the cloud.
        Assert.Empty(laptop.Network.Calls("UpdateUserData"));
        Assert.DoesNotContain(ticket, laptop.UserData()["userProfile"].Value);
        Assert.All([ann.Data.Path, laptop.Data.Path, server.Host.DataDirectory],
            place => AssertNoFileHolds(place, TestServer.Password, ticket));
    }

    [Fact]
    public void A_match_deleted_or_saved_offline_reaches_the_cloud_and_the_other_device_and_then_nothing_is_written()
    {
        var (kept, deleted) = (ann.Save("kept"), ann.Save("deleted"));
        var laptop = server.Device("Ann");

        ann.Network.IsDown = true;
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(deleted, done, error));
        ann.Save("new");
        ann.Network.IsDown = false;
        // The cloud still holds the old pair although the network is back, because nothing is sent
        // again until the next sync.
        Assert.Equal(["kept", "deleted"], ann.InCloud());
        ann.Sync();
        Assert.Equal(["kept", "new"], ann.InCloud());
        Assert.Contains("emailMarketingConsent", ann.UserData().Keys);

        // The laptop fetched "deleted" when it signed in. Its sync must drop that copy and not
        // upload it again as a match the cloud lacks.
        laptop.Sync();
        Assert.Equal(["kept", "new"], laptop.OnDevice());

        ann.Saves.SaveLevelData(kept);
        // Saving starts calls of its own. They are finished and the record is cleared, so that the
        // count below covers only a sync with nothing left to do.
        ann.FinishCalls();
        ann.Network.Sent.Clear();
        ann.Sync();
        Assert.Empty(ann.Network.Calls("UpdateUserData"));
    }

    [Fact]
    public void Copies_are_restored_untouched_while_another_match_is_open()
    {
        var laptop = server.Device("Ann");
        // The open match is the laptop's current level data, which restoring another match must
        // not mix into the copy.
        laptop.Main.levelData = laptop.NewMatch("open");
        var match = ann.Save("restored");

        laptop.Sync();

        // The line break is the one that a save adds at the end. Otherwise the file must match
        // Ann's text character for character.
        Assert.Equal(match.ToJson() + "\n", File.ReadAllText(laptop.Saves.PathOf(match.saveLocation)));
    }

    [Fact]
    public void A_copy_that_cannot_be_read_never_costs_the_good_one_on_the_other_side()
    {
        var (goodHere, goodThere) = (ann.Save("good here"), ann.Save("good there"));
        var laptop = server.Device("Ann");
        // The laptop already has both matches from signing in. Now its own copy is damaged, and
        // the sync must not push that over the good one in the cloud.
        File.WriteAllText(laptop.Saves.PathOf(goodThere.saveLocation), "{ torn");
        laptop.Sync();
        Assert.Equal(["good here", "good there"], laptop.InCloud());

        ann.Save("later");
        // The reverse case: the cloud's copy is damaged and the laptop's is good. The arrival of
        // "later" shows that the merge went on past the damaged entry.
        ann.SetUserData(goodHere.saveLocation, "not a match");
        laptop.Sync();
        Assert.Equal(["good here", "good there", "later"], laptop.OnDevice());
    }

    /// <summary>
    /// A null cloud profile leaves the stored one alone, while an empty text overwrites it. The
    /// last case is valid JSON with a date far ahead, so it would win by age alone, but its player
    /// id is no usable name.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(true, "")]
    [InlineData(false, "{ torn")]
    [InlineData(false, """{"playerId":"../escape","timestamp":"2099-01-01T00:00:00Z"}""")]
    public void Without_two_readable_profiles_both_sides_keep_their_matches(bool localIsLost, string? cloudProfile)
    {
        // "here" exists only in Ann's folder and "there" reaches the cloud from the laptop, so
        // losing either side's matches would show.
        ann.Save("here", ignoreSync: true);
        var laptop = server.Device("Ann");
        laptop.Save("there");
        if (localIsLost)
            File.Delete(ann.Saves.PathOf("userProfile.json"));
        if (cloudProfile is not null)
            laptop.SetUserData("userProfile", cloudProfile);

        ann.LogInAgain();

        Assert.Equal(["here", "there"], ann.OnDevice());
        Assert.Contains("there", ann.InCloud());
        Assert.Equal((laptop.PlayerId, "Ann"), (ann.PlayerId, ann.Main.Profile.playerName));
    }

    [Fact]
    public void Writes_go_in_sixes_and_removals_in_tens_and_a_failed_batch_ends_it_with_one_error()
    {
        // Thirteen entries make batches of 6, 6 and 1, and the eleven keys to remove make 10 and
        // 1. Writes go before removals.
        var entries = Enumerable.Range(0, 13).ToDictionary(n => $"key{n}", _ => "value");
        ann.Network.Sent.Clear();
        double start = ann.Stage.Time;
        ann.Finish((done, error) => Write(done, error));
        Assert.Equal([6, 6, 1, -10, -1], BatchSizes());
        // Five batches take a little over three seconds of stage time, so they are spread out and
        // not sent at once.
        Assert.InRange(ann.Stage.Time - start, 3, 3.5);

        ann.Network.Sent.Clear();
        // key6 is the seventh entry and opens the second batch, so the first gets through and the
        // second fails.
        ann.Network.Drops = call => call.Body.Contains("key6");
        Assert.Equal(Constants.NO_CONNECTION_ERROR, ann.Failure(Write));
        // The wait gives a third batch time to appear if the failure had not ended the run. The
        // failed call counts as sent, hence two sizes.
        ann.Wait(3);
        Assert.Equal([6, 6], BatchSizes());

        void Write(Action done, Action<string> error) =>
            ann.Main.StartRoutine(ann.User.UpdateUserCloudData(entries, entries.Keys.Take(11), done, error));

        // A batch without data is a removal and is shown as a negative count, so one list tells
        // both kinds and their order.
        IEnumerable<int> BatchSizes() => ann.Network.Calls("UpdateUserData").Select(call => call.Read<UpdateUserDataRequest>())
            .Select(batch => batch.Data?.Count ?? -batch.KeysToRemove!.Count);
    }

    [Fact]
    public void An_upload_that_is_cut_short_is_finished_by_the_next_merge()
    {
        var last = Enumerable.Range(0, 8).Select(n => ann.Save($"{n}", ignoreSync: true)).ToList()[^1];
        // Writes go six at a time, so eight matches need more than one call. Only a call that
        // carries the last match is dropped, which leaves the upload partly done.
        ann.Network.Drops = call => call.Body.Contains(last.saveLocation);
        ann.Failure(ann.User.SyncUserProfile);

        ann.Network.Drops = null;
        ann.Sync();

        Assert.Equal(8, ann.InCloud().Length);
    }

    [Fact]
    public void Signing_out_keeps_the_folder_when_the_upload_fails()
    {
        ann.Save("never uploaded", ignoreSync: true);
        ann.Network.Drops = call => call.Name == "UpdateUserData";
        ann.LogOut();
        // The player is signed out even though the upload failed. The folder then holds the only
        // copy, which the next sign-in must find and upload.
        Assert.False(ann.User.IsUserLoggedIn());
        AssertOnlyTheDeviceIsRemembered(ann);

        ann.Network.Drops = null;
        ann.LogIn("Ann");
        Assert.Equal(["never uploaded"], ann.InCloud());
    }

    [Fact]
    public void Signing_out_of_a_stale_device_adds_its_matches_and_overwrites_no_newer_one()
    {
        var shared = ann.Save("shared");
        var laptop = server.Device("Ann");
        laptop.Save("only on the laptop", ignoreSync: true);
        ann.Step();
        // The changed opponent marks Ann's newer version: the laptop still holds "shared" as it
        // fetched it on signing in.
        shared.Players[1].player.playerId = "played on";
        ann.Saves.SaveLevelData(shared);
        ann.FinishCalls();

        laptop.LogOut();

        // Signing out uploads the match that only the laptop had, while its older copy of the
        // shared one stays behind.
        Assert.Equal(["played on", "only on the laptop"], ann.InCloud());
    }

    /// <summary>The device's proof of its sign-in outlasts the sign-out: it is still a device that the player plays on.</summary>
    private static void AssertOnlyTheDeviceIsRemembered(GameDriver game) =>
        Assert.All(game.Credentials.Entries.Keys, key => Assert.StartsWith("device-tokens-", key, StringComparison.Ordinal));

    private static bool IsPassword(string key) => key.StartsWith("password-", StringComparison.Ordinal);

    private static void AssertNoFileHolds(string folder, params string[] secrets)
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            // Sharing for reading and writing lets the file be opened while the running game or
            // server still has it open.
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            string text = reader.ReadToEnd();
            // This file is Base64, so a secret inside would not show up as plain text unless it is
            // decoded first.
            if (Path.GetFileName(path) == "loginDetails")
                text = Encoding.UTF8.GetString(Convert.FromBase64String(text));
            Assert.False(secrets.Any(text.Contains), $"{path} holds a secret.");
        }
    }
}
