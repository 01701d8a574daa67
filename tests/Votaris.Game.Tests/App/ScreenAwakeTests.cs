/*
 * Follows one guest from the dashboard through a single-player match and back to the menus,
 * reading the platform's keep-awake flag on the way: off through setup, on from the start of the
 * match through a played turn, and off once the player has exited.
 */
using Votaris.Game.Menus;
using Votaris.Rules.AI;

namespace Votaris.Game.Tests.App;

public sealed class ScreenAwakeTests
{
    [Fact]
    public void The_screen_stays_awake_while_a_match_is_open_and_may_sleep_in_the_menus()
    {
        using var server = new GameServer();
        var game = server.Guest();
        // A fixed seed makes the AI's random draws repeat from run to run.
        game.Stage.Provide(new AIContext(new Random(2)));
        game.OpenDashboard();
        Assert.False(game.Platform.KeepsScreenAwake);

        game.SetUpSinglePlayer(MapIds.Classic, "marisol-teague", "walter-hollis-crane");
        Assert.False(game.Platform.KeepsScreenAwake);
        game.StartMatch();
        Assert.True(game.Platform.KeepsScreenAwake);
        game.PlayTurn();
        game.ReachPlanning();
        Assert.True(game.Platform.KeepsScreenAwake);

        game.Click(game.Get<UIHeaderBar>().Find("log-out")!);
        game.Answer("Exit", "Exit");
        game.WaitForMenu<GameSelectMenu>();
        Assert.False(game.Platform.KeepsScreenAwake);
    }
}
