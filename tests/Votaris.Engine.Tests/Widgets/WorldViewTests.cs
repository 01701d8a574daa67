/*
 * Checks a view that pans and zooms over a world of nodes, by gestures and by scripted
 * transitions. The constructor loads a world of 1000 by 600 layout units at 50 to a world unit,
 * with one button in it. Tests compare the button's screen position or the view's Center and Zoom,
 * allowing glides time to finish.
 */
using System.Numerics;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Tests.Widgets;

public sealed class WorldViewTests : StageTest
{
    private readonly Button place;
    private readonly WorldView view;

    public WorldViewTests()
    {
        // At 50 layout units to one, (200, -100) is the world position (4, -2).
        place = new Button { Size = new(100), Position = new(200, -100), Clicked = () => Heard.Add("clicked") };
        view = Driver.Load(new WorldView(new Node { Size = new(1000, 600), Children = [place] }, layoutUnits: 50));
    }

    [Fact]
    public void The_zoom_is_half_the_height_shown_at_any_window_size()
    {
        (view.Center, view.Zoom) = (new Vector2(1, -2), 3);
        Driver.Resize(2100, 900);

        // A zoom of 3 shows 6 units over 900 pixels, or 150 pixels a unit. The point (8, -5) is 7
        // right of the centre and 3 below it: 1050 + 7 * 150 = 2100 and 450 - 3 * 150 = 0.
        AssertNear(new Vector2(4, -2), view.PositionOf(place));
        AssertNear(new Vector2(1, 1), view.ScreenToWorld(new Vector2(1050, 900)));
        AssertNear(new Vector2(2100, 0), view.WorldToScreen(new Vector2(8, -5)));
    }

    [Fact]
    public void Wheel_and_pinch_zoom_about_the_pointer_within_the_limits()
    {
        var pointer = place.ScreenPosition;
        Driver.Wheel(pointer, 30);
        Driver.WaitUntil(() => !view.IsGliding, 1);
        Assert.Equal(view.MinZoom, view.Zoom);
        // The button lies under the pointer, so zooming about the pointer must leave it where it
        // was.
        AssertNear(pointer, place.ScreenPosition);

        Stage.Input.Pinch(0.5f, pointer);
        Driver.Step();
        Assert.Equal((4, true), (view.Zoom, view.IsPinching));
        AssertNear(pointer, place.ScreenPosition);

        Driver.Wheel(new Vector2(10, 10), -30);
        Driver.WaitUntil(() => !view.IsGliding, 2);
        Assert.Equal((view.MaxZoom, false), (view.Zoom, view.IsPinching));
        // Zoomed out fully about a corner, the view must still come back to the middle, within the
        // slack.
        Assert.InRange(view.Center.X, -view.PanSlack, view.PanSlack);
    }

    [Fact]
    public void A_drag_carries_the_world_along_without_clicking_and_glides_on_as_far_as_the_limit()
    {
        view.Zoom = 3;
        var grip = place.ScreenPosition;
        Driver.PressAt(grip);
        Driver.MoveTo(grip + new Vector2(-400, 0));
        // The world follows the pointer exactly while it is held; the glide begins only on
        // release.
        AssertNear(grip + new Vector2(-400, 0), place.ScreenPosition);

        Driver.Release();
        Assert.True(view.IsGliding);
        Driver.WaitUntil(() => !view.IsGliding, 2);
        AssertNear(new Vector2(6, 0), view.Center);
        AssertHeard();
    }

    [Fact]
    public void A_transition_takes_over_from_a_glide_and_holds_while_gestures_are_off()
    {
        Driver.Drag(view.ScreenPosition, new Vector2(40, 0), frames: 2);
        view.AcceptsGestures = false;
        // A zoom of 0 is below the limit, so the transition ends at MinZoom. It runs alongside the
        // move started next.
        view.ZoomTo(0);
        view.MoveTo(new Vector2(4, -2));
        Assert.False(view.IsGliding);

        Driver.Drag(view.ScreenPosition, new Vector2(0, 200));
        Driver.Wheel(view.ScreenPosition, -3);
        Driver.Click(place);
        Assert.Equal((new Vector2(4, -2), view.MinZoom, false), (view.Center, view.Zoom, view.IsInTransition));
        // Turning gestures off stops drags and the wheel but not clicks on what the world holds.
        AssertHeard("clicked");

        view.MoveToDefault();
        Driver.Wait(1);
        Assert.Equal((Vector2.Zero, view.MaxZoom), (view.Center, view.Zoom));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, but was {actual}.");
}
