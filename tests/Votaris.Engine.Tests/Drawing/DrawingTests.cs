/*
 * Renders small scenes off screen and compares single pixels with the expected colours. Square
 * places a node in the lower left corner at 100 by 100, so positions inside it equal stage
 * coordinates, and ColoursAt renders a frame and reads it at such coordinates. The base class
 * makes one unit one pixel, on which these numbers depend. For caching, pixels are not enough:
 * DrawCounter counts its own painting, which tells a redrawn node from a reused picture.
 */
using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Drawing;
using Votaris.Engine.Layout;

namespace Votaris.Engine.Tests.Drawing;

public sealed class DrawingTests : StageTest
{
    private static readonly Sprite WhiteLeftHalf = Sprite.FromDrawing("half", SKRect.Create(20, 10), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(0, 0, 10, 10, paint);
    });

    /// <summary>
    /// The radius of 50 turns the square mask into a circle: (5, 5) lies about 64 from its centre
    /// and stays black. White at half opacity on black gives 128. The lifted box is centred on
    /// (150, 50), outside the mask, and shows because of its sort order, yet it still takes the
    /// opacity of its ancestor.
    /// </summary>
    [Fact]
    public void Masks_and_opacity_are_inherited_and_a_sort_order_lifts_a_node_out_of_the_mask()
    {
        var lifted = new Box { Color = SKColors.Lime, Size = new(10), Position = new(100, 0), SortOrder = 1 };
        var mask = Square(new Node { Clip = true, Radius = 50, Children = [new Box { Size = new(500) }, lifted] });
        Driver.Load(new Node { Alpha = 0.5f, Children = [mask] });

        Assert.Equal([new(128, 128, 128), SKColors.Black, new SKColor(0, 128, 0)], ColoursAt((50, 50), (5, 5), (150, 50)));
    }

    /// <summary>
    /// A quarter of 100 units ends at 25, so 10 is filled and 40 is not. The radial quarter is the
    /// upper right one: (75, 75) is filled and (75, 25) below it is empty.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, 10, 50, 40, 50)]
    [InlineData(FillMethod.FromBottom, 50, 10, 50, 40)]
    [InlineData(FillMethod.Radial, 75, 75, 75, 25)]
    public void A_quarter_fill_shows_only_its_quarter(FillMethod method, int x, int y, int emptyX, int emptyY)
    {
        Driver.Load(Square(new Box { FillMethod = method, FillAmount = 0.25f }));

        Assert.Equal([SKColors.White, SKColors.Black], ColoursAt((x, y), (emptyX, emptyY)));
    }

    /// <summary>
    /// The 20 by 10 sprite fits the square as 100 by 50, between heights 25 and 75, so (10, 90) is
    /// empty although it lies above the white half. Tinting turns white to red and leaves the
    /// transparent half clear. A quarter turn counter-clockwise brings the left half to the bottom.
    /// </summary>
    [Fact]
    public void A_sprite_is_tinted_keeps_its_shape_and_turns_counter_clockwise()
    {
        var picture = Driver.Load(Square(new Picture(WhiteLeftHalf) { Color = SKColors.Red }));
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], ColoursAt((10, 50), (90, 50), (10, 90)));

        picture.Rotation = 90;
        Assert.Equal([SKColors.Red, SKColors.Black], ColoursAt((50, 10), (50, 90)));
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_redraw_and_only_a_change_inside_redraws_a_cached_node()
    {
        var (counter, hidden) = (new DrawCounter(), new Box { Active = false });
        var cached = Square(new Node { Cached = true, Children = [counter, hidden] });
        Driver.Load(cached);
        // Makes the first picture of the cached node and settles the pending redraw, so that later
        // requests come from the changes below.
        Driver.Render().Dispose();

        (hidden.Color, counter.Color) = (SKColors.Red, counter.Color);
        Driver.Wait(1);
        Assert.False(Stage.NeedsRedraw);

        // Moving the cached node needs a new frame but not a new picture, so the count stays at 1.
        cached.Position = new Vector2(200, 0);
        Assert.True(Stage.NeedsRedraw);
        Assert.Equal([SKColors.Black, SKColors.White], ColoursAt((50, 50), (250, 50)));
        Assert.Equal(1, counter.Draws);

        counter.Color = SKColors.Blue;
        Assert.Equal([SKColors.Blue], ColoursAt((250, 50)));

        // The colour change made the second painting. A new scale makes a third, as the cached
        // picture is not simply stretched.
        cached.Scale = new Vector2(2);
        Driver.Render().Dispose();
        Assert.Equal((3, false), (counter.Draws, Stage.NeedsRedraw));
    }

    /// <summary>
    /// At a scale of 4 the node covers 5336 by 3000 pixels. The clip bounds seen while painting are
    /// those of the screen, which shows that it was painted straight into the frame and not into a
    /// picture of its own size.
    /// </summary>
    [Fact]
    public void A_cached_node_far_larger_than_the_screen_is_drawn_without_a_picture()
    {
        var counter = Driver.Load(new DrawCounter { Cached = true, Scale = new(4) });

        Assert.Equal([SKColors.White], ColoursAt((50, 50)));
        Assert.Equal(new SKSizeI(1334, 750), counter.Surface);
    }

    /// <summary>
    /// Path coordinates run downwards and stage coordinates upwards, so path point (30, 30) is (30,
    /// 70) here. The stroke of 4 is centred on the edge at 20 and covers 18 to 22, hence blue at
    /// 19. The point (70, 30) is inside the bounding box but beyond the slanted edge, so it is
    /// neither painted nor hit.
    /// </summary>
    [Fact]
    public void A_shape_lies_where_its_path_says_and_is_painted_and_hit_only_within_its_outline()
    {
        using var triangle = SKPath.ParseSvgPathData("M20 20H80L20 80Z");
        var shape = new Shape(triangle) { Color = SKColors.Red, Stroke = new Border(SKColors.Blue, 4) };
        Driver.Load(Square(new Node { Children = [shape] }));

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], ColoursAt((30, 70), (19, 50), (70, 30)));
        Assert.Equal((shape, null), (Stage.Input.HitTest(new(30, 70)), Stage.Input.HitTest(new(70, 30))));
    }

    private static T Square<T>(T node) where T : Node
    {
        (node.Anchor, node.Size) = (Anchor.BottomLeft, new Vector2(100));
        return node;
    }

    /// <summary>
    /// Points count from the lower left, bitmap rows from the top: height 50 on a stage of 750 is
    /// row 700. A height of 0 would fall outside the bitmap.
    /// </summary>
    private SKColor[] ColoursAt(params (int X, int Y)[] points)
    {
        using var bitmap = Driver.Render();
        return [.. points.Select(point => bitmap.GetPixel(point.X, bitmap.Height - point.Y))];
    }

    /// <summary>
    /// Paint runs when the box is really drawn, not when a cached picture of it is reused, so Draws
    /// counts true redraws.
    /// </summary>
    private sealed class DrawCounter : Box
    {
        public int Draws { get; private set; }

        public SKSizeI Surface { get; private set; }

        protected override void Paint(DrawContext context, SKRect bounds)
        {
            Draws++;
            Surface = context.Canvas.DeviceClipBounds.Size;
            base.Paint(context, bounds);
        }
    }
}
