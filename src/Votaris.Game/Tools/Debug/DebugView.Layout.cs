/*
 * Lays out the panel once, in the constructor: the log in a card that takes the free width, a
 * column 300 wide with the test actions beside it, and the version and mail button in the frame's
 * header. The two labels start empty; ViewAppeared fills them at each opening and then scrolls the
 * log to its end.
 */
namespace Votaris.Game.Tools;

public sealed partial class DebugView
{
    /// <summary>
    /// Kept in a field because ViewAppeared scrolls it. It is assigned in the constructor, as a
    /// field initializer may not read logText, an instance member.
    /// </summary>
    private readonly ScrollList logScrollRect;

    /// <summary>Over every screen but the alerts, which its actions raise.</summary>
    public DebugView() : base(SortOrders.Alert - 20)
    {
        Name = "Debug view";
        logScrollRect = new ScrollList(new Column { Children = [logText] }) { Flex = 1 };
        // Held in a local because it is used twice: in the header, and below as the first
        // selectable.
        Selectable mail = new PrimaryButton("Email log", OnEmailLogTapped) { Icon = "mail" };
        Children =
        [
            new MenuFrame("Debug", CloseTapped)
            {
                Actions = [versionNumber, mail],
                Body =
                [
                    new Row
                    {
                        Spacing = Theme.GapLarge,
                        Children =
                        [
                            new Card { Flex = 1, Padding = 16, Children = [logScrollRect] },
                            new Column
                            {
                                Width = 300,
                                Spacing = Theme.Gap,
                                Children =
                                [
                                    new CaptionText("Test actions"),
                                    Action("Ballot next round", "vote", ButtonSetBallotNextRound),
                                    Action("Rematch answer", "repeat", ButtonGetRematchTagsTapped),
                                    Action("Link rematch game", "link", SetRematchGameTapped),
                                    Action("Rematch game", "gamepad-2", GetRematchGameTapped),
                                    Action("Award top up", "banknote", AwardTopUpTapped),
                                    Action("Verify money", "scale", VerifyPlayersMoney),
                                ],
                            },
                        ],
                    },
                ],
            },
        ];
        firstSelectable = mail;
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so the label exists by the time the
    /// scroll list takes it in.
    /// </summary>
    public Label logText { get; } = new SmallText { Color = Theme.Text, Name = "Log" };

    public Label versionNumber { get; } = new CaptionText { Name = "Version" };

    /// <summary>
    /// The method shares its name with the delegate type. The parameter still means the delegate,
    /// since a method is not considered where a type is expected.
    /// </summary>
    private static SecondaryButton Action(string text, string icon, Action clicked) => new(text, clicked) { Icon = icon };
}
