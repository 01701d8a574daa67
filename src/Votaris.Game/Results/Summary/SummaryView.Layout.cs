/*
 * Builds the fixed frame of a summary screen: a heading between two decals, a scrolling row of
 * cards and the Continue button. The cards themselves are added to playersRoot later, each time
 * the view appears. Page and CardRow replace the usual column and row layout, so that the stack
 * stays centred and a few cards do not stretch across a wide screen.
 */
namespace Votaris.Game.Results;

public abstract partial class SummaryView
{
    private const float DecalWidth = 150;

    private readonly CardRow playersRoot = new() { Spacing = Theme.Gap };
    private readonly ScrollList scroll;

    protected SummaryView(int depth, string subtitle) : base(depth)
    {
        // Kept because the view moves one step above this depth while it leaves, and returns to it
        // once it has gone.
        restingDepth = depth;
        scroll = new ScrollList(playersRoot);
        // Reads scroll, so it has to follow the assignment above. Scrolling stays off until the
        // view appears.
        controllerScrollRect.IsInteractable = false;
        continueButton = new PrimaryButton("Continue", NextButtonTapped)
        {
            Width = 280,
            Shortcut = ControllerButton.B,
            IsDefault = true,
        };

        var subTitle = new SmallText(subtitle) { Wrap = false, Align = TextAlign.Center };
        var (bannerL, bannerR) = (Decal(mirrored: false), Decal(mirrored: true));
        header = Attach(new AniHeader { title = title, subTitle = subTitle, bannerL = bannerL, bannerR = bannerR });
        var heading = new Row
        {
            Spacing = Theme.GapLarge,
            Justify = Justify.Center,
            Children = [bannerL, new Column { Children = [title, subTitle] }, bannerR],
        };

        var page = new Page(scroll) { Spacing = 16, Children = [heading, scroll, continueButton] };
        Children = [new Backdrop(), new ContentArea { Padding = Insets.Symmetric(28, Theme.GapLarge), Children = [page] }];
        animController.lateFadeObjects = [continueButton];
        animController.bounceItemSFX = SoundType.BubblePop;
    }

    public Label title { get; } = new TitleText { FontSize = 48, Align = TextAlign.Center };

    public PrimaryButton continueButton { get; }

    protected AniHeader header { get; }

    private UIControllerScrollRect controllerScrollRect => scroll.Stick;

    /// <summary>
    /// One sprite serves both sides: a horizontal scale of -1 flips the right one.
    /// </summary>
    private static Picture Decal(bool mirrored) =>
        new(Sprites.Get("brand/decal")) { Size = new(DecalWidth, 56), Scale = new(mirrored ? -1 : 1, 1) };

    /// <summary>
    /// Stacks the heading, the cards and the button in the middle of the screen. The cards are as tall as their content,
    /// and scroll once that is more than the screen has room for.
    /// </summary>
    private sealed class Page(ScrollList cards) : Column
    {
        protected override void Arrange(Rect inner)
        {
            var rest = Flow.Where(child => child != cards).ToList();
            // There is one gap fewer than there are children, which is the count of the children
            // without the cards.
            float others = rest.Sum(child => child.PreferredHeight(inner.Width)) + rest.Count * Spacing;
            // In a height of 1000 with 192 for the others, cards of 500 keep their height and the
            // stack starts 154 from the top. Cards of 900 are cut to 808 and scroll. The inner Max
            // keeps the upper bound from falling below 0, on which Clamp would throw.
            float cardsHeight = Math.Clamp(cards.PreferredHeight(inner.Width), 0, Math.Max(0, inner.Height - others));
            float top = (inner.Height - others - cardsHeight) / 2;
            foreach (var child in Flow)
            {
                float height = child == cards ? cardsHeight : child.PreferredHeight(inner.Width);
                // The variable top counts downwards from the upper edge while Y counts upwards,
                // hence the subtraction.
                GiveSlot(child, inner with { Y = inner.Max.Y - top - height, Height = height });
                top += height + Spacing;
            }
        }
    }

    /// <summary>Gives every card the same width, and the height of the tallest.</summary>
    private sealed class CardRow : Row
    {
        private const float WidestCard = 470;

        /// <summary>
        /// Measured at the same narrowed width that Arrange uses, since a height taken at another
        /// width might not fit the cards' content.
        /// </summary>
        protected override float MeasureHeight(float width) => base.MeasureHeight(Used(width));

        protected override void Arrange(Rect inner) =>
            base.Arrange(Rect.Around(inner.Center, new(Used(inner.Width), inner.Height)));

        private float Used(float width) => Math.Min(width, Children.Count * (WidestCard + Spacing));
    }
}
