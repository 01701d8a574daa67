using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Util;

public sealed class LoggerTests : IDisposable
{
    private static readonly string NewLine = Environment.NewLine;

    private readonly GameServer server = new();
    private GameDriver game;

    public LoggerTests()
    {
        game = server.Player("Ann", GameServer.Bare with { Settings = new() { Development = true } });
        game.Network.Sent.Clear();
    }

    private Logger Logger => game.Get<Logger>();

    private Log Log => game.Stage.Log;

    private List<WritePlayerEventRequest> Events =>
        game.Network.Calls("WritePlayerEvent").ConvertAll(call => call.Read<WritePlayerEventRequest>());

    private IEnumerable<string> EventNames => Events.Select(sent => sent.EventName);

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_the_errors_of_a_registered_player_who_is_online_are_reported()
    {
        Log.Info("news");
        Log.Warning("careful");
        Log.Error("Screen position out of view frustum (1, 2)");
        Log.Error("broken");
        game.Main.Profile.isAnonymous = true;
        Log.Error("as a guest");
        game.Main.Profile.isAnonymous = false;
        game.Main.Backend.EndSession();
        Log.Error("offline");

        var sent = Assert.Single(Events);
        Assert.Equal(("Error", "broken", ""), (sent.EventName, $"{sent.Body!["condition"]}", $"{sent.Body["stackTrace"]}"));
    }

    [Fact]
    public void Everyday_failures_of_a_call_are_not_reported()
    {
        Logger.LogPlayfabAPIError(BackendError.Connection);
        Logger.LogPlayfabAPIError(new BackendError(ErrorCode.AccountNotFound, "Who?"));
        Logger.LogPlayfabAPIError(new BackendError(ErrorCode.InvalidParams, "What?"));

        Assert.Equal(["Cloud_script_error"], EventNames);
    }

    [Fact]
    public void Ten_events_may_be_in_flight_and_an_answer_a_failure_or_silence_frees_a_slot()
    {
        TaskCompletionSource<object>[] answers = [.. Enumerable.Range(0, 22).Select(_ => new TaskCompletionSource<object>())];
        game.Network.Forges = _ => answers[Events.Count - 1].Task;
        game.WaitsForWork = false;

        Send(11);
        Assert.Equal(10, Events.Count);
        Assert.True(game.HasLogged("Skip player stream log request: max active stream requests reached"));

        answers[0].SetResult(new Empty());
        answers[1].SetException(new HttpRequestException());
        Settle(unanswered: 8);
        Send(3);
        Assert.Equal(12, Events.Count);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Settle(unanswered: 0);
        Send(11);
        Assert.Equal(22, Events.Count);

        void Send(int count) => Enumerable.Range(0, count).ForEach(_ => Logger.LogLogin());

        // An answer may be passed on by another thread.
        void Settle(int unanswered)
        {
            SpinWait.SpinUntil(() => game.Stage.MainThread.PendingWork.Count(work => !work.IsCompleted) <= unanswered, 60_000);
            game.Step();
        }
    }

    [Fact]
    public void Development_keeps_files_of_the_run_inside_the_data_folder()
    {
        game.Main.Profile.playerName = "../Ann";
        Log.Warning("careful");
        Logger.WriteClientLogToFile("café", "trace");
        Logger.LogSequence("PollForChanges", "Ann", 4);

        string entry = string.Join(NewLine, "Warning", "careful", "", "------", "");
        Assert.EndsWith(NewLine + entry, Logger.ReadLog(0));
        Assert.Equal(entry, Logger.ReadLog(entry.Length));
        Assert.Equal(Logger.ReadLog(0), Logger.ReadLog(1_000_000));
        Assert.Matches(@"^\d{10} version 3\.7\.0 DEV - .+\.log$",
            Assert.Single(new DirectoryInfo(game.Data["Logs"]).GetFiles()).Name);
        Assert.EndsWith($"caf?\r\n{NewLine}trace\r\n{NewLine}", File.ReadAllText(game.Data["_._Ann-ClientLog.log"]));
        Assert.Equal($"{game.DataSync.CurrentServerTime} 4 Ann PollForChanges\r\n{NewLine}", File.ReadAllText(game.Data["Sequence.log"]));
    }

    [Fact]
    public void A_release_writes_no_log_files()
    {
        game = server.Player("Bob", GameServer.Bare);

        Log.Error("broken");
        Logger.WriteClientLogToFile("line", "trace");
        Logger.LogSequence("PollForChanges", "Ann", 4);

        Assert.Empty(Directory.GetFiles(game.Data.Path, "*.log", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_does_not_stop_the_game()
    {
        File.Delete(Logger.currentLogPath);
        Directory.CreateDirectory(Logger.currentLogPath);

        Log.Info("one");
        Log.Info("two");

        Assert.Single(game.Logged, line => line.Type == LogType.Warning);
    }

    [Fact]
    public void No_secret_reaches_the_log_its_file_or_an_event()
    {
        string arguments = JsonSerializer.Serialize(new JoinLeagueArguments("Owls", "hush\"hush", "ann"));
        Log.Error($"Refused {arguments}");
        Logger.WritePlayerStream("DoCloudScript JoinLeague", new()
        {
            ["params"] = JsonSerializer.Serialize(arguments),
            ["password"] = "hush",
            ["buttons"] = new[] { "Join code: hush" },
        });

        Assert.Equal(["Error", "DoCloudScript_JoinLeague"], EventNames);
        Assert.False(game.HasLogged("hush"));
        Assert.All([Logger.ReadLog(), .. game.Network.Sent.Select(sent => sent.Body)], text =>
        {
            Assert.DoesNotContain("hush", text);
            Assert.Contains("Owls", text);
        });
    }

    [Theory]
    [InlineData("""{"Email":"a@b.cc","Password":"x\"y, z","Age":3}""", """{"Email":"a@b.cc","Password":"***","Age":3}""")]
    [InlineData("""{"SessionTicket": "abc", "signupCode":"cut of""", """{"SessionTicket": "***", "signupCode":"***""")]
    [InlineData("""{\"JoinCode\":\"a\\\"b\",\"Name\":\"Owls\"}""", """{\"JoinCode\":\"***\",\"Name\":\"Owls\"}""")]
    [InlineData("Login { Password = a, b c, Email = a@b.cc }", "Login { Password = ***, Email = a@b.cc }")]
    [InlineData("Authorization: Bearer abc\nAccept: all", "Authorization: ***\nAccept: all")]
    [InlineData("GET /geo?key=abc&q=Ohio", "GET /geo?key=***&q=Ohio")]
    [InlineData("Got Game Token", "Got Game Token")]
    [InlineData("InvalidPassword: too short", "InvalidPassword: too short")]
    public void A_secret_is_known_by_the_name_in_front_of_it(string text, string masked) =>
        Assert.Equal(masked, Secrets.Mask(text));
}
