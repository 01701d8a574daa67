namespace Votaris.Game.UI;

/// <summary>A square line icon in the text colour.</summary>
public class Icon : Picture
{
    public Icon(string? name = null, float size = 24) => (Symbol, Size, Color) = (name, new Vector2(size), Theme.Text);

    public Icon(Sprite? sprite, float size) : this(size: size) => Sprite = sprite;

    /// <summary>The name of the icon to show, or null for none.</summary>
    public string? Symbol
    {
        set => Sprite = value is null ? null : Sprites.Icon(value);
    }
}
