/*
 * Builds the whole panel once in the constructor, where the winner flag settles the border and the
 * place chip, and leaves the player's data to PopulateStanding. That method fills the labels, the
 * poster and the row of group icons, and can be called again for another player. A player who
 * forfeited is shown with the tag, zero votes of both kinds and no groups.
 */
namespace Votaris.Game.Results;

/// <summary>The victory screen's panel for first or second place: a poster, both kinds of votes, and the groups held.</summary>
public sealed class UIVictoryStandingsLarge : Card
{
    private readonly UIAvatar avatar = new() { IsPoster = true, Radius = Theme.Radius };
    private readonly Label PlayerName = new NameText { FontSize = 32, Align = TextAlign.Center };
    private readonly Label EVCount;
    private readonly Label PVCount = new NumberText { FontSize = 26 };
    private readonly ElectorsOrDelegatesTextSetter unit;
    private readonly UIVictoryStandingsSIG sigs = new();

    private readonly Chip ForfeitTag =
        new("Forfeit", Theme.Red, "flag") { Solid = true, Anchor = Anchor.Bottom, Margin = Theme.Gap };

    public UIVictoryStandingsLarge(bool winner)
    {
        (Winner, Padding, Spacing) = (winner, Theme.Gap, Theme.GapSmall);
        if (winner)
            Surface = Surface.Panel with { Border = new(Theme.Gold, 2.5f) };

        var place = winner ? new Chip("Winner", Theme.Gold, "crown") { Solid = true } : new Chip("Runner-up", Theme.Text);
        (place.Anchor, place.Margin) = (Anchor.TopLeft, Theme.GapSmall);

        EVCount = new NumberText { FontSize = 44 };
        var unitLabel = new CaptionText { FontSize = 16 };
        // The unit caption gets no text here. The attached setter is run by PopulateStanding.
        unit = unitLabel.Attach(new ElectorsOrDelegatesTextSetter());
        var popular = new CaptionText("Popular vote") { FontSize = 16, Align = TextAlign.Right };
        (PVCount.Align, PVCount.Height, EVCount.Height) = (TextAlign.Right, 53, 53);
        // Both numbers are 53 high although their fonts are 44 and 26, which keeps the captions
        // beneath them level. The popular vote's column takes the width that the electors leave.
        var figures = new Row
        {
            Children = [new Column { Children = [EVCount, unitLabel] }, new Column { Flex = 1, Children = [PVCount, popular] }],
        };

        Children =
        [
            new Node { Flex = 1, Children = [avatar, place, ForfeitTag] },
            PlayerName,
            new Plate { Height = 84, Padding = new(14, 0, 14, 6), Children = [figures] },
            sigs,
        ];
    }

    public bool Winner { get; }

    public PlayerModel? player { get; private set; }

    public void PopulateStanding(PlayerModel playerData)
    {
        player = playerData;
        bool hasForfeited = ForfeitTag.Active = player.isForfeited;
        (PlayerName.Text, PlayerName.Color) = (player.player.playerName, Theme.Legible(player.PlayerColor));
        EVCount.Text = $"{(hasForfeited ? 0 : player.votes)}";
        PVCount.Text = ResultFigures.Thousands(hasForfeited ? 0 : player.GetPopularVotes(0, this.Board, totalVote: true));
        avatar.Load(player, Winner ? "vl" : "vm");
        unit.SetUp();

        // Populate must come before AddPopulateNational, because it removes the icons of the
        // previous player while the second call only appends.
        sigs.Populate(hasForfeited ? [] : player.sigBonusesCarryOver.Keys);
        // The row is sized again for the joint count: 6 icons from the first call and 4 from this
        // one make 10, more than the 7 that fit at full size, so each becomes 8 * 26 / 10 = 20.8
        // wide. With no icons at all the row turns inactive.
        sigs.AddPopulateNational(hasForfeited ? [] : player.nationalGroupBonuses.Keys);
    }
}
