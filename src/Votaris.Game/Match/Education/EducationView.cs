/*
 * Shows one group at a time out of the board's special-interest groups. ViewWillAppear remembers
 * what opened the view, rebuilds the group buttons and calls ShowDefault, which hides the map and
 * picks the first group to show; pressing a button then calls Show with another. HideMenu undoes
 * what ShowDefault changed, using the fader state recorded there, and ButtonCloseTapped also hands
 * the focus back to the options.
 */
namespace Votaris.Game.Match;

/// <summary>The reference screen on the special-interest groups: who they are, their states, and who is winning them.</summary>
public sealed partial class EducationView : UIView
{
    private const string DefaultGroup = "AFRICANAMERICAN";

    /// <summary>
    /// The fader's state when the view opened, which HideMenu puts back.
    /// </summary>
    private bool faderState;

    private readonly Opener opener = new();

    private Fader fader => Get<Fader>();

    private Node map => Get<MapView>();

    private IReadOnlyList<UIEducationSigButton> buttons => sigList.cells;

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        opener.Remember(this);
        sigList.Clean();
        sigList.Populate(this.Board.Map.SigsModel.Keys);
        sigList.PopulateVerticalNavigation();
        // Comes after Populate, because Show highlights and colours the buttons that exist at that
        // moment.
        ShowDefault();
    }

    public override void ViewAppeared()
    {
        base.ViewAppeared();
        backButton.IsInteractable = true;
    }

    public override void ViewWillDissappear()
    {
        base.ViewWillDissappear();
        backButton.IsInteractable = false;
    }

    public void ShowDefault()
    {
        faderState = fader.IsShowing;
        (Active, map.Visible) = (true, false);

        var groups = this.Board.sigList;
        // Without the default group the first one is taken, and with no groups at all the details
        // stay as they are.
        if ((groups.GetValueOrDefault(DefaultGroup) ?? groups.Values.FirstOrDefault()) is { } group)
            Show(group);
        buttons.ElementAtOrDefault(0)?.Button.SelectForController();
    }

    public void Show(SpecialInterestGroupModel group)
    {
        // Goes through all the buttons, since highlighting one must also clear the one before it.
        foreach (var button in buttons)
        {
            button.IsHighlighted = button.groupName == group.name;
            button.SetColor();
        }

        // A group without assets still shows its name, with an empty description and no pictures.
        var assets = this.Board.Map.GetSigAssets(group.name, this.Match.Log);
        (sigNameLabel.Text, description.Text) = (group.DisplayName, assets?.educationDescription ?? "");
        (sigBanner.Sprite, sigIcon.Sprite) = (assets?.educationViewBanner, assets?.sigPanelIcon);

        statesList.Clean();
        statesList.Populate(group.collegeList);
        // The list is reused, so a new group would otherwise open at the last one's scroll
        // position.
        statesScroll.ScrollTo(0);
        statesMap.Mark(group.collegeList);
        slidersList.Clean();
        slidersList.Populate(ProgressIn(group));
    }

    /// <summary>The replay calls this whether the view is open or not; a closed one leaves the dimmer alone.</summary>
    public void HideMenu()
    {
        if (!Active)
            return;

        (Active, map.Visible, fader.IsShowing) = (false, true, faderState);
        this.PlaySound(SoundType.Click_Decline);
        SetVisible(false);
    }

    public void ButtonCloseTapped()
    {
        HideMenu();
        this.GameView.optionsPanel.OnFocus();

        // The keys go back to the button that opened the groups, not to the first control of the options.
        if (this.GameView.optionsPanel.IsOpen)
            opener.GiveBack();
        else
            opener.Forget();
    }

    /// <summary>
    /// Voters come first and Union adds the remaining players, without repeating anyone, so players
    /// with no votes get a slider at 0. Voters the registry does not know are dropped by OfType.
    /// With a MaxLevel of 10, 3 votes give 0.3 and 12 are capped at 1; a MaxLevel of 0 divides by 1
    /// instead. The sort is stable, so ties keep this order.
    /// </summary>
    private IEnumerable<ProgressSliderSigModel> ProgressIn(SpecialInterestGroupModel group)
    {
        var registry = this.Match.Registry;
        return group.getPlayerVoteList().Select(vote => registry.GetPlayer(vote.playerId)).OfType<PlayerModel>()
            .Union(registry.GetPlayers())
            .Select(player => new ProgressSliderSigModel(
                player, Math.Min(1, (float)group.playerVotes.GetValueOrDefault(player.Id) / Math.Max(1, group.MaxLevel))))
            .OrderByDescending(progress => progress.percentComplete);
    }
}
