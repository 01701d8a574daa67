/*
 * Plays online turns through client calls and checks how the server takes moves, closes a turn and
 * opens the next. Table.Start seats the players, Submit, Refusal or Execute sends the moves, and
 * Table.Record reads back what the server kept. A turn closes once the players still in it have
 * moved or its time is up, so the order of submits, forfeits and waits decides which turn a later
 * call meets.
 */
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Tests.Competition;

namespace Votaris.Server.Tests.Games;

public sealed class TurnTests : GameTests
{
    [Fact]
    public async Task An_open_turn_shows_who_has_moved_and_nothing_of_the_move_but_to_its_sender()
    {
        var table = await Table.Start([Ann, Bob]);
        var expected = await table.Record();
        var poll = new PollForChangesArguments(Table.ClientVersion, table.Id, expected.UpdateTime);
        Assert.Equal(GameAnswers.DataDidntChange, await Bob.Run<string>("PollForChanges", poll));

        var move = Table.Steps(CheapState, 2);
        await table.Submit(seat: 0, turn: 1, move);

        // A submit may leave two traces for others: the sender's flag, and UpdateTime raised by
        // one. Whole records are compared as JSON, so any further trace of the move would fail.
        // Cyd has no seat here and must see just what Bob sees.
        expected.PlayerData[Ann.PlayerId!].isCommitted = true;
        expected.UpdateTime++;
        foreach (var viewer in new[] { Bob, Cyd })
            Assert.Equal(ProtocolJson.Write(expected), await viewer.Run<string>("PollForChanges", poll));

        // The sender's other devices know of the move only from here.
        var own = ProtocolJson.Read<GameData>(await Ann.Run<string>("PollForChanges", poll))!;
        Assert.Equal(ProtocolJson.Write(move), ProtocolJson.Write(own.SentMove));
        // With the pending moves cleared, Ann's record must equal what the others were sent, so
        // these moves are the only difference.
        own.currentPlayerPendingMoves = null;
        Assert.Equal(ProtocolJson.Write(expected), ProtocolJson.Write(own));
        // Ann has committed two steps, yet Bob is still told her full opening sum; a lower one
        // would give the move away.
        var money = ProtocolJson.Write(new GetPlayerMoneyArguments(table.Id, Ann.PlayerId!));
        Assert.Equal(PlayerModel.DEFAULT_HOURS, await Bob.Run<int>("GetPlayerMoney", money));
    }

    [Fact]
    public async Task The_first_move_of_a_turn_stands_and_none_reaches_another_turn()
    {
        var table = await Table.Start([Ann, Bob]);
        var move = Table.Steps(CheapState);
        await table.Submit(seat: 0, turn: 1, move);
        // The same move sent again is accepted while the turn is open, but counts once, as the
        // position of 1 and the single payment below show. A different move is refused.
        await table.Submit(seat: 0, turn: 1, move);
        Assert.Equal(GameErrors.TurnOver, await Ann.Refusal("SubmitMove", table.Move(1, Table.Steps(CheapState, 2))));
        Assert.Equal(GameErrors.InvalidMove, await Bob.Refusal("SubmitMove", table.Move(2)));

        // Ann's move has to survive the restart: Bob's is then the last one missing and closes
        // turn 1, after which even her identical move is refused.
        await Server.Restart();
        await table.Submit(seat: 1, turn: 1);
        Assert.Equal(GameErrors.TurnOver, await Ann.Refusal("SubmitMove", table.Move(1, move)));

        var match = (await table.Record()).LevelData;
        Assert.Equal(1, match.countryModel.GetTrack(CheapState).PositionOf(Ann.PlayerId!));
        Assert.True(match.Players[0] is { isCommitted: false, SpendCarryOver: 0 });
        // The opening sum, plus the same again for the new turn, less one payment.
        Assert.Equal(2 * PlayerModel.DEFAULT_HOURS - move.Total(), match.Players[0].BaseHoursRemaining);
    }

    [Fact]
    public async Task An_illegal_move_is_refused_and_leaves_the_turn_open()
    {
        var table = await Table.Start([Ann, Bob]);
        // Three steps are refused where two are accepted at the end, and so is a district whose
        // spending is null.
        foreach (var move in new[] { Table.Steps(CheapState, 3), new() { [CheapState] = null! } })
            Assert.Equal(GameErrors.InvalidMove, await Ann.Refusal("SubmitMove", table.Move(1, move)));
        var malformed = new { GameId = table.Id, PlayerMove = "all in", TurnNumber = 1 };
        await Ann.Execute("SubmitMove", malformed).Fails(ErrorCode.InvalidParams);

        await table.Submit(seat: 0, turn: 1, Table.Steps(CheapState, 2));
    }

    [Fact]
    public async Task A_forfeit_shows_at_once_and_the_last_player_left_wins_without_moving_in_a_game_that_counts_for_nobody()
    {
        var table = await Table.Start([Ann, Bob, Cyd]);
        await table.Submit(seat: 0, turn: 1, Table.Steps(CheapState));
        await Ann.Run("Forfeit", table.Game);
        var record = await table.Record();
        Assert.True(record.IsForfeited(Ann.PlayerId!) && !record.IsPlayerInPlay(Ann.PlayerId!) && !record.IsGameCompleted());
        Assert.Equal(GameErrors.TurnOver, await Ann.Refusal("SubmitMove", table.Move(1)));

        // Bob's first forfeit leaves Cyd alone and ends the game. His second, and Cyd's own, come
        // after that end: they are accepted and change nothing, so Cyd stays president.
        foreach (var client in new[] { Bob, Bob, Cyd })
            await client.Run("Forfeit", table.Game);

        record = await table.Record();
        Assert.True(record.IsGameCompleted() && record.MovesMatchTurn);
        Assert.Empty(record.LastRoundMoves!.moves);
        Assert.Equal(Cyd.PlayerId, record.LevelData.president!.Id);
        Assert.Equal([true, true], record.LevelData.countryModel.EliminatedPlayers.Values.Select(player => player.isForfeited));

        // Ann's move went with her forfeit: no turn of anyone's was played.
        Assert.Empty(await Cyd.Statistics());
        Assert.Null(await Cyd.UserData(RankAnnouncement.UserDataKey));
    }

    [Fact]
    public async Task Who_misses_a_timed_turn_forfeits_and_the_next_turn_has_its_full_time()
    {
        var table = await Table.Start([Ann, Bob, Cyd], match => match.turnTime = 120);
        await table.Submit(seat: 0, turn: 1);
        Wait(121);
        // At 121 of 120 seconds Bob's move is still taken, while at 123 Cyd's is refused: the
        // limit has a short grace.
        await table.Submit(seat: 1, turn: 1);
        Wait(2);
        Assert.Equal(GameErrors.TurnTimeOut, await Cyd.Refusal("SubmitMove", table.Move(1)));

        // This makes 243 seconds since the start. Counted from second 120, turn 2 would be 123
        // seconds old and over for Ann and Bob too; both are still in, so it runs from the actual
        // close of turn 1.
        Wait(120);
        var record = await table.Record();
        Assert.Equal([Ann.PlayerId!, Bob.PlayerId!], record.ActivePlayers);
        Assert.Equal(record.ActivePlayers, record.LastRoundMoves!.moves.Keys);
        Assert.True(record.LevelData.countryModel.EliminatedPlayers[Cyd.PlayerId!].isForfeited);
    }

    [Fact]
    public async Task A_turn_that_everyone_missed_ends_the_game_with_nobody_asking_even_after_a_restart()
    {
        var (timed, untimed) = (await Table.Start([Ann, Bob], match => match.turnTime = 120), await Table.Start([Ann, Bob]));
        // Closes turn 1, so that the game counts as played; turn 2 then runs out while the server
        // is down.
        await timed.Pass(turn: 1);
        await Server.Restart(downtime: TimeSpan.FromDays(1));

        // Asking for the game would close it, so the wait is for its result.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (!(await Ann.Statistics()).ContainsKey(StatisticNames.TotalPlays))
            patience.Token.ThrowIfCancellationRequested();

        var record = await timed.Record();
        Assert.True(record.LevelData is { hadAllPlayersForfeited: true, president: null });
        Assert.True(record.IsGameCompleted() && record.MovesMatchTurn);
        Assert.Equal(0, (await Ann.Statistics())[StatisticNames.TotalWins]);
        await untimed.Pass(turn: 1);
    }

    [Fact]
    public async Task Only_a_development_server_calls_ballots_and_hands_out_money()
    {
        var table = await Table.Start([Ann, Bob]);
        await Ann.Execute("SetBallotNextRound", new GameIdArguments(table.Id)).Fails(ErrorCode.NotAuthorized);
        Assert.Equal(GameErrors.NoSuchBoost, await Ann.Refusal("ApplyBoost", TopUp()));

        await using var development = await TestServer.Start(options => options.Development = true);
        table = await Table.Start(await Table.Register(development, 3));
        Assert.Equal(500_000, (await table.Seats[0].Run<PlayerModel>("ApplyBoost", TopUp())).BaseHoursRemaining);
        await table.Seats[0].Run("SetBallotNextRound", new GameIdArguments(table.Id));
        await table.Pass(turn: 1);
        Assert.True((await table.Record()).LevelData.countryModel is { ballotThisRound: true, EliminatedPlayers.Count: 1 });

        // Reads the variable when called, so after the reassignment above it names the development
        // server's game and its first seat.
        ApplyBoostArguments TopUp() => new(table.Id, table.IdOf(0), new(GameMode.SinglePlay, 0, 250_000));
    }
}
