/*
 * Shows the name of a league over a single button that leads on to it. The dialog does not open
 * the league itself: the button only closes it, and the OnClosed action given to Show does the
 * rest.
 */
namespace Votaris.Game.Competition;

/// <summary>Welcomes the player to the league that they have just created or joined.</summary>
public sealed class JoinedLeagueOverlay : DialogOverlay
{
    private readonly Label LeagueNameLabel = new NameText { FontSize = 44, Wrap = true, Align = TextAlign.Center };

    public JoinedLeagueOverlay()
    {
        // Made before the frame, which lists this same button, and also the control that is
        // selected first.
        firstSelectable = new PrimaryButton("Open league", ButtonTapped) { Icon = "arrow-right", Shortcut = ControllerButton.B };
        Frame = Add(new DialogFrame("Welcome to the league", width: 620)
        {
            Icon = "party-popper",
            Body =
            [
                new Well { Height = 104, Children = [LeagueNameLabel] },
                new BodyText("Every league game that you finish counts on its leaderboard.") { Color = Theme.Muted },
            ],
            Buttons = [firstSelectable],
        });
    }

    protected override DialogFrame Frame { get; }

    public void Show(string leagueName, Action? OnClosed)
    {
        LeagueNameLabel.Text = leagueName;
        Present(OnClosed);
    }

    public void ButtonTapped() => CloseButtonTapped();
}
