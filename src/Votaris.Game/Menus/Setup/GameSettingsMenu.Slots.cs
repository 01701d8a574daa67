namespace Votaris.Game.Menus;

public abstract partial class GameSettingsMenu
{
    private const float DimmedAlpha = 0.5f;

    private Node? removePlayerButton;

    /// <summary>In display order. The first is the local player's.</summary>
    public IReadOnlyList<PlayerSelector> selectors
    {
        get;
        protected init
        {
            field = value;
            foreach (var selector in value)
                selector.gameSettings = this;
        }
    } = [];

    /// <summary>The slot that the controller is on, if it holds a player.</summary>
    public PlayerSelector? highlightedSelector { get; private set; }

    public PlayerSelector? firstAvailableSlot => selectors.FirstOrDefault(selector => !selector.HaveLoadedPlayer);

    public int NumberOfPlayers => selectors.Count(selector => selector.HaveLoadedPlayer);

    public int PlayerCount => NumberOfPlayers;

    public virtual void AddCurrentPlayer(string userId, string userName, Candidate candidate)
    {
        Log.Info("Add current player");
        selectors[0].AddPlayer(userId, userName, candidate);
    }

    /// <summary>Keeps the first free slot, if there is one, for someone who is invited.</summary>
    public void AddPlayer(string email) => firstAvailableSlot?.AddInvitedPlayer(email, email);

    public virtual void clearPastChoices()
    {
        foreach (var selector in selectors)
            selector.Reset();
    }

    /// <summary>A slot has been filled or emptied, also by its own close button.</summary>
    public virtual void OnSlotsChanged() { }

    /// <summary>The seats that are taken, in the order in which the match will seat them.</summary>
    protected virtual IEnumerable<PlayerSelector> SeatOrder => selectors;

    /// <summary>Gives each seat the shade of its party that it will wear in the match.</summary>
    public void RankSeats()
    {
        List<string> earlier = [];
        foreach (var seat in SeatOrder.Where(selector => selector.HaveLoadedPlayer))
        {
            string candidate = seat.candidate?.id ?? "";
            seat.partyRank = PlayerColors.PartyRank(earlier, candidate);
            earlier.Add(candidate);
        }
    }

    public void EnableSelector(PlayerSelector selector) => selector.icon.Interactable = true;

    public void DisableSelector(PlayerSelector selector) => selector.icon.Interactable = false;

    /// <param name="activeSlot">-1 for none.</param>
    public void disableSelectorsExceptAtSlot(int activeSlot)
    {
        foreach (var (index, selector) in selectors.Index())
            (selector.Alpha, selector.Interactable) = index == activeSlot ? (1, true) : (DimmedAlpha, false);
    }

    public void activateAllSelectors()
    {
        foreach (var selector in selectors)
            (selector.Alpha, selector.Interactable) = (1, true);
    }

    public void OnSelectorWithPlayerHighlighted(PlayerSelector selector)
    {
        highlightedSelector = selector;
        removePlayerButton?.Active = this.Flags.USE_CONTROLLER && !selector.isLocal;
    }

    public void OnSelectorWithoutPlayerHighlighted()
    {
        highlightedSelector = null;
        removePlayerButton?.Active = false;
    }

    public void RemoveHighlightedPlayer()
    {
        if (highlightedSelector is not { isLocal: false } selector)
            return;

        selector.Reset();
        OnSelectorWithoutPlayerHighlighted();
        selector.icon.SelectAsDefault();
    }

    /// <summary>For the footer: stands in for the slots' close buttons in controller mode.</summary>
    protected Node NewRemovePlayerButton() => removePlayerButton = new Row
    {
        Active = false,
        Spacing = Theme.GapSmall,
        Children =
        [
            new ControllerGlyph(ControllerButton.X),
            new QuietButton("Remove", RemoveHighlightedPlayer)
            {
                Shortcut = ControllerButton.X,
                Declines = true,
                Navigable = false,
            },
        ],
    };
}
