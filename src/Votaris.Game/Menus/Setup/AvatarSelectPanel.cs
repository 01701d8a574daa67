/*
 * Lists the candidates who can play the current map and leads from a tapped cell to the details
 * view. Present fills the list and takes the first cell as the selection; OnCellTapped hands the
 * candidate on, with SinglePlayerMenu.AddAICharacter as the action and OnPanelFocus as the way
 * back. While the details are shown, the pager's event turns the mask on and the close button off.
 */
using Votaris.Game.Account;

namespace Votaris.Game.Menus;

/// <summary>The picker of computer opponents: everyone who may run on the current map, party by party.</summary>
public sealed partial class AvatarSelectPanel : Node
{
    private Action? OnClosed;
    private UIChooseYourCharacterCell? currentlySelected;

    private UICandidatesPagination Pager => Get<CandidateDetailsView>().candidatesPagination;

    /// <param name="closed">Without one, the previous one stays.</param>
    public void Present(Action? closed)
    {
        OnClosed = closed ?? OnClosed;
        var inventory = Get<InventoryManager>();
        charactersList.Clean();
        charactersList.Populate(
            PartyTitles.InOrder.SelectMany(party => inventory.GetCandidatesThatCanPlay(this.Maps.CurrentMap.id, party)));
        // Must follow Populate and precede OnPanelFocus, which selects this cell's button. It is
        // null when nobody can run, and then nothing gets selected.
        currentlySelected = charactersList.cells.FirstOrDefault();
        OnCandidateDisplayChangeHandler(isShown: false);
        OnPanelFocus();
        strip.Rewind();
    }

    public void closePanel()
    {
        IsClosing = true;
        OnPanelLostFocus();
        // OnClosed is kept after the call, so a later Present(null) uses it again.
        OnClosed?.Invoke();
    }

    public void OnCellTapped(UIChooseYourCharacterCell cell)
    {
        var candidate = cell.candidate!;
        Log.Info($"Cell tapped: {candidate.id}");
        // Remembered so that OnPanelFocus puts the controller back on this cell when the details
        // hand control back.
        currentlySelected = cell;
        OnPanelLostFocus();
        Get<CandidateDetailsView>().Present([candidate], candidate, Get<SinglePlayerMenu>().AddAICharacter, OnPanelFocus);
        Pager.SetVLocalVps();
    }

    public void OnPanelFocus()
    {
        controllerButton.isInteractable = true;
        currentlySelected?.button.SelectAsDefault();
    }

    public void OnPanelLostFocus()
    {
        controllerButton.isInteractable = false;
        Stage.Input.Selected = null;
    }

    public void OnCandidateDisplayChangeHandler(bool isShown) => (forwardMask.Active, closeButton.Active) = (isShown, !isShown);

    protected override void OnEnable() => Pager.OnCandidateDisplayChange += OnCandidateDisplayChangeHandler;

    /// <summary>
    /// OnEnable needs the details view, but here a view that is no longer found is simply passed
    /// over.
    /// </summary>
    protected override void OnDisable() =>
        TryGet<CandidateDetailsView>()?.candidatesPagination.OnCandidateDisplayChange -= OnCandidateDisplayChangeHandler;
}
