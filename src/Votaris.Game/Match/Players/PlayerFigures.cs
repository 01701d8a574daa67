/*
 * Lays out one player's portraits, name, votes and money in a row, wide or compact as the
 * constructor is told. Show then fills the row and can be called at every refresh: it renews the
 * votes and the forfeit mark each time, but the name, portraits and rank only when the player or
 * the ticket differs from the one remembered in shown. UICharacterBarCell keeps one row of each
 * form and passes both the same player and amount.
 */
using System.Globalization;
using Votaris.Game.Competition;

namespace Votaris.Game.Match;

/// <summary>The face of a player's card, wide or compact: the ticket's portraits, the rank, the name, votes and money.</summary>
public sealed class PlayerFigures : Row
{
    private readonly UIAvatar avatar;
    private readonly UIAvatar vpAvatar;
    private readonly UIRankIcon rankIcon = new(24) { Anchor = Anchor.TopLeft, Position = new(-5, 4), Floating = true };
    private readonly Label playerName = new SmallText { Wrap = false };
    private readonly Label votesNameLabel = new CaptionText { FontSize = 16 };
    private readonly Chip forfeitMark = ForfeitMark.Create();
    private readonly Node portrait;
    /// <summary>
    /// Null until the first Show, so that call finds a difference and fills everything in.
    /// </summary>
    private (string Id, string Candidate, string RunningMate)? shown;

    /// <param name="footnote">Goes under the money of a wide card.</param>
    public PlayerFigures(bool isWide, Node? footnote = null)
    {
        avatar = new UIAvatar(isWide ? 70 : 54);
        vpAvatar = new UIAvatar(isWide ? 32 : 26) { Anchor = Anchor.BottomRight, Position = new(6, -4), Floating = true };
        votes = new NumberText { FontSize = isWide ? 38 : 28 };
        money = new MoneyText { FontSize = isWide ? 42 : 22, Align = isWide ? TextAlign.Right : TextAlign.Left };
        Spacing = isWide ? 14 : 10;
        portrait = Add(new Node { Size = avatar.Size, Children = [avatar, vpAvatar, rankIcon] });
        (forfeitMark.Anchor, forfeitMark.Position, forfeitMark.Floating) = (Anchor.TopRight, new(-4, 24), true);
        Add(forfeitMark);
        if (isWide)
        {
            Add(new Column { Flex = 1, Spacing = -4, Justify = Justify.Center, Children = [playerName, votes, votesNameLabel] });
            var purse = Add(new Column { Width = 130, Spacing = -4, Justify = Justify.Center, Children = [money] });
            if (footnote is not null)
                purse.Add(footnote);
        }
        else
        {
            // An icon takes the place of votesNameLabel here, and a footnote is ignored.
            var count = new IconLabel(votes, "vote", iconSize: 18) { IconColor = Theme.Muted };
            Add(new Column { Flex = 1, Spacing = -2, Justify = Justify.Center, Children = [playerName, count, money] });
        }
    }

    public Label votes { get; }

    public MoneyText money { get; }

    /// <summary>The money counts to its new figure, but never from another player's.</summary>
    public void Show(PlayerModel player, int amount)
    {
        votes.Text = player.votes.ToString(CultureInfo.InvariantCulture);
        ForfeitMark.Show(forfeitMark, player, portrait);
        // For the same player and ticket only the money is left to do: going from 40 to 25 starts
        // a count, 40 to 40 starts none. A new running mate alone already changes the tuple and
        // takes the full path below.
        if (shown == (player.Id, player.characterId, player.vpId))
        {
            if (amount != money.Amount)
                money.CountTo(amount, Theme.Smooth);
            return;
        }

        shown = (player.Id, player.characterId, player.vpId);
        (playerName.Text, money.Amount) = (player.player.playerName, amount);
        votesNameLabel.Text = ElectorsOrDelegatesTextSetter.LabelFor(this.Match);
        avatar.Load(player);
        rankIcon.Init(player);
        // A ticket without a running mate has an empty vpId: the small portrait is hidden and no
        // candidate is looked up.
        vpAvatar.Active = player.vpId.Length > 0;
        if (vpAvatar.Active)
            vpAvatar.Load(this.Library.GetCandidate(player.vpId));
    }
}
