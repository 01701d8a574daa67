/*
 * Plays on the map of a match as a user would and checks what can be clicked, how the camera moves
 * and what each state shows. Each test starts its own match with GameDriver.InMatch, acts through
 * the driver, then reads the camera, the StateSelector and the tiles and overlays of its
 * districts. Camera moves and fades take time, so the tests wait before they read a settled value.
 * Where a test changes the match model directly, it dispatches the matching event before it looks
 * at the map again.
 */
using static Votaris.Game.Match.GamePlay;

namespace Votaris.Game.Tests.Matches;

public sealed class MapTests
{
    [Fact]
    public void Every_state_opens_by_a_click_and_the_camera_returns_to_the_view_that_the_player_chose()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Turns = 8 });
        var (camera, selector) = (game.Camera, game.Selector);
        foreach (var state in selector.allDistricts.Values)
            Assert.True(game.CanClick(state.canvasOverlay), $"{state.district} is covered");

        // A drag that begins on a state pans, and opens nothing.
        var ohio = selector.GetSelector("OHIO");
        // Zooms in first, so that there is map beyond the edge for the drag to move to.
        game.Wheel(ohio.canvasOverlay.ScreenPosition, 2);
        game.WaitForCamera();
        var zoomedIn = camera.Center;
        game.Drag(ohio.canvasOverlay.ScreenPosition, new Vector2(-150, 20));
        game.WaitForCamera();
        // The view that the player chose, kept to be compared after the state is closed. Dragging
        // 150 to the left pulls the map along, so the camera's centre must have moved to a greater
        // X.
        var chosen = (camera.Center, camera.Zoom);
        Assert.True(chosen.Zoom < camera.MaxZoom && chosen.Center.X > zoomedIn.X);
        Assert.False(selector.isSelected());

        // Beside the number, on the land itself.
        game.MoveTo(ohio.Tile.ToScreen(new Vector2(0, -24)));
        game.Step();
        Assert.True(ohio.highlightFrame.Visible);
        game.ClickAt(ohio.Tile.ToScreen(new Vector2(0, -24)));
        game.WaitForCamera();
        Assert.Equal(("OHIO", CAM_SELECTION_ZOOM_SIZE), (selector.getSelection(), camera.Zoom));
        // The opened state does not stand in the middle: the camera's centre lies 3.73 to the
        // right of it, give or take 0.05.
        Assert.Equal(3.73, camera.Center.X - camera.PositionOf(ohio.canvasOverlay).X, 0.05);
        // Dimness 0 is a raised state and 1 a state in the shade, which the group tests rely on
        // too.
        Assert.Equal((0f, 1f), (ohio.Tile.Dimness, selector.GetSelector("IND").Tile.Dimness));
        game.Snapshot("match/map-state-selected");

        // Until it is closed, the map neither moves nor opens another state.
        var held = camera.Center;
        game.Drag(ohio.canvasOverlay.ScreenPosition, new Vector2(80, 0));
        game.ClickState("IND");
        Assert.Equal(("OHIO", held), (selector.getSelection(), camera.Center));

        game.CloseState();
        // Compared exactly and without a wait, so the camera must be back at the stored view by
        // the time CloseState returns.
        Assert.Equal(chosen, (camera.Center, camera.Zoom));
        Assert.False(selector.IsBusy() || selector.fader.IsShowing);

        game.Wheel(ohio.canvasOverlay.ScreenPosition, -5);
        game.ClickState("DC");
        game.WaitForCamera();
        Assert.Equal("DC", selector.getSelection());
        Assert.True(game.CanClick(selector.GetSelector("DC").Tile));
    }

    [Fact]
    public void The_arrows_reach_every_state_also_on_a_zoomed_map_and_enter_opens_it()
    {
        using var game = GameDriver.InMatch(settings: new() { Controller = true });
        var selector = game.Selector;
        Assert.Equal("KAN", selector.HighlightedState?.district);
        // Zoomed in, part of the map lies out of view, so the camera has to follow the arrows for
        // the check in the loop to hold.
        game.Camera.Zoom = 3;

        // Serves as the queue and as the set of states already seen. It grows while it is walked,
        // which a foreach over a List would answer with an exception, hence the index.
        List<StateCanvasOverlay> reached = [selector.GetSelector("KAN").canvasOverlay];
        for (int next = 0; next < reached.Count; next++)
        {
            foreach (var key in new[] { Key.Up, Key.Down, Key.Left, Key.Right })
            {
                // Each key has to start from the same state, and the key before it may have moved
                // the selection.
                reached[next].Select();
                Assert.True(reached[next].IsReachable && game.CanClick(reached[next]), $"{reached[next].Name} is out of sight");
                game.Press(key);
                // A key at the edge of the map may lead to a control that is no state, or to
                // nothing; the pattern passes over both.
                if (game.Stage.Input.Selected is StateCanvasOverlay state && !reached.Contains(state))
                    reached.Add(state);
            }
        }

        Assert.Empty(selector.allDistricts.Keys.Except(reached.Select(state => state.Name)));

        // Puts the walk back to a known start, since the loop ends wherever its last key led.
        selector.FocusOnMap(selector.GetSelector("KAN"));
        game.Press(Key.Up);
        // Assert.Single fails on none as well as on two, so the highlight must have left KAN when
        // it reached NEB.
        Assert.Equal("NEB", Assert.Single(selector.allDistricts.Values, state => state.highlightFrame.Visible).district);
        game.Press(Key.Enter);
        Assert.Equal("NEB", selector.getSelection());
        game.CloseState();
        Assert.Equal("NEB", game.Stage.Input.Selected?.Name);
    }

    [Fact]
    public void States_show_their_leaders_marks_and_positions_and_forget_a_player_who_is_taken_off()
    {
        using var game = GameDriver.InMatch(new()
        {
            Players = 3,
            Prepare = match =>
            {
                // Positions go by seat: here the first player stands at 4 and the second at 2. In
                // UTAH the first has no entry because of the 0, and in IOWA the second has none,
                // so that the third leads there with 6 against 2.
                Place(match, "OHIO", 4, 2);
                Place(match, "TEX", 3, 10, 5);
                Place(match, "UTAH", 0, 10);
                Place(match, "IOWA", 2, 0, 6);
            },
        });
        var (selector, players) = (game.Selector, game.Match.Players);
        var (ohio, texas, utah, iowa) = (State("OHIO"), State("TEX"), State("UTAH"), State("IOWA"));
        // The leader's position sets the opacity: 4 gives 0.4 here, and 5 gives 0.5 for TEX
        // further down. At 10 the tile itself takes the player's colour.
        Assert.Equal(players[0].PlayerColor.WithOpacity(0.4f), ohio.selectorOverlay.Color);
        Assert.Equal(players[1].PlayerColor, texas.Tile.Color);
        Assert.Equal(Theme.EmptyState, State("KAN").Tile.Color);
        Assert.Equal(["TEX", "UTAH"], StatesWith(overlay => overlay.completionMark));

        game.Spend("WYO");
        game.Main.Dispatch(NamedEvent.StatePendingTurn_Update);
        Assert.Equal(["WYO"], StatesWith(overlay => overlay.pendingTurnImage));
        Assert.Equal(players[0].PlayerColor, State("WYO").canvasOverlay.pendingTurnImage.Color);

        selector.MarkStatesOf(players[0]);
        game.Main.Dispatch(NamedEvent.StateSelectors_Update);
        // The first player has an entry in three of these four states, whether leading or not;
        // UTAH has only the second player's.
        Assert.Equal([ohio, iowa, texas], new[] { ohio, iowa, texas, utah }.Where(state => state.filterViewOn));
        // The first player trails in both states, yet only IOWA gets the border: TEX is already
        // completed by another.
        Assert.Equal((players[0].PlayerColor, default), (iowa.borderRenderer.Color, texas.borderRenderer.Color));
        Assert.Equal([10, 5, 3], texas.canvasOverlay.overlaySimpleSliders.Where(s => s.IsShowing).Select(s => s.position));
        selector.UnmarkStates();

        game.Match.TakeOutOfPlay(players[1].Id);
        game.Main.Dispatch(NamedEvent.StateSelectors_Update);
        game.Wait(1.5);
        // Both completed states belonged to the second player. Without that entry TEX falls to the
        // third player at 5, and UTAH has nobody left.
        Assert.Empty(StatesWith(overlay => overlay.completionMark));
        Assert.Equal(players[2].PlayerColor.WithOpacity(0.5f), texas.selectorOverlay.Color);
        Assert.Equal(Theme.EmptyState, utah.Tile.Color);

        // At rest, even under the pointer, nothing asks for another frame.
        game.MoveTo(ohio.canvasOverlay.ScreenPosition);
        game.Wait(1);
        // Draws a frame between the two waits, so that the last check concerns the idle second
        // after it and not the changes made above.
        game.Render().Dispose();
        game.Wait(1);
        Assert.False(game.Stage.NeedsRedraw);

        StateSelector.SelectedState State(string key) => selector.GetSelector(key);

        // Names the districts, in the order of allDistricts, on whose overlay the chosen mark is
        // showing.
        IEnumerable<string> StatesWith(Func<StateCanvasOverlay, Node> mark) =>
            selector.allDistricts.Values.Where(state => mark(state.canvasOverlay).IsShowing).Select(state => state.district);
    }

    [Fact]
    public void A_group_is_raised_and_framed_and_a_group_of_one_state_does_not_zoom_to_nothing()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Turns = 8 });
        var selector = game.Selector;
        List<string> heard = [];
        selector.OnSigStatesSelected += heard.Add;

        game.Click("Groups");
        foreach (var group in game.Board.sigList.Values)
        {
            game.Click(group.DisplayName);
            game.WaitForCamera();
            // Raised states are told by their tile, so a state outside the group that stayed
            // bright would be caught as well.
            var raised = selector.allDistricts.Values.Where(state => state.Tile.Dimness == 0).ToList();
            Assert.Equal(group.collegeList.Order(), raised.Select(state => state.district).Order());
            Assert.All(raised, state => Assert.True(game.CanClick(state.canvasOverlay), $"{group.name}: {state.district}"));
            Assert.Equal(["", group.name], heard[^2..]);
            Assert.False(selector.isSelected());
        }

        // The frame around a single state has no extent to derive a zoom from, so the zoom of an
        // opened state is expected instead.
        selector.SelectMultiple("ONE", ["FLA"]);
        game.WaitForCamera();
        Assert.Equal(CAM_SELECTION_ZOOM_SIZE, game.Camera.Zoom);
        Assert.True(game.CanClick(selector.GetSelector("FLA").canvasOverlay));

        selector.ClearSelectionKey();
        Assert.False(selector.AreSigStatesSelected() || selector.fader.IsShowing);
    }

    [Fact]
    public void Closing_a_state_goes_back_to_the_picked_group_and_its_frame()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Turns = 4 });
        var (selector, group) = (game.Selector, game.Board.sigList["INDUSTRY"]);
        game.Click("Groups");
        game.Click(group.DisplayName);
        game.WaitForCamera();
        var framed = game.Camera.Center;

        // Needs a state outside the group that can still be clicked in the group's frame: picking
        // a group must not lock the others.
        var outsider = selector.allDistricts.Values
            .First(state => !group.Covers(state.district) && game.CanClick(state.canvasOverlay));
        game.ClickState(outsider.district);
        game.WaitForCamera();
        Assert.Equal(0, outsider.Tile.Dimness);
        game.CloseState();

        Assert.True(selector.IsSelectorKey(group.name));
        // The state was raised only while it was open; with the group back in force it is dimmed
        // like the other outsiders.
        Assert.Equal(1, outsider.Tile.Dimness);
        Assert.Equal(0, Vector2.Distance(framed, game.Camera.Center), 0.01);
        game.Snapshot("match/map-group-selected");
    }

    [Theory]
    [InlineData(2, 1600, 900)]
    [InlineData(5, 1024, 768)]
    [InlineData(5, 2560, 1080)]
    public void The_map_fits_between_the_bars(int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Players = players, Turns = 9 });
        game.Resize(width, height);
        // After nine turns some of these may be won already, so the list has one to spare and the
        // first three open ones are taken. Their pending marks are then on the map when its reach
        // is checked.
        foreach (string state in new[] { "VT", "HAW", "WYO", "TENN" }.Where(key => !game.Board.GetTrack(key).IsWon).Take(3))
            game.Spend(state);
        game.Main.Dispatch(NamedEvent.StatePendingTurn_Update);
        game.Wait(0.5);
        game.Snapshot($"match/map-{players}-players-{width}");
        Assert.All(game.Selector.allDistricts.Values, state => Assert.True(game.CanClick(state.canvasOverlay), state.district));
    }

    /// <summary>Puts the seats, in order, on a state's track. Position 0 is no entry.</summary>
    internal static void Place(CurrentLevelData match, string state, params int[] positions) =>
        match.countryModel.GetTrack(state).PlayerPositionList =
        [
            .. match.Players.Zip(positions, (player, at) => new PlayerPositionModel { name = player.Id, position = at })
                .Where(entry => entry.position > 0).OrderByDescending(entry => entry.position),
        ];
}
