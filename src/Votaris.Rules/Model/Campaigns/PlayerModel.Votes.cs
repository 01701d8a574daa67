/*
 * Turns a player's spending into track positions and counts or forecasts the votes that follow.
 * applyMove hands the turn's totals to the tracks, and GetVotes reads the result, which
 * SetTurnElectoralVotes can store by turn. The two GetPotential methods leave the tracks alone:
 * they add a move's steps to the current positions and ask WouldLead whether that is enough. Moves
 * that rivals make in the same turn do not enter these forecasts.
 */
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

public sealed partial class PlayerModel
{
    /// <summary>Puts the turn's spending onto the tracks.</summary>
    public void applyMove(CountryModel country)
    {
        // The money left the balances when the payments were recorded, so only positions and
        // TotalHoursSpent change here. The spending is not cleared, and a second call would apply
        // it again.
        foreach (var (district, sources) in campaignSpend)
        {
            var spend = sources.Total();
            if (country.nationalList.TryGetValue(district, out var group))
                group.applyMove(country, Id, spend);
            else if (country.collegeList.TryGetValue(district, out var state))
                state.applyMove(country, Id, spend);
            else
                continue;

            TotalHoursSpent += spend;
        }
    }

    public void gatherAffectedDistricts(CountryModel country, OrderedDictionary<string, DistrictPositionModel> districtsAffected)
    {
        foreach (var (district, _) in campaignSpend)
        {
            // Several players can pay into one district; TryAdd keeps the first entry and does not
            // throw on the next.
            if (country.FindTrack(district) is { } track && track.GetPlayerPosition(Id) is not null)
                districtsAffected.TryAdd(district, track);
        }
    }

    /// <summary>Electoral votes of the states led or, in a proportional primary round, the shares of their delegates.</summary>
    public int GetVotes(CountryModel country, bool isPrimaryMode, bool elimination = false)
    {
        // The current round is looked up only in primary mode.
        var proportional = isPrimaryMode && country.GetCurrentPrimaryRound().isProportional;
        var total = 0;
        foreach (var (_, state) in country.collegeList)
            total += state.Track.VotesFor(Id, proportional, usePreviousPosition: false);
        return total;
    }

    public void SetTurnElectoralVotes(int votes, int turnNumber)
    {
        // Turns count from 1, so turn 3 is index 2. With two entries stored, turn 3 is appended;
        // calling again for turn 3 overwrites that entry. A turn of 0 would index -1 and throw.
        if (turnElectoralCount.Count >= turnNumber)
            turnElectoralCount[turnNumber - 1] = votes;
        else
            turnElectoralCount.Add(votes);

        // After an append the last entry equals the votes, so this reports only an overwrite of an
        // earlier turn whose votes differ from the last entry.
        if (turnElectoralCount[^1] != votes)
            Log?.Error($"Possibly missing votes player: {Id} {votes} {RulesJson.WriteIndented(turnElectoralCount)}");
    }

    public int GetPopularVotes(int minimumPips, CountryModel country, bool totalVote) =>
        country.collegeList.Values
            .Where(state => state.Track.Leader == Id)
            .Sum(state => state.LeaderPopularVotes(minimumPips, totalVote));

    /// <summary>The national bonuses that a move would secure, then all those still to be had.</summary>
    public int[] GetPotential_NationalBonus_AtStartOfNextTurn(CountryModel country, TurnSpending moveSet)
    {
        var groups = country.nationalList.Values;
        // The two sums can overlap: a group not yet won that the move would secure counts in both.
        return [groups.Where(WouldHold).Sum(Bonus), groups.Where(group => !group.IsWon).Sum(Bonus)];

        int Bonus(DistrictPositionModel group) => GetGroupBonus(group.name, group.VoteValue);

        bool WouldHold(DistrictPositionModel group)
        {
            if (!moveSet.TryGetValue(group.name, out var sources))
                return false;

            // Only base money is counted, because group money cannot be spent on a national group.
            var reached = group.PositionOf(Id) + group.StepsFor(sources.GetValueOrDefault(TurnSpending.Campaign));
            return reached >= DistrictPositionModel.NationalWinAmount && WouldLead(group, reached);
        }
    }

    /// <summary>The votes of the states that a move would lead, then all those still to be had.</summary>
    public int[] GetPotential_VoteGain_AtStartOfNextTurn(CountryModel country, TurnSpending moveSet)
    {
        var tracks = country.collegeList.Values.Select(state => state.Track).ToArray();
        // Unlike the national forecast, this counts money from all sources and asks for a lead,
        // not for a winning position. On a track without positions, being named in the move is
        // enough.
        var gained = tracks.Where(track =>
            moveSet.ContainsKey(track.name)
            && (track.PlayerPositionList.Count == 0
                || WouldLead(track, track.PositionOf(Id) + track.StepsFor(moveSet.TotalIn(track.name)))));
        return [gained.Sum(track => track.VoteValue), tracks.Where(track => !track.IsWon).Sum(track => track.VoteValue)];
    }

    /// <summary>
    /// A tie does not take the lead: against a leader at 4, reaching 4 fails and 5 succeeds. The
    /// present leader passes at any position.
    /// </summary>
    private bool WouldLead(DistrictPositionModel track, int reached) => track.Leader == Id || reached > track.LeaderPosition;
}
