namespace Votaris.Game.UI;

/// <summary>A wide, low button of a menu, with a gold icon before its title.</summary>
public class BarButton : Pressable
{
    public BarButton(string title, string icon, Action? clicked = null) : base(clicked)
    {
        (Surface, Radius, Height, Padding) = (Surface.Panel, Theme.RadiusLarge, 88, Insets.Symmetric(28));
        Feedback.scaleOffset = 0.025f;
        Title = new HeadingText(title) { FontSize = 26 };
        Add(new IconLabel(Title, icon, iconSize: 32) { IconColor = Theme.Gold, Spacing = 18 });
    }

    public Label Title { get; }
}
