/*
 * Builds the node tree of the banner and keeps the nodes that change later. The card, with its
 * icon, two labels and buttons, sits inside scrollRect, which is the node that slides and is
 * hidden. The test button is a sibling of scrollRect, so it stays on screen while the banner is
 * away. Taps and swipes on the card go through UINotificationGesture, while the open, close and
 * test buttons call their handlers directly.
 */
namespace Votaris.Game.Online;

public sealed partial class UINotification
{
    /// <summary>With the gap above the card and the room for its shadow.</summary>
    private const float BannerHeight = 124;

    /// <summary>
    /// Stands at Y 0 when shown and at BannerHeight when put away; its Active flag is what
    /// IsPresented reads.
    /// </summary>
    private readonly Node scrollRect;
    /// <summary>
    /// Kept to one line by Wrap, as the banner's height is fixed.
    /// </summary>
    private readonly Label messsageLabel;
    /// <summary>
    /// Hidden by Fill when the action has no label.
    /// </summary>
    private readonly Label actionLabel;
    /// <summary>
    /// Shown only when there is something to open and the controller flag is set. Its glyph must
    /// match the Shortcut of openButton.
    /// </summary>
    private readonly Node openHint;
    private readonly IconButton openButton;
    private readonly IconButton testPushButton;

    public UINotification() : base(SortOrders.Notification)
    {
        // Set before Children below, which places this same node inside scrollRect.
        Card = new Panel
        {
            Color = Theme.Raised,
            Border = new Border(Theme.Gold, 2),
            Margin = new Insets(Top: Theme.Gap, Bottom: Theme.GapLarge),
            Padding = new Insets(Left: Theme.GapLarge, Right: Theme.Gap),
            Components = [new UINotificationGesture(this)],
            Children =
            [
                new Row
                {
                    Spacing = Theme.GapLarge,
                    Children =
                    [
                        new IconDisc("megaphone", 56) { Color = Theme.Ink, Icon = { Color = Theme.Gold } },
                        new Column
                        {
                            Flex = 1,
                            Fit = Axes.Y,
                            Spacing = 2,
                            Children =
                            [
                                messsageLabel = new BodyText { Wrap = false },
                                actionLabel = new CaptionText { Color = Theme.Gold },
                            ],
                        },
                        openHint = new ControllerGlyph(ControllerButton.View),
                        openButton = new IconButton("play", NotificationTapped, 48)
                        {
                            Kind = ButtonKind.Primary,
                            Shortcut = ControllerButton.View,
                        },
                        new CloseButton(ButtonCloseTapped),
                    ],
                },
            ],
        };

        Children =
        [
            scrollRect = new Node { Size = new Vector2(820, BannerHeight), Anchor = Anchor.Top, Children = [Card] },
            testPushButton = new IconButton("bell", TestNotificationTapped, 28)
            {
                Kind = ButtonKind.Bare,
                Anchor = Anchor.BottomLeft,
                Margin = 4,
            },
        ];
    }

    /// <summary>What is tapped or swiped.</summary>
    public Node Card { get; }
}
