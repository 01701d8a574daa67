/*
 * Exercises single interface widgets: each test shows one through a GameDriver, acts on it with
 * clicks, typed text, axis input or direct property writes, and compares what it then reports or
 * displays. xUnit builds a new instance of the class for each test case, so the driver in the game
 * field is not shared between tests, and Dispose ends it afterwards. The controller test needs
 * settings of its own and therefore makes a second driver.
 */
namespace Votaris.Game.Tests.Look;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_toggle_button_reports_every_setting_before_it_stores_it()
    {
        var toggle = game.Show(new UIToggleButton { on = new Node(), off = new Node() });
        List<(bool Told, bool Stored)> reports = [];
        // The handler reads IsOn while it runs, so each pair holds the value told and the value
        // still stored. The click gives (true, false); Set(true) on a toggle that is already on
        // gives (true, true), so a report goes out even without a change.
        toggle.OnToggleChanged += isOn => reports.Add((isOn, toggle.IsOn));
        game.Click(toggle);
        toggle.Set(true);

        Assert.Equal([(true, false), (true, true)], reports);
        Assert.Equal((true, false), (toggle.on!.Active, toggle.off!.Active));
    }

    [Fact]
    public void A_switch_reports_only_what_the_player_changes()
    {
        List<int> chosen = [];
        var periods = game.Show(new SegmentedSwitch("Week", "Month", "Ever") { Selected = 1, Changed = chosen.Add });
        game.Click("Month");
        game.Click("Ever");
        // Month is index 1 and already selected, so its click reports nothing, while Ever reports
        // 2. Setting a button from code moves the selection to index 0 but adds no report.
        periods.Buttons[0].Set(true);

        Assert.Equal([2], chosen);
        Assert.Equal([true, false, false], periods.Buttons.Select(button => button.IsOn));
    }

    [Fact]
    public void A_filter_option_that_may_not_be_cleared_ignores_a_second_click()
    {
        List<(bool, string)> reports = [];
        var option = new UIFilterOption { allowSelectOff = false, OnOptionSet = (isOn, name) => reports.Add((isOn, name)) };
        game.Show(option).Init("All");
        game.Click("All");
        // This click would switch the option off. As that is not allowed, neither a second report
        // nor a second sound may follow.
        game.Click("All");

        Assert.Equal([(true, "All")], reports);
        Assert.Equal([SoundType.Click_Accept], game.Sounds);
    }

    [Fact]
    public void A_revealed_password_is_hidden_again_once_the_field_is_cleared()
    {
        var box = game.Show(new TextBox("Password", password: true));
        game.Fill(box, "landslide");
        Assert.False(game.Shows("landslide"));
        game.Click("eye");
        Assert.True(game.Shows("landslide"));

        box.Text = "";
        Assert.True(box.IsPassword);
    }

    [Fact]
    public void A_long_dialog_scrolls_and_keeps_its_buttons_in_the_window()
    {
        var accept = new PrimaryButton("Accept");
        var dialog = game.Show(new DialogFrame("Terms")
        {
            Body = Enumerable.Range(0, 60).Select(line => new BodyText($"Line {line}")),
            Buttons = [accept],
        });
        // The stick is held for one second, which must bring the list to 0.7, while the Accept
        // button stays clickable outside the scrolled part.
        game.Stage.Input.SetAxis(Axis.RightStickY, -1);
        game.Wait(1);

        Assert.True(game.CanClick(accept));
        Assert.Equal(0.7f, dialog.Find<ScrollList>()!.VerticalPosition, 0.01f);
    }

    [Fact]
    public void A_page_dot_is_picked_on_either_side_of_the_open_one()
    {
        List<int> picked = [];
        var dots = game.Show(new PageDots(5) { Current = 2, Picked = picked.Add });
        // x counts from the middle of the row. The click 10 in from the left edge picks dot 0, the
        // middle one hits the open dot 2 and picks nothing, and the one 30 in from the right edge
        // picks dot 3.
        foreach (float x in new[] { 10 - dots.Width / 2, 0, dots.Width / 2 - 30 })
            game.ClickAt(dots.ToScreen(new Vector2(x, 0)));

        Assert.Equal([0, 3], picked);
    }

    [Fact]
    public void Setting_money_ends_a_count_under_way()
    {
        var money = game.Show(new MoneyText(10_000));
        money.CountTo(90_000);
        game.Step(5);
        money.Amount = 500;
        // A count that was still running would overwrite the $500 during this second.
        game.Wait(1);

        Assert.Equal("$500", money.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hints_and_keyboards_follow_the_controller_mode(bool controller)
    {
        using var pad = GameDriver.Bare(new GameSettings { Controller = controller });
        var (keyboard, events) = (new UIControllerInputField(), new List<string>());
        keyboard.OnKeyboardOpen += () => events.Add("open");
        keyboard.OnKeyboardClosed += _ => events.Add("closed");
        pad.Show(new DialogFrame("Join", () => { })
        {
            Body =
            [
                new UIControllerInfo(ControllerButton.Y, "Paste"),
                new UIControllerInfo("Click to type"),
                new TextBox { Components = [keyboard] },
            ],
        });
        keyboard.StartEditing();
        pad.Press(Key.Escape);

        // The hint with a button shows in controller mode only, and the plain text hint only
        // without it. The keyboard raises its events in controller mode alone.
        Assert.Equal(controller ? ["Join", "B", "Y", "Paste"] : ["Join", "Click to type"], pad.Texts());
        Assert.Equal(controller ? ["open", "closed"] : [], events);
    }

    [Theory]
    [InlineData(1200, 1334, 1)]
    [InlineData(1710, 1334, 0.9357f)]
    [InlineData(2100, 1750, 0.7619f)]
    public void Scalers_follow_the_shape_of_the_window(int width, float referenceWidth, float scale)
    {
        var node = new Node { Components = [new ScaleTransformByAspectRatio()] };
        var layer = game.Show(new Layer { Components = [new UICanvasScaler()], Children = [node] });
        // With a height of 900 the widths give ratios of 1.333, 1.9 and 2.333. The node shrinks by
        // 16/9 divided by the ratio, so 1.778 / 1.9 = 0.9357, but does not grow on the narrow
        // window. The reference width stays 1334 at 1.9 and is 750 × 2.333 = 1750 on the widest.
        game.Resize(width, 900);

        Assert.Equal(referenceWidth, layer.ReferenceResolution.X, 0.01f);
        Assert.Equal(scale, node.Scale.X, 0.001f);
    }
}
