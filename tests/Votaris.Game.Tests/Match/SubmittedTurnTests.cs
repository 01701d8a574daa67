namespace Votaris.Game.Tests.Matches;

public sealed class SubmittedTurnTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_turn_ended_online_shows_its_spending_when_the_game_is_started_again_and_counts_once()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        string gameId = GameDriver.MeetOnline([ann, bob]);
        ann.SpendOn("OHIO", steps: 2);
        ann.EndTurn();
        ann.FinishCalls();
        Assert.True(ann.Shows("Waiting For Opponents"));
        string plan = Plan(ann.ActingPlayer);
        var screen = ann.Texts();

        ann = ann.Restart().PassSplash().DismissAnnouncement();
        ann.Click(ann.OpenOngoingGames().Single(tile => tile.data.SharedGroupId == gameId).Button);
        ann.WaitForMatch();
        ann.Wait(1);
        Assert.True(ann.Shows("Waiting For Opponents"));
        Assert.Equal(plan, Plan(ann.ActingPlayer));
        Assert.Equal(screen, ann.Texts());
        Assert.False(ann.CanEndTurn);

        int before = ann.Board.collegeList["OHIO"].Track.PositionOf(ann.PlayerId);
        bob.PlanLikeTheComputer();
        bob.EndTurn();
        bob.FinishCalls();
        foreach (var game in new[] { ann, bob })
        {
            game.ReachTurn(2);
            Assert.Equal(Standing.Of(game.ReadRecord(gameId).LevelData), Standing.Of(game.Match));
        }

        Assert.Equal(before + 2, ann.Board.collegeList["OHIO"].Track.PositionOf(ann.PlayerId));
    }

    private static string Plan(PlayerModel player) =>
        $"{player.isCommitted} ${player.BaseHoursRemaining} {RulesJson.Write(player.campaignSpend)}";
}
