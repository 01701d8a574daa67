/*
 * Seats the user and their computer opponents, then starts the match. Opening the menu begins a
 * new match and adds the user; tapping another seat opens the avatar picker, and AddAICharacter
 * puts the chosen candidate in the first free slot. Starting the game writes each opponent's
 * strategy to the AIContext before the base class takes over. OnFocusLost and OnFocus are called
 * directly around the picker, so the menu's controls rest while it is open.
 */
using Votaris.Game.Competition;
using Votaris.Rules.AI;

namespace Votaris.Game.Menus;

/// <summary>Sets up a match of the user against one to four computer opponents.</summary>
public sealed class SinglePlayerMenu : LocalMatchMenu
{
    public SinglePlayerMenu() : base("Choose your opponents") => m_AvatarSelectPanel = Add(new AvatarSelectPanel());

    protected override int PlayersToStart => 1;

    private AvatarSelectPanel Picker => m_AvatarSelectPanel!;

    public override void onMenuOpen()
    {
        NewMatch();
        Picker.Active = false;
        AddCurrentPlayer(this.Profile.playerId, this.Profile.playerName, main.currentPlayerRecentlySelectedCharacter!);
        base.onMenuOpen();
    }

    public override void onMenuBack()
    {
        base.onMenuBack();
        clearPastChoices();
    }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        Get<CandidateDetailsView>().Dismiss();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        xboxActionButton.Binding.isInteractable = true;
        DefaultControl.SelectAsDefault();
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        xboxActionButton.Binding.isInteractable = false;
    }

    /// <summary>With every seat taken, the tapped opponent makes room.</summary>
    public void ButtonAddPlayerTapped(int index)
    {
        if (selectors[index].isLocal)
            return;

        // Emptying the tapped seat makes it the free slot that AddAICharacter finds once a
        // candidate is picked.
        if (firstAvailableSlot is null)
        {
            Log.Info("All slots are in use it will reset and use the one that was tapped");
            selectors[index].Reset();
        }

        Log.Info($"Add AI at Slot: {firstAvailableSlot?.slotIndex}");
        Picker.Active = true;
        OnFocusLost();
        Picker.Present(OnFocus);
        Picker.IsClosing = false;
    }

    public void AddAICharacter(Candidate candidate)
    {
        // The slot is looked up anew, so the candidate may land in an earlier free seat than the
        // one tapped. With none free it is dropped, and the picker closes all the same.
        if (firstAvailableSlot is { } slot)
            slot.AddPlayer($"AI {slot.slotIndex}", $"AI {slot.slotIndex}", candidate);
        Picker.IsClosing = true;
        OnFocus();
    }

    public override PlayerModel[] GetPlayers()
    {
        var players = base.GetPlayers();
        // With no players, nothing is assigned.
        players.FirstOrDefault()?.RankingPoints = Get<RanksModel>().SinglePlayerRankingPoints;
        return players;
    }

    public override void onStartGameClick()
    {
        if (NumberOfPlayers < FewestPlayers)
        {
            // The base versions leave out what this class's overrides add, so closing the alert
            // does not select DefaultControl from here.
            base.OnFocusLost();
            this.Modal.ShowAlert(
                "Select Opponents", "You need to select at least one opponent to play", ["OK"], _ => base.OnFocus());
            return;
        }

        // Cleared first, so that no opponent of an earlier match stays in it. The key is the
        // slot's userId, such as "AI 2", and strategies counted from 0 are stored one higher: 3
        // becomes 4.
        var strategies = Get<AIContext>().AI_SELECTED_TYPE_DICT;
        strategies.Clear();
        foreach (var slot in selectors.Where(slot => slot.HaveLoadedPlayer))
        {
            this.Analytics.SendVPCandidateSelection(slot.vpCandidate?.id, MenuState.SinglePlayer);
            if (slot.isAI)
                strategies[slot.userId] = (AiVine.AITYPE)(slot.basicAIStrategy + 1);
        }

        Log.Info("--------the selected AI types are-------------");
        SetGameMode(GameMode.SinglePlay);
        base.onStartGameClick();
    }

    // The first opponent, who is often the only one, plays the most rounded game.
    protected override PlayerSelector NewSlot(int index) => index == 0
        ? new PlayerSelector(index) { isLocal = true }
        : new PlayerSelector(index, "Add opponent", () => ButtonAddPlayerTapped(index))
        {
            isAI = true,
            basicAIStrategy = Seats - 1 - index,
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        OnFocusLost();
    }
}
