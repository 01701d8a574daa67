/*
 * Lets the acting player plan steps on one district's track. Init stores the district, and for the
 * acting player's row it shows the buttons and their state. A tap checks the rules again, changes
 * the plan on the player model, redraws the row from that model, and then tells the panel, which
 * notifies the rest of the screen. The row keeps no count of its own.
 */
using Votaris.Rules.AI;

namespace Votaris.Game.Match;

/// <summary>A row of the spending panel. The acting player's buys and takes back this turn's steps, one to a press.</summary>
public sealed partial class UISpendProgressSlider : UIProgressSlider
{
    private readonly UISpendPanel spendPanel;

    public bool IsActingRow { get; private set; }

    /// <summary>
    /// Usable only once Init has set the district, as Owner is only once it has set the player.
    /// </summary>
    private DistrictPositionModel selectedState => district!;

    private PlayerModel Owner => player!;

    /// <summary>Positions that have been won cannot be taken back.</summary>
    private int min => selectedState.PositionOf(Owner.Id);

    /// <summary>
    /// The highest position that can be planned this turn. From position 4 with a step limit of 2
    /// it is 6, so a bar showing 5 may take one more step.
    /// </summary>
    private int limit => min + selectedState.StepLimit(Owner.Id);

    private bool IsPlanning =>
        !Owner.isCommitted && this.Board.PlayPhase != CountryModel.PlayPhaseEnum.PLAY_PENDING
                           && this.Board.IsOpen(selectedState.name);

    private bool CanSpend =>
        IsPlanning && value < limit && !selectedState.IsWon
        && Owner.GetAvailableSpend(selectedState.name) >= selectedState.CampaignCost;

    private bool CanRemove => IsPlanning && value > min;

    public override void Init(ProgressSliderModel data)
    {
        base.Init(data);
        // Rows here must be given a ProgressSliderPositionModel; any other slider model makes this
        // cast throw.
        district = ((ProgressSliderPositionModel)data).districtPositionModel;
        IsActingRow = data.player == this.ActingPlayer;
        if (!IsActingRow)
            return;

        ShowButtons();
        spendButton.Text = $"SPEND\n{MoneyText.Format(selectedState.CampaignCost)}";
        UpdateButtonsInteractivity();
    }

    public void SpendButtonTapped()
    {
        // Checked again at the tap, because the button's state dates from the last refresh and the
        // phase or the money may have changed since.
        if (!CanSpend)
            return;

        this.PlaySound(SoundType.State_Spend);
        Owner.recordMove(selectedState.name, selectedState.CampaignCost, this.Board);
        OnUpdate();
    }

    public void RemoveButtonTapped()
    {
        if (!CanRemove)
            return;

        this.PlaySound(SoundType.State_Remove);
        Owner.returnSpend(selectedState.name, this.Board, -1);
        OnUpdate();

        // After the controller's own button for this, its main button must spend, as the hint on it says.
        if (!removeButton.IsSelected)
            spendButton.Select();
    }

    private void OnUpdate()
    {
        UpdateButtonsInteractivity();
        spendPanel.OnUpdate();
    }

    private void UpdateButtonsInteractivity()
    {
        // This must come first, since CanSpend and CanRemove read the value that it sets.
        UpdateFadeFill();
        (spendButton.Interactable, removeButton.Interactable) = (CanSpend, CanRemove);
        this.Level.uiSpendSheet.RefreshTabs();
    }

    /// <summary>
    /// Splits the bar into won and planned steps. With position 4 and 2 planned steps, the base
    /// Init fills 6; this makes it 4 filled and 2 pending, and the value stays 6.
    /// </summary>
    private void UpdateFadeFill() =>
        (slider.Filled, slider.Pending) = (min, selectedState.StepsFor(Owner.getSpendDistrict(selectedState.name)));
}
