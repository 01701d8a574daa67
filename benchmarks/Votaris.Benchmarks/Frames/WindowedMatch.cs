using System.Diagnostics;
using Votaris.Desktop.Windowing;
using Votaris.Engine;
using Votaris.Engine.Platform;
using Votaris.Game.App;
using Votaris.Game.Match;
using Votaris.Rules.Model;
using Votaris.Game.Account;
using Votaris.Rules.AI;
using Votaris.Rules.Content;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Benchmarks;

/// <summary>
/// The game in its real window, signed in as a guest on a server of its own, with a match against the computer open on
/// the map. Input goes to the stage as the window's devices would deliver it, one frame at a time.
/// </summary>
internal sealed partial class WindowedMatch : IDisposable
{
    /// <summary>A spread of the map, with small north-eastern states that have call-outs. Some may be won already.</summary>
    public static readonly string[] StatesToSpendOn = ["CALIF", "CONN", "OHIO", "NH", "TEX", "NJ"];

    public const string StateToWarmUpOn = "MICH";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string data = Directory.CreateTempSubdirectory("votaris-frames-").FullName;
    private readonly ServerProcess server;
    private readonly GameWindow window;
    private List<double>? samples;

    private WindowedMatch()
    {
        server = new ServerProcess(Path.Combine(data, "server"));
        server.Start().GetAwaiter().GetResult();
        window = new GameWindow(new WindowOptions((1600, 900)));
        Stage.Log.Received += entry =>
        {
            if (entry.Type is LogType.Error or LogType.Exception)
                Console.Error.WriteLine($"{entry.Type}: {entry.Message}");
        };
        window.FrameDrawn += length => samples?.Add(length.TotalMilliseconds);
        App = new GameApp(Stage, new GameSettings { DataFolder = Path.Combine(data, "game") }, new ForgetfulStore(),
            Task.FromResult(server.Address));
        App.StartWithoutScreens();
        Console.Error.WriteLine($"frames: drawing with {window.Renderer}");
    }

    public GameApp App { get; }

    private Stage Stage => window.Stage;

    private Main Main => Stage.Get<Main>();

    private CountryModel Board => Main.Match.countryModel;

    /// <summary>Signs in, lets the computer play both seats for so many turns, and opens the match on its map.</summary>
    public static WindowedMatch Open(int turnsPlayed)
    {
        var game = new WindowedMatch();
        try
        {
            game.SignIn();
            game.OpenMatch(game.NewMatch(turnsPlayed));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Runs frames until the map has come to rest and nothing is being drawn any more.</summary>
    public void Settle()
    {
        RunUntil(() => Stage.TryGet<GamePlay>() is { OnInit: false } && Board.PlayPhase == PlayPhaseEnum.PLAY_WAITING
                       && Camera is { IsInTransition: false, IsGliding: false }, "the map to open");
        RunFor(TimeSpan.FromSeconds(2));
    }

    /// <summary>The durations of the frames drawn while the work ran.</summary>
    public List<double> Record(Action work)
    {
        samples = [];
        work();
        var recorded = samples;
        samples = null;
        return recorded.Count > 0 ? recorded : throw new InvalidOperationException("Not one frame was drawn.");
    }

    /// <summary>The processor time spent while frames run for so long, in percent of one core.</summary>
    public double IdleCpuPercent(TimeSpan length)
    {
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        RunFor(length);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        window.Dispose();
        server.Dispose();
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
            // The server's database may still be closing; the folder is a temporary one.
        }
    }

    private void SignIn()
    {
        var user = Stage.Get<UserManager>();
        bool done = false;
        user.LoginGuestUser(user.DeviceId, guest =>
        {
            user.CurrentUserProfile = guest;
            done = true;
        }, null, failure => throw new InvalidOperationException($"The guest could not sign in: {failure.ErrorMessage}"));
        RunUntil(() => done, "the guest to sign in");
        Main.Preferences.SetInt(OnboardingModel.ONBOARDING_SHOWN_KEY, 1);
    }

    private CurrentLevelData NewMatch(int turnsPlayed)
    {
        var field = new[] { "marisol-teague", "walter-hollis-crane" }.Select(id => GameContent.BuiltIn.GetCandidate(id)!);
        var match = ComputerMatch.NewMatch(MapIds.Classic, field);
        match.saveLocation = $"GAME-{DateTime.UtcNow.ToFileTime()}.json";
        (match.isPassAndPlay, match.gameMode) = (false, GameMode.SinglePlay);
        foreach (var (seat, player) in match.Players.Index())
        {
            player.player = seat == 0
                ? new() { playerId = Main.UserId!, playerName = Main.Profile.playerName }
                : new() { playerId = $"AI {seat}", playerName = $"AI {seat}" };
        }

        match.offlinePlayers = [.. match.Players];
        using (var computer = new ComputerMatch(match, new Random(1), TimeProvider.System, isHard: _ => false))
        {
            for (int turn = 0; turn < turnsPlayed; turn++)
                computer.PlayTurn();
        }

        var user = match.Players[0];
        (user.isAI, user.aiPlanner) = (false, null);
        return match;
    }

    /// <summary>As the dashboard opens a saved match: behind the loading screen.</summary>
    private void OpenMatch(CurrentLevelData match)
    {
        var loading = Stage.Get<LoadingScreen>();
        Main.levelData = match;
        loading.ShowLoadingScreen(() =>
        {
            Main.Maps.LoadMap(match.MapId);
            Main.Events.Clear();
            Main.StartRoutine(Stage.Get<PlayWrapper>().LoadLevel(match.levelName, loading.HideAndEnterMap));
        });
    }

    private void RunFor(TimeSpan length)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < length)
            RunFrame();
    }

    private void RunUntil(Func<bool> condition, string what)
    {
        long start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException($"Waited in vain for {what}.");
            RunFrame();
        }
    }

    private void RunFrame()
    {
        if (Stage.QuitRequested)
            throw new InvalidOperationException("The window was closed.");
        window.RunFrame();
    }

    /// <summary>Remembers no secret, as on a machine without a credential store.</summary>
    private sealed class ForgetfulStore : ICredentialStore
    {
        public string? Read(string key) => null;

        public void Write(string key, string secret)
        {
        }

        public void Delete(string key)
        {
        }
    }
}
