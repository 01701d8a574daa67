/*
 * Takes snapshots of the map with planned steps, filters, selections and the primary's opening
 * screens. The methods assert nothing themselves, so they depend on Snapshot and on each step of
 * the driver going through. Each brings the match into the wanted state, waits for it to settle
 * and then takes the picture.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class MapPictures
{
    [Theory]
    [InlineData(2, 1600, 900)]
    [InlineData(5, 1600, 900)]
    [InlineData(3, 1024, 768)]
    public void The_map_its_filter_and_the_education_view_fit_the_window(int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Players = players, Turns = 9 });
        game.Resize(width, height);
        string name = $"match/map-{players}-players";
        foreach (string state in new[] { "VT", "DEL", "WYO", "TENN" })
            game.Spend(state);
        // Sent once after all four steps, so that the map shows them as pending.
        game.Main.Dispatch(NamedEvent.StatePendingTurn_Update);
        game.MoveTo(game.Selector.GetSelector("MO").canvasOverlay.ScreenPosition);
        game.Wait(1);
        game.Snapshot(name);

        game.Selector.fader.Show();
        // The marks have to be set before the event, on which the selectors are updated.
        game.Selector.MarkStatesOf(game.ActingPlayer);
        game.Main.Dispatch(NamedEvent.StateSelectors_Update);
        game.Wait(1);
        game.Snapshot(name + "-filter");

        game.Get<EducationView>().Appear();
        game.Wait(0.3);
        game.Snapshot($"match/education-{players}-players");
    }

    [Fact]
    public void Selections()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Turns = 9 });
        foreach (string state in new[] { "OHIO", "DC" })
        {
            game.ClickState(state);
            game.Wait(1);
            game.Snapshot("match/map-" + state);
            // Closes this state's selection, so that the next picture shows only its own.
            game.GamePlay.StateOverlayClosed(state);
        }
        game.Selector.SelectMultiple("INDUSTRY", game.Board.sigList["INDUSTRY"].collegeList);
        game.Wait(1);
        game.Snapshot("match/map-group");
    }

    [Fact]
    public void Primary()
    {
        using var game = GameDriver.InMatch(new() { Map = MapIds.Primary, Players = 3, Turns = 5 });
        game.Wait(2);
        game.Snapshot("match/primary-round");
        // The primary opens on its round screen, and it takes two clicks on Continue to reach the
        // map.
        game.Click("Continue");
        game.Wait(1);
        game.Snapshot("match/primary-closed");
        game.Click("Continue");
        game.Wait(1);
        game.Snapshot("match/map-primary");
    }
}
