/*
 * Keeps the badge's text, visibility and width in step through the Count setter, and shifts the
 * badge by its parent's padding in OnCreate, once there is a parent.
 */
using System.Globalization;

namespace Votaris.Game.UI;

/// <summary>A red number on its parent's upper right corner. It hides at zero.</summary>
public sealed class CountBadge : Box
{
    private const int Most = 99;

    private readonly Label label;

    public CountBadge(int count = 0)
    {
        // Made before Count is assigned, because that setter writes to it.
        label = Add(new NumberText { FontSize = 17, Align = TextAlign.Center });
        (Color, Radius, Border, Floating, HitTarget) = (Theme.Red, Theme.Round, new Border(Theme.Ink, 2), true, false);
        (Anchor, Count) = (Anchor.TopRight, count);
    }

    public int Count
    {
        get;
        set
        {
            (field, Visible) = (value, value > 0);
            label.Text = value > Most ? $"{Most}+" : value.ToString(CultureInfo.InvariantCulture);
            // One digit gives 28 by 28, and "99+" gives 44 by 28.
            Size = new Vector2(20 + 8 * label.Text.Length, 28);
        }
    }

    protected override void OnCreate() => Position += new Vector2(9 + Parent!.Padding.Right, 9 + Parent.Padding.Top);
}
