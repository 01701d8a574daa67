/*
 * Checks unusual states of Ann's saved matches, which the devices of her account share through the
 * server. Each test builds the state on the server or on a device, brings the devices back in
 * touch by a sync or a sign-out, and then compares the files on a device with the copies in the
 * cloud. The server and Ann's first device are made anew for each test, and further devices come
 * from the same server, so they share its clock and its user data.
 */
using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

/// <summary>What the devices of one account meet less often: names held by two games, and damaged removal records.</summary>
public sealed class SavedMatchEdgeTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver ann;

    public SavedMatchEdgeTests() => ann = server.Player("Ann", GameServer.Bare);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_sign_out_keeps_the_folder_while_the_cloud_holds_another_game_under_the_name_of_one_on_the_device()
    {
        // Servers of the version before let a second game take the name of the first, and a device saved it to the cloud.
        var bob = server.Player("Bob", GameServer.Bare);
        var game = ann.HostGame();
        bob.JoinGame(game.SharedGroupId!);
        // This match takes the save name of the hosted game but another SharedGroupId, so only the
        // id tells the two apart.
        var other = ann.NewMatch("other game");
        (other.saveLocation, other.isOnline, other.SharedGroupId) = (game.saveLocation, true, "amber-falcon");
        server.StoreAsTheVersionBefore(ann.PlayerId, game.saveLocation, LzString.CompressToBase64(other.ToJson()));

        // Read before the sign-out, because the lookup below must name Ann's folder and not that
        // of whoever is current afterwards.
        string playerId = ann.PlayerId;
        ann.LogOut();

        Assert.Equal(game.SharedGroupId, ann.Saves.getSavedGames(playerId).Single().SharedGroupId);
    }

    [Fact]
    public void Devices_whose_clocks_are_set_wrong_still_keep_the_match_played_last()
    {
        var match = ann.Save("first");
        var (fast, slow) = (server.Device("Ann", TimeSpan.FromHours(1)), server.Device("Ann", -TimeSpan.FromHours(1)));
        var (onFast, onSlow) = (fast.Saves.getSavedGames(fast.PlayerId).Single(), slow.Saves.getSavedGames(slow.PlayerId).Single());

        // By its own clock the fast device would stamp this turn 50 minutes later than the one Ann
        // plays ten minutes on, so the test passes only if the clock error is allowed for.
        fast.Play(onFast, "earlier on the fast clock");
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        ann.Play(match, "later on Ann");
        fast.Sync();
        Assert.Equal(["later on Ann"], ann.InCloud());

        // A deletion, and then a turn on a device whose clock is behind.
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(match, done, error));
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        // The turn is made out of reach and sent by the sync. It comes ten minutes after the
        // deletion, though the slow clock reads 50 minutes before it.
        slow.Network.IsDown = true;
        slow.Play(onSlow, "played after the deletion");
        slow.Network.IsDown = false;
        slow.Sync();
        Assert.Equal(["played after the deletion"], ann.InCloud());
    }

    [Fact]
    public void A_game_whose_seat_was_given_up_goes_at_the_next_sync_though_its_copy_could_not_be_removed()
    {
        var bob = server.Player("Bob", GameServer.Bare);
        var game = ann.HostGame();
        bob.JoinGame(game.SharedGroupId!);
        var laptop = server.Device("Ann");

        // Only the update of the user data is lost. DeleteGame still reaches the server, so the
        // seat is given up while the cloud copy stays.
        ann.Network.Drops = call => call.Name == "UpdateUserData";
        string refusal = ann.Failure((done, error) => ann.Saves.DeleteOngoingGame(game, done, error));
        ann.Network.Drops = null;
        Assert.Equal(Constants.NO_CONNECTION_ERROR, refusal);
        Assert.Single(ann.Network.Calls("DeleteGame"));

        ann.Sync();
        laptop.Sync();
        Assert.Equal((0, 0, 0), (ann.User.SavedGamesCount, laptop.User.SavedGamesCount, ann.InCloud().Length));
    }

    [Fact]
    public void One_damaged_removal_record_costs_none_of_the_others()
    {
        var deleted = ann.Save("deleted");
        var laptop = server.Device("Ann");
        ann.Finish((done, error) => ann.Saves.DeleteOngoingGame(deleted, done, error));
        string records = ann.UserData()[RemovedMatches.USER_DATA_KEY].Value!;
        // Replacing the brace puts two unreadable entries after the real one. This relies on the
        // records being one flat object with an entry already in it, as the leading comma needs
        // one.
        ann.SetUserData(RemovedMatches.USER_DATA_KEY, records.Replace("}", ""","GAME-2.json":"not a time","GAME-3.json":7}"""));

        laptop.Sync();

        // The laptop signed in before the deletion and held the match, so it can only have dropped
        // it by reading the intact record.
        Assert.Empty(laptop.OnDevice());
        Assert.Empty(ann.InCloud());
    }
}
