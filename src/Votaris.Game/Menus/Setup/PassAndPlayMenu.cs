/*
 * Seats people at one device by sending each free slot through the party and candidate menus.
 * AddPlayerTapped opens the party choice, and OnCandidateChosenHandler later fills the first free
 * slot with the result. Each opening of the menu makes a new empty match, which onStartGameClick
 * marks as pass-and-play before the base class seats the players and starts it.
 */
namespace Votaris.Game.Menus;

/// <summary>Sets up a match of two to five people who take turns at this device.</summary>
public sealed class PassAndPlayMenu() : LocalMatchMenu("Add everyone who plays at this screen")
{
    /// <summary>Where going back leads, past every party and candidate chosen on the way.</summary>
    public AbstractMenu? mainGameMenu { get; set; }

    protected override int PlayersToStart => FewestPlayers;

    public override void onMenuOpen()
    {
        NewMatch();
        // Gives back the slot that AddPlayerTapped disabled on the way out.
        foreach (var selector in selectors)
            EnableSelector(selector);
        base.onMenuOpen();
    }

    public override void onMenuBack() => selectPassAndPlay(mainGameMenu ?? Get<GameSelectMenu>());

    public override void OnFocus()
    {
        base.OnFocus();
        UpdateActionButton();
        DefaultControl.SelectAsDefault();
    }

    /// <summary>
    /// Whichever empty seat was tapped, the first free one is used, so seats fill from the front.
    /// </summary>
    public void AddPlayerTapped()
    {
        if (firstAvailableSlot is not { } slot)
            return;

        Log.Info($"Select party for player {slot.Name}");
        DisableSelector(slot);
        this.PlaySound(SoundType.Click_Accept);
        selectMenu<ChooseYourPartyMenu>();
    }

    public void OnCandidateChosenHandler(Candidate candidate)
    {
        // The label serves as both user id and name, and is unique because it comes from the slot:
        // index 2 gives "Player 3".
        if (firstAvailableSlot is { } slot)
            slot.AddPlayer($"Player {slot.slotIndex + 1}", $"Player {slot.slotIndex + 1}", candidate);
    }

    public override void onStartGameClick()
    {
        if (NumberOfPlayers < FewestPlayers)
        {
            this.Modal.ShowAlert("Select Opponents", "You need to select at least two players to play", ["OK"]);
            return;
        }

        // The mode and the pass-and-play flag must be on the match before the base call, which
        // enters it.
        SetGameMode(GameMode.PassAndPlay);
        this.Match.isPassAndPlay = true;
        foreach (var player in GetPlayers())
            this.Analytics.SendVPCandidateSelection(player.vpId, MenuState.PassAndPlay);
        base.onStartGameClick();
    }

    protected override PlayerSelector NewSlot(int index)
    {
        var slot = new PlayerSelector(index, "Add player", AddPlayerTapped);
        slot.icon.Silent = true;
        return slot;
    }
}
