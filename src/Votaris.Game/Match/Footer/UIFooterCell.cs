namespace Votaris.Game.Match;

/// <summary>One player's votes, spending and popular votes during the replay, with gains and losses popping up.</summary>
public sealed partial class UIFooterCell : Node
{
    private const float CountSeconds = 1;

    /// <summary>The states this player leads as far as the replay has shown them.</summary>
    private readonly HashSet<string> ledStates = [];

    private Tween? counting;

    public PlayerModel player { get; }

    public IReadOnlyList<TextTicker> textTickers => [electorsLabel];

    /// <summary>The popular votes that are shown, or that are being counted to.</summary>
    public int finalPopularVotes { get; private set; }

    public void UpdateValues(int electors, int toSpend) => (electorsLabel.Value, toSpendLabel.Amount) = (electors, toSpend);

    /// <param name="finishDelegate">Called when a gain has been counted. A loss calls nothing.</param>
    public void ShowVoteValue(int value, bool gain, Action? finishDelegate = null) =>
        (gain ? gainBox : lossBox).Show(value, vote: true, finishDelegate);

    /// <inheritdoc cref="ShowVoteValue"/>
    public void ShowNatValue(double value, bool gain, Action? finishDelegate = null) =>
        (gain ? gainBox : lossBox).Show((float)value, vote: false, finishDelegate);

    public void HidePopUp()
    {
        gainBox.Hide();
        lossBox.Hide();
    }

    public void AnimatePopularVotes(int fromValue, int to)
    {
        finalPopularVotes = to;
        counting?.Kill();
        counting = this.Count(fromValue, to, CountSeconds, UpdatePopularVoteLabel);
    }

    /// <summary>The replay has shown who leads <paramref name="track"/> after this turn's moves.</summary>
    public void ShowLeader(DistrictPositionModel track)
    {
        bool changed = track.Leader == player.Id ? ledStates.Add(track.name) : ledStates.Remove(track.name);
        if (changed && counting is not { IsPlaying: true })
            UpdatePopularVoteLabel(finalPopularVotes);
    }

    protected override void OnCreate()
    {
        electorsLabelTitle.Text = ElectorsOrDelegatesTextSetter.LabelFor(this.Match);
        UpdateValues(player.votes, player.getSpendTotal());
        var tracks = this.Board.collegeList.Values.Select(state => state.Track).ToList();
        ledStates.UnionWith(tracks.Where(track => OwnLeadBeforeTurn(track) is not null).Select(track => track.name));
        finalPopularVotes = tracks.Sum(PopularVotesBeforeTurn);
        UpdatePopularVoteLabel(finalPopularVotes);
    }

    /// <summary>This player's entry on a track that they led when the turn began.</summary>
    private PlayerPositionModel? OwnLeadBeforeTurn(DistrictPositionModel track) =>
        track.TopPlayerPosition is { prevPosition: > 0 } leader && leader.name == player.Id ? leader : null;

    private int PopularVotesBeforeTurn(DistrictPositionModel track) =>
        OwnLeadBeforeTurn(track) is { prevPosition: >= SpecialInterestGroupModel.WIN_AMOUNT } lead
            ? (int)MathF.Ceiling(lead.prevPosition / 10f * track.TotalPosiblePopularVotes)
            : 0;

    private void UpdatePopularVoteLabel(int votes)
    {
        (popularVotes.Text, bool uncounted) = PopularVoteText.Of(votes, ledStates.Count > 0);
        popularVotes.Color = player.PlayerGradient.Text.WithOpacity(uncounted ? 0.75f : 1);
    }
}
