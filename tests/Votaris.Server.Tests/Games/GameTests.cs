/*
 * Gives derived game tests a fresh server and three registered players for each test, along with
 * the classic map and a clock they can move. xUnit calls InitializeAsync before the test and
 * DisposeAsync after it, so the properties must not be used in a constructor.
 */
using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Server.Tests.Games;

/// <summary>A server with three registered players.</summary>
public abstract class GameTests : IAsyncLifetime
{
    /// <summary>A state of the classic map in which a turn's money buys many steps.</summary>
    protected static string CheapState { get; } = Classic.collegeList.Keys.MinBy(state => Classic.GetCollageCost(state))!;

    protected static Map Classic => GameContent.BuiltIn.GetMap(MapIds.Classic);

    protected TestServer Server { get; private set; } = null!;

    protected BackendClient Ann { get; private set; } = null!;

    protected BackendClient Bob { get; private set; } = null!;

    protected BackendClient Cyd { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Server = await TestServer.Start();
        (Ann, Bob, Cyd) = (await Server.Register("Ann"), await Server.Register("Bob"), await Server.Register("Cyd"));
    }

    public async Task DisposeAsync() => await Server.DisposeAsync();

    /// <summary>
    /// Moves only the server's clock, so the test itself does not pause.
    /// </summary>
    protected void Wait(int seconds) => Server.Clock.Advance(TimeSpan.FromSeconds(seconds));
}
