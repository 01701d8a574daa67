/*
 * Fills a player's card and keeps its rows. Setup comes first and writes the figures; the Add
 * methods then put rows into the columns and into the matching lists. Group rows can also leave:
 * they are found by key and dropped once their closing animation ends. The spend figure may count
 * up in a routine, which shares _skip and tickerSoundPlayed with the view that owns the cards.
 */
using System.Globalization;
using Votaris.Rules.Content;

namespace Votaris.Game.Results;

/// <summary>A player's card in a summary: votes and spending, then the clashes, primary rounds and groups.</summary>
public sealed partial class UIVictoryDetailsPlayerCell : Card
{
    /// <summary>
    /// In seconds. The step of the spend count is derived from it, so large and small totals take
    /// equally long.
    /// </summary>
    private const int tickerDuration = 2;

    private readonly SummaryView summaryView;
    /// <summary>
    /// Sums the clashes over the life of the card. Setup shows it but does not reset it.
    /// </summary>
    private int totalConflictSpend;

    public PlayerModel? player { get; private set; }

    /// <summary>The number of cards in the view.</summary>
    public int totalPlayers { get; init; }

    /// <summary>How far the card stands below the leader's.</summary>
    public int rankShift { get; private set; }

    /// <summary>
    /// In order of arrival, the newest last. On screen the newest row stands first, so an index
    /// here is not a position in the column.
    /// </summary>
    public List<UIVictoryDetailsGroupCell> groupCells { get; } = [];

    public List<UIVictoryDetailsConflictCell> conflictCells { get; } = [];

    public List<UIVictoryDetailsDelegatsCell> delegateCells { get; } = [];

    /// <param name="victoryView">The figures are the whole match's, and are shown without a count.</param>
    public void Setup(PlayerModel playerModel, int totalElectors, int totalDollarsSpent, bool victoryView)
    {
        // Stored before anything else, because ShowPopularVotes below reads the property and
        // relies on it not being null.
        player = playerModel;
        bool isPrimary = this.Match.IsPrimary;
        electorsLabelsTitle.Text = isPrimary ? "DELEGATES " : "ELECTORS";
        delegateSection.Active = isPrimary;

        Surface = Surface.Panel with { Border = new(Theme.Legible(player.PlayerColor).WithOpacity(0.7f), 1.5f), Shadow = null };
        electorsGradient.Gradient = Theme.Glow(player.PlayerColor) with { Start = new(1, 0), End = new(0, 1) };
        avatar.Load(player, "sl");
        partyEmblem.Sprite = GameContent.BuiltIn.FindCandidate(player.characterId)?.GetPartyAssets()?.logo386;
        nameLabel.Text = player.player.playerName;
        SetForfeited(player.isForfeited);
        ShowConflictSpend();

        ShowPopularVotes(victoryView);
        electorsLabel.Text = totalElectors.ToString(CultureInfo.InvariantCulture);
        // The change is the last count minus the one before it: counts of 100, 130 and 124 give
        // -6. A single count of 50 is itself the change, and an empty list gives 0, which hides
        // the badge.
        electoralDelta.delta = player.turnElectoralCount switch
        {
            [.., var before, var now] => now - before,
            var counts => counts.LastOrDefault(),
        };

        if (victoryView)
            ShowSpend(totalDollarsSpent);
        else
            StartRoutine(TickerCountTotalSpend(totalDollarsSpent));
    }

    public void SetForfeited(bool forfeited) => forfeitTag.Active = forfeited;

    public void RemoveConflicts() => conflictGroups.Active = false;

    /// <summary>
    /// Stores the shift and applies it as the top margin. It replaces the previous shift and does
    /// not add to it.
    /// </summary>
    public void StandingShift(int shift) => Margin = new(Top: rankShift = shift);

    /// <param name="pips">The steps that the player paid for and did not get.</param>
    public void AddConflict(
        PlayerModel player, PlayerModel[] playerConflicts, int pips, DistrictPositionModel stateDistrict, Sprite? mapPiece)
    {
        var row = conflictsRoot.Add(new UIVictoryDetailsConflictCell(isWide));
        row.Setup(player, playerConflicts, pips, stateDistrict, mapPiece);
        conflictCells.Add(row);
        // The same product that the row shows as its amount. Keep the two alike, or the heading
        // will not equal the sum of its rows.
        totalConflictSpend += pips * stateDistrict.CampaignCost;
        ShowConflictSpend();
    }

    public void AddDelegates(string stateName, int bonus, Sprite? mapPiece)
    {
        var row = delegateRoot.Add(new UIVictoryDetailsDelegatsCell(isWide));
        row.Setup(stateName, mapPiece, bonus);
        (row.SiblingIndex, noDelegateText.Active) = (0, false);
        delegateCells.Add(row);
    }

    public void AddSigGroup(SpecialInterestGroupModel sig, int spent, bool plusVisible, bool minusVisible, bool tween)
    {
        var row = AddGroupRow();
        row.Setup(sig, spent, plusVisible, minusVisible);
        // Played after Setup has filled the row, since the animation opens the row with the
        // contents it already has.
        if (tween)
            row.PlayGain(fadeSeconds: 0.5f);
    }

    public void AddNationalGroup(DistrictPositionModel nationalGroup, int spent, bool plusVisible, bool minusVisible, bool tween)
    {
        var row = AddGroupRow();
        row.Setup(nationalGroup, spent, plusVisible, minusVisible);
        if (tween)
            row.PlayGain(fadeSeconds: 1);
    }

    public void RemoveSigGroup(SpecialInterestGroupModel sig, int spent)
    {
        this.PlaySound(SoundType.Focus_Out);
        RemoveGroupRow(sig.name, spent, SoundType.Focus_Out);
    }

    public void RemoveNationalGroup(DistrictPositionModel nationalGroup, int spent) =>
        RemoveGroupRow(nationalGroup.name, spent, SoundType.Focus_In);

    public IEnumerable<Wait> TickerCountTotalSpend(long total)
    {
        ShowSpend(0);
        // The flag belongs to the view, so of all its cards just the first with any spending plays
        // the sound. A total of 0 is silent.
        if (total > 0 && !summaryView.tickerSoundPlayed)
        {
            this.PlaySound(SoundType.Ticker_Tally);
            summaryView.tickerSoundPlayed = true;
        }

        // Each frame adds its share of the total: with 3,000,000 over 2 seconds, a frame of 0.02
        // seconds adds 30,000. The sum is a double because a small total adds less than one dollar
        // per frame, which whole numbers would lose.
        for (double shown = 0; shown < total && !summaryView._skip; shown += (double)total / tickerDuration * Stage.DeltaTime)
        {
            ShowSpend((long)shown);
            yield return Wait.NextFrame;
        }

        // The loop ends without drawing the total itself, whether it ran out or was skipped, so
        // the exact figure is written here.
        ShowSpend(total);
    }

    /// <summary>
    /// Shows the votes of the whole match in a victory view, and otherwise those of this turn.
    /// </summary>
    private void ShowPopularVotes(bool victoryView) =>
        popularVotes.Text = ResultFigures.Thousands(victoryView
            ? player!.GetPopularVotes(0, this.Board, totalVote: true)
            : ResultFigures.PopularVotesThisTurn(player!, this.Board));

    private void ShowSpend(long dollars) => totalSpendLabel.Text = $"${dollars:n0}";

    private void ShowConflictSpend() => totalConflictLabel.Text = $"- ${totalConflictSpend:n0}";

    private UIVictoryDetailsGroupCell AddGroupRow()
    {
        var row = groupsRoot.Add(new UIVictoryDetailsGroupCell(isWide));
        (row.SiblingIndex, noGroupsText.Active) = (0, false);
        groupCells.Add(row);
        return row;
    }

    private void RemoveGroupRow(string groupKey, int bonus, SoundType sound)
    {
        // An unknown key finds nothing, and the call then leaves the rows as they are.
        var row = groupCells.Find(candidate => candidate.GroupKey == groupKey);
        row?.PlayLoss(bonus, sound, () =>
        {
            // Runs after the animation, so a closing row still counts in groupCells until then. It
            // must leave the list before the count decides whether the "No groups yet" text
            // returns.
            groupCells.Remove(row);
            row.Destroy();
            noGroupsText.Active = groupCells.Count == 0;
        });
    }
}
