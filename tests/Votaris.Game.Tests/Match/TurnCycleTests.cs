using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Matches;

public sealed class TurnCycleTests
{
    [Theory]
    [InlineData(MapIds.Classic, false)]
    [InlineData(MapIds.Classic, true)]
    [InlineData(MapIds.Primary, false)]
    [InlineData(MapIds.Primary, true)]
    [InlineData(MapIds.PrimaryRep, false)]
    [InlineData(MapIds.PrimaryRep, true)]
    public void Turn_follows_turn_against_the_computer(string map, bool hard)
    {
        using var game = GameDriver.InMatch(new() { Map = map, Players = 3, Hard = hard });
        for (int turn = 1; turn <= 4; turn++)
        {
            game.ReachPlanning();
            Assert.True(game.Shows($"Turn {turn}"));
            var state = game.Board.Tracks.Where(track => game.Board.IsOpen(track.name)).MinBy(track => track.CampaignCost)!;
            game.Spend(state.name);
            game.PlayTurn();
        }

        Assert.Equal(PlayPhaseEnum.PLAY_WAITING, game.Board.PlayPhase);
        Assert.Equal(5, game.Board.turnNumber);
        Assert.All(game.Match.Players, player => Assert.Contains(game.Board.Tracks, track => track.PositionOf(player.Id) > 0));
        if (map == MapIds.Classic && !hard)
        {
            game.Wait(1);
            game.Snapshot("match/header");
        }
    }
}
