namespace Votaris.Game.UI;

/// <summary>What a control is made of while it rests.</summary>
public sealed record Surface(SKColor Fill, Border? Border = null, Shadow? Shadow = null, Gradient? Gradient = null)
{
    /// <summary>Nothing, until the pointer comes.</summary>
    public static readonly Surface None = new(Theme.Clear);

    public static readonly Surface Outlined = new(Theme.Clear, new Border(Theme.Line, 1.5f));
    public static readonly Surface Well = new(Theme.Ink, Theme.Outline);
    public static readonly Surface Panel = new(Theme.Panel, Theme.Outline, Theme.Shadow);
    public static readonly Surface Plate = new(Theme.Raised);
    public static readonly Surface Raised = new(Theme.Raised, Theme.Outline);
    public static readonly Surface Gold = new(Theme.Gold);

    /// <summary>The chosen one among cards or rows.</summary>
    public static readonly Surface Chosen = new(Theme.Raised.Mix(Theme.Line, 0.5f), new Border(Theme.Gold, 2));

    public static Surface Glow(SKColor color) =>
        new(color, new Border(Theme.Text.WithOpacity(0.12f)), Theme.Shadow, Theme.Glow(color));
}
