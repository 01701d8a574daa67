/*
 * Builds a dark disc ringed in the button's colour, with a letter or an icon inside, all sized
 * from the one size argument.
 */
namespace Votaris.Game.UI;

/// <summary>The picture of one of the controller's buttons.</summary>
public sealed class ControllerGlyph : Box
{
    public ControllerGlyph(ControllerButton button, float size = 30)
    {
        var color = button switch
        {
            ControllerButton.A => Theme.Positive,
            ControllerButton.B => Theme.Negative,
            ControllerButton.X => Theme.Legible(Theme.Blue),
            ControllerButton.Y => Theme.Gold,
            _ => Theme.Text,
        };
        (Size, Radius, Color, Border, HitTarget) = (new Vector2(size), Theme.Round, Theme.Ink, new Border(color, 2), false);
        // Menu and View get icons; any other value prints its enum name, so LB reads "LB", at 17.4
        // high for the default size of 30.
        Add<Node>(button switch
        {
            ControllerButton.Menu => new Icon("menu", size / 2),
            ControllerButton.View => new Icon("copy", size / 2),
            _ => new NumberText($"{button}") { FontSize = size * 0.58f, Color = color, Align = TextAlign.Center, Margin = 4 },
        });
    }
}
