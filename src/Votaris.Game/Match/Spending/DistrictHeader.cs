/*
 * Fills the top of the spending panel with the facts of one district. The constructor lays out a
 * clipped banner above a row of figures, and Show then writes the values for a given track into
 * those same nodes. Whether the track is a state or a national group decides which figures are
 * visible and where resolveBanner takes the name and pictures from. Nothing here watches the
 * track, so a change in it appears only after the next call to Show.
 */
using System.Globalization;

namespace Votaris.Game.Match;

/// <summary>A state or a national group at a glance: banner, worth, cost of a step, and the groups that hold it.</summary>
public sealed class DistrictHeader : Column
{
    private const float BannerHeight = 100;
    private const float FactsHeight = 80;
    private const float OutlineRoom = 216;

    private readonly Label stateName = new DisplayText { FontSize = 50, Flex = 1 };
    private readonly Picture stamp = new() { Size = new(60, 72) };
    private readonly Banner banner;
    private readonly Box leaderStripe = new() { Anchor = Anchor.Bottom, Height = 4, HitTarget = false };
    private readonly Stat votesHeader = new("");
    private readonly MoneyText funds = new();
    private readonly Stat fundsHeader;
    private readonly MoneyText costLabel = new();
    private readonly Stat popularVotes = new("Popular votes");

    private readonly UIList<SpecialInterestGroupModel, UISigIcon> sigIconsList =
        new(() => new UISigIcon(), new Row { Spacing = 4, Justify = Justify.End }) { Flex = 1 };

    public DistrictHeader()
    {
        banner = new Banner { Height = BannerHeight + Theme.RadiusLarge, Radius = Theme.RadiusLarge, Anchor = Anchor.Top };
        fundsHeader = new Stat("Funds per turn", funds);

        // The name keeps to the banner's shaded side, clear of the state's pale outline.
        var title = new Row { Margin = new Insets(Left: 28, Right: OutlineRoom), Spacing = Theme.GapLarge };
        title.AddRange([stamp, stateName]);
        Children =
        [
            // The banner's lower corners are cut off, so that it sits flush on the facts.
            new Node { Height = BannerHeight, Clip = true, Children = [banner, title, leaderStripe] },
            new Row
            {
                Height = FactsHeight,
                Padding = new Insets(Left: 28, Right: Theme.GapLarge),
                Spacing = 28,
                Children = [votesHeader, fundsHeader, new Stat("Cost per step", costLabel), popularVotes, sigIconsList],
            },
        ];
    }

    /// <summary>In millions, with one decimal below ten.</summary>
    public static string FormatPopularVotes(int votes) =>
        (votes / 1e6f).ToString(votes < 10_000_000 ? "0.0" : "0", CultureInfo.CurrentCulture) + "M";

    public void Show(DistrictPositionModel track)
    {
        var board = this.Board;
        // A track is a state when its name is a key in collegeList, and everything else is handled
        // as a national group. A state shows its two vote figures, a group its funds per turn.
        bool isState = board.collegeList.ContainsKey(track.name);
        (votesHeader.Active, popularVotes.Active, fundsHeader.Active) = (isState, isState, !isState);
        votesHeader.Caption.Text = this.Match.IsPrimary ? "Delegate" : "Electoral Votes";
        // VoteValue fills both this figure and the funds below. Only one of the two is active at a
        // time, so the same number reads as votes for a state and as money for a group.
        votesHeader.Value.Text = CountryModel.FormatMoneyAmount(track.VoteValue).TrimEnd();
        // For example, 7,400,000 gives "7.4M" and 12,600,000 gives "13M".
        popularVotes.Value.Text = FormatPopularVotes(track.TotalPosiblePopularVotes);
        (funds.Amount, costLabel.Amount) = (track.VoteValue, track.CampaignCost);
        // The stripe takes the neutral line colour when the registry finds no player for the
        // leader.
        leaderStripe.Color = this.Match.Registry.GetPlayer(track.Leader)?.PlayerColor ?? Theme.Line;
        resolveBanner(track, isState);

        sigIconsList.Clean();
        sigIconsList.Populate(track.GetRelatedSigs(board));
    }

    private void resolveBanner(DistrictPositionModel track, bool isState)
    {
        // Only a state's stamp is tilted. The angle is set on both paths because the same picture
        // node serves every district in turn.
        stamp.Rotation = isState ? 5 : 0;
        if (isState)
        {
            var shape = StateShape.Get(track.name);
            (stateName.Text, banner.Sprite, stamp.Sprite) = (track.CollegeName, shape.Banner, shape.Stamp);
        }
        else if (this.Match.Map.GetNatAssets(track.name) is { } group)
        {
            (stateName.Text, banner.Sprite, stamp.Sprite) = (group.natDisplayName, group.banner, group.largeIcon);
        }
    }
}
