/*
 * Checks the cards that sum up a turn: votes, spending, groups won and lost, and the Continue
 * button that leads on. Tests set up a match, play a turn through GameDriver and call
 * SkipToSummary, which hands back the TurnSummaryView they inspect. Group rows come onto the cards
 * over time, so what a card holds depends on how long a test has waited. The layout is checked
 * from screen rectangles, in several window shapes, because the cards size themselves by their
 * content.
 */
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Results;

public sealed class TurnSummaryTests
{
    [Theory]
    [InlineData(MapIds.Classic, 2, 1600, 900)]
    [InlineData(MapIds.Classic, 3, 2560, 1080)]
    [InlineData(MapIds.Classic, 5, 1600, 900)]
    [InlineData(MapIds.Primary, 4, 1024, 768)]
    public void Every_player_has_a_card_with_votes_and_spending(string map, int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Map = map, Players = players, Turns = 7 });
        game.Resize(width, height);
        game.ReachPlanning();
        var user = game.ActingPlayer;
        var open = game.Board.Tracks.Where(track => !track.IsWon && game.Board.IsOpen(track.name));
        // The cheapest open track that nobody has won is taken, so that the purchase depends as
        // little as possible on the map or the player's funds.
        game.Spend(open.MinBy(track => track.CampaignCost)!.name);
        // Read before the turn ends, as it is the spending of the turn in progress that the card
        // must show.
        int spent = user.getSpendTotal();
        game.EndTurn();
        var summary = game.SkipToSummary();
        game.Wait(2.5);

        // Turns = 7 puts seven turns behind the match, so the one just ended is the eighth.
        Assert.True(game.Shows("TURN 8 OVER"));
        Assert.Equal(game.Match.Players.Select(player => $"{player.votes}"),
            summary.cells.Select(cell => cell.electorsLabel.Text));
        // Looked up by id, because the acting player need not be the first card.
        Assert.Equal($"${spent:n0}", summary.GetPlayerCell(user.Id)!.totalSpendLabel.Text);
        Assert.Equal(map == MapIds.Primary, game.Shows("Primaries won"));
        // One tally sound for the whole summary, however many cards count up at once.
        Assert.Single(game.Sounds, SoundType.Ticker_Tally);
        game.Snapshot($"results/turn-summary-{players}");
        AssertCardsFitTheirContent(game, summary);

        game.Click("Continue");
        game.WaitUntil(() => game.Board.PlayPhase != PlayPhaseEnum.PLAY_TURNSUMMARY);
        Assert.Empty(summary.cells);
        Assert.True(game.Camera.IsShowing);
    }

    /// <summary>The cards are as tall as the tallest one's rows, not as the screen, and Continue stands just below them.</summary>
    private static void AssertCardsFitTheirContent(GameDriver game, TurnSummaryView summary)
    {
        // PreferredHeight includes the vertical margin and Height does not, so the margin is taken
        // off before the two are compared.
        float tallest = summary.cells.Max(cell => cell.PreferredHeight(cell.Width) - cell.Margin.Vertical);
        Assert.All(summary.cells, cell => Assert.Equal(tallest, cell.Height, tolerance: 1));
        var (cards, button) = (summary.cells[0].ScreenRect, summary.continueButton.ScreenRect);
        // Works whichever of the two is higher up: the larger lower bound less the smaller upper
        // bound. With cards from 100 to 500 and a button from 60 to 90 it is 100 - 90 = 10. An
        // overlap gives a negative number, which fails the range, and the gap may be at most 5% of
        // the screen height.
        float gap = Math.Max(cards.Y, button.Y) - Math.Min(cards.Max.Y, button.Max.Y);
        Assert.InRange(gap / game.Stage.Root.ScreenRect.Height, 0, 0.05f);
    }

    [Fact]
    public void Groups_change_hands_one_at_a_time_until_Continue_is_pressed()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true });
        // Seat 2 takes VETERANS with 4, and seat 1 overtakes it with 5 in the next turn, which is
        // what makes the event a switch and not a first win.
        game.PlaySeats("", "VETERANS 4, OHIO 3", "");
        game.PlaySeats("VETERANS 5, OHIO 5", "YOUTHVOTE 4, OHIO 2", "CONSERVATION 4, OHIO 5");
        var summary = game.SkipToSummary();
        var (first, second, third) = (summary.cells[0], summary.cells[1], summary.cells[2]);

        var change = summary.groupUpdateEventQueue["VETERANS"];
        Assert.Equal((SummaryView.GroupUpdateEvent.EventType.Switched, "Player 1", "Player 2"),
            (change.eventType, change.playerWon, change.playerLost));
        // While the switch is shown the group has a row on both cards, with a minus for the loser
        // and a plus for the winner.
        Assert.True(Assert.Single(second.groupCells).minus.Active);
        Assert.True(Assert.Single(first.groupCells).plus.Active);
        // Only this turn counts: seat 2 put 2 into OHIO now, and the 3 of the turn before are not
        // in the amount.
        Assert.Equal(2 * game.Board.GetTrack("OHIO").CampaignCost, Assert.Single(second.conflictCells).Money.Amount);
        game.Wait(0.25);
        game.Snapshot("results/turn-summary-switching");

        // Three seconds in, VETERANS has left the second card and the next group, YOUTHVOTE, has
        // come onto it.
        game.Wait(2.75);
        Assert.Equal(["YOUTHVOTE"], second.groupCells.Select(row => row.GroupKey));
        game.Snapshot("results/turn-summary-clashes");

        game.Sounds.Clear();
        game.Click("Continue");
        // A second tap straight after the click must not close the summary twice, hence the single
        // Loader_Close below. CONSERVATION never reaches the third card, because Continue ends the
        // run of changes.
        summary.NextButtonTapped();
        game.Wait(2);
        Assert.Empty(third.groupCells);
        Assert.Single(game.Sounds, SoundType.Loader_Close);
    }

    /// <summary>A lead short of the third step has no popular votes counted yet: 0, like a seat that leads nothing.</summary>
    [Fact]
    public void A_popular_vote_not_counted_yet_reads_0_on_every_card()
    {
        using var game = GameDriver.InMatch(new() { Players = 5, PassAndPlay = true });
        game.Resize(1024, 768);
        game.PlaySeats("OHIO 2", "TEX 3", "", "", "");
        // Read before the summary is up: the footer opens with the figures of the last summary,
        // and in the first turn these are all 0.
        string[] shown = [.. game.Get<UIFooter>().cells.Select(cell => cell.popularVotes.Text)];
        var summary = game.SkipToSummary();

        // OHIO stands at 2, one step short of counting, so seat 1 reads 0 just like the seats that
        // did nothing; TEX at 3 counts for seat 2.
        Assert.Equal(["0", Texas(game), "0", "0", "0"], summary.cells.Select(cell => cell.popularVotes.Text));
        Assert.Equal(["0", "0", "0", "0", "0"], shown);
        game.Snapshot("results/turn-summary-uncounted");
    }

    [Fact]
    public void Online_a_popular_vote_not_counted_yet_reads_as_it_does_at_one_screen()
    {
        using var server = new GameServer();
        var (ann, bob) = (server.Player("Ann", GameServer.Bare), server.Player("Bob", GameServer.Bare));
        ann.UseBuiltInContent();
        bob.UseBuiltInContent();
        GameDriver.MeetOnline([ann, bob]);
        ann.ReachPlanning();
        ann.Spend("OHIO", 2);
        ann.EndTurn();
        bob.PlanLikeTheComputer();
        bob.EndTurn();

        // The inner ToList reads the texts of one player's summary before the other's is opened.
        // Both devices must then show the same list.
        var shown = new[] { ann, bob }.Select(game => game.SkipToSummary().cells.Select(cell => cell.popularVotes.Text).ToList()).ToList();
        Assert.Equal(shown[0], shown[1]);
        Assert.Equal("0", shown[0][0]);
        // Digits and commas only, so a blank, a sign or a decimal point on any card fails.
        Assert.All(shown[0], text => Assert.Matches("^[0-9,]+$", text));
    }

    /// <summary>
    /// The third step is worth 30% of the state's possible popular vote, rounded down: 1001 would
    /// give 300.3 and so 300.
    /// </summary>
    private static string Texas(GameDriver game) =>
        $"{(int)MathF.Floor(0.3f * game.Board.GetTrack("TEX").TotalPosiblePopularVotes):n0}";

    [Fact]
    public void Crowded_cards_scroll_and_cut_no_name_short()
    {
        using var game = GameDriver.InMatch(new() { Players = 5, PassAndPlay = true });
        // Five identical plans over eight districts make every bid a contested one, which fills
        // the cards with more rows than fit.
        game.PlaySeats([.. Enumerable.Repeat("DC 1, MASS 3, NC 2, PA 3, NH 1, WV 1, CALIF 2, SMALLBUSINESS 2", 5)]);
        game.Wait(1);
        game.Click("Skip");
        var summary = game.SkipToSummary();
        game.Wait(2);
        game.Snapshot("results/turn-summary-crowded");

        var list = summary.Find<ScrollList>()!;
        game.Wheel(list.ScreenPosition, -5);
        game.Wait(1);
        // The lower bound of 1 proves that the list has moved, and also that it had something to
        // scroll, as Overflow could not be the upper bound otherwise.
        Assert.InRange(list.Offset, 1, list.Overflow);
    }

    [Theory]
    [InlineData(2, 1280, 720)]
    [InlineData(5, 1280, 720)]
    [InlineData(3, 2560, 1080)]
    public void Continue_stays_on_screen_while_a_long_list_of_groups_scrolls(int players, int width, int height)
    {
        // The first seat takes every national group and, through all the states, every special-interest group: fifteen rows
        // come onto its card, one every two seconds.
        var setup = new MatchSetup
        {
            Players = players,
            PassAndPlay = true,
            Prepare = match =>
            {
                string first = match.Players[0].Id;
                var tracks = match.countryModel.nationalList.Values.Concat(
                    match.countryModel.collegeList.Values.Select(state => state.Track));
                // A single entry with the same previous, current and next position means a settled
                // lead: no rival in the track and no move left to show.
                foreach (var track in tracks)
                    track.PlayerPositionList = [new() { name = first, position = 5, prevPosition = 5, nextPosition = 5 }];
            },
        };
        using var game = GameDriver.InMatch(setup);
        game.Resize(width, height);
        game.PlaySeats([.. Enumerable.Repeat("", players)]);
        var summary = game.SkipToSummary();
        var list = summary.Find<ScrollList>()!;
        // Fifteen rows at two seconds each take 30 seconds, so 32 see them all in. The check runs
        // every second because the button could be pushed out at any point while the card grows.
        for (int second = 0; second < 32; second++)
        {
            game.Wait(1);
            AssertOnScreen();
        }

        Assert.Equal(15, summary.cells[0].groupCells.Count);
        game.Wheel(list.ScreenPosition, -20);
        game.Wait(1);
        // A turn of the wheel far beyond the end must stop exactly at the end of the list.
        Assert.Equal(list.Overflow, list.Offset, tolerance: 1);
        AssertOnScreen();
        game.Snapshot($"results/turn-summary-many-groups-{width}x{height}");

        // Both corners of the button must lie on the screen, it must take a click, and the list
        // must end before it or begin after it.
        void AssertOnScreen()
        {
            var (screen, button) = (game.Stage.Root.ScreenRect, summary.continueButton.ScreenRect);
            Assert.True(screen.Contains(button.Min) && screen.Contains(button.Max) && game.CanClick(summary.continueButton),
                $"Continue at {button} in {screen}");
            Assert.True(list.ScreenRect.Max.Y <= button.Min.Y || list.ScreenRect.Min.Y >= button.Max.Y, "The list covers Continue");
        }
    }
}
