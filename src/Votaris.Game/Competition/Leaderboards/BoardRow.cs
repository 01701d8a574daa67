namespace Votaris.Game.Competition;

/// <summary>A row of a leaderboard. It grows in when shown, and is flat, though still in its place, when hidden.</summary>
public abstract class BoardRow : Row
{
    private const float GrowSeconds = 0.2f;

    private Tween? tween;

    protected BoardRow()
    {
        (Height, Padding, Spacing, Radius) = (52, Insets.Symmetric(14), Theme.Gap, Theme.Radius);
        Scale = new Vector2(1, 0);
    }

    /// <summary>The highlight of the player's own row in the list.</summary>
    protected bool IsOwn { get; set => Repaint(ref field, value); }

    public bool IsShown => Scale.Y > 0;

    /// <summary>Whether the row was last told to show: true while it is still growing in.</summary>
    public bool IsWanted { get; private set; }

    /// <summary>The own row is drawn apart from the list, and always wears the highlight.</summary>
    public void MarkAsOwnRow() => IsOwn = true;

    public void SetVisibility(bool visible)
    {
        tween?.Kill();
        (tween, IsWanted) = (null, visible);
        if (visible)
            tween = this.ScaleTo(Vector2.One, GrowSeconds).Eased(Ease.Linear);
        else
            Scale = new Vector2(1, 0);
    }

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        context.DrawBox(bounds, Radius, IsOwn ? Theme.Raised.Mix(Theme.Line, 0.5f) : Theme.Raised);
        if (IsOwn)
            context.DrawBox(bounds with { Right = bounds.Left + 5 }, Radius, Theme.Gold);
    }
}
