namespace Votaris.Game.UI;

/// <summary>A card to choose: a picture on a glow of colour, above a title and a line of explanation.</summary>
public class ShowcaseButton : Pressable
{
    private readonly Box picture;
    private readonly Box light = new() { Color = Theme.Clear, HitTarget = false };

    public ShowcaseButton(string title, string subtitle, Gradient glow, Action? clicked = null) : base(clicked)
    {
        (Surface, Radius, Clip, Feedback.scaleOffset) = (Surface.Panel, Theme.RadiusLarge, true, 0.015f);
        picture = new Box { Gradient = glow, Clip = true, Cached = true, HitTarget = false };
        Title = new TitleText(title) { FontSize = 36 };
        Subtitle = new SmallText(subtitle);
        Caption = new Column { Padding = new Insets(26, 16, 26, 22), Children = [Title, Subtitle] };
        Add(new Column { Children = [new Node { Flex = 1, Children = [picture, light] }, Caption] });
    }

    public Label Title { get; }

    public Label Subtitle { get; }

    /// <summary>Holds the title and the subtitle, and whatever else is to be said below them.</summary>
    public Column Caption { get; }

    /// <summary>These lie on top of one another on the glow.</summary>
    public IEnumerable<Node> Art
    {
        init => picture.AddRange(value);
    }

    protected sealed override void OnSkinChanged()
    {
        base.OnSkinChanged();
        light.Color = SKColors.White.WithOpacity(0.07f * Skin.Hover * (1 - Skin.Press));
    }
}
