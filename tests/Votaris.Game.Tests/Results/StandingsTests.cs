/*
 * Checks how final standings are drawn, with votes set by hand or taken from a new match instead
 * of being played for. One test shows the whole game summary and checks the order and placing of
 * its cards; the other builds single UIStandings columns on a layer of its own and checks their
 * height. Heights are read only after Settle, because the columns grow over time.
 */
namespace Votaris.Game.Tests.Results;

public sealed class StandingsTests
{
    [Fact]
    public void The_game_summary_puts_the_president_first_level_players_side_by_side_and_a_forfeit_last()
    {
        using var game = GameDriver.InMatch(new() { Players = 5, Turns = 8 });
        var players = game.Match.Players;
        foreach (var (player, votes) in players.Zip([90, 200, 100, 100, 48]))
            player.votes = votes;
        (game.Match.president, players[1].isForfeited) = (players[0], true);

        var summary = game.Get<MatchScene>().Add(new GameSummaryView());
        summary.SetVisibleWithFade(true, 0.3f, reverse: true);
        game.Wait(3);
        game.SnapshotInEveryShape("results/game-summary");
        Assert.Equal("VICTORY", summary.title.Text);
        // The president comes first with 90 votes although two players have 100, and the 200 votes
        // of the player who forfeited do not save that player from the last place.
        Assert.Equal([0, 2, 3, 4, 1], summary.cells.Select(cell => cell.player!.PlayerIndex));
        // Each step down in rank moves a card by 40. The two players with 100 votes share a step,
        // and the next card goes on at 80.
        Assert.Equal([0, 40, 40, 80, 120], summary.rankShift);

        // Whatever the shape, the cards end whole, just above Continue.
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1600, 900) })
        {
            game.Resize(width, height);
            game.Settle();
            // Y grows upwards, so Min.Y is the lower edge of a card and Max.Y the upper edge of
            // the button. A negative result would mean that they overlap.
            float below = summary.cells.Min(cell => cell.ScreenRect.Min.Y) - summary.continueButton.ScreenRect.Max.Y;
            Assert.InRange(below, 0, 40);
        }

        game.Click("Continue");
        game.WaitUntil(() => game.Main.levelData is null);
    }

    [Fact]
    public void Standings_columns_grow_with_their_counts_and_a_winner_without_votes_still_gets_a_full_banner()
    {
        using var game = GameDriver.InMatch(new() { Players = 4, Turns = 8 });
        // Sorted by votes, so the first and last entries give the highest and lowest counts that
        // each column is scaled by.
        var players = game.Match.Players.OrderByDescending(player => player.votes).ToList();
        var row = new Row { Justify = Justify.Center, Spacing = Theme.GapLarge, Margin = new(Top: 90) };
        game.Get<MatchScene>().Add(new Layer { SortOrder = SortOrders.Overlay, Children = [new Backdrop(), row] });
        var columns = players.ConvertAll(player =>
        {
            var column = row.Add(new UIStandings());
            column.Present(player, player.votes, players[0].votes, players[^1].votes, iswinner: player == players[0]);
            column.Animate(3);
            return column;
        });

        game.Wait(1);
        // The columns do not grow at once: after a second they are still flat, and only Settle
        // brings them to their full height.
        Assert.All(columns, column => Assert.Equal(0, column.height));
        game.Settle();
        game.SnapshotInEveryShape("results/standings");
        Assert.Equal(players.Select(player => $"{player.votes}"), columns.Select(column => game.Texts(column)[0]));
        Assert.Equal(381.8f, columns[0].height, 0.5f);

        game.Resize(1024, 768);
        // Own, highest and lowest votes are all 0 here, so there is no range to scale by. The
        // winner must still get a banner of full height.
        columns[0].Present(players[0], 0, 0, 0, iswinner: true);
        columns[0].Animate(1);
        game.Settle();
        Assert.Equal(545.1f, columns[0].height, 0.5f);
        Assert.Equal("0", game.Texts(columns[0])[0]);
    }
}
