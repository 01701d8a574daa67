using Microsoft.Extensions.Time.Testing;
using Votaris.Server;
using Votaris.Server.Tests;

namespace Votaris.Game.Tests;

/// <summary>
/// A real server with the games that play on it. They share its clock, a step of one is a step of all, and it disposes of them.
/// </summary>
/// <param name="fill">Fills the storage before the server starts, as a version before this one left it.</param>
public sealed partial class GameServer(Action<ServerOptions>? configure = null, Func<TestStorage, Task>? fill = null) : IDisposable
{
    private readonly List<GameDriver> games = [];

    /// <summary>The managers and the alerts, without the splash page and the menus.</summary>
    public static GameOptions Bare => new() { WithoutScreens = true };

    public TestServer Host { get; } = Task.Run(async () =>
        fill is null ? await TestServer.Start(configure) : (await TestServer.StartTogether(1, fill))[0]).GetAwaiter().GetResult();

    public FakeTimeProvider Clock => Host.Clock;

    public Uri Address => Host.Address;

    /// <summary>A first run, on an empty data folder.</summary>
    public GameDriver Start(GameOptions? options = null) => new((options ?? new()) with { Server = this });

    /// <summary>A game that has been run before, signed in as its device's guest.</summary>
    public GameDriver Guest(GameOptions? options = null) => SignedIn(options ?? new(), game => game.LogInAsGuest());

    /// <summary>A game that has been run before, signed in as a player who registered on it.</summary>
    public GameDriver Player(string name, GameOptions? options = null) => SignedIn(options ?? new(), game => game.Register(name));

    /// <summary>Does something on the server behind the games' backs, and waits for it.</summary>
    public T Run<T>(Func<TestServer, Task<T>> work)
    {
        isStirred = true;
        return Task.Run(() => work(Host)).GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        try
        {
            games.ForEach(game => game.Dispose());
        }
        finally
        {
            Task.Run(() => Host.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        }
    }

    internal void Admit(GameDriver game)
    {
        games.Add(game);
        game.Companions = games;
    }

    private GameDriver SignedIn(GameOptions options, Action<GameDriver> signIn)
    {
        var game = Start(options with { WithoutScreens = true });
        game.Main.Preferences.SetInt("onboardingShown", 1);
        signIn(game);
        if (options.WithoutScreens)
            return game;

        // The whole game signs in by itself, from what the first run has left on the device.
        return game.Restart(same => same with { WithoutScreens = false }).PassSplash().DismissAnnouncement();
    }
}
