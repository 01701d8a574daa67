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
    [Fact]
    public async Task Every_game_has_a_save_name_of_its_own_and_a_new_game_is_given_none_of_theirs()
    {
        var servers = await TestServer.StartTogether(2, VersionBefore.Fill);
        await using var first = servers[0];
        await using var second = servers[1];
        var (ann, bob, cyd) = (await SignIn(first, "Ann"), await SignIn(second, "Bob"), await SignIn(first, "Cyd"));
        var games = await first.Get<Database>().Read(sql =>
            sql.Query<string>("SELECT GameId FROM Games ORDER BY CreatedAt"));

        // The earlier of the two games keeps the name; the later is renamed, and both of its seats are shown the new name.
        Assert.Equal(VersionBefore.SharedName, await SaveName(ann, games[0]));
        var renamed = await SaveName(bob, games[1]);
        Assert.True(CurrentLevelData.IsValidSaveLocation(renamed), renamed);
        Assert.NotEqual(VersionBefore.SharedName, renamed);
        Assert.Equal(renamed, await SaveName(ann, games[1]));
        Assert.Equal(VersionBefore.CydsName, await SaveName(cyd, games[2]));

        // Dee's device happens to name her new games as the old ones are named.
        var dee = await first.Register("Dee");
        string[] oldNames = [VersionBefore.SharedName, renamed, VersionBefore.CydsName];
        foreach (var asked in oldNames)
        {
            var request = Table.Request([dee.PlayerId!, "invite1"], match => match.saveLocation = asked);
            var answer = await dee.Run<CreateGameResult>("CreateGame", ProtocolJson.Write(request));
            Assert.DoesNotContain(answer.saveLocation, oldNames);
            Assert.Equal(answer.saveLocation, await SaveName(dee, answer.SharedGroupId!));
        }

        var names = await second.Get<Database>().Read(sql => sql.Query<string?>("SELECT SaveName FROM Games"));
        Assert.Equal(6, names.OfType<string>().Distinct().Count());
    }

    [Fact]
    public async Task The_outbox_is_the_owners_alone_and_an_answered_debate_sent_again_tells_the_count_it_had()
    {
        var servers = await TestServer.StartTogether(1, VersionBefore.Fill);
        await using var server = servers[0];
        if (!OperatingSystem.IsWindows())
        {
            var mail = Path.Combine(server.DataDirectory, MailSender.OutboxFolder, VersionBefore.MailFile);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(mail));
        }

        var (ann, bob) = (await SignIn(server, "Ann"), await SignIn(server, "Bob"));
        var game = (await server.Get<Database>().Read(sql =>
            sql.Query<string>("SELECT GameId FROM Games ORDER BY CreatedAt")))[0];
        var paid = (await ann.Run<GameData>("GetGameInfo", new GameArguments(game))).PlayerData[ann.PlayerId!].BaseHoursRemaining;

        // Ann is told again that all four were right, and is not paid twice; Bob that three were, whatever he sends next.
        (BackendClient Client, int Wrong, int Told)[] cases = [(ann, 0, 4), (ann, 0, 4), (bob, 1, 3), (bob, 0, 3), (bob, 4, 3)];
        foreach (var (client, wrong, told) in cases)
        {
            var answer = await client.Run<SubmitDebateAnswersResult>("SubmitDebateAnswers", Answers(game, client, wrong));
            Assert.Equal((told, paid), (answer.correctAnswers, client == ann ? answer.newBaseSpend : paid));
        }
    }

    [Fact]
    public async Task A_game_that_cannot_be_read_keeps_neither_the_server_from_starting_nor_the_others_from_their_names()
    {
        var servers = await TestServer.StartTogether(1, async storage =>
        {
            await VersionBefore.Fill(storage);
            await VersionBefore.Execute(storage, "UPDATE Games SET Record = '{\"LevelData\":' WHERE CreatedAt = (SELECT MIN(CreatedAt) FROM Games)");
        });
        await using var server = servers[0];

        var names = await server.Get<Database>().Read(sql =>
            sql.Query<string?>("SELECT SaveName FROM Games ORDER BY CreatedAt"));
        Assert.Equal([null, VersionBefore.SharedName, VersionBefore.CydsName], names);
        Assert.Contains(server.Log.Lines, line => line.Contains("cannot be read", StringComparison.Ordinal));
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
        Assert.Equal([("Ann", 1), ("Bob", 0)], await ann.Board(StatisticNames.TotalWins));
    }

    private static async Task<BackendClient> SignIn(TestServer server, string name)
    {
        var client = server.Connect();
        await client.Call(Operations.LoginWithEmailAddress, new(TestServer.EmailOf(name), TestServer.Password));
        return client;
    }

    private static async Task<string?> SaveName(BackendClient client, string game) =>
        (await client.Run<GameData>("GetGameInfo", new GameArguments(game))).LevelData.saveLocation;

    /// <summary>The answers to the debate of turn 2 with the last ones wrong, as that version's client sent them.</summary>
    private static SubmitDebateAnswersArguments Answers(string game, BackendClient client, int wrong)
    {
        var questions = TitleData.Default.DebateQuestions[..4].ConvertAll(question => question.Unanswered());
        foreach (var (question, index) in questions.Select((question, index) => (question, index)))
            question.SelectAnswer(index < questions.Count - wrong ? question.CorrectAnswer! : question.IncorrectAnswer1!);
        return new(game, client.PlayerId, DidWin: wrong == 0, new Debate { TurnNumber = 2, Questions = questions });
    }
}
