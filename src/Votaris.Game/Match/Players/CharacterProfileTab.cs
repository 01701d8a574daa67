using Votaris.Game.Competition;

namespace Votaris.Game.Match;

/// <summary>The acting player's own card, with all the money that is left for this turn.</summary>
public sealed class CharacterProfileTab : UIInGameCharacterCell
{
    private readonly CampaignSpendPanel campaignSpend = new();
    private readonly PlayerFigures figures;

    public CharacterProfileTab()
    {
        (Anchor, Width, Margin) = (Anchor.BottomRight, MatchLayout.ProfileWidth, MatchLayout.Profile);
        Surface = Surface.Panel with { Fill = Theme.Raised };
        figures = Face.Add(new PlayerFigures(isWide: true, campaignSpend));
        Rank = Add(new UIAvatarRank { Anchor = Anchor.TopLeft, Position = new(Theme.GapLarge, 22), Floating = true });
    }

    public UIAvatarRank Rank { get; }

    public MoneyText TotalAssets => figures.money;

    public Label PlayerVotes => figures.votes;

    public bool isVisible => FindAbove<UISpendSheet>()!.IsOut;

    private PlayerModel? MyPlayer => this.ActingPlayer;

    public void RefereshUI()
    {
        if (MyPlayer is not { } mine)
            return;

        player = mine;
        figures.Show(mine, mine.TotalHoursRemaining);

        // Without group money the base money is the total, and need not be said twice.
        campaignSpend.Active = mine.sigBonusesCarryOver.Count > 0;
        ToggleHighlight(IsMine(characterBar.currentFilter));
    }

    public override void OnSubmit()
    {
        // The filter belongs to the bar, which is away while a district or the national groups are open.
        var bar = characterBar;
        if (MyPlayer is not { } mine || !bar.isVisible)
            return;

        bool wasOn = IsMine(bar.currentFilter);
        bar.FilterOff(currButtonFilter: null, expandMyCell: true);
        if (wasOn)
            bar.prevSelectedFilter = null;
        else
            bar.FilterStates(mine, restore: false);
        ToggleHighlight(!wasOn);
    }

    /// <summary>
    /// The profile button takes the place of the rank badge. The badge tells the signed-in user's place, so at a shared
    /// screen, where the seats are not the user's, it stays away.
    /// </summary>
    public void ToggleHighlight(bool isOn)
    {
        ShowHighlight(isOn);
        if (isOn || MyPlayer?.Id != this.Profile.playerId)
            Rank.Hide();
        else
            Rank.Show();
    }

    public void ToggleHighlightOnCloseSpend() =>
        ToggleHighlight(IsMine(characterBar.currentFilter) || IsMine(characterBar.prevSelectedFilter));

    public void ToggleFade() => Fade(characterBar.cells.Exists(cell => cell.IsFilterActive));

    private bool IsMine(PlayerModel? filter) => filter is not null && filter.Id == MyPlayer?.Id;
}
