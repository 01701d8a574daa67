/*
 * Builds a miniature match and gives the tests a short notation for it. ContentWith turns the
 * tables below into JSON documents for every map id, NewMatch starts a match on them, Place puts
 * players on tracks, and Buy spends money on steps. Resolve then plays out the turn and returns
 * the events as text. Place and Buy return the match, so calls can be chained, with Place first
 * where the steps depend on the positions.
 */
using Votaris.Rules.Content;
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.Tests.Model;

/// <summary>
/// A board small enough to count in one's head: EAST and WEST together are worth exactly as much as NORTH and SOUTH.
/// The primary maps close NORTH and SOUTH at turn 2, by shares, and the others at turn 4, winner takes all.
/// </summary>
public static class Fixture
{
    /// <summary>
    /// The votes add up to 200. Many expected numbers in the tests are sums of these figures, so a
    /// change here means working them out again.
    /// </summary>
    private static readonly (string Name, int Cost, int Votes)[] states =
        [("NORTH", 30_000, 60), ("SOUTH", 40_000, 40), ("EAST", 50_000, 90), ("WEST", 10_000, 10)];

    /// <summary>
    /// WEST lies in two groups, so a step there can be paid from two purses, while the other states
    /// share one group.
    /// </summary>
    private static readonly (string Name, int Bonus, string[] States)[] sigs =
        [("FARM", 50_000, ["NORTH", "SOUTH", "EAST"]), ("TECH", 6_000, ["WEST"]), ("PORTS", 8_000, ["WEST"])];

    /// <summary>
    /// Static initializers run in the order written, so this must come after the two tables that it
    /// reads and before Context, which uses it.
    /// </summary>
    public static GameContent Content { get; } = ContentWith(
        new() { id = "dem", partyName = Parties.Democrat },
        new() { id = "rep", partyName = Parties.Republican });

    public static MatchContext Context { get; } = new() { Content = Content };

    /// <summary>
    /// Every map id gets the same board. Only EAST has a popular vote.
    /// </summary>
    public static GameContent ContentWith(params Candidate[] candidates) =>
        new(MapIds.All.Select(Documents), new Dictionary<string, PopularVotes> { ["EAST"] = new("1,000,000") }, candidates, []);

    /// <summary>A started match whose players are named by one letter each.</summary>
    public static CurrentLevelData NewMatch(string players = "AB", string mapId = MapIds.Classic)
    {
        // A fixed start time keeps the JSON of a match independent of the day the test runs.
        var match = CurrentLevelData.createDefault(mapId, DateTimeOffset.UnixEpoch, Context);
        match.offlinePlayers = [.. players.Select(id => NewPlayer($"{id}"))];
        match.numberOfPlayers = players.Length;
        match.countryModel.PlayPhase = CountryModel.PlayPhaseEnum.PLAY_WAITING;
        return match;
    }

    /// <summary>
    /// All players get the same Democratic character, so an even split stays a tie unless a test
    /// changes one of them.
    /// </summary>
    public static PlayerModel NewPlayer(string id) => new() { player = new() { playerId = id }, characterId = "dem" };

    /// <summary>
    /// The result is null for an unknown id despite its type, so a mistyped letter fails at first
    /// use.
    /// </summary>
    public static PlayerModel Player(this CurrentLevelData match, string id) => match.GetPlayer(id)!;

    /// <summary>Sets tracks from a text such as "NORTH A5 B3, VETS B4".</summary>
    public static CurrentLevelData Place(this CurrentLevelData match, string positions)
    {
        foreach (var (district, id, at) in Parse(positions))
        {
            // All three positions are equal, so no move is pending. Entries are added in the order
            // written, and a second call for the same player and track would add another entry
            // instead of moving the first.
            match.countryModel.GetTrack(district).PlayerPositionList
                .Add(new() { name = id, prevPosition = at, position = at, nextPosition = at });
        }

        // Group control and bonuses are derived from the tracks and have to be counted again after
        // these were changed directly.
        foreach (var sig in match.countryModel.sigList.Values)
            sig.countVotes(match.countryModel, match.Players);
        return match;
    }

    /// <summary>Buys steps, written like positions, whether or not the players can afford them.</summary>
    public static CurrentLevelData Buy(this CurrentLevelData match, string steps)
    {
        foreach (var (district, id, count) in Parse(steps))
        {
            // Steps are recorded one by one, so that the history can give them back one by one.
            for (var i = 0; i < count; i++)
                match.Player(id).recordMove(district, 1, match.countryModel);
        }

        return match;
    }

    /// <summary>Resolves the turn as the match screen does, and returns the events raised, as text.</summary>
    public static List<string> Resolve(this CurrentLevelData match)
    {
        // Listening has to start before Update raises the events. The list returned is a copy: the
        // handlers stay attached, and later events do not alter it.
        var events = match.Listen();
        match.countryModel.PlayPhase = CountryModel.PlayPhaseEnum.PLAY_APPLYMOVES;
        match.countryModel.Update(match.Players);
        return [.. events];
    }

    public static List<string> Listen(this CurrentLevelData match)
    {
        var (board, events) = (match.countryModel, new List<string>());
        board.OnApplyMoves += (district, id, from, to) => events.Add($"move {district} {id} {from}>{to}");
        board.OnMoveBounced += (district, at, ids) => events.Add($"bounce {district} {string.Concat(ids)} {at}");
        board.OnNewLeader += (district, id, former, at) => events.Add($"lead {district} {former}>{id} {at}");
        board.OnStateWinner += (district, id) => events.Add($"win {district} {id}");
        board.OnNewSigController += (sig, id) => events.Add($"control {sig} {id}");
        board.OnNoBallot += () => events.Add("no ballot");
        board.OnBallotNextRound += () => events.Add("ballot next");
        // Players appear in the order of the counts passed in, for example "count A110 B90".
        board.OnBallotResults += counts => events.Add($"count {string.Join(' ', counts.Select(c => $"{c.Key}{c.Value}"))}");
        board.OnPresidentElected += id => events.Add($"president {id}");
        board.OnTie += () => events.Add("tie");
        board.OnPlayerEliminate += id => events.Add($"out {id}");
        return events;
    }

    /// <summary>A track in the form that <see cref="Place"/> reads, such as "A5 B3".</summary>
    public static string Standing(this CurrentLevelData match, string district) =>
        string.Join(' ', match.countryModel.GetTrack(district).PlayerPositionList.Select(e => $"{e.name}{e.position}"));

    /// <summary>
    /// The first letter is the player and the rest the number, so "NORTH A10 B3" gives two entries
    /// for NORTH. An empty text gives none, and anything but a number after the letter throws.
    /// </summary>
    private static IEnumerable<(string District, string Id, int Number)> Parse(string text) =>
        from track in text.Split(", ", StringSplitOptions.RemoveEmptyEntries)
        let words = track.Split(' ')
        from entry in words.Skip(1)
        select (words[0], entry[..1], int.Parse(entry[1..], provider: null));

    /// <summary>
    /// Writes the board as JSON, so the tests pass through the reading of map documents too.
    /// Anonymous property names become the JSON keys and must match what the reader expects. NORTH
    /// and SOUTH close with the round at turn 2, EAST with the one at turn 4.
    /// </summary>
    private static MapDocuments Documents(string id) => new(
        RulesJson.Write(new
        {
            id,
            primaryRounds = new PrimaryRoundModel[]
            {
                new() { round = 2, bonus = 30_000, preferredStates = ["NORTH", "SOUTH"] },
                new() { round = 4, bonus = 20_000, isProportional = false },
            },
            primaries = new Map.Primary[] { new("NORTH", "", 1, 2), new("SOUTH", "", 1, 2), new("EAST", "", 3, 4) },
        }),
        RulesJson.Write(states.ToDictionary(
            state => state.Name, state => new { name = state.Name, districtPositionList = new[] { Track(state) } })),
        RulesJson.Write(sigs.ToDictionary(
            sig => sig.Name, sig => new { name = sig.Name, bonus = sig.Bonus, collegeList = sig.States })),
        RulesJson.Write(new { VETS = Track(("VETS", 20_000, 10_000)) }));

    /// <summary>
    /// States and national groups share this form. For VETS the vote value is the 10,000 that the
    /// group pays, half the cost of a step.
    /// </summary>
    private static object Track((string Name, int Cost, int Votes) track) =>
        new { name = track.Name, CampaignCost = track.Cost, VoteValue = track.Votes };
}
