/*
 * Plays a game to its end twice in step, once on two server instances and once in a local copy of
 * the first record. In each round Spend picks moves on the copy, the clients submit them,
 * TurnCloser.Close closes the copy, and the record polled from the server must show the same
 * outcome. The round's order matters: the calls read the spending from the copy's players, so they
 * are sent before the copy is closed. At the end the players' statistics are checked against the
 * copy's totals.
 */
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Tests.Competition;

namespace Votaris.Server.Tests.Games;

/// <summary>Whole games, with every other player on a second instance, held against the same game played offline.</summary>
public sealed class WholeGameTests
{
    /// <summary>
    /// The clock is moved past this limit only in the round with a late player; the others close on
    /// the moves and the forfeit alone.
    /// </summary>
    private const int TurnSeconds = 300;

    /// <summary>
    /// Dropouts come only with five players: seats 1 and 2 leave, and three are left to finish the
    /// game.
    /// </summary>
    [Theory]
    [InlineData(MapIds.Classic, 2, false)]
    [InlineData(MapIds.Classic, 5, false)]
    [InlineData(MapIds.Classic, 5, true)]
    [InlineData(MapIds.Primary, 2, false)]
    [InlineData(MapIds.Primary, 5, true)]
    [InlineData(MapIds.PrimaryRep, 2, false)]
    [InlineData(MapIds.PrimaryRep, 5, true)]
    public async Task An_online_game_runs_as_it_would_offline_and_is_counted_once(string map, int players, bool withDropouts)
    {
        await using var server = await TestServer.Start();
        await using var sibling = await server.StartSibling();
        var clients = await Table.Register(server, players);
        var table = await Table.Start(
            [.. clients.Select((client, seat) => seat % 2 == 0 ? client : sibling.Connect(client))],
            match => match.turnTime = TurnSeconds,
            map);

        var record = await table.Record();
        // The round trip through JSON gives a copy that shares no object with the record, so
        // closing a turn on it cannot alter what it is compared with.
        var offline = CurrentLevelData.FromJson(record.LevelData.ToJson());
        offline.isOnline = false;
        // Keeps the full seating for the statistics at the end, since offline.Players loses those
        // who are eliminated.
        var everyone = offline.Players;
        // Seeded with the number of players, so a failing case picks the same moves again.
        var random = new Random(players);
        while (!offline.IsComplete)
        {
            var turn = offline.countryModel.turnNumber;
            Assert.True(turn < 200, "The game does not end");
            Assert.False(record.IsGameCompleted());

            // Seat 1 forfeits by a call in turn 3; seat 2 just stays silent in turn 5. Both are
            // marked in the copy first, which keeps them out of the movers.
            var quitter = withDropouts && turn == 3 ? everyone[1] : null;
            var late = withDropouts && turn == 5 ? everyone[2] : null;
            quitter?.isForfeited = true;
            late?.isForfeited = true;
            var movers = Array.FindAll(offline.Players, player => !player.isForfeited);
            foreach (var player in movers)
                Spend(player, offline.countryModel, random);

            // All at once, and everything twice.
            var calls = movers.SelectMany(player => Enumerable.Range(0, 2).Select(_ =>
                table.Seats[player.PlayerIndex].Execute("SubmitMove", table.Move(turn, player.campaignSpend))));
            // Nothing has been sent yet: the query is lazy and starts its calls as Task.WhenAll
            // enumerates it, so the forfeit goes out among the moves.
            if (quitter is not null)
                calls = calls.Append(table.Seats[quitter.PlayerIndex].Run("Forfeit", table.Game));
            // A second copy of a move may arrive after the round has closed, so TurnOver is a
            // valid answer. That the moves did count is checked below.
            Assert.All(await Task.WhenAll(calls), answer => Assert.True(answer.Error?.Message is null or GameErrors.TurnOver));
            if (late is not null)
                server.Clock.Advance(TimeSpan.FromSeconds(TurnSeconds + 5));

            var closed = TurnCloser.Close(offline);
            var poll = new PollForChangesArguments(Table.ClientVersion, table.Id, record.UpdateTime);
            // The asker rotates, so both instances have to show the closed round, and players who
            // have left ask too: with five players, turn 6 falls to seat 1, who quit in turn 3.
            var next = await table.Seats[turn % players].Run<GameData>("PollForChanges", poll);
            Assert.True(next.UpdateTime > record.UpdateTime && next.MovesMatchTurn);
            // Only the movers' entries are expected, so the online round may hold no move for a
            // player who quit or was late.
            var submitted = movers.ToDictionary(player => player.Id, player => closed.Moves.moves[player.Id]);
            AssertSame(submitted, next.LastRoundMoves!.moves);
            Assert.Equal(closed.BallotHeld, next.LevelData.countryModel.ballotThisRound);
            AssertSame(Outcome(offline), Outcome(next.LevelData));
            Assert.Equal(offline.Players.Select(player => player.Id), next.ActivePlayers);
            Assert.All(closed.Eliminated, id => Assert.True(next.IsEliminated(id) && next.HasPlayerJoined(id)));
            record = next;
        }

        Assert.True(record.IsGameCompleted() && record.IsGameStarted());
        // Deleting first shows that the statistics outlive the game and that deleting adds no
        // second count.
        await Task.WhenAll(table.Seats.Select(client => client.Run("DeleteGame", new DeleteGameArguments(table.Id))));
        foreach (var player in everyone)
        {
            var statistics = await table.Seats[player.PlayerIndex].Statistics();
            Assert.Equal(
                (1, player.Id == offline.president!.Id ? 1 : 0, player.TotalHoursSpent / 1000),
                (statistics["totalPlays"], statistics["totalWins"], statistics["totalSpentThousands"]));
        }
    }

    private static void AssertSame(object expected, object actual) =>
        Assert.Equal(ProtocolJson.Write(expected), ProtocolJson.Write(actual));

    /// <summary>
    /// Picks what both games must agree on and leaves out what differs by design, such as isOnline.
    /// </summary>
    private static object Outcome(CurrentLevelData match)
    {
        var board = match.countryModel;
        return new
        {
            board.turnNumber,
            board.ballotNextRound,
            board.PlayPhase,
            board.collegeList,
            board.sigList,
            board.nationalList,
            board.EliminatedPlayers,
            match.Players,
            match.president?.Id,
            match.isTie,
        };
    }

    /// <summary>Presses SPEND wherever the panel allows it, until the money runs out.</summary>
    private static void Spend(PlayerModel player, CountryModel board, Random random)
    {
        var tracks = board.Tracks.Where(track => !track.IsWon && board.IsOpen(track.name)).ToArray();
        random.Shuffle(tracks);
        foreach (var track in tracks)
        {
            // A player at 7 on a track of 10 may go 3 further, one who is not on it yet 2. Next
            // excludes its bound, hence the 1 added. Steps are recorded singly because each lowers
            // the sum that the loop checks next.
            var limit = track.GetPlayerPosition(player.Id) is { } own ? track.MaxPosition - own.position : 2;
            var steps = random.Next(limit + 1);
            while (steps-- > 0 && player.GetAvailableSpend(track.name) >= track.CampaignCost)
                player.recordMove(track.name, 1, board);
        }
    }
}
