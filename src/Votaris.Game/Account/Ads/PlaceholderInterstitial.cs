/*
 * Builds a page with a pressable poster and a close button, and hands both actions to the
 * callbacks of its creator. It does not remove itself: the closed callback has to destroy it, as
 * PlaceholderAdNetwork does. While it stands it takes the selection, and gives it back when
 * destroyed.
 */
namespace Votaris.Game.Account;

/// <summary>Covers the screen as an advertisement would, until it is closed.</summary>
public sealed class PlaceholderInterstitial : Layer
{
    private readonly PrimaryButton closeButton;
    private Selectable? selectedBefore;

    public PlaceholderInterstitial(Action clicked, Action closed)
    {
        // One less than Alert, so layers with that order sort after this one.
        SortOrder = SortOrders.Alert - 1;
        closeButton = new PrimaryButton("Close ad", closed) { Icon = "x", Width = 240 };
        closeButton.Attach(new UIControllerButton(ControllerButton.B));

        // Pressing the poster only calls clicked; the page stays open.
        var poster = new Pressable(clicked)
        {
            Surface = Surface.Panel,
            Size = new(720, 380),
            Padding = 48,
            Children =
            [
                new Column
                {
                    Spacing = Theme.Gap,
                    Justify = Justify.Center,
                    Children =
                    [
                        new Icon("megaphone", 88) { Color = Theme.Gold },
                        new TitleText("Test advertisement") { Align = TextAlign.Center },
                        new BodyText("No ad network is connected to this game.\nThis page stands in for its advertisement.")
                        {
                            Align = TextAlign.Center,
                            Color = Theme.Muted,
                            Width = 440,
                        },
                    ],
                },
            ],
        };

        Children = [new Backdrop(), new Column { Spacing = 28, Justify = Justify.Center, Children = [poster, closeButton] }];
    }

    protected override void OnStart()
    {
        // Read before the close button is selected, or the earlier selection would be lost.
        selectedBefore = Stage.Input.Selected;
        closeButton.SelectForController();
        this.FadeTo(1, 0.2f).From(0);
    }

    /// <summary>
    /// Done here rather than in the button's action, so that the selection returns however the
    /// layer comes to be destroyed.
    /// </summary>
    protected override void OnDestroy() => selectedBefore.SelectForController();
}
