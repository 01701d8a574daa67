/*
 * Builds the running-mate picker as two steps in one menu frame, a row of party buttons and a
 * strip of candidate cells. Taps go to OnPartySelected and OnCandidateTapped, and ShowStep swaps
 * the steps according to whether a party is selected.
 */
namespace Votaris.Game.Menus;

public sealed partial class ChooseVPView
{
    private readonly MenuFrame frame;
    private readonly PartyButton[] partyButtons;
    private readonly Row partySelectionRoot;
    private readonly CandidateStrip strip;

    public ChooseVPView() : base(CandidateDetailsView.Order + 1)
    {
        CloseButton = new CloseButton(Cancel) { Kind = ButtonKind.Secondary };
        list = new(() => new UIChooseYourCharacterCell(OnCandidateTapped), CandidateStrip.NewRow())
        {
            PopulatePoolManually = true,
        };
        strip = new CandidateStrip(list);
        partyButtons = [.. PartyTitles.InOrder.Select(party => new PartyButton(party, PartyTitles.Of(party), OnPartySelected))];
        partySelectionRoot = new Row { Spacing = Theme.GapLarge, Children = partyButtons };
        frame = Add(new MenuFrame("Choose a running mate", BackToPartySelection)
        {
            Actions = [CloseButton],
            Body = [partySelectionRoot, strip],
        });
    }

    public UIPooledList<Candidate, UIChooseYourCharacterCell> list { get; }

    private CloseButton CloseButton { get; }

    private BackButton BackButton => frame.Header.Back;

    private Selectable? FirstPartyButton => partyButtons.FirstOrDefault(button => button.Active);

    /// <summary>
    /// partyName has to be set or cleared before the call, because HaveSelectedParty decides here
    /// which step shows and which button goes with it: Back over the candidates, Close over the
    /// parties.
    /// </summary>
    private void ShowStep(string subtitle)
    {
        frame.Header.Subtitle = subtitle;
        strip.Active = BackButton.Active = HaveSelectedParty;
        partySelectionRoot.Active = CloseButton.Active = !HaveSelectedParty;

        Node step = HaveSelectedParty ? strip : partySelectionRoot;
        // A fade left over from a quick earlier switch would otherwise run against the new one.
        step.KillTweens();
        step.FadeTo(1, Theme.Smooth).From(0);
    }
}
