/*
 * Drives the candidate menu. Opening it resets the choice, fills the strip from the chosen party's
 * roster and keeps the action button disabled. A tap opens CandidateDetailsView over the hidden
 * strip, and its callbacks either record the candidate and enable the button or just restore the
 * menu. hasChosen carries the choice across visits to the details, while visits marks openings and
 * closings so that late answers can be dropped.
 */
using Votaris.Game.Account;
using Votaris.Game.Online;

namespace Votaris.Game.Menus;

/// <summary>The step of every set-up road at which the player picks one of the chosen party's candidates.</summary>
public sealed partial class ChooseYourCandidateMenu : AbstractMenu
{
    /// <summary>The answer to a probe is dropped once the player has left, even if they have come back since.</summary>
    private readonly Visits visits = new();

    /// <summary>
    /// Remembers a choice while the details are open and the button is disabled, so that
    /// ReturnFromDetails can restore the button's state.
    /// </summary>
    private bool hasChosen;

    public ThemedButton buttonCurrentActionButton => this.Flags.USE_CONTROLLER ? controllerActionButton : actionButton;

    private string Party => Get<ChooseYourPartyMenu>().partySelected;

    /// <summary>
    /// Asks InventoryManager anew at each read, so RefreshList keeps one result for filling,
    /// counting and logging.
    /// </summary>
    private List<Candidate> Roster => Get<InventoryManager>().GetCandidatesThatCanPlay(this.Maps.CurrentMap.id, Party);

    public override void onMenuOpen()
    {
        // Starts a new visit before anything else, so an answer still due from the last one is
        // ignored.
        visits.Next();
        actionButton.Active = !this.Flags.USE_CONTROLLER;
        controllerActionButton.Binding.isInteractable = this.Flags.USE_CONTROLLER;
        frame.Header.Back.Interactable = true;
        SetUpLastCandidateButton();
        (buttonCurrentActionButton.Text, buttonCurrentActionButton.Clicked) = NextStep();
        RefreshList();
        base.onMenuOpen();
        // The last step, so that neither the refresh nor the base opening leaves the button
        // enabled before a candidate is chosen.
        SetActionButtonInteractivity(hasChosen = false);
    }

    public override void onMenuBack()
    {
        Get<CandidateDetailsView>().candidatesPagination.Hide(animated: true);
        Leave();
    }

    public override void onMenuClosed()
    {
        // Ends the visit first, so that no pending probe can act on a closed menu.
        visits.Next();
        base.onMenuClosed();
        Get<CandidateDetailsView>().Dismiss();
        Leave();
    }

    /// <summary>
    /// Reopening in place drops the choice, but also refills the list and starts a new visit, which
    /// cancels a pending connection probe.
    /// </summary>
    public void clearPreviousChoice() => onMenuOpen();

    public void RefreshList()
    {
        Log.Info($"Present candidates for party: {Party}");
        var roster = Roster;
        Log.Info($"Populating character list count: {roster.Count}");
        charactersList.Clean();
        strip.Visible = true;
        charactersList.Populate(roster);
        ShowRoster(roster.Count);

        // Looks for the last played candidate among the new cells and marks that cell to keep its
        // assets. Nothing is marked if there is no such candidate or the roster lacks them.
        if (GetLastCandidateId(Party, this.Maps.IsPrimaryMode) is { } lastId
            && charactersList.cells.FirstOrDefault(cell => cell.candidate?.id == lastId) is { } lastPlayed)
        {
            lastPlayed.doNotReleaseAssets = true;
            Log.Info($"Dont release assets for: {lastId}");
        }

        RefreshVPs();
        Log.Info("Populate navigation");
        strip.Rewind();
    }

    /// <summary>
    /// Runs after the list is filled and again on return from the details, where the running mate
    /// may have changed. Only classic mode shows one, so other modes have to hide what a cell
    /// showed before.
    /// </summary>
    public void RefreshVPs()
    {
        Log.Info("Refresh VPs");
        foreach (var cell in charactersList.cells)
        {
            if (this.Maps.IsClassicMode)
                cell.SetVP(Get<InventoryManager>().GetVPCandidate(cell.candidate!.id));
            else
                cell.HideVP();
        }

        Log.Info($"Refresh VPs complete cells count: {charactersList.CellsCount}");
    }

    public void SetListVisibility(bool isVisible)
    {
        Log.Info($"Set list visibility {isVisible}");
        strip.Visible = isVisible;
    }

    /// <summary>
    /// The ordinary button stays in place and is only disabled, whereas the controller's button
    /// disappears until it can be used.
    /// </summary>
    public void SetActionButtonInteractivity(bool isInteractable)
    {
        actionButton.Interactable = isInteractable;
        controllerActionButton.Active = isInteractable && this.Flags.USE_CONTROLLER;
    }

    public void onAvatarClick(UIChooseYourCharacterCell tapped)
    {
        // Back, the action button and the strip are all shut off while the details are open;
        // ReturnFromDetails turns them on again.
        frame.Header.Back.Interactable = false;
        SetActionButtonInteractivity(false);
        Stage.Input.Selected = null;
        SetListVisibility(false);

        var details = Get<CandidateDetailsView>();
        details.Present(Roster, tapped.candidate!, Chosen, Closed);
        details.candidatesPagination.SetVLocalVps();
        if (this.MENU_STATE != MenuState.PassAndPlay)
            OnAvatarSelected(this.Profile.playerId);

        void Chosen(Candidate candidate)
        {
            if (this.MENU_STATE == MenuState.PassAndPlay)
                Get<PassAndPlayMenu>().OnCandidateChosenHandler(candidate);
            // Sets hasChosen, which ReturnFromDetails reads, so the order matters.
            OnCandidateChosenHandler(candidate);
            ReturnFromDetails();
        }

        void Closed()
        {
            // A choice made earlier survives: after choosing one candidate, then opening and
            // closing another, the action button is enabled again for the first.
            ReturnFromDetails();
            tapped.button.SelectAsDefault();
        }
    }

    public void OnCandidateChosenHandler(Candidate candidate)
    {
        main.currentPlayerRecentlySelectedCharacter = candidate;
        SetActionButtonInteractivity(hasChosen = true);
        // FocusOnAvatar also selects the card's button, so it has to run before the action button
        // takes the selection.
        if (GetCharacterCell(candidate) is { } card)
            FocusOnAvatar(card);

        // What a player with the mouse would click next.
        buttonCurrentActionButton.SelectAsDefault();
        this.User.StoreLastSelectedCharacter(candidate.id);
        this.Analytics.SignalSelectedCandidate(candidate.id);
    }

    public UIChooseYourCharacterCell? GetCharacterCell(Candidate candidate) =>
        charactersList.cells.LastOrDefault(cell => cell.candidate?.id == candidate.id);

    public void FocusOnAvatar(UIChooseYourCharacterCell card)
    {
        card.button.SelectAsDefault();
        strip.scrollRect.ScrollIntoView(card);
        // Goes through all cells, so that the mark is removed from the previous choice as well.
        foreach (var cell in charactersList.cells)
            cell.ShowChoice(cell == card);
    }

    /// <summary>Only a candidate who may run on the map: the server seats no other.</summary>
    public string? GetLastCandidateId(string partyName, bool isPrimaryMode) => this.Profile.LastPlayedCharacters?.LastOrDefault(
        id => this.Library.GetCandidate(id) is { } played && played.partyName == partyName
            && (!isPrimaryMode || played.IsPrimaryCharacter) && played.MayRunOn(this.Maps.CurrentMap.id));

    public void SetUpLastCandidateButton()
    {
        LastPlayedCharacterButton.Active = false;
        // The shortcut needs a mouse or touch set-up with a single player choosing, and a last
        // played candidate who is in this party and allowed on this map and mode.
        if (this.Flags.USE_CONTROLLER || this.MENU_STATE == MenuState.PassAndPlay
            || GetLastCandidateId(Party, this.Maps.IsPrimaryMode) is not { } lastId)
        {
            return;
        }

        LastPlayedCharacterButton.Active = true;
        // GetLastCandidateId returns only ids that the library knows, so the lookup cannot come
        // back empty here.
        LastPlayedCharacterButton.Init(this.Library.GetCandidate(lastId)!);
    }

    public void OnLastPlayedCharacterTapped(Candidate candidate)
    {
        main.currentPlayerRecentlySelectedCharacter = candidate;
        this.Analytics.SignalSelectedCandidate(candidate.id);
        // Runs the action directly instead of through the button, which is still disabled when no
        // card has been chosen.
        buttonCurrentActionButton.Clicked?.Invoke();
    }

    private void ReturnFromDetails()
    {
        RefreshVPs();
        frame.Header.Back.Interactable = true;
        SetActionButtonInteractivity(hasChosen);
        SetListVisibility(true);
    }

    /// <summary>
    /// Shared by going back and closing. The controller button stops reacting and the cells are
    /// released; onMenuOpen sets up both again.
    /// </summary>
    private void Leave()
    {
        controllerActionButton.Binding.isInteractable = false;
        charactersList.Clean();
    }
}
