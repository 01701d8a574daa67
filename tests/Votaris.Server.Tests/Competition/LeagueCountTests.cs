/*
 * Checks that a player can be in at most a hundred leagues, counting those they created and those
 * they joined. Bob's league is made first, so that Ann, once full, has one to try to join.
 */
using Votaris.Protocol;

namespace Votaris.Server.Tests.Competition;

public sealed class LeagueCountTests
{
    private const string Code = "Sesame";

    [Fact]
    public async Task A_player_is_in_a_hundred_leagues_at_most_so_that_one_account_cannot_fill_the_disk_with_them()
    {
        await using var server = await TestServer.Start();
        var (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));
        await bob.Run("CreateLeague", Creation(bob, "Bob's league"));
        // Leagues 0 to 99 fill the allowance exactly, so the next one is the first over it.
        for (var league = 0; league < 100; league++)
            await ann.Run("CreateLeague", Creation(ann, $"League {league}"));

        Assert.Equal(CompetitionErrors.TooManyLeagues, await ann.Refusal("CreateLeague", Creation(ann, "League 100")));
        Assert.Equal(
            CompetitionErrors.TooManyLeagues,
            await ann.Refusal("JoinLeague", new JoinLeagueArguments("Bob's league", Code, ann.PlayerId!, "Ann")));

        // A repeated request for a league the player is in changes nothing, and one left makes room.
        await ann.Run("CreateLeague", Creation(ann, "League 99"));
        // Leaving takes her to 99, and joining Bob's league brings her back to a hundred.
        await ann.Run("LeaveLeague", new LeagueArguments("League 99", ann.PlayerId!));
        await ann.Run("JoinLeague", new JoinLeagueArguments("Bob's league", Code, ann.PlayerId!, "Ann"));
    }

    private static CreateLeagueArguments Creation(BackendClient master, string name) =>
        new(name, Code, master.PlayerId!, "A made-up name", "eagle");
}
