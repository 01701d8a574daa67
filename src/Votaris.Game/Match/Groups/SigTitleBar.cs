/*
 * Fills the strip for one group and handles leaving it. OnPresent stores the group, then sets its
 * art, bonus, leader and bars, and hides the totals. setTotalSigValue may follow to reveal them,
 * and depends on the group that OnPresent stored. The back button lets the pick go through the
 * group panel and returns the match to map control.
 */
namespace Votaris.Game.Match;

/// <summary>Takes the place of the header's title while a group is picked: what it pays, and how near each player is.</summary>
public sealed partial class SigTitleBar : Row
{
    public SpecialInterestGroupModel? sigModel { get; private set; }

    public void OnPresent(SpecialInterestGroupModel group)
    {
        (sigModel, sigName.Text) = (group, group.DisplayName);
        (sigIcon.Sprite, sigBanner.Sprite) = (GroupArt.Badge(group.name), GroupArt.Banner(group.name));
        setBonus(group);
        setWinner(group);
        setGraphBars(group);
        (closeButton.Visible, totals.Active) = (true, false);
    }

    public void OnHide() => closeButton.Visible = false;

    public void onCloseClick()
    {
        // An open spending panel first gives way to the group panel, where OnToggleCleared then
        // drops the pick.
        if (this.GameView.spendPanel.IsOpen)
            this.GameView.ShowSigPanel();

        this.GamePlay.WaitToAllowStateSelection();
        this.Level.sigPanel.OnToggleCleared();
        this.GamePlay.currentPresentationState = GamePlay.PresentationState.STATE_MAP_CONTROL;
    }

    /// <summary>Adds two figures to the strip: what the acting player holds of the group, and what controls it.</summary>
    public void setTotalSigValue()
    {
        // Does nothing before the first OnPresent or without an acting player, so the totals stay
        // hidden.
        if (sigModel is not { } group || this.ActingPlayer is not { } player)
            return;

        score.Show(group.LeaderLevel);
        myScore.Show(group.GetPlayerTotalValue(player.Id, this.Board));
        totals.Active = true;
    }

    private void setBonus(SpecialInterestGroupModel group) => sigBonus.Show(group.bonus);

    private void setWinner(SpecialInterestGroupModel group)
    {
        // No registered player under the leader's name means "Nobody" and an empty avatar.
        var leader = this.Match.Registry.GetPlayer(group.leaderName);
        (leaderName.Text, leaderName.Color) = leader is null ? ("Nobody", Theme.Muted) : (leader.player.playerName, Theme.Text);
        if (leader is null)
            avatar.SetEmptyAvatar();
        else
            avatar.Load(leader, "s");
    }

    private void setGraphBars(SpecialInterestGroupModel group)
    {
        // At least 1, so a group with a MaxLevel of 0 does not divide by zero. With a MaxLevel of
        // 200, 50 votes fill 0.25 of a bar, and more than 200 are capped at 1.
        float total = Math.Max(1, group.MaxLevel);
        var shares = group.getPlayerVoteList()
            .Select(vote => (Player: this.Match.Registry.GetPlayer(vote.playerId), Fill: Math.Min(1, vote.votes / total)))
            .Where(share => share is { Player: not null, Fill: > 0 })
            .ToList();

        // Zip stops at the shorter list, so rows left over from a group with more voters must be
        // switched off first.
        graphBars.ForEach(bar => bar.Active = false);
        // Bars and gaps share 55: four bars get (55 + 3) / 4 - 3 = 11.5 each, and 4 * 11.5 + 3 * 3
        // = 55. Three would get 16.3 and are held to 16.
        float thickness = Math.Min(ThickestBar, (BarsHeight + BarGap) / Math.Max(1, shares.Count) - BarGap);
        foreach (var (bar, (player, fill)) in graphBars.Zip(shares))
            bar.Show(fill, player!.PlayerColor, thickness);
    }
}
