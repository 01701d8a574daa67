/*
 * Starts servers on storage that earlier versions left and checks what the upgrade makes of it:
 * save names unique to each game, an outbox readable by its owner alone, and old games that still
 * play and count. A callback fills the storage, and damages it in some tests, before the server
 * starts, so the upgrade meets it as a real start would. Results are read in two ways, from the
 * Games table directly and through signed-in clients by SaveName. Rows are mostly sorted by
 * CreatedAt, so an index stands for a known game: 0 is Ann's, 1 Bob's and 2 Cyd's.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Messaging;
using Votaris.Server.Storage;
using Votaris.Server.Tests.Competition;
using Votaris.Server.Tests.Games;

namespace Votaris.Server.Tests.Storage;

/// <summary>This version started on what the version before left (<see cref="VersionBefore"/>).</summary>
public sealed class UpgradeTests
{
    /// <summary>
    /// Mode 644, which others can read. A file still in this mode was not touched by the outbox
    /// step, which sets 600.
    /// </summary>
    private const UnixFileMode OpenMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead
        | UnixFileMode.OtherRead;

    [Fact]
    public async Task Every_game_has_a_save_name_of_its_own_and_a_new_game_is_given_none_of_theirs()
    {
        // Both instances start at once on the same old storage, so they have to agree on one new
        // name for a game. Bob signs in on the second and Ann on the first, which shows that both
        // serve the same result.
        var servers = await TestServer.StartTogether(2, VersionBefore.Fill);
        await using var first = servers[0];
        await using var second = servers[1];
        var (ann, bob, cyd) = (await SignIn(first, "Ann"), await SignIn(second, "Bob"), await SignIn(first, "Cyd"));
        var games = await first.Get<Database>().Read(sql =>
            sql.Query<string>("SELECT GameId FROM Games ORDER BY CreatedAt"));

        // The earlier of the two games keeps the name; the later is renamed, and both of its seats are shown the new name.
        Assert.Equal(VersionBefore.SharedName, await SaveName(ann, games[0]));
        var renamed = await SaveName(bob, games[1]);
        // The name is passed as the message too, so a failure shows what was generated.
        Assert.True(CurrentLevelData.IsValidSaveLocation(renamed), renamed);
        Assert.NotEqual(VersionBefore.SharedName, renamed);
        Assert.Equal(renamed, await SaveName(ann, games[1]));
        Assert.Equal(VersionBefore.CydsName, await SaveName(cyd, games[2]));

        // Dee's device happens to name her new games as the old ones are named.
        var dee = await first.Register("Dee");
        // Includes the name that the upgrade has just generated, which is as much taken as the two
        // older ones.
        string[] oldNames = [VersionBefore.SharedName, renamed, VersionBefore.CydsName];
        foreach (var asked in oldNames)
        {
            // Overrides the name that Request generates. The server must answer with another one
            // and put that same name into the record, since the device learns it from there.
            var request = Table.Request([dee.PlayerId!, "invite1"], match => match.saveLocation = asked);
            var answer = await dee.Run<CreateGameResult>("CreateGame", ProtocolJson.Write(request));
            Assert.DoesNotContain(answer.saveLocation, oldNames);
            Assert.Equal(answer.saveLocation, await SaveName(dee, answer.SharedGroupId!));
        }

        var names = await second.Get<Database>().Read(sql => sql.Query<string?>("SELECT SaveName FROM Games"));
        // Three old games and three of Dee's. Null names are dropped before counting, so a game
        // left without a name would lower the 6 as surely as a duplicate would.
        Assert.Equal(6, names.OfType<string>().Distinct().Count());
    }

    [Fact]
    public async Task Of_games_that_share_a_name_the_one_created_first_keeps_it_whether_the_last_release_named_it_or_not()
    {
        var servers = await TestServer.StartTogether(2, LastRelease.Fill);
        await using var first = servers[0];
        await using var second = servers[1];
        var (ann, cyd, dee) = (await SignIn(first, "Ann"), await SignIn(second, "Cyd"), await SignIn(first, "Dee"));
        // Here the last release has already stored names for some games, and two of those repeat
        // the name of an older game. The order of creation has to decide, not which name was
        // stored first.
        var games = await first.Get<Database>().Read(sql =>
            sql.Query<(string GameId, string SaveName)>("SELECT GameId, SaveName FROM Games ORDER BY CreatedAt"));

        // Ann's of 10:00, Bob's of 10:01, Cyd's of 10:02, Dee's of 11:00 and 11:01, Bob's of 11:02.
        var kept = games.Select(game => game.SaveName).ToArray();
        // Games 0, 2 and 4 were the first to use their names. Game 1 shared Ann's name, game 3
        // took Cyd's and game 5 took Ann's again, so these three are renamed.
        Assert.Equal([VersionBefore.SharedName, VersionBefore.CydsName, LastRelease.DeesName], [kept[0], kept[2], kept[4]]);
        Assert.Equal(6, kept.Distinct().Count());
        // A name such as DeesName has 28 characters, so 30 leaves room for the usual form and
        // rules out an overlong one.
        Assert.All(kept, name => Assert.True(CurrentLevelData.IsValidSaveLocation(name) && name.Length < 30, name));

        // Each record carries the name that the server holds for it, so each seat's devices learn it.
        (BackendClient Seat, int Game)[] seats = [(ann, 0), (ann, 1), (cyd, 2), (cyd, 3), (dee, 3), (dee, 4), (ann, 5)];
        // Game 3 is read from both of its seats and game 5 from Ann's, who only joined it: the new
        // name must reach players who did not create the game.
        foreach (var (seat, game) in seats)
            Assert.Equal(kept[game], await SaveName(seat, games[game].GameId));
    }

    [Fact]
    public async Task The_outbox_is_the_owners_alone_and_an_answered_debate_sent_again_tells_the_count_it_had()
    {
        var servers = await TestServer.StartTogether(1, VersionBefore.Fill);
        await using var server = servers[0];
        if (!OperatingSystem.IsWindows())
        {
            // The mail was written by the version before, so its mode can only have been narrowed
            // by this start. Windows has no such modes to read.
            var mail = Path.Combine(server.DataDirectory, MailSender.OutboxFolder, VersionBefore.MailFile);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(mail));
        }

        var (ann, bob) = (await SignIn(server, "Ann"), await SignIn(server, "Bob"));
        var game = (await server.Get<Database>().Read(sql =>
            sql.Query<string>("SELECT GameId FROM Games ORDER BY CreatedAt")))[0];
        // Ann's reward is already part of this sum, so each answer to her has to repeat it
        // unchanged.
        var paid = (await ann.Run<GameData>("GetGameInfo", new GameArguments(game))).PlayerData[ann.PlayerId!].BaseHoursRemaining;

        // Ann is told again that all four were right, and is not paid twice; Bob that three were, whatever he sends next.
        (BackendClient Client, int Wrong, int Told)[] cases = [(ann, 0, 4), (ann, 0, 4), (bob, 1, 3), (bob, 0, 3), (bob, 4, 3)];
        // The last column is the count first recorded, not that of the answers now sent: Bob sends
        // four wrong ones at the end and is still told 3.
        foreach (var (client, wrong, told) in cases)
        {
            var answer = await client.Run<SubmitDebateAnswersResult>("SubmitDebateAnswers", Answers(game, client, wrong));
            // Only Ann's balance is compared. For Bob the sum is set against itself, which leaves
            // just the count to check.
            Assert.Equal((told, paid), (answer.correctAnswers, client == ann ? answer.newBaseSpend : paid));
        }
    }

    /// <summary>
    /// Each row holds a label for failure messages, an update without its WHERE clause, which the
    /// test appends, and whether the game ends up renamed. Only the last row leaves a record that
    /// can still be read, with a name that is no use, so that game gets a new one; the others stay
    /// without a name.
    /// </summary>
    public static TheoryData<string, string, bool> DamagedGames => new()
    {
        { "a record that is null", "UPDATE Games SET Record = 'null'", false },
        { "a ledger that is null", "UPDATE Games SET Ledger = 'null'", false },
        { "a ledger without seats", """UPDATE Games SET Ledger = '{"Invitees":[],"Seats":null,"Lobby":null,"RequestHash":null}'""", false },
        { "a state that no version knows", "UPDATE Games SET Record = replace(Record, 'STATE_STARTED', 'STATE_ADJOURNED')", false },
        { "a record that ends halfway", """UPDATE Games SET Record = '{"LevelData":'""", false },
        {
            "a name of 300,000 digits",
            $"UPDATE Games SET Record = replace(Record, '{VersionBefore.SharedName}', 'GAME-{new string('7', 300_000)}.json')",
            true
        },
    };

    [Theory]
    [MemberData(nameof(DamagedGames))]
    public async Task A_damaged_game_keeps_neither_the_server_from_starting_nor_the_others_from_their_names(
        string damage, string statement, bool isRenamed)
    {
        var servers = await TestServer.StartTogether(1, async storage =>
        {
            await VersionBefore.Fill(storage);
            // Limits the damage to the oldest game, Ann's, which would otherwise have kept the
            // shared name.
            await VersionBefore.Execute(storage, statement + " WHERE CreatedAt = (SELECT MIN(CreatedAt) FROM Games)");
        });
        await using var server = servers[0];

        var games = await server.Get<Database>().Read(sql =>
            sql.Query<(string GameId, string? SaveName)>("SELECT GameId, SaveName FROM Games ORDER BY CreatedAt"));
        // As Ann's game no longer claims the shared name, Bob's, the next to hold it, keeps it
        // instead of being renamed.
        Assert.Equal([VersionBefore.SharedName, VersionBefore.CydsName], games[1..].Select(game => game.SaveName));
        if (isRenamed)
            Assert.True(CurrentLevelData.IsValidSaveLocation(games[0].SaveName) && games[0].SaveName!.Length < 30, damage);
        else
            Assert.True(games[0].SaveName is null, damage);
        // A game that is skipped must be named in the log, and one that was merely renamed must
        // not be reported as unreadable.
        Assert.Equal(!isRenamed, server.Log.Lines.Any(line => line.Contains($"The game {games[0].GameId} cannot be read")));

        // The others are served as ever.
        var bob = await SignIn(server, "Bob");
        Assert.Equal(VersionBefore.SharedName, await SaveName(bob, games[1].GameId));
    }

    [Fact]
    public async Task A_game_whose_row_holds_a_word_for_a_number_is_skipped_and_holds_up_neither_the_other_games_nor_the_outbox()
    {
        // Only SQLite takes a word into a column of numbers, as no version wrote it.
        var servers = await TestServer.StartTogether(1, async storage =>
        {
            await VersionBefore.Fill(storage);
            if (storage.ConnectionString is null)
                await VersionBefore.Execute(storage, "UPDATE Games SET CreatedAt = 'soon' WHERE CreatedAt = (SELECT MIN(CreatedAt) FROM Games)");
        });
        await using var server = servers[0];
        // On the other database nothing was damaged above, so there is nothing to check.
        if (server.Get<ServerOptions>().ConnectionString is not null)
            return;

        // Sorted by id, because the damaged CreatedAt no longer places its game first. The damaged
        // game is found by its missing name instead.
        var games = await server.Get<Database>().Read(sql =>
            sql.Query<(string GameId, string? SaveName)>("SELECT GameId, SaveName FROM Games ORDER BY GameId"));
        var damaged = Assert.Single(games, game => game.SaveName is null).GameId;
        Assert.Contains(server.Log.Lines, line => line.Contains($"The game {damaged} cannot be read"));
        // Intersect yields each common name once, so 2 means that both names are still held, the
        // shared one by Bob's game now that Ann's is skipped.
        Assert.Equal(2, games.Select(game => game.SaveName).OfType<string>().Intersect([VersionBefore.SharedName, VersionBefore.CydsName]).Count());
        // Shows that the outbox step still ran in a start that had to skip a game.
        if (!OperatingSystem.IsWindows())
        {
            var mail = Path.Combine(server.DataDirectory, MailSender.OutboxFolder, VersionBefore.MailFile);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(mail));
        }
    }

    [Fact]
    public async Task A_game_whose_record_names_another_game_is_left_as_it_is_and_the_other_game_keeps_its_own()
    {
        // Bob's game, which takes its name from Ann's, names Cyd's game in its record, as no version wrote it.
        var servers = await TestServer.StartTogether(1, async storage =>
        {
            await VersionBefore.Fill(storage);
            // Puts the id of the newest game, Cyd's, wherever the second oldest, Bob's, has its
            // own id in its record. The row's GameId column stays as it was, so row and record
            // disagree.
            await VersionBefore.Execute(storage, """
                UPDATE Games SET Record = replace(Record, GameId, (SELECT GameId FROM Games ORDER BY CreatedAt DESC LIMIT 1))
                WHERE CreatedAt = (SELECT CreatedAt FROM Games ORDER BY CreatedAt LIMIT 1 OFFSET 1)
                """);
        });
        await using var server = servers[0];

        var games = await server.Get<Database>().Read(sql =>
            sql.Query<(string GameId, string? SaveName)>("SELECT GameId, SaveName FROM Games ORDER BY CreatedAt"));
        // Bob's game gets no name, although it would have been renamed if intact. Cyd's name
        // staying in place shows that no rename was written to the game that the record points to.
        Assert.Equal([VersionBefore.SharedName, null, VersionBefore.CydsName], games.Select(game => game.SaveName));
        Assert.Contains(server.Log.Lines, line => line.Contains($"The game {games[1].GameId} cannot be read"));

        // Nor does playing the damaged game reach the other: it fails, as a game that cannot be read does, and says so.
        var bob = await SignIn(server, "Bob");
        await bob.Execute("Forfeit", new GameArguments(games[1].GameId)).Fails(ErrorCode.InternalServerError);
        Assert.Contains(server.Log.Faults, line => line.Contains("Forfeit") || line.Contains(games[2].GameId));
        // The fault was provoked on purpose, so it is taken out of the log before the test goes
        // on.
        server.Log.Faults.Clear();
        var cyd = await SignIn(server, "Cyd");
        // Had Bob's forfeit been saved under the id in his record, Cyd's game would now show
        // another name or other players.
        var record = await cyd.Run<GameData>("GetGameInfo", new GameArguments(games[2].GameId));
        Assert.Equal((games[2].GameId, VersionBefore.CydsName), (record.LevelData.SharedGroupId, record.LevelData.saveLocation));
        Assert.Equal([cyd.PlayerId], record.LevelData.Players.Select(player => player.Id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public async Task The_outbox_step_follows_no_link_and_leaves_a_file_that_it_may_not_change(bool outboxIsALink)
    {
        // The attribute only informs the platform analyzer; the test is still run on Windows and
        // has to leave by itself.
        if (OperatingSystem.IsWindows())
            return;

        // Lies outside the server's data folder. If the step followed a link, the mode of a file
        // in here would change.
        var elsewhere = Directory.CreateTempSubdirectory("votaris-elsewhere-").FullName;
        var outside = Path.Combine(elsewhere, "not-mail");
        await File.WriteAllTextAsync(outside, "");
        File.SetUnixFileMode(outside, OpenMode);
        // Stays null when the outbox itself is the link, which tells the clean-up that no file has
        // to be released.
        string? stuck = null;
        var servers = await TestServer.StartTogether(1, async storage =>
        {
            await VersionBefore.Fill(storage);
            var outbox = Path.Combine(storage.Folder, MailSender.OutboxFolder);
            if (outboxIsALink)
            {
                // The mail has to be moved out first, since Directory.Delete without recursion
                // removes only an empty folder. The link then takes the folder's place, with the
                // old mail behind it.
                File.Move(Path.Combine(outbox, VersionBefore.MailFile), Path.Combine(elsewhere, VersionBefore.MailFile));
                Directory.Delete(outbox);
                Directory.CreateSymbolicLink(outbox, elsewhere);
                return;
            }

            // In this case the outbox is a real folder that holds the old mail, a link to a file
            // outside, and a file that root makes immutable.
            File.CreateSymbolicLink(Path.Combine(outbox, "link.eml"), outside);
            stuck = Path.Combine(outbox, "collected.eml");
            await File.WriteAllTextAsync(stuck, "");
            File.SetUnixFileMode(stuck, OpenMode);
            // Comes last, since neither the content nor the mode of an immutable file can be set.
            MakeUnchangeable(stuck, true);
        });
        await using var server = servers[0];
        try
        {
            // Covers the file outside in both cases, and the moved mail too when the outbox is a
            // link.
            Assert.All(Directory.GetFiles(elsewhere), file => Assert.Equal(OpenMode, File.GetUnixFileMode(file)));
            Assert.Contains(server.Log.Lines, line => line.Contains(outboxIsALink ? "is a link" : "link.eml"));
            if (!outboxIsALink)
            {
                // The ordinary mail must still be narrowed, whatever lies beside it in the folder.
                var mail = Path.Combine(server.DataDirectory, MailSender.OutboxFolder, VersionBefore.MailFile);
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(mail));
                Assert.Equal(OpenMode, File.GetUnixFileMode(stuck!));
                // Only root can make the file immutable, so only then is the message expected.
                Assert.Equal(IsRoot, server.Log.Lines.Any(line => line.Contains("collected.eml in the outbox cannot be made its owner's alone")));
            }

            // The server has to go on working after such a start: the request for a recovery mail
            // must succeed with either kind of outbox.
            var ann = await SignIn(server, "Ann");
            await ann.Call(Operations.SendAccountRecoveryEmail, new(TestServer.EmailOf("Ann")));
        }
        finally
        {
            // Runs before the server is disposed, as that is declared outside the try. An
            // immutable file could not be deleted with its folder.
            if (stuck is not null)
                MakeUnchangeable(stuck, false);
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public async Task A_start_killed_during_the_fill_keeps_what_it_named_and_answers_its_health_check_meanwhile()
    {
        // Enough games that the fill is still under way when the server first answers. With the
        // three old ones there are 4003.
        const int Copies = 4000;
        // Belongs to the test and not to a server, so it outlives the process that is killed and
        // serves the next one.
        await using var storage = await TestStorage.Create();
        await VersionBefore.Fill(storage);

        // Copies of Cyd's game, each with a code and a name of its own, as many servers of the version before had.
        await VersionBefore.Execute(storage, $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Copies})
            INSERT INTO Games (GameId, UpdateTime, DueAt, Seats, OpenLobby, CreatedAt, RequestHash, Ledger, Record)
            SELECT 'copy-' || CAST(i AS TEXT), UpdateTime, DueAt, Seats, OpenLobby, CreatedAt + i, RequestHash, Ledger,
                replace(replace(Record, GameId, 'copy-' || CAST(i AS TEXT)), '{VersionBefore.CydsName}',
                    'GAME-13449' || CAST(1000000000 + i AS TEXT) || '0000.json')
            FROM Games, n WHERE CreatedAt = (SELECT MAX(CreatedAt) FROM Games)
            """);
        const string Unnamed = "SELECT COUNT(*) FROM Games WHERE SaveName IS NULL";

        // Declared outside the block because it is compared after the server has been killed.
        long named;
        // Leaving the block disposes the server, which kills its process at once, so the fill gets
        // no chance to finish or tidy up.
        using (var server = await Standalone.Start(storage))
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            (await http.GetAsync(new Uri(server.Address, "health"))).EnsureSuccessStatusCode();
            // Checked right after the health answer: games without a name prove that the server
            // answered while the fill was running.
            Assert.True(await VersionBefore.Count(storage, Unnamed) > 0, "The fill was done before the server answered.");
            // Waits until at least one game is named. With 3990 still unnamed, named is 4003 -
            // 3990 = 13.
            while ((named = Copies + 3 - await VersionBefore.Count(storage, Unnamed)) == 0)
                await Task.Delay(10);
        }

        // After the kill at least as many games are named as were seen before it, so finished work
        // was kept. The upper bound of 4002 makes sure that the fill was really cut short.
        Assert.InRange(Copies + 3 - await VersionBefore.Count(storage, Unnamed), named, Copies + 2);
        // A second start has to take up the rest by itself; the loop ends when no game is without
        // a name.
        using (await Standalone.Start(storage))
        {
            while (await VersionBefore.Count(storage, Unnamed) > 0)
                await Task.Delay(50);
        }

        // COUNT DISTINCT ignores nulls and duplicates, so 4003 means that every game has a name
        // and no two share one.
        Assert.Equal(Copies + 3, await VersionBefore.Count(storage, "SELECT COUNT(DISTINCT SaveName) FROM Games"));
    }

    [Fact]
    public async Task A_game_of_the_version_before_counts_when_it_ends_if_a_turn_of_it_had_closed()
    {
        var servers = await TestServer.StartTogether(1, VersionBefore.Fill);
        await using var server = servers[0];
        var (ann, bob) = (await SignIn(server, "Ann"), await SignIn(server, "Bob"));
        var games = await server.Get<Database>().Read(sql => sql.Query<string>("SELECT GameId FROM Games ORDER BY CreatedAt"));

        // Ann's game had reached its second turn; Bob's, which Ann joined, was in its first.
        await bob.Run("Forfeit", new GameArguments(games[0]));
        await ann.Run("Forfeit", new GameArguments(games[1]));
        // Each forfeit hands the win to the other player. Ann's win counts because a turn had
        // closed; Bob's does not. He is on the board with 0, as his lost game with Ann was
        // counted.
        Assert.Equal([("Ann", 1), ("Bob", 0)], await ann.Board(StatisticNames.TotalWins));
    }

    private static bool IsRoot => Environment.UserName == "root";

    /// <summary>What no user may change, not even the server's: root makes it immutable, which only root may undo.</summary>
    private static void MakeUnchangeable(string file, bool unchangeable)
    {
        // Other users cannot set the flag, so for them the call does nothing and the file stays
        // changeable.
        if (!IsRoot)
            return;
        using var chattr = Process.Start("chattr", [unchangeable ? "+i" : "-i", file])!;
        chattr.WaitForExit();
        // A file system that does not know the flag makes the command fail, which ends the test
        // here and not in a later check that would be hard to explain.
        Assert.Equal(0, chattr.ExitCode);
    }

    /// <summary>
    /// Logs in to an account that the old storage already holds, on a fresh connection to the given
    /// instance, so the name must be one that was registered there.
    /// </summary>
    private static async Task<BackendClient> SignIn(TestServer server, string name)
    {
        var client = server.Connect();
        await client.Call(Operations.LoginWithEmailAddress, new(TestServer.EmailOf(name), TestServer.Password));
        return client;
    }

    /// <summary>
    /// Asks as a player's device does, so it shows the name inside the record and not the SaveName
    /// column, which the tests read apart.
    /// </summary>
    private static async Task<string?> SaveName(BackendClient client, string game) =>
        (await client.Run<GameData>("GetGameInfo", new GameArguments(game))).LevelData.saveLocation;

    /// <summary>The answers to the debate of turn 2 with the last ones wrong, as that version's client sent them.</summary>
    private static SubmitDebateAnswersArguments Answers(string game, BackendClient client, int wrong)
    {
        var questions = TitleData.Default.DebateQuestions[..4].ConvertAll(question => question.Unanswered());
        // The first answers are right and the last ones wrong: with wrong = 1, indexes 0 to 2 of
        // the four get the correct answer and index 3 an incorrect one.
        foreach (var (question, index) in questions.Select((question, index) => (question, index)))
            question.SelectAnswer(index < questions.Count - wrong ? question.CorrectAnswer! : question.IncorrectAnswer1!);
        // DidWin is claimed only when no answer is wrong, and the turn is 2, the one that Ann's
        // game had reached.
        return new(game, client.PlayerId, DidWin: wrong == 0, new Debate { TurnNumber = 2, Questions = questions });
    }
}
