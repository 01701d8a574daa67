namespace Votaris.Game.Match;

/// <summary>One player's votes, spending and popular votes during the replay, with gains and losses popping up.</summary>
public sealed partial class UIFooterCell : Node
{
    private const float CountSeconds = 1;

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

    /// <summary>
    /// The turn's outcome, as the summary that follows tells it. The replay ends with it, also when it is skipped part way
    /// through, so that the footer leaving the screen does not say otherwise.
    /// </summary>
    public void ShowOutcome()
    {
        ShowPopularVotesOutcome();
        ShowElectorsOutcome();
    }

    protected override void OnCreate()
    {
        electorsLabelTitle.Text = ElectorsOrDelegatesTextSetter.LabelFor(this.Match);
        UpdateValues(player.votes, player.getSpendTotal());
        finalPopularVotes = ResultFigures.PopularVotesBeforeTurn(player, this.Board);
        UpdatePopularVoteLabel(finalPopularVotes);
    }

    /// <summary>Stops a count that is under way, at the turn's popular vote rather than where it had got to.</summary>
    private void ShowPopularVotesOutcome()
    {
        counting?.Kill();
        finalPopularVotes = ResultFigures.PopularVotesThisTurn(player, this.Board);
        UpdatePopularVoteLabel(finalPopularVotes);
    }

    private void ShowElectorsOutcome()
    {
        foreach (var ticker in textTickers)
            ticker.Value = ticker.newVoteTotal = ResultFigures.ElectorsThisTurn(player);
    }

    private void UpdatePopularVoteLabel(int votes) => popularVotes.Text = ResultFigures.Thousands(votes);
}
