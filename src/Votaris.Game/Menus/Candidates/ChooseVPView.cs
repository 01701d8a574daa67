/*
 * Runs the choice of a running mate from opening to stored result. Present takes the candidate and
 * a callback and starts at the parties; OnPartySelected moves on to that party's candidates, and
 * OnCandidateTapped sends the pair to InventoryManager. The callback runs only after the choice is
 * stored, so a cancelled or failed choice never reaches the caller. partyName is the state that
 * tells the two steps apart.
 */
using Votaris.Game.Account;

namespace Votaris.Game.Menus;

/// <summary>Picks a candidate's running mate, first by party and then by name, and stores the choice on the server.</summary>
public sealed partial class ChooseVPView : UIView
{
    private Candidate? sourceCharacter;
    private Action<Candidate>? OnVPCandidateSelected;
    private readonly Opener opener = new();

    public string partyName { get; private set; } = "";

    public bool HaveSelectedParty => partyName.Length > 0;

    public void Present(Candidate source, Action<Candidate> selected)
    {
        (sourceCharacter, OnVPCandidateSelected, partyName) = (source, selected, "");
        opener.Remember(this);
        Appear();
        // OnFocus clears the input selection, so it has to come before BackToPartySelection, which
        // puts the selection on a party button.
        OnFocus();
        BackToPartySelection();
    }

    public void BackToPartySelection()
    {
        // Kept before partyName is cleared, to find the button to select below. Straight after
        // Present it matches no party, and the first active button is taken.
        string left = partyName;
        partyName = "";
        list.Clean();
        foreach (var button in partyButtons)
            button.Show(RunningMatesOf(button.Party));
        ShowStep($"From any party. Half of a running mate's strengths and weaknesses pass to {sourceCharacter?.candidateName}");

        // Back from a party's running mates, the keys return to that party.
        (partyButtons.FirstOrDefault(button => button.Party == left && button.Active) ?? FirstPartyButton).SelectAsDefault();
    }

    public void OnPartySelected(string party)
    {
        // Set first, because ShowStep reads it through HaveSelectedParty.
        partyName = party;
        ShowStep($"Who joins {sourceCharacter?.candidateName} on the ticket?");
        list.Populate(RunningMatesOf(party));
        // The cells exist only once Populate has filled the list, so their running-mate effect is
        // applied afterwards.
        foreach (var cell in list.cells)
            cell.ShowEffectAsRunningMate();
        strip.Rewind();
    }

    public void OnCandidateTapped(UIChooseYourCharacterCell cell)
    {
        if (sourceCharacter is null || cell.candidate is not { } mate)
            return;

        this.Modal.ShowActivity();
        Get<InventoryManager>().SetVP(sourceCharacter.id, mate.id, Stored, Failed);

        void Stored()
        {
            // Closing hands focus back to the details view before the callback updates the card
            // there.
            Close();
            this.Modal.HideActivity();
            OnVPCandidateSelected?.Invoke(mate);
        }

        void Failed(string error)
        {
            // The view stays open after a failure, so the player can tap another candidate or go
            // back.
            this.Modal.HideActivity();
            this.Modal.ShowAlert("Unable to set Vice President", error, ["OK"]);
        }
    }

    public void Close()
    {
        Log.Info("Choose VP view close");
        OnLostFocus();
        Disappear();
        Get<CandidateDetailsView>().OnFocus();
    }

    /// <summary>Closes without a choice: the keys go back to what opened the view, not to the details' Choose.</summary>
    public void Cancel()
    {
        Close();
        opener.GiveBack();
    }

    public override void ViewWillDissappear()
    {
        base.ViewWillDissappear();
        // ShowStep turns the right one of the two on again at the next Present.
        BackButton.Active = CloseButton.Active = false;
    }

    public override void OnFocus()
    {
        Stage.Input.Selected = null;
        BackButton.Binding.isInteractable = true;
    }

    public override void OnLostFocus() => BackButton.Binding.isInteractable = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Disappear();
    }

    /// <summary>
    /// The candidate is left out of the list, so nobody can be paired with themselves.
    /// </summary>
    private List<Candidate> RunningMatesOf(string party) =>
        this.Library.GetCandidates(party).FindAll(mate => mate.canBeVicePresident && mate.id != sourceCharacter?.id);
}
