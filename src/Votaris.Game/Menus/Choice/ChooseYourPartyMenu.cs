using Votaris.Game.Account;

namespace Votaris.Game.Menus;

/// <summary>Chooses the party of the player's candidate, among those with someone who may run on the current map.</summary>
public sealed partial class ChooseYourPartyMenu : AbstractMenu
{
    private const float CrowdedScale = 0.85f;

    /// <summary>Whose candidates the candidate menu lists.</summary>
    public string partySelected { get; set; } = "";

    private List<PartyButton> ShownParties => [.. partyButtons.Where(button => button.Active)];

    public override void onMenuOpen()
    {
        SetButtonsVisibilityByPlayableInCurrentMode();
        SetNavigationForGameController();
        ScalePartyButtonsToFitWidth();
        base.onMenuOpen();
    }

    public void SetButtonsVisibilityByPlayableInCurrentMode()
    {
        foreach (var button in partyButtons)
            button.Show(Get<InventoryManager>().GetCandidatesThatCanPlay(this.Maps.CurrentMap.id, button.Party));
    }

    public void SetNavigationForGameController()
    {
        var shown = ShownParties;
        firstSelectable = shown.FirstOrDefault();
        shown.ForEach(button => button.Navigation = default);
        shown.LinkHorizontally();
    }

    /// <summary>The row is laid out larger by as much as it is scaled down, so that it always fills the screen.</summary>
    public void ScalePartyButtonsToFitWidth()
    {
        float scale = ShownParties.Count < 4 ? 1 : CrowdedScale;
        var reach = new Vector2(0.5f / scale);
        (contentTransform.AnchorMin, contentTransform.AnchorMax) = (new Vector2(0.5f) - reach, new Vector2(0.5f) + reach);
        contentTransform.Scale = new Vector2(scale);
    }

    public void onPartyClick(string party)
    {
        partySelected = party;
        selectMenu<ChooseYourCandidateMenu>();
    }
}
