using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

// A player at the keys goes from the dashboard to the first turn by Enter, pressed once a screen has come in. Each screen
// has its default chosen and marked, the one that a player with the mouse would click next.
public sealed class KeyboardRoadTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 2560, 1080)]
    public void Enter_alone_leads_from_the_dashboard_to_a_match_against_the_computer(bool controller, int width, int height)
    {
        var game = server.Guest(new() { Settings = new() { Controller = controller } });
        game.Resize(width, height);
        game.OpenDashboard();
        game.DismissAnnouncement();

        // A burst of presses goes one screen on: the next screen's default takes only a press made after a rest.
        game.Wait(Theme.DeliberateKeyRest);
        Array.ForEach([Key.Enter, Key.Enter, Key.Enter], key => game.Press(key));
        game.WaitForMenu<ChooseGameModeMenu>();

        var seen = PressEnterUntilTheFirstTurn(game);
        Assert.Equal(
            ["ChooseGameModeMenu", "ChooseYourPartyMenu", "ChooseYourCandidateMenu", "SinglePlayerMenu"],
            seen.Distinct());
        Assert.Equal([game.PlayerId, "AI 1"], game.Match.Players.Select(player => player.Id));
        Assert.False(game.Match.isPassAndPlay);
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1600, 900)]
    public void Enter_alone_leads_from_the_pass_and_play_tile_to_the_first_turn_at_one_screen(
        bool controller, int width, int height)
    {
        var game = server.Guest(new() { Settings = new() { Controller = controller } });
        game.Resize(width, height);
        game.OpenDashboard();
        game.DismissAnnouncement();

        // The arrows go from the large card to the tiles, as the eye reads them.
        Array.ForEach([Key.Right, Key.Down], key => game.Press(key));
        Assert.Equal("Pass and play", (game.Stage.Input.Selected as TileButton)?.Title.Text);

        var seen = PressEnterUntilTheFirstTurn(game);
        Assert.Contains("PassAndPlayMenu", seen);
        Assert.Equal(["Player 1", "Player 2"], game.Match.Players.Select(player => player.Id));
        Assert.True(game.Match.isPassAndPlay);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_seat_is_given_up_only_by_a_step_to_its_own_cross(int width, int height)
    {
        var game = server.Guest();
        game.Resize(width, height);
        var menu = game.SetUpPassAndPlay(MapIds.Classic, "marisol-teague", "daniel-seong");
        game.Settle();

        // Tab goes round every control of the screen, and Down from the back button, to the seats: never to a cross.
        var crosses = menu.selectors.Select(seat => seat.closeButton).ToList();
        var back = menu.backButton!.button;
        for (int press = 0; press < 12 && game.Stage.Input.Selected != back; press++)
        {
            game.Press(Key.Tab);
            Assert.DoesNotContain(game.Stage.Input.Selected, crosses);
        }

        Assert.Same(back, game.Stage.Input.Selected);
        game.Press(Key.Down);
        Assert.Contains(game.Stage.Input.Selected, menu.selectors.Select(seat => seat.icon));

        // Up from a taken seat leads to its cross, and only then does Enter give the seat up.
        Assert.Same(menu.selectors[0].icon, game.Stage.Input.Selected);
        Array.ForEach([Key.Right, Key.Up], key => game.Press(key));
        Assert.Same(crosses[1], game.Stage.Input.Selected);
        game.Wait(Theme.DeliberateKeyRest);
        game.Press(Key.Enter);
        Assert.Equal((1, false), (menu.NumberOfPlayers, menu.selectors[1].HaveLoadedPlayer));
    }

    /// <summary>Presses Enter, a deliberate press at a time, and notes the menu that each one was meant for.</summary>
    private static List<string> PressEnterUntilTheFirstTurn(GameDriver game)
    {
        List<string> seen = [];
        for (int press = 0; press < 30 && game.Stage.TryGet<GamePlay>() is not { OnInit: false }; press++)
        {
            game.Settle();
            game.Wait(Theme.DeliberateKeyRest);
            if (game.OpenMenu is { } menu)
            {
                seen.Add(menu.GetType().Name);
                var chosen = game.Stage.Input.Selected;
                Assert.True(chosen is { IsReachable: true, State.Focused: true }, $"{menu.Name} shows no default as chosen");
            }

            game.Press(Key.Enter);
        }

        game.WaitForFirstTurn();
        return seen;
    }
}
