/*
 * Checks scrolling by drag, flick, wheel, keys and bar, mostly on the list built by List: buttons
 * 50 high in a view of 300 by 200, so four rows show at a time. Each button writes its row number
 * to Heard, which reveals whether a gesture also counted as a click. Screen y points up, so
 * dragging upwards raises Offset.
 */
using System.Numerics;
using Votaris.Engine.Drawing;
using Votaris.Engine.Input;
using Votaris.Engine.Layout;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Tests.Widgets;

public sealed class ScrollViewTests : StageTest
{
    [Fact]
    public void A_flick_clicks_nothing_glides_on_and_is_stopped_by_a_press()
    {
        var list = Driver.Load(List(rows: 100));
        Driver.Drag(list.ScreenPosition, new Vector2(0, 120), frames: 6);
        Assert.InRange(list.Velocity.Y, 1000, 1200);

        Driver.Wait(0.2);
        // The press must stop the glide at once; the offset is read here and compared after
        // another second.
        Driver.PressAt(list.ScreenPosition);
        float caught = list.Offset;
        Driver.Wait(1);

        Assert.InRange(caught, 250, 400);
        Assert.Equal(caught, list.Offset);
        AssertHeard();
    }

    [Fact]
    public void The_content_gives_at_an_end_springs_back_and_stays_in_view_when_it_shrinks()
    {
        var list = Driver.Load(List(rows: 20));
        var reported = Vector2.Zero;
        list.Scrolled += position => reported = position;

        Driver.Drag(list.ScreenPosition, new Vector2(0, -200));
        // Pulled 200 past its start, the content follows less than half the way.
        Assert.InRange(list.Offset, -100, -20);
        Driver.WaitUntil(() => !list.IsMoving, 2);
        Assert.Equal((0, 1), (list.Offset, reported.Y));

        list.VerticalPosition = 0;
        Driver.Step();
        // Twenty rows make 1000, less the 200 in view, so the far end lies at 800. The vertical
        // position counts the other way: 1 at the top, 0 at the bottom.
        Assert.Equal((800, 0), (list.Offset, reported.Y));

        // The rows are copied to a list first, because destroying them changes the children being
        // walked. The five left are 250 high, which allows an offset of 50.
        list.Content.Children.Skip(5).ToList().ForEach(row => row.Destroy());
        Driver.Step(2);
        Assert.Equal(50, list.Offset);
    }

    [Fact]
    public void Nested_views_take_only_their_own_axis_and_the_wheel_moves_a_strip_that_stands_alone()
    {
        var strip = new ScrollView(new Row { Children = [new Box { Width = 1000 }] }, Axes.X) { Height = 200, Inertia = false };
        var column = new Column { Children = [strip, new Box { Height = 500 }] };
        var page = Driver.Load(new ScrollView(column) { Size = new(300, 200), Inertia = false });

        Driver.Drag(page.ScreenPosition, new Vector2(-60, 10), frames: 2);
        Driver.Drag(page.ScreenPosition, new Vector2(-10, 40), frames: 2);
        Driver.Wheel(page.ScreenPosition, -1);
        Driver.Wait(1);
        // The mostly sideways drag moved the strip by 60 only. The page got 40 from the second
        // drag and 90 from the wheel.
        Assert.Equal((60, 130), (strip.Offset, page.Offset));

        // What is left is just as high as the page, so the wheel now goes to the strip: 60 + 2 *
        // 90 = 240.
        page.Content.Children[1].Destroy();
        Driver.Wait(1);
        Driver.Wheel(page.ScreenPosition, -1);
        Driver.Wheel(page.ScreenPosition, -1);
        Driver.Wait(1);
        Assert.Equal((240, 0), (strip.Offset, page.Offset));
    }

    [Fact]
    public void Rows_out_of_view_are_reached_by_keys_by_the_wheel_and_by_the_bar()
    {
        var list = Driver.Load(List(rows: 20));
        for (int i = 0; i < 8; i++)
            Driver.Press(Key.Down);
        Driver.Wait(1);
        // The eighth press reaches Row 7, and the list has scrolled just enough to show it last.
        Assert.Equal(["Row 4", "Row 5", "Row 6", "Row 7"], Driver.Texts().Take(4));

        Driver.Click("Row 19");
        Driver.Click("Row 0");
        AssertHeard("19", "0");

        // After the click on Row 0 the list is at its top, so the bar's handle is gripped near the
        // upper right corner and pulled beyond the lower end.
        Driver.Drag(list.ScreenRect.Max - new Vector2(4, 10), new Vector2(0, -300));
        Assert.Equal(0, list.VerticalPosition);
    }

    private ScrollView List(int rows) => new(new Column
    {
        Children =
        [
            .. Enumerable.Range(0, rows).Select(row =>
                new Button { Height = 50, Clicked = () => Heard.Add($"{row}"), Children = [new Label(Body, $"Row {row}")] }),
        ],
    })
    { Size = new(300, 200) };
}
