namespace Votaris.Game.UI;

/// <summary>
/// A scrolling column, row or grid. It reaches a little beyond its place, so that its content lines up with its neighbours
/// while focus rings and the scroll bar still have room.
/// </summary>
public class ScrollList : ScrollView
{
    public ScrollList(Node? content = null, Axes axis = Axes.Y) : base(content ?? Line(axis), axis)
    {
        const float Ring = ControlSkin.RingReach;
        const float Bar = 14;

        Padding = axis == Axes.Y ? new Insets(Ring, Ring, Bar, Ring) : new Insets(Ring, Ring, Ring, Bar);
        Margin = new Insets(-Padding.Left, -Padding.Top, -Padding.Right, -Padding.Bottom);
        IndicatorColor = Theme.Muted.WithOpacity(0.45f);
        Add(new EdgeFade(this)).SiblingIndex = Content.SiblingIndex + 1;
        Stick = Attach(new UIControllerScrollRect { IsInteractable = true });
    }

    public UIControllerScrollRect Stick { get; }

    public IEnumerable<Node> Items
    {
        init => Content.AddRange(value);
    }

    /// <summary>Destroys the items, shows others, and goes back to the start.</summary>
    public void Replace(IEnumerable<Node> items)
    {
        Content.DestroyChildren();
        Content.AddRange(items);
        ScrollTo(0);
    }

    // The content is drawn apart, so that fading its edges does not erase what lies behind the list.
    protected override void Draw(DrawContext context, SKRect bounds)
    {
        if (Overflow > 0)
            context.Canvas.SaveLayer(bounds, null);
    }

    private static Node Line(Axes axis) =>
        axis == Axes.Y ? new Column { Spacing = Theme.GapSmall } : new Row { Spacing = Theme.Gap };

    /// <summary>Lets the content melt away at an edge beyond which there is more of it.</summary>
    private sealed class EdgeFade : Node
    {
        private const float Depth = 24;

        private readonly ScrollList list;

        public EdgeFade(ScrollList list) => (this.list, Floating) = (list, true);

        protected override void Draw(DrawContext context, SKRect bounds)
        {
            if (list.Overflow == 0)
                return;

            var (size, padding, vertical) = (list.Size, list.Padding, list.Axis == Axes.Y);
            var view = SKRect.Create(bounds.Left - padding.Left - 1, bounds.Top - padding.Top - 1, size.X + 2, size.Y + 2);
            var (before, after) = (Math.Min(Depth, list.Offset), Math.Min(Depth, list.Overflow - list.Offset));
            if (vertical)
            {
                Erase(context.Canvas, view with { Bottom = view.Top + before }, Anchor.Top);
                Erase(context.Canvas, view with { Top = view.Bottom - after }, Anchor.Bottom);
            }
            else
            {
                Erase(context.Canvas, view with { Right = view.Left + before }, Anchor.Left);
                Erase(context.Canvas, view with { Left = view.Right - after }, Anchor.Right);
            }
        }

        private static void Erase(SKCanvas canvas, SKRect strip, Anchor edge)
        {
            if (strip.Width <= 0 || strip.Height <= 0)
                return;

            using var shader = Gradient.Linear(SKColors.Black, SKColors.Empty, edge).CreateShader(strip);
            using var eraser = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstOut };
            canvas.DrawRect(strip, eraser);
        }
    }
}
