/*
 * Checks that toggles and sliders answer to mouse and keys, report each real change once through
 * Changed and stay silent when set with SetWithoutNotify. The reports are gathered in Heard and
 * compared at the end.
 */
using System.Numerics;
using Votaris.Engine.Drawing;
using Votaris.Engine.Input;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Tests.Widgets;

public sealed class ValueControlTests : StageTest
{
    [Fact]
    public void A_toggle_flips_by_click_enter_and_space_but_not_while_disabled()
    {
        var toggle = Driver.Load(new Toggle { Size = new(40) });
        toggle.Changed += on => Heard.Add(on ? "on" : "off");

        Driver.Click(toggle);
        Driver.Press(Key.Enter);
        Driver.Press(Key.Space);
        // This turns the toggle off unheard, so a click that got through while it is disabled
        // would show up as another "on".
        toggle.SetWithoutNotify(false);
        toggle.Interactable = false;
        Driver.ClickAt(toggle.ScreenPosition);

        AssertHeard("on", "off", "on");
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_slider_follows_clicks_drags_and_keys_in_whole_steps_within_its_range()
    {
        var (fill, handle) = (new Box(), new Box { Width = 10 });
        var slider = Driver.Load(new Slider { Size = new(200, 20), Max = 10, WholeNumbers = true, Children = [fill, handle] });
        (slider.Fill, slider.Handle) = (fill, handle);
        slider.Changed += value => Heard.Add($"{value}");

        Driver.Slide(slider, 3.2f);
        // The value 3.2 is rounded to 3, so the fill is 0.3 * 200 = 60 wide. The handle is
        // measured from the centre: 60 - 100 = -40.
        Assert.Equal((60, -40), (MathF.Round(fill.Width), MathF.Round(handle.LocalPosition.X)));
        Driver.Drag(handle.ScreenPosition, new Vector2(600, 90), frames: 1);
        // The slider already stands at 10, so this key changes nothing and is not reported.
        Driver.Press(Key.Right);
        Driver.Press(Key.Left);
        slider.SetWithoutNotify(-4);

        AssertHeard("3", "10", "9");
        Assert.Equal((0, 0), (slider.Value, fill.Width));
    }
}
