namespace Votaris.Game.UI;

/// <summary>A state's or a group's banner. Its left half is dark: a title put there as a child reads well.</summary>
public class Banner : Picture
{
    public Banner(Sprite? sprite = null) : base(sprite) =>
        (Scaling, Align, Height, Radius, Padding) = (Scaling.Cover, Anchor.Right, 104, Theme.Radius, Insets.Symmetric(28));
}
