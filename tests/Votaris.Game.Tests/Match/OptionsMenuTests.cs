/*
 * Goes through the options menu of a match: the sound switches, the pages of rules, leaving and
 * forfeiting. The cases cover a match against the computer, a shared screen and an online match,
 * because a forfeit ends the match, ends one seat's turn or waits for the server accordingly.
 * Forfeit, at the end, opens the menu and answers the question, so the menu has to be closed again
 * before a second call. Online, failures are staged through Network.Forges, which answers in the
 * server's place, and Network.Drops, which loses the call.
 */
using Votaris.Game.Account;
using Votaris.Protocol;
using static Votaris.Game.Match.GamePlay;

namespace Votaris.Game.Tests.Matches;

public sealed class OptionsMenuTests
{
    [Fact]
    public void The_options_switch_the_sound_open_the_help_and_leave_the_match()
    {
        using var server = new GameServer();
        var game = server.Guest();
        game.OpenMatch(game.NewMatch(new() { Turns = 6 }));
        var (menu, sound) = (game.Get<UIOptionsMenu>(), game.Get<SettingsManager>());

        game.OpenOptions();
        game.Click("Music");
        // Music comes first and effects second in each pair, so a switch that touched the other
        // setting would show.
        Assert.Equal((true, false), (sound.IsMusicMuted(), sound.IsSFXMuted()));
        game.Wait(0.3);
        game.SnapshotInEveryShape("match/options-2-players");
        game.Click("Sound effects");
        game.Click("Music");
        Assert.Equal((false, true), (sound.IsMusicMuted(), sound.IsSFXMuted()));

        (string, Node)[] pages = [("Rules", game.Get<RulesView>()), ("Special Interest Groups", game.Get<EducationView>())];
        foreach (var (caption, page) in pages)
        {
            game.Click(caption);
            game.Wait(0.4);
            Assert.True(page.IsShowing);
            // Escape closes only the topmost page; the menu beneath has to stay open for the next
            // caption.
            game.Press(Key.Escape);
            game.Wait(0.4);
            Assert.True(menu.IsOpen && !page.IsShowing);
        }

        // Opened again before the closing is over, it stays.
        game.Press(Key.Escape);
        // Short enough to fall into the closing, and the full second further down is long enough
        // for a leftover closing to hide the menu again.
        game.Wait(0.2);
        game.GameView.ShowOptionsMenu();
        game.Wait(1);
        Assert.True(menu.IsShowing);
        Assert.Equal(PresentationState.STATE_OTHER, game.GamePlay.currentPresentationState);

        game.Click("Exit");
        game.Answer("Cancel", "Exit");
        // The cancelled exit has left the menu open, so it still has to be closed by its own
        // button.
        game.Click("Close Options");
        game.Wait(0.6);
        Assert.False(menu.IsShowing);
        Assert.Equal(PresentationState.STATE_MAP_CONTROL, game.GamePlay.currentPresentationState);

        game.OpenOptions();
        game.Click("Exit");
        // Answer presses the button and returns the text of the question.
        Assert.Equal("Are you sure you want to exit the game?", game.Answer("Exit"));
        Assert.Null(game.Main.levelData);
    }

    [Fact]
    public void A_primary_has_rules_of_its_own()
    {
        using var server = new GameServer();
        var game = server.Guest();
        game.OpenMatch(game.NewMatch(new() { Map = MapIds.PrimaryRep, Players = 5 }));
        game.Resize(1024, 768);
        game.Wait(1.5);
        game.ReachPlanning();

        game.Click("National");
        game.WaitFor("NATIONAL GROUPS");
        game.Wait(0.6);
        game.Snapshot("match/national-primary");
        // The groups' page has to go before the options can be opened.
        game.Press(Key.Escape);

        game.OpenOptions();
        game.Snapshot("match/options-5-players");
        // The entry depends on the board: it is offered only if the map has such groups.
        Assert.Equal(game.Board.sigList.Count > 0, game.Shows("Special Interest Groups"));
        game.Click("Rules");
        Assert.True(game.Get<PrimaryRulesRepublicanView>().IsShowing);
    }

    [Fact]
    public void Forfeiting_against_the_computer_ends_the_match_as_a_ranked_loss()
    {
        using var server = new GameServer();
        var game = server.Player("Ann", GameServer.Bare);
        game.OpenMatch(game.NewMatch(new()));
        var player = game.ActingPlayer;
        game.Spend("OHIO");

        Forfeit(game, "Cancel");
        Assert.False(game.GamePlay.gameOver);
        // Cancelling returns to the menu, and the helper starts by opening it.
        game.Click("Close Options");

        Forfeit(game, "Confirm");
        game.WaitUntil(() => game.GameView.HasPresentedEnd);
        Assert.Equal(player.Id, game.Board.eliminatedPlayerID);
        // The OHIO spending is dropped with the forfeit, and the ranking is reported exactly once.
        Assert.Empty(player.campaignSpend);
        Assert.Single(game.Network.Calls("UpdatePlayerRankingPoints"));
    }

    [Fact]
    public void At_a_shared_screen_a_forfeit_ends_one_seats_turn_and_is_kept_when_the_match_is_left()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true });
        game.ReachPlanning();
        game.Spend("OHIO");
        Forfeit(game, "Confirm");
        // The match goes on for the other two, so the second seat has to take over the screen
        // before its player can be read.
        game.TakeOver();
        Assert.Equal([true, false, false], game.Match.Players.Select(player => player.isForfeited));
        Assert.Equal("Player 2", game.ActingPlayer.Id);

        game.OpenOptions();
        game.Click("Exit");
        Assert.EndsWith(" Progress in this turn might be lost.", game.Answer("Exit"));
        // Leaving must save the forfeit: the match resumes with the second seat and again asks for
        // the device to be handed over.
        game.ResumeMatch();
        Assert.Equal([true, false, false], game.Match.Players.Select(player => player.isForfeited));
        Assert.True(game.GameView.uiNextPlayer._IsShowing);
        Assert.Equal("Player 2", game.ActingPlayer.Id);
    }

    [Fact]
    public void An_online_forfeit_counts_only_once_the_server_has_it()
    {
        using var server = new GameServer();
        var (ann, bob) = (server.Player("Ann", GameServer.Bare), server.Player("Bob", GameServer.Bare));
        string gameId = GameDriver.MeetOnline([ann, bob]);

        // Returning null lets a call through to the server, so only the forfeit gets the forged
        // refusal.
        ann.Network.Forges = call => call.Name == "Forfeit" ? Refusal() : null;
        Forfeit(ann, "Confirm");
        ann.Answer("Exit", "Submitting FORFEIT move failed");
        // A refused forfeit must leave the player in the turn, able to go on.
        ann.WaitUntil(() => ann.CanEndTurn);
        Assert.False(ann.ActingPlayer.isForfeited);

        (ann.Network.Forges, ann.Network.Drops) = (null, call => call.Name == "Forfeit");
        Forfeit(ann, "Confirm");
        ann.WaitForAlert("Submitting FORFEIT move error");
        // The connection has to be back before Try Again, or the repeat would be lost as well.
        ann.Network.Drops = null;
        ann.Answer("Try Again");
        ann.WaitUntil(() => ann.GameView.HasPresentedEnd);
        // Read through Bob's device, so it shows what the server recorded and not what Ann's
        // device believes.
        Assert.DoesNotContain(ann.PlayerId, bob.ReadRecord(gameId).ActivePlayers);

        // Typed as object because the forged answer is an anonymous type, shaped like the result
        // of a server function.
        static Task<object> Refusal() => Task.FromResult<object>(
            new { FunctionResult = new SubmitMoveResult(submitted: false) });
    }

    [Fact]
    public void Who_has_ended_the_turn_cannot_forfeit_in_it()
    {
        using var server = new GameServer();
        var (ann, bob) = (server.Player("Ann", GameServer.Bare), server.Player("Bob", GameServer.Bare));
        GameDriver.MeetOnline([ann, bob]);
        ann.EndTurn();
        ann.WaitFor("Waiting For Opponents");
        ann.OpenOptions();
        Assert.False(ann.Get<UIOptionsMenu>().Find<DangerButton>()!.Interactable);

        bob.EndTurn();
        ann.ReachTurn(2);
        // Nobody closed the menu: the new turn has to do so itself.
        Assert.False(ann.Get<UIOptionsMenu>().IsShowing);
    }

    /// <summary>
    /// Opens the options, chooses Forfeit and presses the given answer. It returns right after the
    /// press, so the caller waits for the outcome.
    /// </summary>
    private static void Forfeit(GameDriver game, string answer)
    {
        game.OpenOptions();
        game.Click("Forfeit");
        game.Answer(answer, "Forfeit The Game");
    }
}
