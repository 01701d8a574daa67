/*
 * Holds back one read, takes the player to the dashboard while it is pending, then lets it fail
 * and checks that no alert is up and the dashboard is still open. HoldBack must come before the
 * click that starts the read, and WaitWhileHeld replaces the usual waits until LetThrough ends the
 * call.
 */
using Votaris.Game.Competition;
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Competition;

/// <summary>A board whose read fails after the player has left it says nothing on the screen the player went on to.</summary>
public sealed class LeftBoardTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("Leaderboards", "GetLeaderboard", "\"totalWins\"")]
    [InlineData("Leaderboards", "GetLeaderboardAroundUser", "\"totalWins\"")]
    [InlineData("Tournament board", "GetTitleData", "\"tournament\"")]
    [InlineData("Ranking points", "GetLeaderboard", "\"rankingPoints\"")]
    public void A_read_that_fails_after_the_player_went_home_raises_no_alert_there(string screen, string call, string about)
    {
        var ann = server.Player("Ann");
        ann.OpenDashboard();
        // Ranking points is clicked on the leaderboard screen, so that screen is opened and its
        // first reads are finished before anything is held.
        if (screen == "Ranking points")
        {
            ann.Click("Leaderboards");
            ann.WaitForMenu<LeaderboardMenu>();
            ann.FinishCalls();
            ann.Settle();
        }
        else if (screen == "Tournament board")
        {
            // The board is chosen before the screen opens, so that opening it reads the
            // tournament; the tile to click is still Leaderboards.
            ann.Get<LeaderboardMenu>().CurrentType = LeaderboardMenu.LeaderboardType.tournament;
            screen = "Leaderboards";
        }

        var late = ann.HoldBack(sent => sent.Name == call && sent.Body.Contains(about, StringComparison.Ordinal));
        ann.Click(screen);
        // Both the call and the end of the animations are awaited, so that Escape leaves a fully
        // opened board with its read under way.
        ann.WaitWhileHeld(() => ann.Network.Calls(call).Exists(sent => sent.Body.Contains(about, StringComparison.Ordinal))
            && ann.Get<AnimationGate>().IsIdle && ann.OpenMenu is not GameSelectMenu, $"the read of {about}");
        ann.Press(Key.Escape);
        ann.WaitWhileHeld(() => ann.OpenMenu is GameSelectMenu && ann.Get<AnimationGate>().IsIdle, "the dashboard");

        ann.LetThrough(late);
        Assert.False(ann.Modal.IsActive);
        Assert.IsType<GameSelectMenu>(ann.OpenMenu);
    }

    [Fact]
    public void A_rank_announcement_closed_before_its_total_arrives_raises_no_alert_on_the_dashboard()
    {
        var ann = server.Player("Ann").DismissAnnouncement();
        // A win changes the ranking points, which gives the dashboard a change of rank to announce
        // on the way back from Leagues.
        ann.Get<RanksModel>().UpdatePlayerRankingPoints(isWinner: true, RankingType.SinglePlayer);
        ann.FinishCalls();
        ann.Click("Leagues");
        ann.WaitForMenu<LeaguesMenu>();

        var late = ann.HoldBack(sent => sent.Name == nameof(Operations.GetPlayerStatistics));
        ann.Press(Key.Escape);
        ann.WaitWhileHeld(() => ann.OpenMenu is RankingProgressOverlay && ann.Get<AnimationGate>().IsIdle, "the announcement");
        ann.Click("Continue");
        ann.WaitWhileHeld(() => ann.OpenMenu is GameSelectMenu && !ann.Modal.IsActive, "the dashboard");

        ann.LetThrough(late);
        Assert.False(ann.Modal.IsActive);
        Assert.IsType<GameSelectMenu>(ann.OpenMenu);
    }
}
