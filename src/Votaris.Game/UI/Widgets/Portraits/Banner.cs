namespace Votaris.Game.UI;

/// <summary>A state's or a group's banner. Its left half is shaded: a title put there as a child reads well.</summary>
public class Banner : Picture
{
    private static readonly Gradient Shade = new(Theme.Ink.WithOpacity(0.75f), Theme.Ink.WithAlpha(0), new(0, 0), new(0.6f, 0));

    public Banner(Sprite? sprite = null) : base(sprite)
    {
        (Scaling, Align, Cached) = (Scaling.Cover, Anchor.Right, true);
        (Height, Radius, Padding) = (104, Theme.Radius, Insets.Symmetric(28));
    }

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        base.Paint(context, bounds);
        context.DrawBox(bounds, Radius, SKColors.White, Shade, new Border(Theme.Text.WithOpacity(0.12f)));
    }
}
