/*
 * Turns the bars' moves on a card into changing totals and pop-ups in the footer. PresentMoves
 * calls CountMoves before the bars start, so that the tickers can run from a bar's old place to
 * its new one. CountMoves notes in countedAheadOfLeader who was given a state's votes too early,
 * and TakeBackVotes subtracts them after the clash. PresentLead uses the UpdateFooter methods,
 * which hand the step's callback to the winner's pop-up alone.
 */
namespace Votaris.Game.Results;

// The footer starts from last turn's score, and each step adds its share.
public sealed partial class UITurnSummary
{
    private const float LeadCountSeconds = 1.5f;

    /// <summary>A state adds to the popular vote of those who stand beyond this position.</summary>
    private const int LastPositionWithoutVotes = 2;

    /// <summary>Those who were counted this state's votes for passing its leader, and are about to bounce.</summary>
    private HashSet<string> countedAheadOfLeader = [];

    /// <summary>False once a move in this district has gone beyond the player who will end up leading it.</summary>
    public bool leaderHigher { get; set; } = true;

    private UIFooter footer => Get<UIFooter>();

    private void CountMoves(DistrictPositionModel track, UITurnSummaryCell cell, IReadOnlyList<BarMove> moves)
    {
        // A new set is made instead of clearing the old one, because a delayed bounce in
        // PresentConflict may still hold the old one.
        countedAheadOfLeader = [];
        bool isUnclaimed = track.PlayerPositionList.All(entry => entry.prevPosition < 1);
        foreach (var (player, target) in moves)
        {
            if (footer.GetPlayerFooterCell(player) is not { } score || track.GetPlayerPosition(player.Id) is not { } entry)
                continue;

            // The slider still has its old value here, so a bar going from 2 to 5 gives the
            // tickers 2 and 5. Without a slider, start equals target.
            float start = cell.GetSlider(player)?.value ?? target;
            if (this.Match.IsPrimary)
            {
                int gain = Delegates(usePreviousPosition: false) - Delegates(usePreviousPosition: true);
                score.textTickers.ForEach(ticker => ticker.AddPrimaryVotes(gain, start, target));
                continue;
            }

            // A state that already had a leader changes hands in a step of its own.
            if (isUnclaimed && Claims(track, entry, target))
                score.textTickers.ForEach(ticker => ticker.AddVotes(track.VoteValue, start, target));
            // This uses the settled nextPosition and not the target, so a clash leaves no popular
            // votes to take back.
            if (entry.nextPosition > LastPositionWithoutVotes)
                score.AnimatePopularVotes(score.finalPopularVotes, score.finalPopularVotes + PopularVotesGained(track, entry));

            int Delegates(bool usePreviousPosition) =>
                this.Board.GetPrimaryVotesForPlayer(track.name, player.Id, usePreviousPosition);
        }
    }

    /// <summary>
    /// If the first entry settles at 4, a move to 6 passes it, gets the votes for now and is noted
    /// for TakeBackVotes. The first entry, with target 4, gets them only if it advanced and no
    /// earlier move passed it. The call changes leaderHigher and the set, so it must run only for
    /// districts that nobody held.
    /// </summary>
    private bool Claims(DistrictPositionModel track, PlayerPositionModel entry, int target)
    {
        var top = track.PlayerPositionList[0];
        if (target <= top.position)
            return entry == top && leaderHigher && target > entry.prevPosition;

        leaderHigher = false;
        countedAheadOfLeader.Add(entry.name);
        return true;
    }

    private static int PopularVotesGained(DistrictPositionModel track, PlayerPositionModel entry)
    {
        // Reaching 5 from 2 counts all five tenths, 500 of 1000, because positions up to 2 had
        // earned nothing. Reaching 5 from 3 adds two tenths, 200.
        int counted = entry.prevPosition > LastPositionWithoutVotes ? entry.prevPosition : 0;
        return (int)MathF.Floor((entry.nextPosition - counted) / 10f * track.TotalPosiblePopularVotes);
    }

    private void TakeBackVotes(DistrictPositionModel track, UITurnSummaryCell cell, IEnumerable<BarMove> moves)
    {
        foreach (var (player, target) in moves)
        {
            float start = cell.GetSlider(player)?.value ?? target;
            footer.GetPlayerFooterCell(player)?.textTickers.ForEach(ticker => ticker.AddVotes(-track.VoteValue, start, target));
        }
    }

    private void UpdateFooterVotePopUp(DistrictPositionModel state, UIFooterCell winner, string loserID, Action finished)
    {
        var (votes, loser) = (state.VoteValue, footer.GetPlayerFooterCell(loserID));
        winner.ShowVoteValue(votes, gain: true, finished);
        loser?.ShowVoteValue(votes, gain: false);

        // Delegates have been counted with the moves.
        if (this.Match.IsPrimary)
            return;

        winner.textTickers.ForEach(ticker => ticker.AddGainLossVotes(ticker.newVoteTotal, votes, LeadCountSeconds));
        loser?.textTickers.ForEach(ticker => ticker.AddGainLossVotes(ticker.newVoteTotal, -votes, LeadCountSeconds));
    }

    private static void UpdateFooterNatPopUpWin(UIFooterCell newLeader, DistrictPositionModel district, Action finished) =>
        newLeader.ShowNatValue(FundsOf(district, newLeader.player), gain: true, finished);

    private void UpdateFooterNatPopUp(UIFooterCell newLeader, string oldLeader, DistrictPositionModel district, Action finished)
    {
        UpdateFooterNatPopUpWin(newLeader, district, finished);
        if (footer.GetPlayerFooterCell(oldLeader) is { } loser)
            loser.ShowNatValue(FundsOf(district, loser.player), gain: false);
    }

    /// <summary>
    /// A cost of 100 and a multiplier of 1.5 give 75. The multiplier is the player's own, so winner
    /// and loser can show different amounts.
    /// </summary>
    private static double FundsOf(DistrictPositionModel group, PlayerModel player) =>
        group.CampaignCost / 2 * player.getBonusMultiplier(group.name);
}
