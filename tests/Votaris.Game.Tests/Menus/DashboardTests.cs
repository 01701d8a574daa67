using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

public sealed class DashboardTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_setup_goes_from_the_dashboard_through_the_map_to_the_parties_that_may_run_on_it()
    {
        var game = server.Guest();
        game.OpenDashboard();
        game.SnapshotInEveryShape("menus/dashboard");
        game.Click("Hard");

        game.Click("Play now");
        game.WaitForMenu<ChooseGameModeMenu>();
        Assert.True(game.Shows("Hard opponent"));
        game.SnapshotInEveryShape("menus/mode");
        game.Click("General election");
        Assert.Equal([Parties.Democrat, Parties.Republican, Parties.Independent, Parties.NoLabel], ShownParties(game));
        Assert.Contains("PLAY NOW", game.Texts());
        game.SnapshotInEveryShape("menus/party");

        game.Press(Key.Escape);
        game.WaitForMenu<ChooseGameModeMenu>();
        game.Press(Key.Escape);
        game.ChooseMode("Pass and play", MapIds.PrimaryRep);
        Assert.Equal([Parties.Republican, Parties.Independent, Parties.NoLabel], ShownParties(game));
        Assert.Equal((MapIds.PrimaryRep, MenuState.PassAndPlay), (game.Main.Maps.CurrentMap.id, game.Main.MENU_STATE));
        Assert.Contains("PASS AND PLAY", game.Texts());
        game.Snapshot("menus/party-primary");

        game.Press(Key.Escape);
        game.WaitForMenu<ChooseGameModeMenu>();
        Assert.False(game.Shows("Hard opponent"));
    }

    private static IEnumerable<string> ShownParties(GameDriver game) => game.WaitForMenu<ChooseYourPartyMenu>()
        .FindAll<PartyButton>().Where(button => button.Active).Select(button => button.Party);
}
