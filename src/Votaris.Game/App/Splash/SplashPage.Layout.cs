/*
 * Builds the splash page's nodes once, in the constructor, and keeps those that move in fields for
 * the animations of the other parts. Each moving node sits in a parent that carries its place on
 * the page, so the animations work with small local positions: 0 is the resting height of a
 * candidate group, and DecalIn that of a decal. The starting positions are not set here but by
 * ApplyHiddenState, which runs before each entry.
 */
namespace Votaris.Game.App;

public sealed partial class SplashPage
{
    private const float MastheadY = 190;

    private readonly Node Logo = new Picture(Sprites.Get("brand/logo")) { Size = new(620, 140) };
    private readonly Node LeftDecal = new Picture(Sprites.Get("brand/decal"));
    private readonly Node RightDecal = new Picture(Sprites.Get("brand/decal")) { Scale = Mirror };
    private readonly Node Subtitle = new CaptionText("The race for the White House")
    {
        FontSize = 28,
        Color = Theme.Muted.Mix(Theme.Text, 0.4f),
        Align = TextAlign.Center,
        Size = new(620, 40),
        Position = new(0, -48),
    };

    /// <summary>
    /// This root is what grows and shrinks when the button comes and goes, while the button inside
    /// it keeps its own scale and is switched by Interactable.
    /// </summary>
    private readonly Node StartButtonRoot = new() { Size = new(280, 68), Position = new(0, 50) };
    /// <summary>
    /// Both this icon and the controller glyph are added to the button at the same anchor. OnCreate
    /// activates exactly one of them, by USE_CONTROLLER.
    /// </summary>
    private readonly Node startButtonTouch = new Icon("play", 26) { Color = Theme.Ink, Anchor = Anchor.Right };
    private readonly Node startButtonController = new ControllerGlyph(ControllerButton.A) { Anchor = Anchor.Right };
    private readonly Label loadingMessage = new CaptionText { Align = TextAlign.Center };
    private readonly ProgressBar loadingBar = new() { Height = 6, Color = Theme.Gold, TrackColor = Theme.Line };
    private readonly StartFan fan = new() { Size = new(3200), Anchor = Anchor.Bottom, Position = new(0, -1560) };
    private readonly SplashLoader splashLoader;
    private readonly Button startButton;
    private readonly Node communityLinkCanvasGroup;

    /// <summary>In the order in which they rise: the front-runner, then those beside her.</summary>
    private readonly Node[] menuAvatars =
    [
        Rank(350, 0, 1, "marisol-teague"),
        Rank(310, 205, 1, "walter-hollis-crane", "desmond-achebe"),
        new Node
        {
            Children =
            [
                Rank(240, 530, 0.82f, "calvin-okafor-reed", "june-nakashima"),
                Rank(275, 380, 0.9f, "noor-castellane", "darlene-prescott"),
            ],
        },
    ];

    public SplashPage() : base(animated: false)
    {
        initiallyInactive = false;
        // Made here and not at the field, because a field initializer cannot refer to other
        // instance fields such as loadingMessage. The same holds for the buttons, whose handlers
        // are instance methods.
        splashLoader = new SplashLoader { Children = [loadingMessage, loadingBar] };
        var start = new PrimaryButton("Start", onStartClick) { Height = 68, Shortcut = ControllerButton.A };
        start.Label.Style = TextStyles.Heading with { Size = 34 };
        start.AddRange([startButtonTouch, startButtonController]);
        startButton = StartButtonRoot.Add(start);
        communityLinkCanvasGroup = new LinkButton("Join the community", CommunityLinkTapped)
        {
            Icon = "users",
            Anchor = Anchor.TopRight,
            Margin = Theme.GapLarge,
        };
        var version = new SmallText { Size = new(300, 36), Anchor = Anchor.TopLeft, Margin = new Insets(28, Theme.GapLarge) };
        Attach(new BuildVersionTextSetter(version));

        var nation = new Picture(Sprites.Get("map/nation")) { Color = Theme.Blue.WithOpacity(0.1f), Margin = 30 };
        // Children run from back to front, but menuAvatars is in rising order with the
        // front-runner first. Reversing it puts her last, in front of those beside her, without
        // changing the order in which the entry animates them.
        Children =
        [
            new Backdrop { Children = [nation] },
            fan,
            .. Enumerable.Reverse(menuAvatars),
            new Node
            {
                Position = new(0, MastheadY),
                Children = [Slot(LeftDecal, side: -1), Slot(RightDecal, side: 1), Logo, Subtitle],
            },
            splashLoader,
            StartButtonRoot,
            version,
            communityLinkCanvasGroup,
        ];
    }

    /// <summary>A window beside the logo that shows a decal in its place, and hides it where it waits.</summary>
    private static Node Slot(Node decal, int side)
    {
        decal.Size = new Vector2(120, 45);
        // The offset cancels DecalIn, so a decal at rest lands in the middle of its window. On the
        // right, -34 + 34 gives 0; on the left, 34 - 34 does the same. At DecalOut the shift is
        // 155 - 34 = 121, just more than the window's width of 120, so the clip hides the decal
        // entirely. Changing DecalIn, DecalOut or the width means checking this sum again.
        var rest = new Node { Position = new(-side * DecalIn.X, -DecalIn.Y), Children = [decal] };
        // The window takes the logo's resting height, so the two line up. It reaches in to 400 -
        // 60 = 340 from the middle, which clears the logo's half width of 310.
        return new Node { Size = new(120, 60), Position = new(side * 400, LogoY), Clip = true, Children = [rest] };
    }

    /// <summary>One candidate in the middle, or two at equal distances from it. Those further back are in the shade.</summary>
    private static Node Rank(float height, float distance, float light, params string[] candidates) => new()
    {
        Children =
        [
            .. candidates.Select((id, index) => new Picture(Sprites.Get($"candidates/{id}/portrait"))
            {
                Size = new(height * 0.8f, height),
                Anchor = Anchor.Bottom,
                Position = new(index == 0 ? -distance : distance, -2),
                Color = Theme.Line.Mix(SKColors.White, light),
            }),
        ],
    };
}
