namespace Votaris.Game.Results;

/// <summary>One row of the ballot: the player's states slide in from the left as a bar, pushing a badge before it.</summary>
public sealed partial class PlayerBallot : Node
{
    public const float WINNER_LINE_END_POS = -160;
    public const float REGULAR_LINE_END_POS = -290;

    private const int Majority = 270;
    private const float BadgeGap = 5;

    public PlayerModel? player { get; private set; }

    /// <summary>The votes that the label counts to.</summary>
    public int textVotes { get; private set; }

    /// <summary>The votes of the states on the bar.</summary>
    public int totalVotes { get; private set; }

    /// <summary>Where the bar's left end comes to rest.</summary>
    public float AnimEndPos { get; private set; }

    public List<BallotState> graphList { get; } = [];

    /// <summary>The player's votes at the end of the last turn.</summary>
    public static int CountOf(PlayerModel player) => player.turnElectoralCount.LastOrDefault();

    public void SetUser(PlayerModel player)
    {
        (this.player, textVotes) = (player, CountOf(player));
        electorsVotes.Text = this.Match.IsPrimary ? "DELEGATE" : "ELECTORS";
        (nameLabel.Text, ForfeitIndicator.Active) = (player.player.playerName, player.isForfeited);
        avatar.Load(player, "cb");
        (voteTicker.Value, popularVotesLabel.Text) = (0, "0");
        popularVoteBackground.Color = player.PlayerColor.WithOpacity(0.3f);
        avatarBadge.Border = new(Theme.Legible(player.PlayerColor), 2);
        buildGraph(player, this.Board);
    }

    public void Animate(float time)
    {
        if (player is not { } counted)
            return;

        voteTicker.PlayTicker(0, textVotes, time);
        popularVotesLabel.CountThousands(counted.GetPopularVotes(0, this.Board, totalVote: true), time);
        barTransform.MoveXTo(AnimEndPos, time).OnComplete(() =>
        {
            if (!counted.isForfeited && totalVotes >= Majority)
                this.PlaySound(SoundType.Fanfair);
        });
    }

    public void Close()
    {
        blocks.DestroyChildren();
        graphList.Clear();
    }

    private void buildGraph(PlayerModel owner, CountryModel country)
    {
        Close();
        foreach (var state in country.collegeList.Values.Where(state => state.Track.Leader == owner.Id))
        {
            var block = blocks.Add(new BallotState());
            block.SetPlayerDistrict(owner, state.Track);
            block.SiblingIndex = 0;
            graphList.Add(block);
        }

        totalVotes = graphList.Sum(block => block.district!.VoteValue);
        float length = graphList.Sum(block => block.PIP_SCALE * block.district!.VoteValue);
        (barTransform.Width, barTransform.Position) = (length + BadgeGap + BadgeWidth, new(-length, 0));

        bool isWinner = totalVotes >= Majority;
        AnimEndPos = Math.Max(-length, isWinner ? WINNER_LINE_END_POS : REGULAR_LINE_END_POS);

        // However large the landslide, the badge stays in sight.
        if (isWinner && BallotView.TrackWidth / Scale.X - (length + BadgeGap + BadgeWidth) is < 0 and var overshoot)
            AnimEndPos = overshoot;

        float shownLength = length + AnimEndPos;
        (edgeFade.Active, edgeFade.Width) = (AnimEndPos < 0 && shownLength > 0, Math.Min(EdgeFadeWidth, shownLength));
    }
}
