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
        for (int press = 0; press < 200 && game.Stage.Input.Selected != gear; press++)
            game.Press(Key.Tab);
        Assert.Same(gear, game.Stage.Input.Selected);

        game.Wait(Theme.DeliberateKeyRest);
        game.Press(Key.Enter);
        game.Settle();
        Assert.Equal(["Exit"], Ringed(game));

        game.Press(Key.Escape);
        game.Settle();
        game.Wait(1);
        Assert.Same(gear, game.Stage.Input.Selected);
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

        Array.ForEach([Key.Down, Key.Right, Key.Down], key => game.Press(key));
        Assert.Equal(["Ongoing games"], Ringed(game));

        var gear = game.FindControl("settings")!;
        for (int press = 0; press < 30 && game.Stage.Input.Selected != gear; press++)
            game.Press(Key.Tab);
        game.Wait(Theme.DeliberateKeyRest);
        game.Press(Key.Enter);
        game.Settle();
        Assert.Equal(["Sound effects"], Ringed(game));

        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal(["settings"], Ringed(game));
    }

    /// <summary>What the controls that wear the ring say, or are named.</summary>
    private static List<string> Ringed(GameDriver game) =>
    [
        .. game.Stage.Root.FindAll<Selectable>().Where(control => control.IsRunning && control.State.Focused)
            .Select(control => control.FindAll<Label>().FirstOrDefault(label => label.IsShowing)?.PlainText is { Length: > 0 } text
                ? text : control.Name),
    ];
}
