/*
 * Checks LeaguesModel through its callbacks: requests it can tell are invalid end in the error
 * callback without a call going out, and one broken badge picture does not cost the player the
 * rest. The first test runs the same calls twice, as a guest and after registering; the second
 * needs only built-in content.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Competition;

public sealed class LeaguesModelTests
{
    [Fact]
    public void What_the_server_would_refuse_is_not_sent()
    {
        using var server = new GameServer();
        var game = server.Guest(GameServer.Bare);
        var (leagues, theirs) = (game.Leagues, new League { Name = "Caucus", LeagueMasterId = "someone" });
        // Each entry breaks one rule: a join code of 2 characters, an empty name, a name of 2, a
        // name of 26, and a league whose master is someone else. Their order is that of the
        // messages expected below, so keep both in step.
        Action<Action, Action<string>>[] calls =
        [
            (ok, fail) => leagues.CreateLeague("Caucus", "ab", "star", ok, fail),
            (ok, fail) => leagues.GetLeague("", _ => ok(), fail),
            (ok, fail) => leagues.JoinLeague("ab", "code", ok, fail),
            (ok, fail) => leagues.LeaveLeague(new string('x', 26), ok, fail),
            (ok, fail) => leagues.RemoveMember(theirs, "someone", ok, fail),
        ];
        Assert.All(calls.Append((ok, fail) => leagues.ResetLeaderboard("Caucus", ok, fail)), call =>
            Assert.Equal("You must be signed in to access leagues", game.Failure(call)));

        game.Register("Ann");
        Assert.Equal(
            [
                "Join code must be at least 3 characters long", "Missing league name",
                "League name must be at least 3 characters long", "League name must be shorter than 25 characters",
                "You are not league master creator",
            ],
            calls.Select(game.Failure));
        Assert.DoesNotContain(game.Network.Sent, call => call.Name.Contains("League") || call.Name == "ResetLeaderboard");
    }

    [Fact]
    public void A_badge_that_fails_to_load_is_left_out_and_the_others_arrive()
    {
        using var game = GameDriver.Bare().UseBuiltInContent();
        var leagues = new LeaguesModel
        {
            FindPicture = address => address == "badges/star" ? Sprite.FromSvgFile(address, "gone.svg") : Sprites.Find(address),
        };
        game.Show(new Node { Components = [leagues] });

        var badges = game.Result<IReadOnlyList<LeagueBadge>>((done, _) => leagues.GetLeagueBadges(done));
        // Except keeps the order of the default ids, so badges arriving in another order fail here
        // too.
        Assert.Equal(TitleData.Default.LeagueBadgeIds.Except(["star"]), badges.Select(badge => badge.BadgeId));
        Assert.True(game.HasLogged("Error loading assets at address: star"));
    }
}
