/*
 * Checks that a turn sent to the server outlives the device it was planned on. Both tests let Ann
 * spend and end her turn, then open the same game from a fresh start, one on her own device and
 * one on a second device. They compare the plan shown there with the one noted before. Bob then
 * ends his turn, which lets the match reach turn 2, and Standing compares the server's record with
 * what the clients hold. The server is shared by the drivers of one test and disposed after it.
 */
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
        // Plan and screen texts are noted before the restart, since the old driver is replaced
        // below.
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

        // Read while turn 1 is still open, so the two planned steps are not in it. Counted twice,
        // they would end at before + 4 instead of before + 2.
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

    [Fact]
    public void A_turn_ended_on_one_device_shows_its_spending_on_another_and_to_nobody_else()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        string gameId = GameDriver.MeetOnline([ann, bob]);
        ann.SpendOn("OHIO", steps: 2);
        ann.EndTurn();
        ann.FinishCalls();
        string plan = Plan(ann.ActingPlayer);
        // Bob's view of the record must not carry Ann's move while the turn is open.
        Assert.Null(bob.ReadRecord(gameId).SentMove);

        var laptop = SecondDevice("Ann");
        laptop.Click(laptop.OpenOngoingGames().Single(tile => tile.data.SharedGroupId == gameId).Button);
        laptop.WaitForMatch();
        laptop.Wait(1);
        Assert.True(laptop.Shows("Waiting For Opponents"));
        Assert.Equal(plan, Plan(laptop.ActingPlayer));
        Assert.False(laptop.CanEndTurn);

        bob.PlanLikeTheComputer();
        bob.EndTurn();
        bob.FinishCalls();
        laptop.ReachTurn(2);
        Assert.Equal(Standing.Of(laptop.ReadRecord(gameId).LevelData), Standing.Of(laptop.Match));
        // Once the turn has closed, the sent move is gone from Ann's own record too.
        Assert.Null(laptop.ReadRecord(gameId).SentMove);
    }

    /// <summary>
    /// Logs in on a bare start first and restarts with screens afterwards, so the new device comes
    /// up already logged in and with its onboarding marked as shown.
    /// </summary>
    private GameDriver SecondDevice(string name)
    {
        var device = server.Start(GameServer.Bare);
        device.Main.Preferences.SetInt("onboardingShown", 1);
        device.LogIn(name);
        return device.Restart(same => same with { WithoutScreens = false }).PassSplash().DismissAnnouncement();
    }

    /// <summary>
    /// Puts commitment, remaining hours and spending into one string, so a single comparison covers
    /// all three.
    /// </summary>
    private static string Plan(PlayerModel player) =>
        $"{player.isCommitted} ${player.BaseHoursRemaining} {RulesJson.Write(player.campaignSpend)}";
}
