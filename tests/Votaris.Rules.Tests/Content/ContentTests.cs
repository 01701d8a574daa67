/*
 * Checks the shipped maps, candidates, bundles and opponent tuning against the rules that the game
 * relies on. One test runs the check methods in turn; each hands its conditions to Require, which
 * notes a broken rule in a shared list instead of failing at once. The test fails at the end with
 * the whole list, so one data mistake does not hide the next. The Classic map serves as the
 * yardstick for the states of the other maps and for the electoral votes.
 */
using Votaris.Rules.AI;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Rules.Tests.Content;

/// <summary>Everything that the rules and the screens take for granted about the shipped data.</summary>
public sealed class ContentTests
{
    private static readonly GameContent content = GameContent.BuiltIn;
    private static readonly Map classic = content.GetMap(MapIds.Classic);

    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts out empty.
    /// </summary>
    private readonly List<string> faults = [];

    [Fact]
    public void The_shipped_content_is_sound()
    {
        foreach (var map in content.Maps)
        {
            CheckStates(map);
            CheckGroups(map);
            CheckSchedule(map);
        }

        CheckElectoralCollege();
        CheckPrimariesAgainstEachOther();
        CheckCandidates();
        CheckTuning(AIConfig.Config);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void CheckStates(Map map)
    {
        // SequenceEqual compares the order as well, so a map with the same states in another order
        // is reported.
        Require(map.collegeList.Keys.SequenceEqual(classic.collegeList.Keys), $"{map.id} lists the states as Classic does");
        foreach (var (key, state) in map.collegeList)
        {
            // The list pattern accepts exactly one track with no players on it, and binds it to
            // only so that its name can be compared with the key.
            Require(state.name == key && state.districtPositionList is [{ PlayerPositionList: [] } only] && only.name == key,
                $"{map.id}/{key} has one empty track, named as the state");
            Require(state.Track.CollegeName.Length > 0 && map.GetVoteValue(key) > 0, $"{map.id}/{key} has a name and votes");
            Require(IsStepCost(map.GetCollageCost(key)), $"{map.id}/{key} has a payable cost");
            // For a state without an entry, the comparison with null is false, so the gap is
            // reported and does not throw.
            Require(content.GetPopularVotes(key)?.totalPossibleVotes > 0, $"{key} has a popular vote");
            Require(map.sigList.Values.Any(sig => map.GetCollegeList(sig).Contains(key)), $"{map.id}/{key} lies in a group");
        }

        // Sorts the states by votes and asks that their costs already be in order. Costs may stay
        // level but not fall: 500, 500, 1000 passes, while 1000, 500 fails. The sort is stable, so
        // states with equal votes keep the map's order and must not get cheaper along it.
        var costs = map.collegeList.Keys.OrderBy(key => map.GetVoteValue(key)).Select(key => map.GetCollageCost(key)).ToArray();
        Require(costs.SequenceEqual(costs.Order()), $"{map.id} charges more for more votes");
    }

    private void CheckGroups(Map map)
    {
        Require(map.sigList.ContainsKey("AFRICANAMERICAN"), $"{map.id} has the group on which the education view opens");
        foreach (var (key, sig) in map.sigList)
        {
            var states = map.GetCollegeList(sig);
            Require(sig.name == key && IsBonus(sig.bonus), $"{map.id}/{key} is named by its key and pays a bonus");
            Require(states.Count > 0 && IsDistinct(states), $"{map.id}/{key} lists each of its states once");
            // The pattern also fails when there are no texts at all, and binds them so that the
            // display name can be compared with the group's own.
            Require(map.GetSigAssets(key) is { educationDescription.Length: > 0 } texts
                    && texts.sigDisplayName == sig.DisplayName,
                $"{map.id}/{key} has its texts");
        }

        // Five is the minimum; more are accepted.
        Require(map.nationalList.Count >= 5, $"{map.id} has five national groups");
        foreach (var (key, group) in map.nationalList)
        {
            // For a national group the vote value is its bonus in money. A step at 20,000
            // therefore needs a bonus of 10,000.
            var (cost, bonus) = (map.GetCollageCost(key), map.GetVoteValue(key));
            Require(group.name == key && group.PlayerPositionList is [], $"{map.id}/{key} is an empty track named by its key");
            Require(IsStepCost(cost) && IsBonus(bonus) && cost == 2 * bonus, $"{map.id}/{key} pays half of what a step costs");
            Require(map.GetNatAssets(key)?.natDisplayName == group.CollegeName, $"{map.id}/{key} has one display name");
        }

        // States, groups and the campaign fund are looked up by plain text keys, and a turn's
        // spending files the fund beside the groups as a source of money. A key used twice would
        // mix up two of them.
        Require(IsDistinct([.. map.collegeList.Keys, .. map.sigList.Keys, .. map.nationalList.Keys, TurnSpending.Campaign]),
            $"{map.id} uses no key twice");
    }

    private void CheckSchedule(Map map)
    {
        var isPrimary = MapIds.IsPrimary(map.id);
        var turns = map.primaryRounds.Select(round => round.round).ToArray();
        // The order is fixed too: first the states as the map lists them, then the national
        // groups.
        Require(map.primaries.Select(primary => primary.id).SequenceEqual([.. map.collegeList.Keys, .. map.nationalList.Keys]),
            $"{map.id} schedules every state and national group");
        foreach (var (id, _, open, close) in map.primaries)
        {
            // Only states on a primary map vote in a round. National groups, and the states of
            // other maps, must carry 0 and 0. With rounds at turns 2 and 4, a state open from 3 to
            // 4 passes, while one that closes at 3 fails.
            var votesInRound = isPrimary && map.collegeList.ContainsKey(id);
            Require(votesInRound ? open >= 1 && open <= close && turns.Contains(close) : (open, close) == (0, 0),
                $"{map.id}/{id} closes with a round, or never");
        }

        // Maps that are not primaries need no rounds, so the rest does not apply to them.
        if (!isPrimary)
            return;

        // The turns must rise without repeats, and the pattern needs at least two of them. Rounds
        // at 2, 4, 6, 8 pass; 2, 4, 7, 8 fail because the last gap is 1.
        Require(turns.SequenceEqual(turns.Distinct().Order())
                && turns is [.., var before, >= 8 and var last] && last - before >= 2,
            $"{map.id} ends at turn 8 or later, with a turn to announce the last round");
        // It must be one and the same state from turn 1 to the last round; several that take over
        // from each other do not satisfy this.
        Require(map.collegeList.Keys.Any(key => Enumerable.Range(1, turns[^1]).All(turn => map.IsOpen(key, turn))),
            $"{map.id} has a state that is open in every turn");
        Require(map.primaryRoundTexts.Count(text => text is { title.Length: > 0, description.Length: > 0 }) == turns.Length,
            $"{map.id} introduces every round");
        foreach (var round in map.primaryRounds)
        {
            // Intersect returns each name once, so naming the same state twice gives a count of 1
            // and fails.
            var states = map.GetPrimaryRoundStates(round).Select(state => state.name);
            Require(round is { roundName.Length: > 0, closeRoundMessage.Length: > 0, preferredStates.Count: 2 }
                    && states.Intersect(round.preferredStates).Count() == 2,
                $"{map.id} round {round.round} has its texts and prefers two of its own states");
            // Half the bonus must again be a multiple of 500 and at least 1000. So 30,000 passes
            // with 15,000, but 2,500 fails because 1,250 is no such multiple.
            Require(IsBonus(round.bonus) && IsBonus(round.bonus / 2), $"{map.id} round {round.round} can split its bonus");
        }
    }

    private void CheckElectoralCollege()
    {
        // The sum is read from Classic's own vote values, so after changing a state's votes this
        // selection has to be checked again: 269 is half of 538.
        const string half = "ALK WASH ORE NEV ARIZ NM TEX OKLA COLO ND MINN WIS MICH VT NC "
                            + "ALA MO IOWA ILL HAW TENN WV IND OHIO KY KAN NEB";
        Require(classic.collegeList.Count == 51 && Votes(classic.collegeList.Keys) == 538, "Classic has 538 votes in 51 states");
        Require(Votes(half.Split(' ')) == 269, "the states of the tie shortcut hold exactly half");

        static int Votes(IEnumerable<string> keys) => keys.Sum(key => classic.GetVoteValue(key));
    }

    private void CheckPrimariesAgainstEachOther()
    {
        var (democratic, republican) = (content.GetMap(MapIds.Primary), content.GetMap(MapIds.PrimaryRep));
        Require(democratic.primaryRounds.Count == republican.primaryRounds.Count, "both primaries have as many rounds");
        // A calendar copied from one primary to the other could pass CheckSchedule for both maps,
        // so the two are compared here.
        Require(!democratic.primaries.SequenceEqual(republican.primaries), "the two primaries have different calendars");
    }

    private void CheckCandidates()
    {
        string[] parties = [Parties.Democrat, Parties.Republican, Parties.Independent, Parties.NoLabel];
        var candidates = content.Candidates;
        foreach (var candidate in candidates)
        {
            var groups = candidate.bonusAdjustments.Select(entry => entry.groupName);
            // Reads the candidate again by a path built from the id, so the file name and the id
            // inside the file must agree.
            Require(EmbeddedContent.Read<Candidate>($"candidates/{candidate.id}.json").id == candidate.id,
                $"{candidate.id} is filed under its id");
            Require(candidate is { candidateName.Length: > 0, PartyAssetsAddress.Length: > 0 }
                    && parties.Contains(candidate.partyName),
                $"{candidate.id} has a name and a party");
            Require(candidate is { Bonuses.Count: > 0, Penalties.Count: > 0 }, $"{candidate.id} has strengths and weaknesses");
            Require(IsDistinct([.. groups]) && content.Maps.All(map => candidate.bonusAdjustments.All(map.HasGroup)),
                $"{candidate.id} names real groups, once each");

            // The hard opponent wants a state only for the groups that its candidate names, be it with a neutral 1.
            Require(!classic.sigList.Keys.Except(groups).Any(), $"{candidate.id} names every special-interest group");
        }

        Require(candidates.Count >= 20, "there are twenty candidates");
        // Only the names of the strengthened groups count, sorted, and not how strong they are.
        // Two candidates with the same groups but different factors are reported.
        Require(IsDistinct([.. candidates.Select(Strengths)]), "no two candidates have the same strengths");
        // A candidate whom both primaries support counts towards both fives.
        Require(candidates.Count(candidate => candidate is { democraticPrimarySupport: true, IsPrimaryCharacter: true }) >= 5
                && candidates.Count(candidate => candidate is { republicanPrimarySupport: true, IsPrimaryCharacter: true }) >= 5,
            "either primary can seat five candidates");
        // Two are needed because the candidate may be one of them, which leaves one other to
        // choose.
        Require(parties.All(party => candidates.Count(mate => mate.partyName == party && mate.canBeVicePresident) >= 2),
            "every candidate can find a running mate in the party");
        Require(content.Bundles.SelectMany(bundle => bundle.Candidates).All(id => content.FindCandidate(id) is not null),
            "bundles hold real candidates");

        static string Strengths(Candidate candidate) =>
            string.Join(' ', candidate.Bonuses.Select(entry => entry.groupName).Order());
    }

    private void CheckTuning(AIConfig config)
    {
        Require(config.TurnDepth == 1, "the hard opponent searches to the one depth at which it heeds its evaluator");
        Require(config.MaxTurnStates >= 1 && config.MaxTurnStates <= config.PreferableStatesMax,
            "the hard opponent can fill a turn");
        foreach (var curve in new[] { config.WantCurve, config.NatWantCurve, config.BeingChasedCrve })
        {
            // Comparing with the distinct, sorted list rejects two points at the same place as
            // well as points out of order.
            var places = curve.Points.Select(point => point.X).ToArray();
            Require(places.Length >= 2 && places.SequenceEqual(places.Distinct().Order()), "a curve runs from left to right");
        }
    }

    /// <summary>
    /// A single step must be affordable from the money that one turn brings, and prices move in
    /// units of 500.
    /// </summary>
    private static bool IsStepCost(int cost) => cost is > 0 and <= PlayerModel.DEFAULT_HOURS && cost % 500 == 0;

    /// <summary>
    /// 999,500 is the last multiple of 500 below a million.
    /// </summary>
    private static bool IsBonus(int bonus) => bonus is >= 1000 and <= 999_500 && bonus % 500 == 0;

    private static bool IsDistinct(List<string> names) => names.Distinct().Count() == names.Count;

    /// <summary>
    /// Word the rule as what should hold, since the message puts "Not so" in front of it. The
    /// condition is worked out before the call, so an exception there still ends the test without
    /// the list.
    /// </summary>
    private void Require(bool holds, string rule)
    {
        if (!holds)
            faults.Add($"Not so: {rule}.");
    }
}
