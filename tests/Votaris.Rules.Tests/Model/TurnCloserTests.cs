/*
 * Checks what closing a turn does beyond moving players: ballots, eliminations, forfeits and the
 * winner. Close resolves the purchases, settles who leaves or wins, and starts the next turn
 * unless the match is over. Its result carries the eliminated players and the moves, from which a
 * device can repeat the turn on its own board.
 */
using Votaris.Rules.Model;

namespace Votaris.Rules.Tests.Model;

public sealed class TurnCloserTests
{
    /// <summary>
    /// Nobody has a majority at first. C leads only SOUTH, where A stands next in line.
    /// </summary>
    private const string Decided = "NORTH A10, SOUTH C10 A2, EAST B10, WEST A1";

    /// <summary>
    /// Every second turn holds a ballot. The first drops C, whose SOUTH then falls to A beside
    /// NORTH and WEST, so the second names A. The flag ballotThisRound stays set after the close
    /// only online. A decided match cannot be closed again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ballots_drop_the_weakest_until_one_player_has_a_majority(bool online)
    {
        var match = Fixture.NewMatch("ABC").Place(Decided);
        match.isOnline = online;

        Assert.False(TurnCloser.Close(match).BallotHeld);
        Assert.Equal(["C"], TurnCloser.Close(match).Eliminated);
        Assert.Equal(online, match.countryModel.ballotThisRound);
        Assert.Equal((true, 3), (match.IsPlayerEliminated("C"), match.TotalPlayersCount));

        Assert.False(TurnCloser.Close(match).BallotHeld);
        Assert.True(TurnCloser.Close(match).BallotHeld);
        Assert.Equal(("A", 5), (match.president?.Id, match.countryModel.turnNumber));
        Assert.Throws<InvalidOperationException>(() => TurnCloser.Close(match));
    }

    [Fact]
    public void A_device_that_replays_the_servers_turn_arrives_at_the_same_board()
    {
        var server = Fixture.NewMatch().Place("NORTH A3, EAST B2 A1");
        server.isOnline = true;
        // The copy is taken before the purchases, so the device learns of them only through
        // turn.Moves.
        var device = CurrentLevelData.FromJson(server.ToJson(), Fixture.Context);
        // In EAST, A goes from 1 and B from 2 to step 3, so they bounce. The device must therefore
        // receive the attempted moves and not just the final positions.
        server.Buy("EAST A2 B1, SOUTH A3").Player("A").isCommitted = true;

        var turn = TurnCloser.Close(server);
        foreach (var (id, move) in turn.Moves.moves)
        {
            foreach (var (district, sources) in move)
                device.Player(id).recordMove(district, sources);
        }

        device.Resolve();
        device.BeginTurn();

        Assert.All(["EAST", "SOUTH"], district => Assert.Equal(server.Standing(district), device.Standing(district)));
        // The moves carry the number of the turn they were made in. Resolve and BeginTurn leave
        // the device on turn 1, while Close has taken the server to 2.
        Assert.Equal((1, 1, 2), (turn.Moves.turnNumber, device.countryModel.turnNumber, server.countryModel.turnNumber));
        Assert.All(server.Players, player => Assert.Equal((false, 0), (player.isCommitted, player.getSpendTotal())));
    }

    /// <summary>
    /// With one player left, that player wins at once. If all forfeit, nobody is listed as
    /// eliminated and there is no winner, only the flag. B quits in every row and still does not
    /// count as voted out.
    /// </summary>
    [Theory]
    [InlineData("ABC", "B", null, false)]
    [InlineData("ABC", "AB", "C", false)]
    [InlineData("AB", "AB", null, true)]
    public void Those_who_forfeit_leave_and_the_last_one_standing_wins(string players, string quit, string? winner, bool all)
    {
        var match = Fixture.NewMatch(players);
        foreach (var id in quit)
            match.Player($"{id}").isForfeited = true;

        var turn = TurnCloser.Close(match);

        Assert.Equal(all ? "" : quit, string.Concat(turn.Eliminated));
        Assert.Equal((winner, all), (match.president?.Id, match.hadAllPlayersForfeited));
        Assert.False(match.IsPlayerEliminated("B"));
    }
}
