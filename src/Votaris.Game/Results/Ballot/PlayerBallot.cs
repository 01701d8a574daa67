namespace Votaris.Game.Results;

/// <summary>One row of the ballot: the player's states slide in from the left as a bar, pushing a badge before it.</summary>
public sealed partial class PlayerBallot : Node
{
    /// <summary>The votes that win the White House.</summary>
    public const int Majority = 270;

    /// <summary>How much wider a bar is than its states: the badge that it pushes before it.</summary>
    public const float BadgeRoom = BadgeGap + BadgeWidth;

    private const float BadgeGap = 5;

    public PlayerModel? player { get; private set; }

    /// <summary>The votes that the label counts to.</summary>
    public int textVotes { get; private set; }

    /// <summary>The votes of the states on the bar.</summary>
    public int totalVotes { get; private set; }

    /// <summary>Where the bar's left end comes to rest: at the lane's start, so that every state of it is seen.</summary>
    public float AnimEndPos { get; private set; }

    /// <summary>The width of one vote in this showing, chosen by the screen so that the longest bar fits.</summary>
    public float VoteWidth { get; set; } = 1;

    public List<BallotState> graphList { get; } = [];

    /// <summary>The player's votes at the end of the last turn.</summary>
    public static int CountOf(PlayerModel player) => player.turnElectoralCount.LastOrDefault();

    /// <summary>The states on the player's bar: those it leads.</summary>
    public static IEnumerable<DistrictPositionModel> LedStates(PlayerModel player, CountryModel country) =>
        country.collegeList.Values.Select(state => state.Track).Where(track => track.Leader == player.Id);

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
        foreach (var track in LedStates(owner, country))
        {
            var block = blocks.Add(new BallotState());
            block.SetPlayerDistrict(owner, track, VoteWidth);
            block.SiblingIndex = 0;
            graphList.Add(block);
        }

        totalVotes = graphList.Sum(block => block.district!.VoteValue);
        float length = graphList.Sum(block => block.Width);
        (barTransform.Width, barTransform.Position) = (length + BadgeRoom, new(-length, 0));

        // The bar slides in from the left edge until the whole of it is in sight.
        AnimEndPos = 0;
    }
}
