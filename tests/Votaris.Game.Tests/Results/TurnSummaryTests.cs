using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Results;

public sealed class TurnSummaryTests
{
    [Theory]
    [InlineData(MapIds.Classic, 2, 1600, 900)]
    [InlineData(MapIds.Classic, 3, 2560, 1080)]
    [InlineData(MapIds.Classic, 5, 1600, 900)]
    [InlineData(MapIds.Primary, 4, 1024, 768)]
    public void Every_player_has_a_card_with_the_votes_and_the_spending_of_the_turn(string map, int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Map = map, Players = players, Turns = 7 });
        game.Resize(width, height);
        game.ReachPlanning();
        var user = game.ActingPlayer;
        game.Spend(game.Board.Tracks.Where(track => !track.IsWon && game.Board.IsOpen(track.name)).MinBy(track => track.CampaignCost)!.name);
        int spent = user.getSpendTotal();
        game.EndTurn();
        var summary = game.SkipToSummary();
        game.Wait(2.5);

        Assert.True(game.Shows("TURN 8 OVER"));
        Assert.Equal(game.Match.Players.Select(player => $"{player.votes}"), summary.cells.Select(cell => cell.electorsLabel.Text));
        Assert.Equal($"${spent:n0}", summary.GetPlayerCell(user.Id)!.totalSpendLabel.Text);
        Assert.Equal(map == MapIds.Primary, game.Shows("Primaries won"));
        Assert.Single(game.Sounds, SoundType.Ticker_Tally);
        game.Snapshot($"results/turn-summary-{players}");

        game.Click("Continue");
        game.WaitUntil(() => game.Board.PlayPhase != PlayPhaseEnum.PLAY_TURNSUMMARY);
        Assert.Empty(summary.cells);
        Assert.True(game.Camera.IsShowing);
    }
}
