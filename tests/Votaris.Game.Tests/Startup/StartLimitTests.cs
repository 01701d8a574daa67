/*
 * Restarts a guest and a registered player eight times in a row against one server that runs with
 * real limits, and checks that both still reach the game selection with no open modal and no "Too
 * many" in the log.
 */
using Votaris.Game.Menus;
using Votaris.Server;

namespace Votaris.Game.Tests.Startup;

public sealed class StartLimitTests
{
    [Fact]
    public void Starts_one_after_another_from_one_machine_meet_none_of_the_servers_limits()
    {
        using var server = new GameServer(options =>
        {
            TestServer.UseRealLimits(options);
            // Set after UseRealLimits, so that the default of LimitOptions has the last word.
            options.Limits.PlayerCallsPerMinute = new LimitOptions().PlayerCallsPerMinute;
        });

        var guest = server.Guest();
        var player = server.Player("Ann");
        for (int start = 0; start < 8; start++)
        {
            guest = guest.Restart().PassSplash();
            player = player.Restart().PassSplash();
        }

        foreach (var game in (GameDriver[])[guest, player])
        {
            game.WaitForMenu<GameSelectMenu>();
            Assert.False(game.Modal.IsActive);
            Assert.False(game.HasLogged("Too many"));
        }
    }
}
