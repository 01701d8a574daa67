using Votaris.Rules.Model;
using Votaris.Rules.Util;
using static Votaris.Rules.AI.AiVine;

namespace Votaris.Rules.AI;

/// <summary>One turn of the normal opponent: a fixed run of tactics, each picking at random among suitable moves.</summary>
internal sealed partial class RuleBasedTurn(AiVine planner, PlayerModel player, CountryModel country, Random random)
{
    private readonly OrderedDictionary<string, int> standings = generateStandings(country);

    private IEnumerable<DistrictPositionModel> States => country.collegeList.Values.Select(state => state.Track);

    public void PlanAccordingToStrategy()
    {
        var (unownedState, unownedSigState) = analyzeMap();
        if (planner.aiSigTarget is null && planner.aiCoreType != AITYPE.BigState)
            chooseTargetSig();

        overtakeLost();
        fightForTies();
        ballotStrategy();
        maintainLead();
        PursueStrategy();

        if (unownedSigState == 0)
            switchSig();
        if (unownedState > 0)
            claimNewState();
        winState();
        progressInState();
    }

    /// <summary>The votes of the states that each player leads, in the order in which the leaders are met on the map.</summary>
    private static OrderedDictionary<string, int> generateStandings(CountryModel country)
    {
        var standings = new OrderedDictionary<string, int>();
        foreach (var track in country.collegeList.Values.Select(state => state.Track))
        {
            if (track.Leader is { } leader)
                standings.Increase(leader, track.VoteValue);
        }

        return standings;
    }

    /// <summary>How many states nobody has entered: on the whole map, and in the target group if there is one yet.</summary>
    private (int All, int InTarget) analyzeMap() => (States.Count(IsEmpty), TargetSig is null ? 0 : TargetStates.Count(IsEmpty));

    private void PursueStrategy()
    {
        if (planner.aiCoreType == AITYPE.BigState)
        {
            var claimed = claimLargeStates();
            if (planner.aiSigTarget is null)
                chooseTargetSig(claimed);
        }

        var groupsFirst = planner.aiCoreType is AITYPE.BigState or AITYPE.Sig;
        if (!groupsFirst)
            spendNationalGroup();
        claimSigState();
        claimSigInfluence();
        if (groupsFirst)
            spendNationalGroup();
    }

    /// <summary>Every affordable number of steps in each district that is open, not won and untouched this turn.</summary>
    private List<Move> generateMoves(params IEnumerable<DistrictPositionModel> districts) =>
    [
        .. from district in districts
           where country.IsOpen(district.name) && !district.IsWon && !player.campaignSpend.ContainsKey(district.name)
           let available = player.GetAvailableSpend(district.name)
           from steps in Enumerable.Range(1, district.StepLimit(player.Id))
           where steps * district.CampaignCost <= available
           select new Move(district, steps, district.GetPlayerPosition(player.Id)),
    ];

    /// <summary>Records one of the moves, drawn at random; null when there is none.</summary>
    private DistrictPositionModel? pickMove(List<Move> possibleMoves)
    {
        if (possibleMoves.Count == 0)
            return null;

        var (district, steps, _) = possibleMoves[random.Next(possibleMoves.Count)];
        if (player.GetAvailableSpend(district.name) < district.CampaignCost)
            country.Log?.Error("SHOULD NOT HAVE ALLOWED YOU TO SPEND");
        for (var step = 1; step <= steps; step++)
            player.recordMove(district.name, step * district.CampaignCost, country);
        return district;
    }

    /// <summary>Takes moves that suit until none is left, and returns the first district taken.</summary>
    private DistrictPositionModel? PickAll(IEnumerable<DistrictPositionModel> districts, Predicate<Move> suits)
    {
        DistrictPositionModel? first = null;
        while (pickMove(generateMoves(districts).FindAll(suits)) is { } taken)
            first ??= taken;
        return first;
    }

    private static bool IsEmpty(DistrictPositionModel track) => track.PlayerPositionList.Count == 0;

    /// <param name="Own">The player's entry on the track, if it has one.</param>
    private readonly record struct Move(DistrictPositionModel District, int Steps, PlayerPositionModel? Own)
    {
        public int From => Own?.position ?? 0;
        public int To => From + Steps;
    }
}
