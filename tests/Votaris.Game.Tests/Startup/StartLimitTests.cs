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
            var real = new LimitOptions();
            options.Limits.AnonymousCallsPerMinute = real.AnonymousCallsPerMinute;
            options.Limits.PlayerCallsPerMinute = real.PlayerCallsPerMinute;
            options.Limits.FailedSignInsPerAddress = real.FailedSignInsPerAddress;
            options.Limits.NewAccountsPerAddress = real.NewAccountsPerAddress;
            options.Limits.NewAccountDataPerAddress = real.NewAccountDataPerAddress;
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
