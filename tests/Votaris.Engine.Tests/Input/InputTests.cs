/*
 * Sends simulated pointer and key input to a stage and checks which controls react. Buttons from
 * NewButton write their caption to Heard when clicked, and the drag component and the listener for
 * unhandled keys write there as well, so one list shows who reacted and in which order.
 * AssertHeard compares that list and then empties it, so a call without arguments proves that
 * nothing has happened since the last check.
 */
using System.Numerics;
using Votaris.Engine.Drawing;
using Votaris.Engine.Input;
using Votaris.Engine.Layout;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Tests.Input;

public sealed class InputTests : StageTest
{
    /// <summary>
    /// Ways to put a working button out of reach, each applied to the panel that holds it. In the
    /// masked case the button moves 300 units aside and so leaves the panel of 200, which now
    /// clips. The entries carry delegates, which xUnit cannot serialize, so the test turns off
    /// enumeration during discovery.
    /// </summary>
    public static TheoryData<string, Action<Node>> Obstacles => new()
    {
        { "covered", panel => panel.Stage.Load(new Box()) },
        { "disabled", panel => panel.Interactable = false },
        { "let through", panel => panel.BlocksInput = false },
        { "transparent", panel => panel.Alpha = 0 },
        { "sorted behind", panel => panel.SortOrder = -1 },
        { "masked", panel => (panel.Clip, panel.Children[0].Position) = (true, new Vector2(300, 0)) },
    };

    [Theory]
    [MemberData(nameof(Obstacles), DisableDiscoveryEnumeration = true)]
    public void A_button_out_of_reach_cannot_be_clicked(string _, Action<Node> obstruct)
    {
        var button = NewButton("Play");
        var panel = new Node { Size = new(200), Children = [button] };
        // The root is a Box and not a plain Node, so that a panel sorted behind it has something
        // in front of it.
        Driver.Load(new Box { Children = [panel] });
        // This first click shows that the button works; without it a broken button would pass the
        // rest of the test.
        Driver.Click("Play");
        AssertHeard("Play");

        obstruct(panel);
        // A click at the bare position must go unheard, while the click by caption below must
        // report that it cannot reach the button.
        Driver.ClickAt(button.ScreenPosition);

        AssertHeard();
        Assert.Throws<DriverException>(() => Driver.Click("Play", patience: 0.1));
    }

    /// <summary>
    /// The first two presses leave no trace in Heard, so the check after the drag covers all three.
    /// The first moves 100 up, out of a button that reaches 25 above its centre, and is no drag
    /// because the component wants sideways travel. A sideways move of 30 in two frames gives two
    /// drags of 15 and no click, while one of 5 still counts as a click.
    /// </summary>
    [Fact]
    public void A_press_is_no_click_once_it_leaves_the_button_becomes_a_drag_or_loses_the_focus()
    {
        var button = NewButton("Play");
        Driver.Load(new Node { Components = [new SidewaysDrag(Heard)], Children = [button] });
        var centre = button.ScreenPosition;

        Driver.PressAt(centre);
        Assert.Equal(new ControlState { Hovered = true, Pressed = true }, button.State);
        Driver.MoveTo(centre + new Vector2(0, 100));
        Driver.Release();
        Assert.Equal(default, button.State);

        Driver.PressAt(centre);
        Stage.HasFocus = false;
        Driver.Release();

        Driver.Drag(centre, new Vector2(30, 0), frames: 2);
        AssertHeard("drag 15", "drag 15", "drop");

        Driver.Drag(centre, new Vector2(5, 0));
        AssertHeard("Play");
    }

    /// <summary>
    /// The grid is A B C over D E F, with B disabled. Down selects A as nothing was selected, Right
    /// skips B to C, and Down reaches F. F has explicit links without a left one, so Left stays on
    /// F; its Down link leads to D, and Tab goes on to E. Enter after each key records where the
    /// selection is.
    /// </summary>
    [Fact]
    public void Arrows_follow_links_or_else_the_nearest_usable_control()
    {
        Button[] buttons = [.. "ABCDEF".Select(name => NewButton($"{name}"))];
        Driver.Load(new Grid { Width = 600, Columns = 3, Spacing = 20, Children = buttons });
        buttons[1].Interactable = false;
        buttons[5].Navigation = new Navigation(Down: buttons[3], IsExplicit: true);

        foreach (var key in (Key[])[Key.Down, Key.Right, Key.Down, Key.Left, Key.Down, Key.Tab])
        {
            Driver.Press(key);
            Driver.Press(Key.Enter);
        }

        AssertHeard("A", "C", "F", "F", "D", "E");
        Assert.True(buttons[4].State.Focused);

        // The way on starts from the selected control, even once it has been disabled.
        buttons[4].Interactable = false;
        Driver.Press(Key.Right);
        Assert.True(buttons[5].IsSelected);
    }

    /// <summary>
    /// The first Enter does not reach the covered Delete button and arrives as unhandled, as does
    /// Escape. Up selects OK inside the dialog and is therefore not reported, and the last Enter
    /// clicks it.
    /// </summary>
    [Fact]
    public void Keys_do_not_reach_a_selected_control_behind_a_dialog()
    {
        Driver.Load(NewButton("Delete")).Select();
        Driver.Load(new Box { Children = [NewButton("OK")] });
        Stage.Input.UnhandledKey += press => Heard.Add($"{press.Key}");

        foreach (var key in (Key[])[Key.Enter, Key.Escape, Key.Up, Key.Enter])
            Driver.Press(key);

        AssertHeard("Enter", "Escape", "OK");
    }

    [Fact]
    public void Enter_clicks_a_button_that_a_screen_chose_only_after_a_rest_and_one_that_the_player_chose_at_once()
    {
        Stage.Input.ChosenForPlayerRestSeconds = 0.5;
        var (first, second) = (NewButton("Continue"), NewButton("Back"));
        Driver.Load(new Row { Spacing = 20, Children = [first, second] });
        // Nothing is selected yet, so this clicks nothing; it is the press from which the rest is
        // counted.
        Driver.Press(Key.Enter);
        first.Select();

        // A press that follows the last one closely was meant for the screen before.
        Driver.Press(Key.Enter);
        Driver.Wait(0.5);
        Driver.Press(Key.Enter);
        Assert.True(first.State.Focused);
        // Moving by key makes the choice the player's own, so the next Enter counts without a
        // wait.
        Driver.Press(Key.Right);
        Driver.Press(Key.Enter);
        AssertHeard("Continue", "Back");

        // The covered control keeps the selection, but the ring is for what covers it.
        Driver.Load(new Box());
        Driver.Step();
        Assert.True(second.IsSelected && !second.State.Focused);
    }

    private Button NewButton(string caption) =>
        new() { Size = new(160, 50), Clicked = () => Heard.Add(caption), Children = [new Label(Body, caption)] };

    /// <summary>
    /// Claims a press as a drag when it travels further sideways than up or down; equal travel is
    /// not claimed. Each entry holds the sideways movement of one event, not the sum so far.
    /// </summary>
    private sealed class SidewaysDrag(List<string> heard) : Component, IDragHandler
    {
        public bool WantsDrag(Vector2 travel) => Math.Abs(travel.X) > Math.Abs(travel.Y);

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("drop");
    }
}
