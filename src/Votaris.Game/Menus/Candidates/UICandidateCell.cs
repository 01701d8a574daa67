/*
 * Controls what the large card shows and what its buttons do. Init only stores the candidate and
 * resets the state; SetUp then paints the card and calls RefreshVP, which also rebuilds the
 * adjustment lists. Later changes of running mate come in through SetVP, from the picker's
 * callback, from a removal or from other menus' code, and take the same path. In view-only mode
 * the card keeps its information but loses its buttons until the next Init.
 */
using Votaris.Game.Account;
using Adjustment = Votaris.Rules.Model.Candidate.BonusAdjustment;

namespace Votaris.Game.Menus;

/// <summary>The large card of one candidate: portrait, bonuses and penalties, the running mate and the choose button.</summary>
public sealed partial class UICandidateCell : ListCell<Candidate>
{
    public Candidate? candidate { get; private set; }

    public Candidate? vpCandidate { get; private set; }

    /// <summary>The card of a player in a match has no buttons.</summary>
    public bool viewOnlyMode { get; private set; }

    private CandidateDetailsView View => Get<CandidateDetailsView>();

    /// <summary>
    /// A reused card must not keep the last candidate's running mate or view-only mode. This also
    /// means that SetVP and HideAllButtons have to come after Init. The card takes no input until
    /// it is selected.
    /// </summary>
    public override void Init(Candidate data)
    {
        (candidate, vpCandidate, viewOnlyMode, runningMate.Active) = (data, null, false, false);
        OnLostFocus();
    }

    public override void InitForRecycling() => SetUp();

    public void SetUp()
    {
        Visible = true;
        ShowCandidate(candidate);
        chooseButton.Active = !viewOnlyMode;
        RefreshVP();
    }

    public void Hide()
    {
        Log.Info("Hide");
        Visible = false;
        ShowCandidate(null);
    }

    public void OnFocus() => Interactable = true;

    public void OnLostFocus() => Interactable = false;

    public void OnSelected() => OnFocus();

    public void OnDeselected() => OnLostFocus();

    /// <summary>
    /// Painted again here because Hide may have emptied it. The selection goes to the choose button
    /// only when that button is shown.
    /// </summary>
    public void OnBecomeVisible()
    {
        SetUp();
        if (!viewOnlyMode)
            chooseButton.SelectAsDefault();
    }

    public void ChooseTapped()
    {
        Log.Info("Choose tapped");
        // The delegate runs before the pagination starts to hide, while this card still holds its
        // candidate.
        View.onCharacterChosenDelegate?.Invoke(candidate!);
        View.candidatesPagination.Hide(animated: true);
    }

    public void SetVP(Candidate? vp)
    {
        vpCandidate = vp;
        RefreshVP();
    }

    /// <summary>
    /// Sets viewOnlyMode as well, so later calls of RefreshVP keep the buttons off. The
    /// running-mate row remains only if there is somebody to show in it.
    /// </summary>
    public void HideAllButtons()
    {
        (viewOnlyMode, chooseButton.Active, VPButtonsRoot.Active) = (true, false, false);
        runningMate.Active = vpCandidate is not null;
    }

    /// <summary>
    /// Brings everything that depends on the running mate into line with vpCandidate, where null
    /// means none. It needs a candidate, since the rows combine the adjustments of both.
    /// </summary>
    public void RefreshVP()
    {
        if (candidate is null)
        {
            Log.Warning("Candidate is null when RefreshVP is call");
            return;
        }

        if (viewOnlyMode)
            HideAllButtons();
        else
            runningMate.Active = VPButtonsRoot.Active = this.Maps.IsClassicMode;

        VPButton.SetState(vpCandidate is null ? UIVPButton.State.Apply : UIVPButton.State.Remove);
        VPAvatar.Load(vpCandidate, "cb");
        (vpName.Text, vpName.Color) = vpCandidate is null ? ("None yet", Theme.Muted) : (vpCandidate.candidateName, Theme.Text);
        PopulateAdjustments(candidate);
    }

    public void VPButtonTapped()
    {
        if (candidate is null)
            return;

        // The button's state, set by RefreshVP, tells whether a tap adds or removes a running
        // mate.
        if (VPButton.CurrentState == UIVPButton.State.Apply)
            ChooseRunningMate(candidate);
        else if (VPButton.CurrentState == UIVPButton.State.Remove)
            RemoveRunningMate(candidate);
    }

    /// <summary>A running mate's entry adds to the row of the same group, or else gets a row of its own.</summary>
    private static List<Adjustment> Combine(List<Adjustment> own, IEnumerable<Adjustment> added)
    {
        foreach (var entry in added)
        {
            int row = own.FindIndex(known => known.groupName == entry.groupName);
            if (row < 0)
                own.Add(new(entry.groupName, entry.adjustment) { IsVPBoosted = true });
            else
                own[row] = new(entry.groupName, own[row].adjustment + (entry.adjustment - 1)) { IsVPBoosted = true };
        }

        return own;
    }

    private void PopulateAdjustments(Candidate shown)
    {
        // The running mate's entries are split by sign and combined within each list. A bonus for
        // a group that the candidate has a penalty with therefore gets its own row among the
        // bonuses and does not offset the penalty.
        var added = vpCandidate?.VpAdjustments ?? [];
        bonusesList.Populate(Combine(shown.Bonuses, added.Where(entry => entry.adjustment > 1)));
        penaltiesList.Populate(Combine(shown.Penalties, added.Where(entry => entry.adjustment < 1)));
        noBonuses.Active = bonusesList.CellsCount + penaltiesList.CellsCount == 0;
        footnote.Active = added.Count > 0;
        // Comes last, because it measures the rows just filled in.
        FitRows();
    }

    private void ChooseRunningMate(Candidate owner)
    {
        if (TryGet<ChooseVPView>() is not { } picker)
        {
            Log.Warning("Missing Choose VP View");
            return;
        }

        // The details and this card give up input before the picker opens over them. The picker
        // has already stored the choice when it calls back, so the callback only restores the card
        // and repaints it.
        View.OnLostFocus();
        OnLostFocus();
        picker.Present(owner, chosen =>
        {
            OnFocus();
            SetVP(chosen);
        });
    }

    private void RemoveRunningMate(Candidate owner)
    {
        Get<InventoryManager>().SetVP(
            owner.id, "", Removed, error => this.Modal.ShowAlert("Unable to remove Vice President", error, ["OK"]));

        // The player may have paged on meanwhile, and this card may show someone else.
        void Removed() =>
            View.candidatesPagination.candidatesList.cells.FirstOrDefault(card => card.candidate == owner)?.SetVP(null);
    }
}
