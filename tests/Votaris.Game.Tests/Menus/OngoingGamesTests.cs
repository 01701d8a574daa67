/*
 * Checks the list of ongoing games: which saves it shows, what their tiles read, and how a tile is
 * opened, deleted, forfeited or watched by code. Tests put matches in place with SaveMatch for
 * local ones or Host for online ones, open the list with OpenOngoingGames and work on the tiles it
 * returns. Eliminate prepares a match in which someone is out, and AssertReads looks for texts on
 * one tile. Online tests use several clients of one GameServer, so what Bob does must reach Ann's
 * list through the server.
 */
using Votaris.Game.Menus;
using Votaris.Protocol;
using static Votaris.Game.App.Main.AppStates;

namespace Votaris.Game.Tests.Menus;

public sealed class OngoingGamesTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Saved_matches_are_listed_newest_first_scrolled_opened_and_deleted()
    {
        var game = server.Guest();
        Assert.Empty(game.OpenOngoingGames());
        Assert.Null(game.FindControl("Join game"));
        game.Snapshot("menus/ongoing-empty");
        game.Press(Key.Escape);

        var oldest = game.SaveMatch(new() { Map = MapIds.PrimaryRep, Players = 3, Turns = 2 });
        game.SaveMatch(new() { Players = 4, Turns = 1 });
        // A match with a president is over. This save and the next one, whose user is out, must
        // not be listed, which leaves five of the seven.
        game.SaveMatch(new() { Prepare = match => match.president = match.Players[1] });
        game.SaveMatch(new() { Players = 3, Prepare = match => Eliminate(match, seat: 0) });
        game.SaveMatch(new() { Players = 5, Prepare = match => Eliminate(match, seat: 2) });
        game.SaveMatch(new() { Players = 3, PassAndPlay = true });
        var newest = game.SaveMatch(new() { Turns = 3 });

        var tiles = game.OpenOngoingGames();
        // Newest first: the last save has two players, then come 3, 5, 4 and 3. The match of five
        // still draws five player tiles although the one in seat 2 is out.
        Assert.Equal([2, 3, 5, 4, 3], tiles.Select(tile => tile.FindAll<PlayerTile>().Count()));
        Assert.Equal(5, game.User.SavedGamesCount);
        // Three turns have been played since turn 1, hence "Turn 4". By the same count the oldest
        // save, with two turns, opens at turnNumber 3 below.
        AssertReads(game, tiles[0], "YOU VS. COMP", "Turn 4", "Your Turn", "You");
        AssertReads(game, tiles[1], "PASS & PLAY");
        // On a shared screen no single player is the user, so no seat may be labelled "You".
        Assert.DoesNotContain("You", game.Texts(tiles[1]), StringComparer.OrdinalIgnoreCase);
        game.SnapshotInEveryShape("menus/ongoing");

        // A chevron is there only while there is more to see on its side: none on the left at the
        // start, and none on the right once the end is reached.
        Assert.Null(game.FindControl("chevron-left"));
        game.Click("chevron-right");
        game.Wait(1);
        Assert.Null(game.FindControl("chevron-right"));
        AssertReads(game, tiles[^1], "Primary");
        game.Click(tiles[^1].Button);
        var opened = game.WaitForMatch();
        Assert.Equal((oldest.saveLocation, 3), (opened.saveLocation, opened.countryModel.turnNumber));
        Assert.Equal((MapIds.PrimaryRep, APP_GAME), (game.Main.Maps.CurrentMap.id, game.Main.currentAppState));
        game.ReachPlanning();

        game.LeaveMatch();
        Assert.Equal(APP_MENU, game.Main.currentAppState);
        // The list is opened anew after the match, so its tiles are fetched again; those from
        // before belong to the earlier opening.
        tiles = game.OpenOngoingGames();
        game.Click(tiles[0].DeleteButton);
        // Cancelling must leave the tile usable, as the same delete button is clicked again next.
        // Only the second answer deletes, taking the count from 5 to 4.
        game.Answer("Cancel", "Delete ongoing game");
        game.Click(tiles[0].DeleteButton);
        game.Answer("Delete");
        game.WaitFor("4 of 8 game slots used");
        Assert.False(game.Saves.DoesLevelDataExist(newest));
        game.Press(Key.Escape);
        game.WaitForMenu<GameSelectMenu>();
    }

    [Fact]
    public void Opening_the_list_reads_each_save_once_and_tells_of_a_damaged_one()
    {
        var game = server.Guest();
        game.SaveMatch();
        string path = game.Saves.PathOf(game.SaveMatch().saveLocation);
        // Cutting the file to its first 100 characters leaves a save that exists but cannot be
        // parsed.
        File.WriteAllText(path, File.ReadAllText(path)[..100]);
        // With the log emptied here, the single message counted below can come only from opening
        // the list; reading the damaged file twice would log it twice.
        game.Logged.Clear();

        Assert.Single(game.OpenOngoingGames());
        game.Answer("OK", "Damaged save");
        Assert.Single(game.Logged, line => line.Message.Contains($"{Path.GetFileName(path)} cannot be read"));
    }

    [Fact]
    public void A_match_without_players_is_cleared_away_but_a_shared_screen_plays_on_without_the_user()
    {
        var game = server.Guest();
        // Two broken saves in a row: a clean-up that skipped the entry after a removed one would
        // leave one behind.
        for (int broken = 0; broken < 2; broken++)
            game.SaveMatch(new() { Prepare = match => match.offlinePlayers = null });
        var shared = game.SaveMatch(new() { Players = 3, PassAndPlay = true, Prepare = LoseAsTheUser });

        Assert.Equal(shared.saveLocation, Assert.Single(game.OpenOngoingGames()).data.saveLocation);
        Assert.Equal(1, game.User.SavedGamesCount);

        void LoseAsTheUser(CurrentLevelData match)
        {
            // The seat gets the user's id before Eliminate runs, because Eliminate takes that
            // player out of the list. Losing like this hides a match against the computer, but a
            // shared screen has others left to play.
            match.Players[0].player.playerId = game.PlayerId;
            Eliminate(match, seat: 0);
        }
    }

    [Fact]
    public void Online_tiles_catch_up_with_the_server_one_after_another_and_are_opened_or_forfeited()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob", GameServer.Bare));
        // Hosted in this order, the games are listed in reverse. Nobody joins the open one, so
        // both its invited seats read "Empty seat".
        string won = Host(ann), joined = Host(ann), open = Host(ann, invitees: 2);
        bob.JoinGame(joined);
        bob.JoinGame(won);
        bob.Result<SubmitMoveResult>((done, error) => bob.DataSync.Forfeit(won, done, error));

        var tiles = ann.OpenOngoingGames();
        Assert.Equal([open, joined, won], tiles.Select(tile => tile.data.SharedGroupId));
        // Only the first tile is up to date when the list opens. The others follow in turn, so
        // their texts are checked after the wait.
        Assert.Equal([true, false, false], tiles.Select(tile => tile.isRefreshed));
        Assert.Equal(2, ann.Texts(tiles[0]).Count(text => text == "Empty seat"));
        ann.Wait(4);
        AssertReads(ann, tiles[0], "PLAY A FRIEND", "Waiting for Opponents\nto Join");
        AssertReads(ann, tiles[1], "Your Turn", "Bob");
        AssertReads(ann, tiles[2], "Election Over", "Victory");
        ann.Snapshot("menus/ongoing-online");
        var turns = tiles.Select(tile => tile.FindAll<Label>().Single(label => label.PlainText is "Turn 1" or "Election Over"));
        // Rounding to whole units forgives layout fractions; one distinct value means that the
        // status lines of all three tiles end at the same height.
        Assert.Single(turns.Select(turn => Math.Round(turn.ScreenRect.Max.Y)).Distinct());
        // A status of two lines ends a gap above the edge of its card.
        var (turn, waiting) = (turns.First(), tiles[0].FindAll<Label>().Single(label => label.PlainText.Contains("to Join")));
        var status = turn.Parent!;
        // What is left of the card once the top padding and both lines are taken off its height.
        float below = status.Height - status.Padding.Top - turn.Height - waiting.Height;
        Assert.True(below >= Theme.Gap, $"the status ends {below} above the card's edge");
        ann.Click(tiles[2].Button);
        // A click on a match that is over loads nothing.
        Assert.Null(ann.Get<OnGoingGamesMenu>().loadingLevelData);

        // Without a connection the forfeit fails with an alert. Opening a game fails too, but once
        // the network is back "Try again" goes on to the same game without another click on its
        // tile.
        ann.Network.IsDown = true;
        ann.Click(tiles[0].DeleteButton);
        ann.Answer("Forfeit", "Forfeit ongoing game");
        ann.Answer("OK", "Connection Error");
        ann.Click(tiles[1].Button);
        ann.WaitForAlert("Connection Error");
        ann.Network.IsDown = false;
        ann.Answer("Try again");
        Assert.Equal(joined, ann.WaitForMatch().SharedGroupId);
        Assert.Equal([ann.PlayerId, bob.PlayerId], ann.Match.Registry.GetPlayers().Select(player => player.Id));

        ann.LeaveMatch();
        ann.Click(ann.OpenOngoingGames().Single(tile => tile.data.SharedGroupId == joined).DeleteButton);
        ann.Answer("Forfeit");
        ann.WaitFor("1 of 8 game slots used");
        var record = bob.Result<GameData>((done, error) => bob.DataSync.LoadSharedGroup(joined, done, error));
        // A forfeit gives the election to the opponent. Bob reads this from the server's record,
        // not from Ann's copy.
        Assert.Equal(bob.PlayerId, record.LevelData.president?.Id);
    }

    [Fact]
    public void A_pending_copy_is_deleted_only_on_the_word_of_the_server()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob", GameServer.Bare));
        string started = Host(ann, settings: FromRoom), abandoned = Host(ann, settings: FromRoom);
        bob.JoinGame(started);
        // The server has never heard of this group id, so this copy stands for a game it no longer
        // knows.
        ann.SaveMatch(new() { Prepare = match => (match.isOnline, match.SharedGroupId) = (true, "long-gone") });

        ann.Network.Drops = call => call.Name == "QueryGameInfo";
        ann.OpenOngoingGames();
        ann.Wait(5);
        // Each of the three saves was asked about once and got no answer. Silence is no verdict,
        // so all three are kept.
        Assert.Equal((3, 3), (ann.Network.Calls("QueryGameInfo").Count, ann.User.SavedGamesCount));

        ann.Network.Drops = null;
        ann.Press(Key.Escape);
        ann.OpenOngoingGames();
        ann.Wait(3);
        // Now the server answers: the game Bob joined stays, while the abandoned one and the
        // unknown one go. The abandoned one is also deleted on the server.
        Assert.Equal(started, Assert.Single(ann.Saves.getSavedGames(ann.PlayerId)).SharedGroupId);
        Assert.Contains(ann.Network.Calls("DeleteGame"), call => call.Body.Contains(abandoned));

        static void FromRoom(CurrentLevelData match) => match.isPhotonCreated = true;
    }

    [Fact]
    public void Anyone_watches_a_game_by_its_code_however_it_is_typed()
    {
        var (ann, bob) = (server.Player("Ann", GameServer.Bare), server.Player("Bob", GameServer.Bare));
        string id = Host(ann);
        bob.JoinGame(id);
        var cyd = server.Guest();
        cyd.OpenOngoingGames();

        cyd.Fill("Game code", "no-such");
        cyd.Click("Spectate");
        cyd.Answer("Try again", "Invalid code");
        cyd.Settle();
        cyd.Click("Spectate");
        // After the alert a second press of the button starts no load, as no valid code has been
        // entered since.
        Assert.Null(cyd.Get<OnGoingGamesMenu>().loadingLevelData);
        // Upper case, a leading space and spaces round each hyphen: a code like "red-fox" would be
        // typed as " RED - FOX" and must still find its game.
        cyd.Fill("Game code", $" {id.ToUpperInvariant().Replace("-", " - ")}");
        cyd.Press(Key.Enter);

        Assert.True(cyd.WaitForMatch().IsSpectating);
        // Watching takes no slot: the spectator's count of saved games stays at 0.
        Assert.Equal((id, 0), (cyd.Match.SharedGroupId, cyd.User.SavedGamesCount));
    }

    [Fact]
    public void A_controller_deletes_one_match_and_opens_an_online_one_after_going_online_again()
    {
        var ann = server.Player("Ann", new() { Settings = new() { Controller = true } });
        string id = Host(ann);
        // Saved after the online game, the local match comes first in the list, so the keys below
        // reach its delete button.
        ann.SaveMatch();
        ann.OpenOngoingGames();

        Array.ForEach([Key.Right, Key.Down, Key.Enter], key => ann.Press(key));
        ann.WaitForAlert("Delete ongoing game");
        ann.Press(Key.Enter);
        Assert.True(ann.Modal.IsAsking);

        // The press that opened the question does not answer it: only one made after a rest does, and Enter alone keeps
        // the game. Deleting it takes a step to the button that does.
        ann.Wait(Theme.DeliberateKeyRest);
        Assert.Equal("Cancel", (ann.Stage.Input.Selected as ThemedButton)?.Text);
        Array.ForEach([Key.Right, Key.Enter], key => ann.Press(key));
        ann.WaitFor("1 of 8 game slots used");
        ann.Wait(2);

        // With the session ended, opening the online game has to ask first; "Go online" then
        // carries on to that same game.
        ann.Main.Backend.EndSession();
        Array.ForEach([Key.Right, Key.Enter], key => ann.Press(key));
        ann.Answer("Go online", "Connection Error");
        Assert.Equal(id, ann.WaitForMatch().SharedGroupId);
    }

    /// <summary>
    /// Hosts a game and returns its group id. The settings action can alter the match, for instance
    /// to mark it as created from a room.
    /// </summary>
    private static string Host(GameDriver game, int invitees = 1, Action<CurrentLevelData>? settings = null) =>
        game.HostGame(invitees, settings).SharedGroupId!;

    /// <summary>A seat wears on its tile the colour it wears in the match, though a party-mate before it is out.</summary>
    [Fact]
    public void A_tile_colours_each_seat_as_the_match_does_when_an_earlier_seat_is_out()
    {
        var game = server.Guest();
        var saved = game.SaveMatch(new() { Players = 5, PassAndPlay = true, Prepare = match => Eliminate(match, seat: 0) });
        var expected = saved.Players.ToDictionary(player => player.Id, player => player.PlayerGradient.Gradient);
        // Player 5 keeps the second shade of its party. Colours worked out from only the remaining
        // seats would move it up to the party's own.
        Assert.Equal(SKColor.Parse("#06CCEF"), expected["Player 5"].To);

        var tile = Assert.Single(game.OpenOngoingGames());
        var tiles = tile.FindAll<PlayerTile>().Where(seat => seat.playerModel?.characterId.Length > 0).ToList();
        // Five seats less the one that is out; the filter drops tiles without a candidate.
        Assert.Equal(4, tiles.Count);
        Assert.All(tiles, seat => Assert.Equal(expected[seat.playerModel!.Id], seat.FindAll<Box>().First().Gradient));
    }

    /// <summary>
    /// Moves a player from the match's list to its eliminated ones, as both must agree. The seat is
    /// an index into the current players, so after seat 0 goes, the former seat 1 is seat 0.
    /// </summary>
    private static void Eliminate(CurrentLevelData match, int seat)
    {
        var loser = match.countryModel.EliminatedPlayers[match.Players[seat].Id] = match.Players[seat];
        match.offlinePlayers = [.. match.Players.Except([loser])];
    }

    /// <summary>
    /// Compares whole texts, ignoring case, so part of a label is not enough.
    /// </summary>
    private static void AssertReads(GameDriver game, OngoingGame tile, params string[] texts) =>
        Assert.All(texts, text => Assert.Contains(text, game.Texts(tile), StringComparer.OrdinalIgnoreCase));
}
