/*
 * Checks how seats in a game are created, taken, given up and protected. Most tests build a
 * request with Table.Request, create the game with Table.Create, let others in with JoinGame, and
 * then read the stored record to see what the server kept. Table.Start is used where a running
 * game is needed. Ann, Bob, Cyd and the server are shared within a test, and the server's clock is
 * moved by hand for whatever depends on time.
 */
using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Rules.Model;
using Votaris.Server.Tests.Competition;

namespace Votaris.Server.Tests.Games;

public sealed class SeatTests : GameTests
{
    [Fact]
    public async Task A_creator_chooses_only_settings_and_candidates()
    {
        // Besides the turn time, which the creator may choose, the request claims a started state,
        // a later turn, an extra boost and a lead in a state. None of these may reach the record.
        var request = Table.Request([Ann.PlayerId!, "invite1"], match =>
        {
            (match.turnTime, match.countryModel.turnNumber, match.currentState) = (120, 9, "STATE_STARTED");
            match.boosts.Add(new(GameMode.PlayAFriend, 1, 9_000_000));
            match.countryModel.GetTrack(CheapState).PlayerPositionList.Add(new() { name = Ann.PlayerId!, position = 10 });
        });
        var claimed = request.PlayerData[Ann.PlayerId!];
        (claimed.BaseHoursRemaining, claimed.RankingPoints, claimed.player.playerName) = (9_000_000, 5000, "Bob");
        // The bonus is claimed too. The expected one is worked out further down by the rules from
        // the built-in content.
        claimed.partyCandidateBonus = new() { BonusAdjustments = new() { [Classic.sigList.Keys.First()] = 50 } };

        var table = await Table.Create(request, Ann);
        var record = await table.Record();
        var (match, player) = (record.LevelData, Assert.Single(record.PlayerData).Value);

        Assert.Matches("^[a-z]+-[a-z]+$", table.Id);
        Assert.Equal((table.Id, Ann.PlayerId), (match.SharedGroupId, record.GameOwner));
        Assert.True(CurrentLevelData.IsValidSaveLocation(match.saveLocation));
        Assert.NotEqual(request.LevelData.saveLocation, match.saveLocation);
        Assert.True(match is { isOnline: true, IsTimedRound: true, turnTime: 120, gameMode: GameMode.PlayAFriend });
        // The game has not started, whatever the request said, because the invited seat is still
        // open.
        Assert.False(record.IsGameStarted() || record.IsGameCompleted());
        Assert.Equal((1, null), (match.countryModel.turnNumber, match.countryModel.GetTrack(CheapState).Leader));
        Assert.Equal(TitleData.Default.Boosts.Where(boost => boost.gameMode == GameMode.PlayAFriend), match.boosts);
        Assert.True(player is { BaseHoursRemaining: PlayerModel.DEFAULT_HOURS, RankingPoints: 0, player.playerName: "Ann" });
        claimed.SetBonusesAdjustments(GameContent.BuiltIn);
        Assert.Equal(claimed.partyCandidateBonus.BonusAdjustments, player.partyCandidateBonus!.BonusAdjustments);
        // Sending the request again gives the game already created, so a client may repeat it
        // after a lost answer.
        Assert.Equal(table.Id, (await Table.Create(request, Ann)).Id);
    }

    [Fact]
    public async Task No_game_takes_the_save_name_of_another_not_even_on_another_instance_or_after_a_restart()
    {
        var request = Table.Request([Ann.PlayerId!, "invite1"]);
        // The copy through JSON keeps the two requests from sharing objects. Bob then asks for the
        // very save name that Ann's request carries.
        var copied = ProtocolJson.Read<GameData>(ProtocolJson.Write(Table.Request([Bob.PlayerId!])))!;
        copied.LevelData.saveLocation = request.LevelData.saveLocation;
        await using var sibling = await Server.StartSibling();
        // Cyd creates through the second instance, so names must be unique across instances and
        // not just within one process.
        var onSibling = sibling.Connect(Cyd);

        List<CreateGameResult> created =
        [
            await Create(Ann, request),
            await Create(Ann, request),
            await Create(Bob, copied),
            await Create(onSibling, Table.Request([Cyd.PlayerId!])),
        ];
        // Restarting before the last creation shows that uniqueness does not rest on what the
        // server holds in memory.
        await Server.Restart();
        created.Add(await Create(Cyd, Table.Request([Cyd.PlayerId!, "invite1"])));

        Assert.Equal(created[0], created[1]);
        // The first two answers are for the same request and must be equal, so one is skipped. The
        // four games left need four different names.
        var names = created.Skip(1).Select(answer => answer.saveLocation).ToList();
        Assert.All(names, name => Assert.True(CurrentLevelData.IsValidSaveLocation(name)));
        Assert.Equal(names.Count, names.Distinct().Count());
        foreach (var answer in created)
        {
            var record = await Cyd.Run<GameData>("GetGameInfo", new GameArguments(answer.SharedGroupId!));
            Assert.Equal(answer.saveLocation, record.LevelData.saveLocation);
        }

        static Task<CreateGameResult> Create(BackendClient client, GameData request) =>
            client.Run<CreateGameResult>("CreateGame", ProtocolJson.Write(request));
    }

    [Fact]
    public async Task A_creator_keeps_a_save_name_of_its_own_that_is_free_as_clients_of_the_version_before_expect()
    {
        // Those clients keep the game under the name they sent, and save the record under the record's name.
        string Name(TimeSpan ago) => $"GAME-{Server.Clock.GetUtcNow().Subtract(ago).ToFileTime()}.json";
        // The names differ only in the time they carry. The one from five minutes ago can be kept
        // while it is free, and the one from thirty days ago is replaced.
        var (own, old) = (Name(TimeSpan.FromMinutes(5)), Name(TimeSpan.FromDays(30)));

        var kept = await Create(Ann, own);
        // Bob sends the name Ann has just been given, and gets another instead of a refusal.
        var taken = await Create(Bob, own);
        var stale = await Create(Cyd, old);

        Assert.Equal(own, kept.saveLocation);
        Assert.Equal(own, (await Cyd.Run<GameData>("GetGameInfo", new GameArguments(kept.SharedGroupId!))).LevelData.saveLocation);
        Assert.All([taken, stale], answer => Assert.NotEqual(own, answer.saveLocation));
        Assert.NotEqual(old, stale.saveLocation);

        static Task<CreateGameResult> Create(BackendClient client, string saveLocation) => client.Run<CreateGameResult>(
            "CreateGame", ProtocolJson.Write(Table.Request([client.PlayerId!, "invite1"], match => match.saveLocation = saveLocation)));
    }

    [Fact]
    public async Task A_game_that_cannot_be_played_is_not_created()
    {
        Action<GameData>[] faults =
        [
            game => game.LevelData.MapId = "Atlantis",
            game => game.LevelData.saveLocation = "../../loginDetails",
            game => game.LevelData.numberOfPlayers = 1,
            game => game.LevelData.numberOfPlayers = 6,
            game => game.LevelData.turnTime = -1,
            game => game.minimumClientVersion = "new",
            game => game.PlayerData[Ann.PlayerId!] = null!,
            game => game.PlayerData[Ann.PlayerId!].characterId = "nobody",
            game => game.PlayerData[Ann.PlayerId!].vpId = game.PlayerData[Ann.PlayerId!].characterId,
            game => game.PlayerData[new string('a', 300) + "@example.com"] = new(),
            game => game.LevelData = null!,
        ];
        // Each fault is put into a fresh request, so it alone causes the refusal. A null player or
        // null level data must also end in InvalidParams, not in a failure of the server.
        foreach (var spoil in faults)
        {
            var request = Table.Request([Ann.PlayerId!]);
            spoil(request);
            await Ann.Execute("CreateGame", request).Fails(ErrorCode.InvalidParams);
        }

        // A creator has to hold a seat in the game, and may not seat another account by its id:
        // open seats are filled by joining.
        await Ann.Execute("CreateGame", Table.Request([Bob.PlayerId!, "invite1"])).Fails(ErrorCode.NotAuthorized);
        await Ann.Execute("CreateGame", Table.Request([Ann.PlayerId!, Bob.PlayerId!, "invite1"])).Fails(ErrorCode.InvalidParams);
    }

    [Fact]
    public async Task A_friend_game_keeps_its_seats_in_order_and_starts_when_full()
    {
        var dee = await Server.Register("Dee");
        var table = await Table.Create(Table.Request([Ann.PlayerId!, "invite1", "invite2"]), Ann);
        await Bob.Run("JoinGame", table.Joining(Bob));
        Assert.Equal(GameErrors.NotStarted, await Bob.Refusal("SubmitMove", table.Move(1)));
        // Two of the three seats are taken here, so the game can neither be played nor be started
        // by hand.
        Assert.Equal(GameErrors.NotFull, await Bob.Refusal("StartGame", table.Game));
        // A version lower than 3.7.0 is told that the client is too old, while text that is no
        // version counts as a malformed request.
        Assert.Equal(GameErrors.ClientTooOld, await Cyd.Refusal("JoinGame", table.Joining(Cyd).Replace("3.7.0", "3.6.9")));
        await Cyd.Execute("JoinGame", table.Joining(Cyd).Replace("3.7.0", "new")).Fails(ErrorCode.InvalidParams);

        // A join tells the time of the seat, and a repeated one the time of the first.
        await Ann.Run("DeleteGame", new DeleteGameArguments(table.Id, Ann.PlayerId));
        // Ann's deletion above comes before the start and frees her seat. Cyd's join therefore
        // does not fill the game, and a seat is left for Dee.
        var seatedAt = Server.Clock.GetUtcNow().UtcDateTime;
        Assert.Equal(seatedAt, (await Cyd.Run<GameData>("JoinGame", table.Joining(Cyd))).seatedAt);
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        var again = await Cyd.Run<GameData>("JoinGame", table.Joining(Cyd));
        Assert.False(again.IsGameStarted());
        Assert.Equal(seatedAt, again.seatedAt);
        // The seat time belongs to the answer to a join and is not part of the record that is read
        // later.
        Assert.Null((await table.Record()).seatedAt);
        // Dee sends the join made out for Ann, yet the seat goes to Dee: the session decides who
        // is seated, not the argument.
        var record = await dee.Run<GameData>("JoinGame", table.Joining(Ann));

        Assert.Equal([Bob.PlayerId!, Cyd.PlayerId!, dee.PlayerId!], record.PlayerData.Keys);
        // The indexes run from 0 without a gap although Ann, who had the first seat, has left.
        Assert.Equal([0, 1, 2], record.LevelData.Players.Select(player => player.PlayerIndex));
        Assert.Equal(CountryModel.PlayPhaseEnum.PLAY_WAITING, record.LevelData.countryModel.PlayPhase);
        // The last join starts the game, so the first turn is timed from that moment and not from
        // the creation.
        Assert.Equal(Server.Clock.GetUtcNow().ToUnixTimeSeconds(), record.LevelData.turnBeginTime);
        Assert.Equal(GameErrors.AlreadyStarted, await Ann.Refusal("JoinGame", table.Joining(Ann)));
        // Leaving before the start leaves no trace in Ann's statistics.
        Assert.Empty(await Ann.Statistics());
    }

    [Fact]
    public async Task Only_the_owner_sees_the_invitees_addresses()
    {
        var table = await Table.Create(Table.Request([Ann.PlayerId!, "Bob@example.com", "invite2"]), Ann);

        // The record is read from the first seat, which is Ann's, the owner's.
        Assert.Equal(["Bob@example.com", "invite2"], (await table.Record()).InviteData);
        // Reading the answer as plain text lets the search cover the whole of it, whichever field
        // an address might be in.
        Assert.DoesNotContain("example.com", await Bob.Run<string>("JoinGame", table.Joining(Bob)));
        Assert.DoesNotContain("example.com", await Cyd.Run<string>("QueryGameInfo", table.Game));
    }

    [Fact]
    public async Task A_public_game_is_offered_while_it_has_a_seat_and_waits_to_be_started()
    {
        var request = Table.Request([Ann.PlayerId!], match => (match.isPublic, match.turnTime) = (true, 300));
        var table = await Table.Create(request, Ann);
        var lobby = new LobbyArguments(table.Id, 300, "");
        Assert.False(await Ann.Run<bool>("DoesPublicLobbyExist", lobby));
        // The suffix must fit the game: this one is no tournament game and cannot be listed as
        // one.
        await Ann.Execute("AddPublicLobby", lobby with { suffix = "Tournament" }).Fails(ErrorCode.InvalidParams);
        await Ann.Run("AddPublicLobby", lobby);

        Assert.Equal(table.Id, await Matchmake(Bob, 300));
        // The open game is not offered to Ann, who already sits in it, nor for another turn time
        // or another suffix.
        Assert.All(
            [await Matchmake(Ann, 300), await Matchmake(Bob, 120), await Matchmake(Bob, 300, "Tournament")],
            answer => Assert.Equal(GameAnswers.NoGamesAvailable, answer));

        // Both rivals go for the last seat at once and one must get it. Sorting puts the null of
        // the successful join before the error text, whoever wins.
        var answers = await Task.WhenAll(new[] { Bob, Cyd }.Select(rival => rival.Execute("JoinGame", table.Joining(rival))));
        Assert.Equal([null, GameErrors.AlreadyStarted], answers.Select(answer => answer.Error?.Message).Order());
        Assert.Equal(GameAnswers.NoGamesAvailable, await Matchmake(await Server.Guest(), 300));
        Assert.True(await Ann.Run<bool>("DoesPublicLobbyExist", lobby));
        // Unlike a friend game, a full public game stays pending until StartGame is called.
        Assert.Equal("STATE_PENDING", (await table.Record()).LevelData.currentState);

        await Ann.Run("StartGame", table.Game);
        var started = await table.Record();
        Wait(10);
        await Ann.Run("StartGame", table.Game);
        Assert.True(started.LevelData is { currentState: "STATE_STARTED", gameMode: GameMode.Online });
        // The second start comes ten seconds later, so an equal update time shows that it did not
        // write to the record.
        Assert.Equal(started.UpdateTime, (await table.Record()).UpdateTime);

        static Task<string> Matchmake(BackendClient client, int turnTime, string suffix = "") =>
            client.Run<string>("Matchmake", new MatchmakeArguments(turnTime, suffix));
    }

    [Fact]
    public async Task League_games_are_for_members_and_count_in_their_league()
    {
        await Ann.Run("CreateLeague", new CreateLeagueArguments("Owls", "hoot", Ann.PlayerId!, null, "eagle"));
        // Membership is checked both when a game is created and when it is joined, so Bob is
        // refused twice until he joins the league.
        Assert.Equal(GameErrors.NotInLeague, await Bob.Refusal("CreateGame", Request(Bob)));
        var table = await Table.Create(Request(Ann), Ann);
        Assert.Equal(GameErrors.NotInLeague, await Bob.Refusal("JoinGame", table.Joining(Bob)));

        await Bob.Run("JoinLeague", new JoinLeagueArguments("Owls", "hoot", Bob.PlayerId!));
        await Bob.Run("JoinGame", table.Joining(Bob));
        var league = new LeagueArguments("Owls", Ann.PlayerId!);
        Assert.DoesNotContain("\"TotalWin\":1", await Ann.Run<string>("GetLeague", league));
        // The table was created knowing only Ann's seat. It needs both seats here, since a turn
        // passes only when both players have moved.
        await (table with { Seats = [Ann, Bob] }).Pass(turn: 1);
        await Bob.Run("Forfeit", table.Game);
        Assert.Contains("\"TotalWin\":1", await Ann.Run<string>("GetLeague", league));

        static GameData Request(BackendClient host) => Table.Request([host.PlayerId!], match => match.LeagueName = "Owls");
    }

    [Fact]
    public async Task Tournament_games_are_for_entrants_and_count_in_the_tournament()
    {
        var request = Table.Request([Ann.PlayerId!], match => match.isPublic = match.isTournamentGame = true);
        // The entry is checked before the game exists, and the same request succeeds once Ann has
        // entered.
        Assert.Equal(GameErrors.NotInTournament, await Ann.Refusal("CreateGame", request));
        await Enter(Ann);
        var table = await Table.Create(request, Ann);
        Assert.Equal(GameErrors.NotInTournament, await Bob.Refusal("JoinGame", table.Joining(Bob)));

        await Enter(Bob);
        await Bob.Run("JoinGame", table.Joining(Bob));
        // Bob did not create the game but holds a seat, which is enough to start it.
        await Bob.Run("StartGame", table.Game);
        await (table with { Seats = [Ann, Bob] }).Pass(turn: 1);
        await Bob.Run("Forfeit", table.Game);
        Assert.Equal(1, (await Ann.Statistics())[StatisticNames.TournamentWins]);

        static Task Enter(BackendClient client) =>
            client.Run("AddTournamentEntry", new TournamentEntryArguments(client.PlayerId!, TitleData.Default.Tournament!.id));
    }

    [Fact]
    public async Task Deleting_forfeits_for_the_caller_and_the_game_goes_only_long_after_the_last_has()
    {
        var table = await Table.Start([Ann, Bob]);
        var delete = new DeleteGameArguments(table.Id);
        await Ann.Execute("DeleteGame", delete with { PlayerModel = Bob.PlayerId }).Fails(ErrorCode.NotAuthorized);
        // A deletion by someone without a seat is answered without an error and leaves the game
        // running.
        await Cyd.Run("DeleteGame", delete);
        Assert.False((await table.Record()).IsGameCompleted());

        // A seat given up is not taken again.
        await Ann.Run("DeleteGame", delete);
        Assert.Equal(GameErrors.GameCompleted, await Ann.Refusal("JoinGame", table.Joining(Ann)));
        Server.Clock.Advance(TimeSpan.FromDays(90));
        // Ann's deletion counted as a forfeit, so Bob has won. His record is still there after 90
        // days because he has not deleted the game himself.
        Assert.Equal(Bob.PlayerId, (await table.Record(seat: 1)).LevelData.president!.Id);

        Assert.Equal(GameErrors.GameCompleted, await Bob.Refusal("JoinGame", table.Joining(Bob)));
        await Bob.Run("DeleteGame", delete);
        Assert.True((await table.Record()).IsGameCompleted());
        // The time is counted from the last deletion: the record can still be read just after it
        // and is gone 31 days later.
        Server.Clock.Advance(TimeSpan.FromDays(31));
        // For a game that is gone, QueryGameInfo gives an ordinary answer, GetGameInfo an error,
        // and DeleteGame succeeds, so deleting can be repeated.
        Assert.Equal(GameAnswers.UnknownGame, await Bob.Run<string>("QueryGameInfo", table.Game));
        Assert.Equal(GameErrors.UnknownGame, await Bob.Refusal("GetGameInfo", table.Game));
        Assert.True((await Bob.Run<SubmitMoveResult>("DeleteGame", delete)).submitted);
    }

    [Fact]
    public async Task An_outsider_can_watch_and_change_nothing()
    {
        var table = await Table.Start([Ann, Bob], match => match.isPublic = true);
        // Kept as text, to be compared with the same call at the end: the refused calls may not
        // change anything Cyd can see.
        var before = await Cyd.Run<string>("GetGameInfo", table.Game);
        (string, object)[] calls =
        [
            ("StartGame", table.Game),
            ("Forfeit", table.Game),
            ("SubmitMove", table.Move(1)),
            ("ApplyBoost", new ApplyBoostArguments(table.Id, Cyd.PlayerId, new(GameMode.Online, 4, 1))),
            ("SetDebate", new SetDebateArguments(table.Id, new())),
            ("SubmitDebateAnswers", new SubmitDebateAnswersArguments(table.Id, Cyd.PlayerId, true, new())),
            ("AddPublicLobby", new LobbyArguments(table.Id, 0, "")),
            ("SetRematchTag", new RematchTag(table.Id, Cyd.PlayerId!, true)),
            ("GetRematchTags", new GameIdArguments(table.Id)),
            ("SetRematchGame", new SetRematchGameArguments(table.Id, table.Id)),
            ("GetRematchGame", new GameIdArguments(table.Id)),
        ];
        // The game is public and running, so the refusals come from Cyd having no seat and not
        // from the game being hidden.
        foreach (var (function, argument) in calls)
            await Cyd.Execute(function, argument).Fails(ErrorCode.NotAuthorized);

        Assert.Equal(before, await Cyd.Run<string>("GetGameInfo", table.Game));
    }

    [Fact]
    public async Task Guessing_codes_hides_strangers_games_for_a_while_but_never_ones_own()
    {
        var (own, strangers) = (await Table.Start([Cyd, Bob]), await Table.Start([Ann, Bob]));
        // Guesses through a query and through a forfeit alternate and count together: fifteen of
        // each use up the allowance of thirty.
        for (var guess = 0; guess < 30; guess++)
            await Cyd.Execute(guess % 2 == 0 ? "QueryGameInfo" : "Forfeit", new GameArguments($"wrong-{guess}"));

        await Cyd.Execute("QueryGameInfo", new GameArguments("wrong-again")).Fails(ErrorCode.TooManyRequests);
        // A code that exists is now refused just like a wrong one, so the answer does not tell
        // them apart.
        await Cyd.Execute("QueryGameInfo", strangers.Game).Fails(ErrorCode.TooManyRequests);
        // Cyd holds the first seat of this game and can still move while blocked. The block on
        // other games is over after fifteen minutes.
        await own.Submit(seat: 0, turn: 1);
        Wait(15 * 60);
        await Cyd.Run<GameData>("GetGameInfo", strangers.Game);
    }

    [Fact]
    public async Task A_guest_is_seated_under_the_id_of_its_session()
    {
        var guest = await Server.Guest();
        // The request holds the general guest id in place of the session's own, and the server
        // puts the real one in the record. A registered account may not use that id.
        var table = await Table.Create(Table.Request([Caller.GuestId]), guest);
        Assert.Equal([guest.PlayerId!], (await table.Record()).ActivePlayers);
        await Ann.Execute("CreateGame", Table.Request([Caller.GuestId])).Fails(ErrorCode.NotAuthorized);
    }
}
