using System.Collections.Frozen;

namespace Votaris.Game.UI;

public sealed partial class ModalView
{
    private const float PanelWidth = 600;
    private const float SideMargin = 32;
    private const float HeaderHeight = 84;

    /// <summary>The height of all of the panel but its message.</summary>
    private const float FrameHeight = 235;

    private static readonly FrozenSet<Key> EnterOnly = [Key.Enter];

    private readonly Label title;
    private readonly Label message;
    private readonly Row buttonRow;
    private readonly Panel alertRect;
    private readonly Node SpinnerRoot;
    private readonly Spinner Spinner;

    public ModalView() : base(SortOrders.Alert)
    {
        var header = new Box
        {
            Gradient = Theme.Glow(Theme.Blue),
            Height = HeaderHeight,
            Anchor = Anchor.Top,
            Padding = Insets.Symmetric(SideMargin, Theme.GapSmall),
            Children = [title = new TitleText { FontSize = 38, Wrap = true, Align = TextAlign.Center }],
        };

        Children =
        [
            new Scrim(),
            alertRect = new Panel
            {
                Size = new Vector2(PanelWidth, FrameHeight),
                Padding = 0,
                Shadow = Theme.DialogShadow,
                Children =
                [
                    new Node { Clip = true, Radius = Theme.RadiusLarge, Children = [header] },
                    message = new BodyText
                    {
                        FontSize = 22,
                        Align = TextAlign.Center,
                        Margin = new Insets(SideMargin, HeaderHeight + 34, SideMargin, FrameHeight - HeaderHeight - 34),
                    },
                    buttonRow = new Row
                    {
                        Height = Theme.ControlHeight,
                        Anchor = Anchor.Bottom,
                        Margin = SideMargin,
                        Spacing = Theme.Gap,
                        Justify = Justify.Center,
                    },
                ],
            },
            SpinnerRoot = new Panel { Size = new Vector2(128), Children = [Spinner = new Spinner(68) { Spins = false }] },
        ];
    }

    /// <summary>The first of several buttons is the way out; any other is the action.</summary>
    private ThemedButton buttonPrototype(string caption, bool declines, bool alone, bool confirmsLoss)
    {
        // Enter, or a controller's A, gives the action: the answer that the controller has chosen from the start, unless
        // the action loses something, when they give the way out. An Enter that has not rested answers nothing, so that
        // presses meant for the screen below do not answer an alert unread. Escape only declines or closes, and needs no rest.
        var button = new ThemedButton(declines ? ButtonKind.Secondary : ButtonKind.Primary, caption)
        {
            Silent = true,
            IsDefault = alone || (confirmsLoss ? declines : !declines),
            KeyRestSeconds = Theme.DeliberateKeyRest,
            RestedKeys = EnterOnly,
        };
        button.Attach(new UIAlertButton(declines ? UIAlertButton.ButtonType.Decline : UIAlertButton.ButtonType.Accept));
        button.Clicked = () => ButtonTapped(button);

        // Escape, or a controller's B, gives the answer that declines, or the only one there is.
        if (declines || alone)
            button.Attach(new UIControllerButton(ControllerButton.B));
        if (alone)
            button.Width = (PanelWidth - 2 * SideMargin) / 2;
        else
            button.Flex = 1;
        return button;
    }

    /// <summary>A message too long for the screen shrinks, so that the buttons stay within reach.</summary>
    private void FitPanelToMessage() =>
        alertRect.Height = Math.Min(message.PreferredHeight(PanelWidth), ReferenceResolution.Y - 2 * Theme.GapLarge);
}
