/*
 * Shows a tournament's full rules in a dialog that is built once and refilled by each call to
 * Show, with one close callback shared by the frame and its button.
 */
namespace Votaris.Game.Competition;

/// <summary>The tournament's rules, as one block of text that scrolls.</summary>
public sealed class UITournamentRulesOverlay : DialogOverlay
{
    private readonly Label rulesText = new BodyText { FontSize = 22 };

    public UITournamentRulesOverlay(Action close)
    {
        Frame = Add(new DialogFrame("Tournament rules", close, width: 760)
        {
            Icon = "book-open",
            Body = [rulesText],
            Buttons = [new PrimaryButton("Got it", close) { Icon = "check" }],
        });
        // Found by type, so another PrimaryButton in the frame could change what is selected
        // first.
        firstSelectable = Frame.Find<PrimaryButton>();
    }

    public string Rules => rulesText.Text;

    protected override DialogFrame Frame { get; }

    public void Show(Protocol.Tournament tournament)
    {
        rulesText.Text = tournament.rules;
        Present(closed: null);
    }
}
