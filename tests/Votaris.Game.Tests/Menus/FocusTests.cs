/*
 * Opens options, rules, group panels and running mates by Enter, closes them by Escape, and checks
 * where the selection ends up. Most checks use Ringed, which lists all running controls in focus,
 * so a match with a list of one proves both that the right control has the ring and that no other
 * does. Each Enter that opens a panel comes after a rest of Theme.DeliberateKeyRest, because a
 * screen's default takes only a press made after a rest. Loops that walk by Tab or Up have a
 * limit, so a control that cannot be reached fails a check instead of hanging the test.
 */
namespace Votaris.Game.Tests.Menus;

// At the keys, a panel gives the selection back to what opened it, the arrows go as the eye reads, and one control at a
// time wears the ring.
public sealed class FocusTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_options_of_a_match_give_the_keys_back_to_the_gear(int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Turns = 1 });
        game.Resize(width, height);
        game.ReachPlanning();
        var gear = game.FindControl("settings")!;
        // Walks by Tab until the gear is selected; after 200 presses it gives up, and the check
        // below fails.
        for (int press = 0; press < 200 && game.Stage.Input.Selected != gear; press++)
            game.Press(Key.Tab);
        Assert.Same(gear, game.Stage.Input.Selected);

        game.Wait(Theme.DeliberateKeyRest);
        game.Press(Key.Enter);
        game.Settle();
        // The panel has chosen its own default, and the gear behind it no longer wears the ring.
        Assert.Equal(["Exit"], Ringed(game));

        game.Press(Key.Escape);
        game.Settle();
        // A further second gives a late change of selection the time to show itself.
        game.Wait(1);
        Assert.Same(gear, game.Stage.Input.Selected);
        // Ringed gives the text of a control's first showing label, or the control's name where
        // that is missing or empty; the gear's name is "settings".
        Assert.Equal(["settings"], Ringed(game));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_dashboard_reads_down_from_the_switch_and_its_options_give_the_keys_back(int width, int height)
    {
        using var server = new GameServer();
        var game = server.Guest();
        game.Resize(width, height);
        game.OpenDashboard();
        game.DismissAnnouncement();
        game.Settle();

        // Down and Right go to the difficulty switch and along it, and the second Down leaves it
        // for the control below.
        Array.ForEach([Key.Down, Key.Right, Key.Down], key => game.Press(key));
        Assert.Equal(["Ongoing games"], Ringed(game));

        var gear = game.FindControl("settings")!;
        for (int press = 0; press < 30 && game.Stage.Input.Selected != gear; press++)
            game.Press(Key.Tab);
        game.Wait(Theme.DeliberateKeyRest);
        game.Press(Key.Enter);
        game.Settle();
        // Here the options start on the sound effects, whereas those of a match start on Exit.
        Assert.Equal(["Sound effects"], Ringed(game));

        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal(["settings"], Ringed(game));
    }

    [Theory]
    [InlineData("Rules", true)]
    [InlineData("Special Interest Groups", true)]
    [InlineData("Rules", false)]
    public void A_page_of_the_match_options_gives_the_keys_back_to_its_button(string page, bool controller)
    {
        using var server = new GameServer();
        var game = server.Guest(new() { Settings = new() { Controller = controller } });
        game.Resize(1280, 720);
        // A match of six turns is opened through the server's guest, so that the controller
        // setting can be varied.
        game.OpenMatch(game.NewMatch(new() { Turns = 6 }));
        game.ReachPlanning();
        game.OpenOptions();
        game.Settle();

        // The options choose their Exit; the pages stand above it.
        for (int press = 0; press < 6 && !Ringed(game).SequenceEqual([page]); press++)
            game.Press(Key.Up);
        // Works only with the ring already on the page's button, since Enter goes to whatever is
        // selected. If the loop gave up early, the title check inside fails.
        OpenAndCloseByEscape(game, page);
        Assert.Equal([page], Ringed(game));
    }

    [Theory]
    [InlineData("Groups", false)]
    [InlineData("National", true)]
    public void A_group_panel_gives_the_keys_back_to_its_button_and_not_to_a_state(string button, bool controller)
    {
        using var server = new GameServer();
        var game = server.Guest(new() { Settings = new() { Controller = controller } });
        game.Resize(1280, 720);
        game.OpenMatch(game.NewMatch(new() { Turns = 6 }));
        game.ReachPlanning();
        // Stops as soon as the button alone wears the ring, after 100 presses at most.
        for (int press = 0; press < 100 && !Ringed(game).SequenceEqual([button]); press++)
            game.Press(Key.Tab);

        game.Wait(Theme.DeliberateKeyRest);
        game.Press(Key.Enter);
        game.Settle();
        // Each button has a panel of its own, so the expected focus is picked by the button's
        // text.
        Assert.Equal(button == "Groups" ? GameView.Viewfocus.sigPanel : GameView.Viewfocus.natPanel, game.GameView.currentFocus);
        game.Press(Key.Escape);
        game.Settle();
        game.Wait(0.5);
        // The view's focus is back on the map while the ring is on the button: the two are tracked
        // apart, and a state must not take the selection when the map regains the focus.
        Assert.Equal(GameView.Viewfocus.map, game.GameView.currentFocus);
        Assert.Equal([button], Ringed(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rules_give_the_keys_back_to_their_button_in_the_dashboard_options(bool controller)
    {
        using var server = new GameServer();
        var game = server.Guest(new() { Settings = new() { Controller = controller } });
        game.Resize(1280, 720);
        game.OpenDashboard();
        game.DismissAnnouncement();
        game.Settle();
        game.Click("settings");
        game.Settle();

        for (int press = 0; press < 10 && !Ringed(game).SequenceEqual(["Democratic primary"]); press++)
            game.Press(Key.Tab);
        // The page's title has a capital P and the button's text a small one. Ringed is compared
        // with regard to case, so the two spellings must not be merged.
        OpenAndCloseByEscape(game, "Democratic Primary");
        Assert.Equal(["Democratic primary"], Ringed(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_running_mates_give_the_keys_back_to_what_opened_them(bool controller)
    {
        using var server = new GameServer();
        var game = server.Guest(new() { Settings = new() { Controller = controller } });
        game.Resize(1280, 720);
        game.OpenDashboard();
        game.DismissAnnouncement();

        // Play now, the general election, the Democrats, the first candidate's card, and from its Choose to Add.
        Array.ForEach([Key.Enter, Key.Enter, Key.Enter, Key.Enter, Key.Left], Deliberately);
        Assert.Equal(["Add"], Ringed(game));

        // Back from a party's running mates, to that party; closed without a choice, to Add.
        Array.ForEach([Key.Enter, Key.Right, Key.Enter], Deliberately);
        Assert.True(game.Shows("Who joins"));
        // Each Escape goes back one level: first from the running mates to the parties, then from
        // the parties to the candidate.
        Deliberately(Key.Escape);
        Assert.Equal(["Republican"], Ringed(game));
        Deliberately(Key.Escape);
        Assert.Equal(["Add"], Ringed(game));

        // Settles and rests before the press, so that a screen just opened accepts it, then
        // settles and waits again, so that the next check or press meets the finished screen.
        void Deliberately(Key key)
        {
            game.Settle();
            game.Wait(Theme.DeliberateKeyRest);
            game.Press(key);
            game.Settle();
            game.Wait(0.5);
        }
    }

    /// <summary>Enter opens the page, whose title shows, and Escape closes it again.</summary>
    private static void OpenAndCloseByEscape(GameDriver game, string title)
    {
        game.Wait(Theme.DeliberateKeyRest);
        game.Press(Key.Enter);
        game.Settle();
        game.Wait(0.5);
        // Proves that the page did open. Otherwise the Escape below would close the options
        // themselves.
        Assert.True(game.Shows(title));
        game.Press(Key.Escape);
        game.Settle();
        game.Wait(0.5);
    }

    /// <summary>What the controls that wear the ring say, or are named.</summary>
    private static List<string> Ringed(GameDriver game) =>
    [
        .. game.Stage.Root.FindAll<Selectable>().Where(control => control.IsRunning && control.State.Focused)
            .Select(control => control.FindAll<Label>().FirstOrDefault(label => label.IsShowing)?.PlainText is { Length: > 0 } text
                ? text : control.Name),
    ];
}
