/*
 * Builds the dialog for creating a league: a badge preview beside two text boxes, a sideways strip
 * of badges, and the Cancel and Create buttons. The constructor makes the controls before the
 * frame, because the frame takes them as its contents. From then on Show empties the boxes and
 * fills the strip, SelectBadge updates preview and strip together, and ButtonCreateTapped reads
 * the boxes.
 */
namespace Votaris.Game.Competition;

public sealed partial class CreateLeagueOverlay
{
    private readonly UILeagueBadge preview = new();
    private readonly NavigationGroup BadgesNavigation = new();
    private readonly UIList<LeagueBadge, UILeagueBadgeCell> BadgesList;
    private readonly TextBox LeagueNameInput;
    private readonly TextBox CodeInput;
    private readonly Selectable CreateButton;

    public CreateLeagueOverlay()
    {
        var name = new FormField("League name", "3 to 25 characters", "shield");
        var code = new FormField("Join code", "Your friends need it to join", "key-round");
        (firstSelectable, LeagueNameInput, CodeInput) = (name.Input, name.Input, code.Input);
        // Submitting the name moves on to the code, and submitting the code does the same as
        // pressing Create.
        LeagueNameInput.Submitted += _ => CodeInput.Activate();
        CodeInput.Submitted += _ => ButtonCreateTapped();

        // Each cell gets this overlay, since a pressed cell reports to SelectBadge, which then
        // repaints the whole strip.
        BadgesList = new(() => new UILeagueBadgeCell(this), new Row { Spacing = Theme.GapSmall });
        BadgesList.Attach(BadgesNavigation);
        CreateButton = new PrimaryButton("Create", ButtonCreateTapped) { Icon = "check" };
        Frame = Add(new DialogFrame("New league", CloseButtonTapped, width: 970)
        {
            Icon = "plus",
            Body =
            [
                new Row
                {
                    Spacing = 24,
                    Height = 200,
                    Children =
                    [
                        new BadgeStand(preview) { Width = 220 },
                        new Column { Flex = 1, Spacing = Theme.GapLarge, Justify = Justify.Center, Children = [name, code] },
                    ],
                },
                new CaptionText("Choose a badge"),
                new Node { Height = UILeagueBadgeCell.Side, Children = [new ScrollList(BadgesList, Axes.X)] },
            ],
            Buttons = [new QuietButton("Cancel", CloseButtonTapped) { Declines = true }, CreateButton],
        });
    }

    protected override DialogFrame Frame { get; }
}
