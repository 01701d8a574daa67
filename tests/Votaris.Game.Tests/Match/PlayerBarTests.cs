/*
 * Checks the players' cards around the map: the rivals' cards in characterBar and the user's own
 * card in spendOverview. The first two tests run a single client and look at the rank and at the
 * filter that a tap on a card switches. The last one connects three clients to one GameServer, and
 * its order matters: Ann hosts and opens the match alone, Bob joins and fills the free seat, and
 * Cleo opens it without joining, which makes her a spectator.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Matches;

public sealed class PlayerBarTests
{
    /// <summary>
    /// The rank shows when the user has a seat of their own and stays hidden when the screen is
    /// shared.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_users_place_on_the_leaderboard_is_worn_by_the_users_own_seat_alone(bool passAndPlay, bool worn)
    {
        using var server = new GameServer();
        using var game = server.Player("Ann");
        game.OpenMatch(game.NewMatch(new() { PassAndPlay = passAndPlay }));
        // The server calls have to finish first, or a rank that had not arrived yet would pass for
        // one that is hidden.
        game.FinishCalls();
        game.Wait(0.6);

        Assert.Equal(worn, game.GameView.spendOverview.CharacterProfile.Rank.IsShowing);
        Assert.False(game.HasLogged("CharacterId is null or empty"), "a seat without a running mate looked one up");
    }

    /// <summary>
    /// A tapped card widens in a match of four, while with five players it takes the filter without
    /// widening.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_card_switches_its_players_filter_which_comes_back_after_a_panel(int players, bool widens)
    {
        using var game = GameDriver.InMatch(new() { Players = players, Turns = 6 });
        game.UseBuiltInContent();
        game.Show(new CandidateDetailsView());
        var (bar, own) = (game.GameView.characterBar, game.GameView.spendOverview.CharacterProfile);
        var (first, second) = (bar.cells[0], bar.cells[1]);
        // From left to right the cards run from the last player to the second: with four players,
        // indexes 3, 2, 1. The user at index 0 has no card here.
        Assert.Equal(game.Match.Players[1..].Reverse(),
            bar.cells.OrderBy(card => card.ScreenPosition.X).Select(card => card.player));

        Tap(first);
        Assert.Equal((first.player, widens), (bar.currentFilter, first.IsExpanded));
        Assert.True(second.IsFaded && own.IsFaded && !first.IsFaded);
        // Checked both ways: a state is in the filtered view exactly when the first card's player
        // holds a position on its track.
        Assert.All(game.Selector.allDistricts.Values, state => Assert.Equal(
            game.Board.GetTrack(state.district).GetPlayerPosition(first.player!.Id) is not null, state.filterViewOn));

        // Zero steps buy nothing; the visit to the panel is what counts. The filter must be on
        // again afterwards, and the single Filter_On sound shows that its return is silent.
        game.SpendOn("TENN", steps: 0);
        Assert.True(first.IsFilterActive && game.Selector.fader.IsShowing);
        Assert.Single(game.Sounds, SoundType.Filter_On);

        Tap(second);
        Assert.Equal((second.player, false), (bar.currentFilter, first.IsExpanded));
        Tap(second.profileButton);
        Assert.True(game.Get<CandidateDetailsView>().IsVisible);
        game.Press(Key.Escape);

        // The own card's outline follows its filter through every refresh.
        Tap(own);
        game.SpendOn("TENN", steps: 0);
        Assert.True(own.IsFilterActive && !own.IsFaded);
        Assert.All(bar.cells, card => Assert.True(card is { IsFaded: true, IsExpanded: false }));
        Tap(own);
        game.SpendOn("TENN", steps: 0);
        Assert.False(own.IsFilterActive || bar.filtersActive || game.Selector.fader.IsShowing || first.IsFaded);

        void Tap(Node card)
        {
            game.Click(card);
            game.Wait(0.6);
        }
    }

    [Fact]
    public void Online_the_free_seats_invite_nothing_is_bought_before_they_fill_and_a_spectator_only_looks()
    {
        using var server = new GameServer();
        using var ann = server.Player("Ann", GameServer.Bare);
        using var bob = server.Player("Bob", GameServer.Bare);
        using var cleo = server.Player("Cleo", GameServer.Bare);
        string gameId = ann.HostGame().SharedGroupId!;
        ann.OpenOnlineMatch(gameId);
        var bar = ann.GameView.characterBar;
        ann.Snapshot("match/free-seat");
        ann.Click("Invite");
        ann.Click("Copy");
        Assert.Contains(gameId, ann.Platform.Clipboard);
        ann.Press(Key.Escape);
        ann.OpenSpendPanel("OHIO");
        // With a seat still free, the panel opens but its spend button does not respond.
        Assert.False(ann.SpendPanel.ActingRow!.spendButton.Interactable);
        ann.CloseSpendPanel();

        bob.JoinGame(gameId);
        bob.OpenOnlineMatch(gameId);
        ann.WaitUntil(() => ann.CanEndTurn, seconds: 20);
        ann.Wait(1);
        // Exactly one card may show now, and it has to be Bob's.
        Assert.Equal(bob.PlayerId, Assert.Single(bar.cells, card => card.IsShowing).player?.Id);

        ann.SpendOn("OHIO", steps: 2);
        ann.EndTurn();
        bob.EndTurn();
        // Turn 2 comes only after both seats have ended theirs, so the record read next holds the
        // resolved round.
        ann.ReachTurn(2);
        Assert.Equal(2, ann.ReadRecord(gameId).LevelData.countryModel.GetTrack("OHIO").PositionOf(ann.PlayerId));

        cleo.OpenOnlineMatch(gameId);
        // A spectator has no seat, so both players appear as cards and the own sheet stays in.
        Assert.Equal(2, cleo.GameView.characterBar.cells.Count(cleo.CanClick));
        Assert.False(cleo.GameView.spendOverview.IsOut);
        cleo.OpenSpendPanel("OHIO");
        // The one row is Ann's at position 2, and it is not an acting row, so Cleo has nothing to
        // buy with.
        Assert.Equal([(ann.PlayerId, 2f, false)],
            cleo.SpendPanel.Rows.Select(row => (row.player!.Id, row.value, row.IsActingRow)));
        cleo.CloseSpendPanel();
        Assert.True(cleo.GameView.characterBar.isVisible);
    }
}
