using Votaris.Game.Tests;

namespace Votaris.Benchmarks;

/// <summary>One game, signed in as a guest, fed random input in bursts, with the dashboard sought after each.</summary>
internal sealed partial class SoakRun : IDisposable
{
    /// <summary>Inputs between two looks for the way home, and between two changes to the server.</summary>
    private const int Burst = 250;

    private readonly int seed;
    private readonly Random random;
    private readonly Action<SoakFault> report;
    private readonly GameServer server;
    private GameDriver game;
    private int input;
    private bool wasInMatch;

    public SoakRun(int seed, Action<SoakFault> report)
    {
        (this.seed, this.report, random) = (seed, report, new Random(seed));

        // A restarted server must come back where the game looks for it.
        string address = $"http://127.0.0.1:{ServerProcess.FreePort()}";
        server = new GameServer(options => options.Urls = address);
        game = Watch(server.Guest());
    }

    public SoakFigures Figures { get; } = new();

    /// <summary>Whether the screen of each fault is saved, which costs a frame drawn.</summary>
    public bool TakesPictures { get; init; }

    public void Play(int inputs)
    {
        for (input = 0; input < inputs; input++)
        {
            Guarded(Act);
            Figures.Inputs++;
            NoteMatch();
            if ((input + 1) % Burst == 0)
            {
                Guarded(ReachDashboard);
                Guarded(StirServer);
            }
        }

        Figures.GameSeconds += game.Stage.UnscaledTime;
    }

    public void Dispose()
    {
        game.Network.IsDown = false;
        server.Dispose();
    }

    private GameDriver Watch(GameDriver driver)
    {
        driver.Failed = exception => Fault(Describe(exception), exception.ToString());
        return driver;
    }

    private void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Fault(Describe(exception), exception.ToString());
            Recover();
        }
    }

    private void Fault(string kind, string detail)
    {
        report(new SoakFault(seed, input, Screen(), kind, detail));
        if (TakesPictures)
            Guarded(() => game.Snapshot($"soak/seed-{seed}-input-{input}", allowEllipsis: true));
    }

    /// <summary>After a fault, goes home as a player would; if there is no way, quits and starts the game again.</summary>
    private void Recover()
    {
        try
        {
            if (TryReachDashboard())
                return;
        }
        catch (Exception exception)
        {
            Fault("recovery: " + Describe(exception), exception.ToString());
        }

        game.Network.IsDown = false;
        Figures.GameSeconds += game.Stage.UnscaledTime;
        game = Watch(game.Restart());
        game.OpenDashboard();
    }

    private void NoteMatch()
    {
        bool isInMatch = game.Main.IsGameLoaded;
        if (isInMatch && !wasInMatch)
            Figures.MatchesEntered++;
        wasInMatch = isInMatch;
    }

    /// <summary>Now and then restarts the server, or cuts the game's wire or mends it.</summary>
    private void StirServer()
    {
        switch (random.Next(10))
        {
            case 0:
                Figures.ServerRestarts++;
                server.Run(async host =>
                {
                    await host.Restart();
                    return true;
                });
                break;
            case 1 or 2:
                game.Network.IsDown = !game.Network.IsDown;
                Figures.NetworkCuts += game.Network.IsDown ? 1 : 0;
                break;
        }
    }

    private string Screen()
    {
        try
        {
            string menu = game.OpenMenu?.GetType().Name ?? "no menu";
            string match = game.Main.IsGameLoaded ? ", in a match" : "";
            string alert = game.Modal.IsAsking ? $", alert \"{game.Modal.Alert.Title}\"" : "";
            string wire = game.Network.IsDown ? ", wire cut" : "";
            return $"{menu}{match}{alert}{wire}: {string.Join(" | ", game.Texts().Take(40))}";
        }
        catch (Exception exception)
        {
            return $"(unreadable: {exception.Message})";
        }
    }

    /// <summary>Groups faults of one cause: the type, the message and the first frame of our own code.</summary>
    private static string Describe(Exception exception)
    {
        var inner = exception is Votaris.Testing.DriverException { InnerException: { } cause } ? cause : exception;
        string frame = inner.StackTrace?.Split('\n').Select(line => line.Trim())
            .FirstOrDefault(line => line.StartsWith("at Votaris.", StringComparison.Ordinal)) ?? "";
        return $"{inner.GetType().Name}: {inner.Message.Split('\n')[0]} {frame}";
    }
}
