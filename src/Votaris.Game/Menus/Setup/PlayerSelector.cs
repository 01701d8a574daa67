using Votaris.Game.Account;

namespace Votaris.Game.Menus;

/// <summary>One seat of a new match: free, kept for someone invited, or taken by a player and a candidate.</summary>
public partial class PlayerSelector : ListCell<PlayerModel?>
{
    private const int LongestName = 16;
    private const string Ellipsis = "...";

    /// <summary>Empty while the slot is free.</summary>
    public string userId { get; private set; } = "";

    public string userName { get; private set; } = "";

    public string playerUsername { get; private set; } = "";

    public Candidate? candidate { get; private set; }

    public Candidate? vpCandidate { get; private set; }

    /// <summary>Picks the player's colour.</summary>
    public int slotIndex { get; set; }

    public bool isAI { get; init; }

    /// <summary>The computer's strategy in this seat, counted from 0.</summary>
    public int basicAIStrategy { get; init; }

    /// <summary>The user's own seat, which the user cannot give up.</summary>
    public bool isLocal { get; init; }

    public GameSettingsMenu? gameSettings { get; set; }

    /// <summary>How many seats before this one, in the match's order, have a candidate of the same party.</summary>
    public int partyRank
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PaintSeatColor();
        }
    }

    public bool HaveLoadedPlayer => userId.Length > 0;

    public void Reset()
    {
        (candidate, vpCandidate, userId, userName, playerUsername) = (null, null, "", "", "");
        icon.Interactable = true;
        SetCloseButtonVisibility(false);
        Show(userName);
    }

    public void AddPlayer(string userId, string userName, Candidate candidate)
    {
        this.Logger.WritePlayerStream("SelectorAddPlayer", new() { ["characterId"] = candidate.id });
        (this.candidate, this.userId, this.userName) = (candidate, userId, userName);
        vpCandidate = this.Maps.IsClassicMode ? Get<InventoryManager>().GetVPCandidate(candidate.id) : null;
        SetCloseButtonVisibility(true);
        Show(Shortened(userName), showsRunningMate: this.Maps.IsClassicMode);
    }

    public void AddInvitedPlayer(string? userId, string userName)
    {
        if (userId is not null)
            (this.userId, this.userName) = (userId, userName);
        SetCloseButtonVisibility(true);
        Show(Shortened(this.userName));
    }

    /// <summary>Shows a player who has joined, or with null a free seat.</summary>
    public override void Init(PlayerModel? data)
    {
        if (data is null)
        {
            Reset();
            return;
        }

        (userId, playerUsername, userName) = (data.Id, data.Id, data.player.playerName);
        candidate = data.characterId.Length > 0 ? this.Library.GetCandidate(data.characterId) : null;
        Show(userName);
    }

    public void SetCloseButtonVisibility(bool isVisible) =>
        closeButton.Active = isVisible && !isLocal && !this.Flags.USE_CONTROLLER;

    public void OnCloseButtonClick()
    {
        this.PlaySound(SoundType.Click_Decline);
        Reset();
    }

    public void OnHighlighted()
    {
        if (HaveLoadedPlayer)
            gameSettings?.OnSelectorWithPlayerHighlighted(this);
        else
            gameSettings?.OnSelectorWithoutPlayerHighlighted();
    }

    /// <summary>Changes nothing: the slot that is highlighted next tells the menu what it holds.</summary>
    public void OnUnhighlighted() { }

    private static string Shortened(string name) =>
        name.Length > LongestName ? name[..(LongestName - Ellipsis.Length)] + Ellipsis : name;

    private void Show(string label, bool showsRunningMate = false)
    {
        Paint(label, showsRunningMate);
        gameSettings?.RankSeats();
        gameSettings?.OnSlotsChanged();
        if (icon.IsSelected)
            OnHighlighted();
    }
}
