/*
 * Draws one player's result as a portrait over a coloured block that rises while the electoral and
 * popular votes count up. Present must come first, because Animate takes its range, its target and
 * its update method from the values stored there. On each step the winner's update adds a banner
 * to the portrait's height, while the others' update sizes the whole column between the last place
 * and the winner.
 */
namespace Votaris.Game.Results;

/// <summary>A column of the standings that grows with a player's count. The winner's is a banner beneath the portrait.</summary>
public sealed class UIStandings : Node
{
    public const float BANNER_START_DEPTH = 500;
    public const float CELL_MIN_HEIGHT = 460;
    public const float CELL_START_DEPTH = 1000;

    /// <summary>
    /// The count that the winner's banner grows towards when the winner holds no electors.
    /// </summary>
    private const int Majority = 270;

    private readonly UIAvatar avatar = new() { ShowsBackground = false, Height = 300 };
    private readonly Label electorsCount = new NumberText("0") { FontSize = 64, Align = TextAlign.Center };
    private readonly Label popularVoteCount = new NumberText("0") { FontSize = 26, Align = TextAlign.Center };
    private readonly Box bannerLayout = new() { Flex = 1, Radius = Theme.RadiusLarge, Clip = true };
    private readonly Column column, textGroup;

    public UIStandings()
    {
        textGroup = new Column { Anchor = Anchor.Top, Height = 130, Padding = Theme.GapSmall, Alpha = 0 };
        textGroup.AddRange([electorsCount, popularVoteCount]);
        bannerLayout.Add(textGroup);
        // The column starts flat and invisible, and Animate reveals it.
        column = Add(new Column { Anchor = Anchor.Bottom, Height = 0, Alpha = 0, Children = [avatar, bannerLayout] });
        (Width, Clip) = (254, true);
    }

    public PlayerModel? player { get; private set; }

    public int totalElectors { get; private set; }

    public int winnerTotalElectors { get; private set; }

    public int lastPlaceElectors { get; private set; }

    public bool IsWinner { get; private set; }

    /// <summary>How far the winner's banner has grown.</summary>
    public float height { get; private set; }

    /// <summary>Taller on a squarer screen.</summary>
    public float COLUMN_MAX_HEIGHT
    {
        // A 1920 by 1080 screen gives a squareness of almost 1 and a height of about 382. A 4:3
        // screen gives about 1.33, which passes 1.15 and so earns the extra 36: about 545. The
        // node must already stand under a Layer, or the lookup fails.
        get
        {
            var screen = FindAbove<Layer>()!.Size;
            float squareness = 1.777f * screen.Y / screen.X;
            return squareness * 382 + (squareness > 1.15f ? 36 : 0);
        }
    }

    public void Present(PlayerModel player, int totalElectors, int winnerTotalElectors, int lastPlaceElectors, bool iswinner)
    {
        (this.player, this.totalElectors, IsWinner) = (player, totalElectors, iswinner);
        (this.winnerTotalElectors, this.lastPlaceElectors) = (winnerTotalElectors, lastPlaceElectors);
        bannerLayout.Gradient = player.PlayerGradient;
        electorsCount.Color = popularVoteCount.Color = player.PlayerGradient.Text;
        avatar.Load(player, iswinner ? "vl" : "sl");
    }

    /// <summary>The count starts below zero, which holds the growth back: the winner's least.</summary>
    public void Animate(float animationTime)
    {
        float start = IsWinner ? -BANNER_START_DEPTH : -CELL_START_DEPTH;
        // A winner without electors still needs a distance to animate over, or the banner would
        // never rise. UpdateBannerAnimation keeps the number at 0 meanwhile.
        float end = IsWinner && totalElectors == 0 ? Majority : totalElectors;
        this.Animate(start, end, animationTime, IsWinner ? UpdateBannerAnimation : UpdateCellAnimation).Eased(Ease.InOutSine);

        int popularVotes = player?.GetPopularVotes(0, this.Board, totalVote: true) ?? 0;
        popularVoteCount.CountThousands(popularVotes, animationTime).Eased(Ease.InOutSine);
        column.Alpha = 1;
        textGroup.FadeTo(1, 0.5f);
    }

    private void UpdateBannerAnimation(float electorsValue)
    {
        ShowCount(totalElectors == 0 ? 0 : electorsValue);
        // This has to match the end chosen in Animate for a winner without electors, so that the
        // banner reaches its full height. The least of 1 keeps the range from being empty.
        float full = totalElectors == 0 ? Majority : Math.Max(1, winnerTotalElectors);
        height = Math.Clamp(electorsValue.Remap(0, full, 0, COLUMN_MAX_HEIGHT), 0, COLUMN_MAX_HEIGHT);
        column.Height = avatar.Height + height;
    }

    private void UpdateCellAnimation(float electorsValue)
    {
        ShowCount(electorsValue);

        // With everybody level there is no range to spread the columns over.
        float top = Math.Max(winnerTotalElectors, lastPlaceElectors + 1);
        // With 40 electors in last place and 300 for the winner, a count of 170 is halfway, so the
        // column stands midway between CELL_MIN_HEIGHT and the node's own height. The floor of 0
        // covers the negative counts at the start.
        column.Height = Math.Max(0, electorsValue.Remap(lastPlaceElectors, top, CELL_MIN_HEIGHT, Height));
    }

    /// <summary>
    /// Negative counts show as 0, and fractions round up, so 0.2 already shows 1.
    /// </summary>
    private void ShowCount(float electors) => electorsCount.Text = $"{(int)Math.Ceiling(Math.Max(0, electors))}";
}
