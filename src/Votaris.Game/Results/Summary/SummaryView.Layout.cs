namespace Votaris.Game.Results;

public abstract partial class SummaryView
{
    private const float DecalWidth = 150;

    private readonly CardRow playersRoot = new() { Spacing = Theme.Gap };
    private readonly ScrollList scroll;

    protected SummaryView(int depth, string subtitle) : base(depth)
    {
        restingDepth = depth;
        scroll = new ScrollList(playersRoot);
        controllerScrollRect.IsInteractable = false;
        continueButton = new PrimaryButton("Continue", NextButtonTapped) { Width = 280, Shortcut = ControllerButton.B };

        var subTitle = new SmallText(subtitle) { Wrap = false, Align = TextAlign.Center };
        var (bannerL, bannerR) = (Decal(mirrored: false), Decal(mirrored: true));
        header = Attach(new AniHeader { title = title, subTitle = subTitle, bannerL = bannerL, bannerR = bannerR });
        var heading = new Row
        {
            Spacing = Theme.GapLarge,
            Justify = Justify.Center,
            Children = [bannerL, new Column { Children = [title, subTitle] }, bannerR],
        };

        var page = new Column { Spacing = 16, Children = [heading, new Node { Flex = 1, Children = [scroll] }, continueButton] };
        Children = [new Backdrop(), new ContentArea { Padding = Insets.Symmetric(28, Theme.GapLarge), Children = [page] }];
        animController.lateFadeObjects = [continueButton];
        animController.bounceItemSFX = SoundType.BubblePop;
    }

    public Label title { get; } = new TitleText { FontSize = 48, Align = TextAlign.Center };

    public PrimaryButton continueButton { get; }

    protected AniHeader header { get; }

    private UIControllerScrollRect controllerScrollRect => scroll.Stick;

    private static Picture Decal(bool mirrored) =>
        new(Sprites.Get("brand/decal")) { Size = new(DecalWidth, 56), Scale = new(mirrored ? -1 : 1, 1) };

    /// <summary>Gives every card the same width, and the height of the tallest.</summary>
    private sealed class CardRow : Row
    {
        private const float WidestCard = 470;

        public float MinHeight { get; set => Relayout(ref field, value); }

        protected override float MeasureHeight(float width) => Math.Max(MinHeight, base.MeasureHeight(Used(width)));

        protected override void Arrange(Rect inner) =>
            base.Arrange(Rect.Around(inner.Center, new(Used(inner.Width), inner.Height)));

        private float Used(float width) => Math.Min(width, Children.Count * (WidestCard + Spacing));
    }
}
