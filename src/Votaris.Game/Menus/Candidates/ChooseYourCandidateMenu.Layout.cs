/*
 * Lays out the candidate menu: the strip of candidates with a placeholder for an empty roster, the
 * map chip in the header, and a footer with the shortcut to the last played candidate and two
 * forms of the action button. The constructor only wires and places these; onMenuOpen decides at
 * each opening which of them show and where the action button leads.
 */
namespace Votaris.Game.Menus;

public sealed partial class ChooseYourCandidateMenu
{
    private readonly MenuFrame frame;
    private readonly Placeholder nobody = new();
    private readonly MapChip mapChip = new();
    /// <summary>
    /// Starts hidden and is shown by SetActionButtonInteractivity, once a choice is made and a
    /// controller is in use.
    /// </summary>
    private readonly ControllerActionButton controllerActionButton = new("Continue") { Active = false };

    public ChooseYourCandidateMenu()
    {
        charactersList = new(() => new UIChooseYourCharacterCell(onAvatarClick), CandidateStrip.NewRow());
        // The strip wraps the list, so the list has to be created first.
        strip = new CandidateStrip(charactersList);
        LastPlayedCharacterButton = new() { OnButtonTapped = OnLastPlayedCharacterTapped, Active = false };
        frame = Add(new MenuFrame("Candidates", selectBackMenu)
        {
            Subtitle = "Choose your candidate",
            Actions = [mapChip],
            Body = [strip, nobody],
            Footer =
            [
                LastPlayedCharacterButton,
                new UIControllerInfo(ControllerButton.A, "Select") { Name = "xboxSelectInfo" },
                new Spacer { Height = Theme.ControlHeight },
                actionButton,
                controllerActionButton,
            ],
        });
        frame.Header.Title.Attach(new TitleChanger());
        backButton = frame.BackButton;
    }

    public UIList<Candidate, UIChooseYourCharacterCell> charactersList { get; }

    public CandidateStrip strip { get; }

    public UILastPlayedCharacterButton LastPlayedCharacterButton { get; }

    public ThemedButton actionButton { get; } = new PrimaryButton("Continue") { Width = 260 };

    /// <summary>
    /// Called by RefreshList with the size of the new roster. The map chip is set again each time
    /// because the current map can differ between visits, and the placeholder must be hidden again
    /// after an empty party.
    /// </summary>
    private void ShowRoster(int count)
    {
        mapChip.Show(this.Maps.CurrentMap);
        if (count == 0)
            nobody.ShowEmpty("user-x", "No candidates", "Nobody from this party is running in this election.");
        else
            nobody.Hide();
    }
}
