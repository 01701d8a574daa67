/*
 * Builds the loading screen's content: a backdrop, a faint picture of the nation, and a column
 * with the logo above the progress row.
 */
namespace Votaris.Game.Match;

public sealed partial class LoadingScreen
{
    public LoadingScreen() : base(SortOrders.Loading)
    {
        var logo = new Picture(Sprites.Get("brand/logo")) { Size = new(480, 104) };
        var progress = new Row
        {
            Fit = Axes.Both,
            Spacing = Theme.Gap,
            Children = [new Spinner(36), new HeadingText("Loading") { Color = Theme.Muted }],
        };
        Children =
        [
            new Backdrop(),
            new Picture(Sprites.Get("map/nation")) { Margin = 60, Alpha = 0.06f },
            new Column { Fit = Axes.Both, Spacing = 2 * Theme.GapLarge, Children = [logo, progress] },
        ];
        // Only these two are handed to the entrance animation, not the backdrop or the map
        // picture.
        AnimateIn([logo, progress]);
    }
}
