/*
 * Builds the tournament screen and wires its buttons to their handlers. The card and the spinner
 * share the frame's body, and onMenuOpen decides which of them shows; the overlays for rules and
 * sign-up code sit beside the frame.
 */
namespace Votaris.Game.Competition;

public sealed partial class TournamentMenu
{
    private readonly Placeholder spinner = new();
    private readonly UITournamentCard card;
    private readonly UITournamentRulesOverlay rulesOverlay;
    private readonly TournamentCodeOverlay codeOverlay = new();
    /// <summary>
    /// OnFocus and OnFocusLost switch these on and off, while the card handles its own. A button
    /// added to the frame belongs here if it must not react under an overlay.
    /// </summary>
    private readonly IReadOnlyList<Selectable> controllerButtons;
    private readonly ThemedButton rulesButton;

    public TournamentMenu()
    {
        card = new UITournamentCard(SignUpTapped, ButtonEnterTapped, ButtonLeaderboardTapped);
        rulesOverlay = new UITournamentRulesOverlay(ButtonCloseRulesTapped);
        rulesButton = new SecondaryButton("Rules", ButtonRulesTapped) { Icon = "book-open", Active = false };
        controllerButtons = [rulesButton];
        Children =
        [
            new MenuFrame("Tournament", selectBackMenu)
            {
                Subtitle = "Signed-up players meet online on one map, ranked on a board of their own",
                Actions = [rulesButton],
                Body = [card, spinner],
            },
            rulesOverlay,
            codeOverlay,
        ];
    }

    public UITournamentCard Card => card;

    public UITournamentRulesOverlay RulesOverlay => rulesOverlay;

    public TournamentCodeOverlay CodeOverlay => codeOverlay;
}
