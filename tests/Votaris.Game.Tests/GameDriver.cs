using Microsoft.Extensions.Time.Testing;
using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Tests;

/// <summary>How a <see cref="GameDriver"/> starts its game.</summary>
public sealed record GameOptions
{
    /// <summary>The driver fills in the data folder.</summary>
    public GameSettings Settings { get; init; } = new();

    /// <summary>Without one, the server cannot be reached.</summary>
    public GameServer? Server { get; init; }

    /// <summary>
    /// Why a built-in server fails to start. Without a <see cref="Server"/> it fails every time, by default as one that
    /// cannot be reached; with one, it fails only the first time.
    /// </summary>
    public Exception? ServerFault { get; init; }

    /// <summary>Without any, the social sign-ins are not available.</summary>
    public IdentityProviders Providers { get; init; } = new();

    /// <summary>A clock to share with other games. A server's own comes first.</summary>
    public FakeTimeProvider? Clock { get; init; }

    /// <summary>How far this installation's clock is off the true time, which the server and the other games keep.</summary>
    public TimeSpan ClockError { get; init; }

    /// <summary>Starts only the managers and the alerts, for a test that shows a screen of its own.</summary>
    public bool WithoutScreens { get; init; }

    /// <summary>Begins with the launch scene's half second, in which there are no managers yet.</summary>
    public bool FromLaunch { get; init; }
}

/// <summary>One installation of the game, started as the desktop program starts it, on an empty data folder.</summary>
public sealed partial class GameDriver : StageDriver
{
    private readonly GameOptions options;
    private bool ownsData = true;

    public GameDriver(GameOptions? options = null) : this(options ?? new(), new TemporaryFolder(), new TestCredentialStore())
    {
    }

    private GameDriver(GameOptions options, TemporaryFolder data, TestCredentialStore credentials)
        : base(options.Server?.Clock ?? options.Clock, options.ClockError)
    {
        (this.options, Data, Credentials) = (options, data, credentials);
        Stage.Mixer.ClipStarted += clip =>
        {
            if (Enum.TryParse(clip.Name, out SoundType sound))
                Sounds.Add(sound);
            else if (Enum.TryParse(clip.Name, out MusicType track))
                Music.Add(track);
        };

        Stage.Provide<HttpMessageHandler>(Network);
        Stage.Provide(options.Providers);
        options.Server?.Admit(this);
        Func<Task<Uri>> start = options.Server is { } host
            ? () => Task.FromResult(host.Address)
            : () => Task.FromException<Uri>(options.ServerFault ?? new BackendException(BackendError.Connection));
        var server = options.ServerFault is { } fault ? Task.FromException<Uri>(fault) : start();
        App = new GameApp(Stage, options.Settings with { DataFolder = data.Path }, credentials, server, start);
        if (options.WithoutScreens)
            App.StartWithoutScreens();
        else if (options.FromLaunch)
            App.Start();
        else
            App.StartMainScene();
        Step();
    }

    public GameApp App { get; }

    public TemporaryFolder Data { get; }

    public TestCredentialStore Credentials { get; }

    public TestNetwork Network { get; } = new();

    public Main Main => Get<Main>();

    public GameConstants Flags => Get<GameConstants>();

    /// <summary>The effects started so far, muted or not.</summary>
    public List<SoundType> Sounds { get; } = [];

    /// <summary>The tracks started so far.</summary>
    public List<MusicType> Music { get; } = [];

    /// <summary>The managers and the alerts, without the splash page and the menus.</summary>
    public static GameDriver Bare(GameSettings? settings = null) =>
        new(new GameOptions { WithoutScreens = true, Settings = settings ?? new() });

    /// <summary>Puts a screen in front of the game's own and behind the alerts, and runs its first frame.</summary>
    public T Show<T>(T screen) where T : Node
    {
        Load(new Layer { Name = "Test", SortOrder = SortOrders.Alert - 1, Children = [screen] });
        return screen;
    }

    /// <summary>Quits, and starts again on the same data folder, credential store and clock. The new driver owns them.</summary>
    public GameDriver Restart(Func<GameOptions, GameOptions>? change = null)
    {
        var server = Interlocked.Exchange(ref ownServer, null);
        ownsData = false;
        Dispose();
        var same = options with { Clock = Clock };
        return new GameDriver(change?.Invoke(same) ?? same, Data, Credentials) { ownServer = server, lastSave = lastSave };
    }

    public bool HasLogged(string text) => Logged.Exists(line => line.Message.Contains(text));

    public override void Dispose()
    {
        using var server = Interlocked.Exchange(ref ownServer, null);
        using var data = ownsData ? Data : null;
        using var network = Network;
        ownsData = false;
        base.Dispose();
    }
}
