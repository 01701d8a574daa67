/*
 * Pins down the JSON form of a match: the keys and their order, what survives a round trip, and
 * what loading refuses. RichMatch builds a match in which the optional parts are filled, so that
 * there is an object to look at behind each tested path. Other tests write it out, in some cases
 * change the text, and read it back with FromJson or RulesJson. A renamed, added or reordered
 * property on a stored class breaks the key test, which guards data that has already been saved.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Votaris.Rules.AI;
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.Tests.Model;

public sealed class StoredFormTests
{
    /// <summary>
    /// Adds a property to the stored base class. The key test expects only playerId and playerName
    /// under player, so what a derived class adds must stay out of the file.
    /// </summary>
    private sealed class Profile : PlayableCharacter
    {
        public string sessionId { get; set; } = "secret";
    }

    /// <summary>
    /// The path leads from the root to one object, and the keys are compared as one string, so
    /// order counts as much as presence. An empty path means the match itself.
    /// </summary>
    [Theory]
    [InlineData("", "currentState turnType turnTime gameBeginTime turnBeginTime saveLocation levelName isOnline isPassAndPlay "
                    + "isPublic isPhotonCreated isTie hadAllPlayersForfeited countOfPlayersThatCompletedDebate "
                    + "hasResetTimerBecauseAllPlayersAnswered isTournamentGame StartDateTime countryModel SharedGroupId "
                    + "GAME_VERSION MapId LeagueName gameMode boosts Debates offlinePlayers numberOfPlayers IsPrimary "
                    + "IsDebateRound president")]
    [InlineData("boosts/0", "gameMode turnNumber amount")]
    [InlineData("Debates/0", "TurnNumber Questions Reward Timer IsTimedDebate")]
    [InlineData("Debates/0/Questions/0",
        "Reference Question CorrectAnswer IncorrectAnswer1 IncorrectAnswer2 IncorrectAnswer3 SelectedAnswer")]
    [InlineData("countryModel", "collegeList sigList nationalList rounds MapId houseOfRepresentatives turnNumber "
                                + "eliminatedPlayerID ballotThisRound ballotNextRound EliminatedPlayers playPhaseName PlayPhase")]
    [InlineData("countryModel/collegeList/EAST", "version name districtPositionList Leader")]
    [InlineData("countryModel/nationalList/VETS",
        "name CollegeName IsNationalGroup maxConflict PlayerPositionList Leader Winner")]
    [InlineData("countryModel/nationalList/VETS/PlayerPositionList/0", "name prevPosition position nextPosition")]
    [InlineData("countryModel/sigList/FARM", "version name playerVotes bonus hasLeader leaderName DisplayName")]
    [InlineData("countryModel/houseOfRepresentatives", "location partyControlling")]
    [InlineData("countryModel/rounds/0", "round roundName closeRoundMessage preferredStates bonus isProportional")]
    [InlineData("offlinePlayers/0", "player TotalHoursSpent TotalPlayTime RankingPoints partyCandidateBonus UsedBoosts Debates "
                                    + "campaignSpend turnElectoralCount playerPositions votes isAI aiPlanner isForfeited "
                                    + "primaryRoundsWon PlayerIndex sigBonusesCarryOver previousNationalGroupBonuses "
                                    + "nationalGroupBonuses characterId partyName vpId BaseHoursRemaining SpendCarryOver "
                                    + "isCommitted")]
    [InlineData("offlinePlayers/0/player", "playerId playerName")]
    [InlineData("offlinePlayers/0/aiPlanner",
        "$type name aiSigTarget aiNatGroupTargetList lostState tiedState aiCoreType aiCurrentType timeLimit searchDepth")]
    public void Each_object_is_written_with_exactly_its_keys_in_order(string path, string keys)
    {
        // A step that parses as a number indexes an array, any other names a property: "boosts/0"
        // takes the property boosts and then its first element. RemoveEmptyEntries leaves no steps
        // for the empty path, so the root comes back.
        var node = path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(
            JsonNode.Parse(RichMatch().ToJson())!,
            (parent, step) => (int.TryParse(step, out var index) ? parent[index] : parent[step])!);

        Assert.Equal(keys, string.Join(' ', node.AsObject().Select(member => member.Key)));
    }

    [Fact]
    public void A_match_read_back_in_mid_play_goes_on_identically()
    {
        var match = RichMatch();
        TurnCloser.Close(match);
        // The match is saved with NORTH A1 bought but not resolved, so pending purchases must
        // survive too. The context is not among the stored keys and has to be supplied on loading.
        var loaded = CurrentLevelData.FromJson(match.Buy("NORTH A1").ToJson(), Fixture.Context);

        // Comparing the whole JSON after each turn shows a lost or altered field as soon as it
        // affects play, and names the turn in which the two matches part.
        foreach (var steps in new[] { "EAST A1 B2", "WEST B4, SOUTH A2", "VETS B2" })
        {
            TurnCloser.Close(match.Buy(steps));
            TurnCloser.Close(loaded.Buy(steps));
            Assert.Equal(match.ToJson(), loaded.ToJson());
        }

        Assert.Equal(AiVine.AITYPE.Sig, loaded.Player("A").aiPlanner?.aiCoreType);
    }

    /// <summary>
    /// Each row breaks one value: a path that climbs out of its folder, a file name with a line
    /// break at the end (which a pattern ending in $ would let through), an unknown scene or map, a
    /// planner type that has AiVine only in the module's place, and a null player. The third value
    /// must occur in the error message.
    /// </summary>
    [Theory]
    [InlineData("\"GAME-116444736000000000.json\"", "\"GAME-1/../../profile.json\"", "saveLocation")]
    [InlineData("\"GAME-116444736000000000.json\"", "\"GAME-1.json\\n\"", "saveLocation")]
    [InlineData("\"VotarisGameScene\"", "\"Menus\"", "scene")]
    [InlineData("\"MapId\":\"Primary\"", "\"MapId\":\"../Mars\"", "map")]
    [InlineData("AiVine, Votaris.Rules", "System.Diagnostics.Process, AiVine", "planner")]
    [InlineData("\"offlinePlayers\":[", "\"offlinePlayers\":[null,", "players")]
    public void A_match_that_names_what_it_must_not_is_refused(string sound, string tampered, string complaint)
    {
        // Replace changes nothing if the sound text is missing, and then no exception comes. A
        // change in how a value is written therefore makes its row fail rather than pass
        // unnoticed.
        var json = RichMatch().ToJson().Replace(sound, tampered);

        Assert.Contains(complaint, Assert.Throws<JsonException>(() => CurrentLevelData.FromJson(json)).Message);
    }

    [Fact]
    public void A_planner_is_read_whichever_module_wrote_it()
    {
        // The module after the comma differs from the one that is written today, yet the type name
        // is enough. The missing timeLimit keeps its default of 10, and a null vpId is read as an
        // empty string.
        var player = RulesJson.Read<PlayerModel>("""{"vpId":null,"aiPlanner":{"$type":"AiVine, Other","aiCoreType":3}}""");

        Assert.Equal((AiVine.AITYPE.BigState, 10f, ""), (player.aiPlanner!.aiCoreType, player.aiPlanner.timeLimit, player.vpId));
    }

    private static CurrentLevelData RichMatch()
    {
        // The primary map supplies the rounds, and B's place in VETS gives its position list a
        // first entry. Removing any of these parts leaves a tested path without an object.
        var match = Fixture.NewMatch(mapId: MapIds.Primary).Place("NORTH A3, SOUTH A3, VETS B4").Buy("EAST A1");
        match.boosts = [new(GameMode.SinglePlay, 3, 500_000)];
        match.Debates = [new() { TurnNumber = 2, Questions = [new()] }];
        match.Player("A").player = new Profile { playerId = "A" };
        match.Player("A").aiPlanner = new() { aiCoreType = AiVine.AITYPE.Sig };
        return match;
    }
}
