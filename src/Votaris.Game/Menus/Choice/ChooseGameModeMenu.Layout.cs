/*
 * Builds the screen with one card for the general election and one for each of the two primaries.
 * The first calls ButtonClassicTapped directly, the others go through SelectPrimaryGame, and both
 * ways end in OnModeSelected.
 */
namespace Votaris.Game.Menus;

public sealed partial class ChooseGameModeMenu
{
    private readonly Chip HardAIBadge = new("Hard opponent", Theme.Gold, "flame");

    public ChooseGameModeMenu()
    {
        var GeneralElectionsButton = new GameModeButton(
            MapIds.Classic, "Every state is in play from the first turn. Win a majority of the electors.",
            Theme.Violet, Sprites.Get("brand/star"), ButtonClassicTapped);
        var DemPrimaryButton = new UIPrimaryGameModeButton(this, Parties.Democrat);
        var RepPrimaryButton = new UIPrimaryGameModeButton(this, Parties.Republican);
        Node[] modes = [GeneralElectionsButton, DemPrimaryButton, RepPrimaryButton];

        var frame = Add(new MenuFrame("New game", selectBackMenu)
        {
            Subtitle = "Choose your race",
            Actions = [HardAIBadge],
            Body = [new ChoiceCards { Spacing = Theme.GapLarge, MaxAspect = 1.5f, Children = modes }],
        });
        // Replaces "New game" when UpdateTitle finds a title for the current menu state.
        frame.Header.Title.Attach(new TitleChanger());
        (backButton, firstSelectable) = (frame.BackButton, GeneralElectionsButton);
        AnimateIn(modes);
    }
}
