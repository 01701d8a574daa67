/*
 * Builds the drawer's node tree once and words its heading for each replay. The list hangs in a
 * clipped area that ends above the footer, so moving scrolled turns the cards, while moving
 * drawerRoot slides the whole drawer. Introduce must run after the cards have been added, since it
 * measures the first one.
 */
namespace Votaris.Game.Results;

public sealed partial class UITurnSummary
{
    private const float CardGap = 32;
    private const float HeadingHeight = 86;

    /// <summary>
    /// The edge fades start from this same colour, so that cards seem to dissolve into the drawer.
    /// </summary>
    private static readonly SKColor Ground = Theme.Ink.Mix(Theme.Panel, 0.25f);

    private readonly Column listRoot = new() { Anchor = Anchor.Top, Fit = Axes.Y, Spacing = CardGap };
    private readonly Label contests = new SmallText { Wrap = false, Align = TextAlign.Center };

    /// <summary>A line across the middle of the drawer, from which the list hangs.</summary>
    private readonly Node scrolled = new() { Height = 0 };
    private readonly Box drawerRoot;

    public UITurnSummary()
    {
        SortOrder = MatchLayout.Order.Drawer;
        var heading = new Column
        {
            Floating = true,
            Anchor = Anchor.Top,
            Height = HeadingHeight,
            Position = new(0, HeadingHeight),
            Children = [new HeadingText("The returns are in") { Align = TextAlign.Center }, contests],
        };
        listRoot.Add(heading);
        scrolled.Add(listRoot);

        drawerRoot = Add(new Box
        {
            Color = Ground,
            Anchor = Anchor.Right,
            Width = MatchLayout.DrawerWidth,
            Children =
            [
                new Node { Margin = new(Bottom: MatchLayout.FooterHeight), Clip = true, Children = [scrolled] },
                EdgeFade(Anchor.Top, depth: 22),
                EdgeFade(Anchor.Bottom, depth: 56, bottom: MatchLayout.FooterHeight),
                new Box { Color = Theme.Line, Anchor = Anchor.Left, Width = 1 },
            ],
        });
        // The title bar sets its right margin to the drawer's width minus its x: 400 wide at x 100
        // gives 300, and a closed drawer gives 0.
        Attach(new UITitleBar(this));
    }

    private static Box EdgeFade(Anchor edge, float depth, float bottom = 0) => new()
    {
        Gradient = Gradient.Linear(Ground, Ground.WithAlpha(0), edge),
        Cached = true,
        Anchor = edge,
        Height = depth,
        Margin = new(Bottom: bottom),
    };

    /// <summary>Centres the first card, under a heading that leaves with it.</summary>
    private void Introduce(int districts)
    {
        contests.Text = districts switch
        {
            0 => "A quiet turn on the campaign trail",
            1 => "One race to report",
            _ => $"{districts} races to report",
        };
        // A first card 400 high puts the top of the list 200 above the middle line. cells[0]
        // exists even for zero districts, because the caller has added a card for that case.
        listRoot.Position = new(0, cells[0].PreferredHeight(MatchLayout.DrawerWidth) / 2);
    }
}
