/*
 * Stacks a small icon and two texts over a large, faint, tilted copy of the same icon, which
 * answers the pointer through OnSkinChanged.
 */
namespace Votaris.Game.UI;

/// <summary>A large button of a menu: an icon above, a title and a line of explanation below, on a glow of colour.</summary>
public class TileButton : Pressable
{
    private readonly Icon imprint;

    public TileButton(string title, string subtitle, string icon, SKColor? color = null, Action? clicked = null) : base(clicked)
    {
        (Radius, Padding, Clip, Feedback.scaleOffset) = (Theme.RadiusLarge, new Insets(26, 24, 26, 18), true, 0.02f);
        // Without a colour the tile takes the plain raised surface, with the shadow added that
        // Surface.Glow brings by itself.
        Surface = color is { } glow ? Surface.Glow(glow) : Surface.Raised with { Shadow = Theme.Shadow };
        imprint = Add(new Icon(icon, 190) { Anchor = Anchor.TopRight, Floating = true, Rotation = 12 });
        Add(new Column
        {
            Children =
            [
                new Icon(icon, 38) { Anchor = Anchor.Left },
                new Spacer { Height = Theme.GapLarge },
                Title = new HeadingText(title),
                Subtitle = new SmallText(subtitle) { Color = Theme.Text.WithOpacity(0.85f), Active = subtitle.Length > 0 },
            ],
        });
        // Gives the imprint its first alpha and position, so it has to run after imprint is
        // assigned.
        OnSkinChanged();
    }

    public Label Title { get; }

    public Label Subtitle { get; }

    protected sealed override void OnSkinChanged()
    {
        // As Hover goes from 0 to 1, alpha rises from 0.06 to 0.11 and x falls from 54 to 46.
        base.OnSkinChanged();
        (imprint.Alpha, imprint.Position) = (0.06f + 0.05f * Skin.Hover, new Vector2(54 - 8 * Skin.Hover, 44));
    }
}
