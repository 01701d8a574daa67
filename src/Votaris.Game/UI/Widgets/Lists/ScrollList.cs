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

    private static Node Line(Axes axis) =>
        axis == Axes.Y ? new Column { Spacing = Theme.GapSmall } : new Row { Spacing = Theme.Gap };
}
