/*
 * Builds one card for each of four parties, every card reporting its party to onPartyClick. The
 * first selectable card is left to onMenuOpen, since it depends on which parties have candidates.
 */
namespace Votaris.Game.Menus;

public sealed partial class ChooseYourPartyMenu
{
    /// <summary>
    /// The order here is the order on screen and also that of the controller's links, which are
    /// made from the shown buttons in turn.
    /// </summary>
    private readonly PartyButton[] partyButtons;
    private readonly Row contentTransform;

    public ChooseYourPartyMenu()
    {
        partyButtons =
        [
            new(Parties.Democrat, "Democrat", onPartyClick),
            new(Parties.Republican, "Republican", onPartyClick),
            new(Parties.Independent, "Independent", onPartyClick),
            new(Parties.NoLabel, "No Label", onPartyClick),
        ];
        contentTransform = new ChoiceCards { Spacing = Theme.GapLarge, MaxAspect = 2, Children = partyButtons };
        var xboxInfo = new UIControllerInfo(ControllerButton.A, "Select");

        var frame = Add(new MenuFrame("New game", selectBackMenu)
        {
            Subtitle = "Choose your party",
            Actions = [xboxInfo],
            Body = [contentTransform],
        });
        frame.Header.Title.Attach(new TitleChanger());
        backButton = frame.BackButton;
        AnimateIn(partyButtons);
    }
}
