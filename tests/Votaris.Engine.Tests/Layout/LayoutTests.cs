/*
 * Loads small trees of nodes and compares their rectangles on screen with sums worked out by hand.
 * A rectangle is given as left, bottom, width and height, and y counts upwards. The base class
 * sets a window of 1334 by 750 with one unit to the pixel, which the numbers rely on. Loading lays
 * a tree out; after a later change the tests take a step before they read the rectangles again.
 */
using System.Numerics;
using Votaris.Engine.Drawing;
using Votaris.Engine.Layout;

namespace Votaris.Engine.Tests.Layout;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// The corner node starts at 1334 - 20 - 100 = 1214 and 750 - 20 - 40 = 690. The bar has no
    /// width of its own and spans the window. The inset loses 10 + 30 of the width and 20 + 40 of
    /// the height, which leaves 1294 by 690.
    /// </summary>
    [Fact]
    public void Anchors_margins_and_offsets_count_upwards_from_the_lower_left()
    {
        var corner = new Node { Size = new(100, 40), Anchor = Anchor.TopRight, Margin = 20 };
        var bar = new Node { Anchor = Anchor.Bottom, Height = 80, Position = new(0, 5) };
        var inset = new Node { OffsetMin = new(10, 20), OffsetMax = new(-30, -40) };
        Driver.Load(new Node { Children = [corner, bar, inset] });

        Assert.Equal(new Rect(1214, 690, 100, 40), corner.ScreenRect);
        Assert.Equal(new Rect(0, 5, 1334, 80), bar.ScreenRect);
        Assert.Equal(new Rect(10, 20, 1294, 690), inset.ScreenRect);
    }

    /// <summary>
    /// The scale is the smaller of width / 1334 and height / 750, and the other direction gains
    /// units. For 2520 by 1080 it is 1.44, the smaller of 1.89 and 1.44, so the layer is 2520 /
    /// 1.44 = 1750 units wide. The parent of 10 units shows that a layer follows the window and not
    /// its parent.
    /// </summary>
    [Theory]
    [InlineData(2668, 1500, 1334, 750)]
    [InlineData(1024, 768, 1334, 1000.5)]
    [InlineData(2520, 1080, 1750, 750)]
    public void The_reference_resolution_always_fits_the_window(int width, int height, float unitsWide, float unitsHigh)
    {
        var layer = new Layer();
        Driver.Load(new Node { Size = new(10), Children = [layer] });
        Driver.Resize(width, height);

        Assert.Equal(unitsWide, layer.Width, 0.01);
        Assert.Equal(unitsHigh, layer.Height, 0.01);
        Assert.Equal(width, layer.ScreenRect.Width, 0.01);
    }

    /// <summary>
    /// Padding leaves 520 by 50. Less the fixed 100 and two gaps of 10, 400 remain, shared 1 to 3
    /// as 100 and 300. The last cell keeps its height of 10 at the top, so it starts at 10 + 50 -
    /// 10 = 50. With the middle cell hidden, one gap goes as well: 520 - 100 - 10 = 410.
    /// </summary>
    [Fact]
    public void A_row_shares_what_is_left_and_closes_the_gap_of_a_hidden_child()
    {
        Node[] cells = [new() { Width = 100 }, new() { Flex = 1 }, new() { Flex = 3, Height = 10, Anchor = Anchor.Top }];
        Driver.Load(new Row { Anchor = Anchor.BottomLeft, Size = new(540, 70), Padding = 10, Spacing = 10, Children = cells });
        Assert.Equal([new(10, 10, 100, 50), new(120, 10, 100, 50), new Rect(230, 50, 300, 10)], cells.Select(c => c.ScreenRect));

        cells[1].Active = false;
        Driver.Step();
        Assert.Equal(new Rect(120, 50, 410, 10), cells[2].ScreenRect);
    }

    /// <summary>
    /// The text gets 300 - 2 * 20 - 60 = 200 units of width, and a line of it is 24 high. Going
    /// from one line to three raises the panel from 100 to 148. The font size is checked because
    /// shrunken text would also fit, and the footer because it has to move down with the lower
    /// edge.
    /// </summary>
    [Fact]
    public void A_fitted_panel_grows_with_the_text_that_wraps_inside_it()
    {
        var text = new Label(Body, "Short") { Wrap = true, Flex = 1 };
        var footer = new Node { Height = 30 };
        var panel = Driver.Load(new Box
        {
            Width = 300,
            Fit = Axes.Y,
            Padding = 20,
            Children = [new Column { Spacing = 6, Children = [new Row { Children = [new Node { Width = 60 }, text] }, footer] }],
        });
        Assert.Equal(20 + 24 + 6 + 30 + 20, panel.Height, 0.01);

        text.Text = "A message that is far too long for one line of this panel";
        Driver.Step();

        Assert.Equal((3, 20f), (text.TextLayout.LineCount, text.TextLayout.FontSize));
        Assert.Equal(20 + 3 * 24 + 6 + 30 + 20, panel.Height, 0.01);
        Assert.Equal(panel.ScreenRect.Y + 20, footer.ScreenRect.Y, 0.01);
    }

    /// <summary>
    /// Columns are (210 - 10) / 2 = 100 wide. The tallest cell sets the row, so the second cell,
    /// without a height, becomes 40 high. The grid is 40 + 10 + 20 = 70 high, which puts the first
    /// row at 30 and the second at 0.
    /// </summary>
    [Fact]
    public void A_grid_fills_its_rows_from_the_top()
    {
        Node[] cells = [new() { Height = 40 }, new(), new() { Height = 20 }];
        Driver.Load(new Grid { Anchor = Anchor.BottomLeft, Width = 210, Fit = Axes.Y, Columns = 2, Spacing = 10, Children = cells });

        Assert.Equal([new(0, 30, 100, 40), new(110, 30, 100, 40), new Rect(0, 0, 100, 20)], cells.Select(c => c.ScreenRect));
    }

    [Fact]
    public void Reparenting_keeps_a_node_where_it_is_on_screen()
    {
        var badge = new Node { Margin = 10 };
        var zoomed = new Node { Size = new(200), Position = new(300, -100), Scale = new Vector2(2) };
        Driver.Load(new Node { Children = [new Node { Anchor = Anchor.TopLeft, Size = new(100), Children = [badge] }, zoomed] });
        var before = badge.ScreenRect;

        // The new parent differs in place, size and scale, so unchanged local values would move
        // and enlarge the badge. The step afterwards shows that layout does not undo the
        // adjustment.
        badge.Reparent(zoomed);
        Driver.Step();

        Assert.Equal((zoomed, before), (badge.Parent, badge.ScreenRect));
    }
}
