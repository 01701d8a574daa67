using Votaris.Rules.Model;

namespace Votaris.Rules.AI;

/// <summary>Plays a match between computer players without screens. The same source of chance gives the same match.</summary>
public sealed class ComputerMatch : IDisposable
{
    private readonly Dictionary<string, AITurnAgent> agents = [];

    /// <summary>Takes over a new match or a saved one.</summary>
    /// <param name="isHard">Which of the players search for their turns; the others play by the rules of thumb.</param>
    public ComputerMatch(
        CurrentLevelData match, Random random, TimeProvider clock, Predicate<PlayerModel> isHard, AIConfig? config = null)
    {
        Match = match;
        match.countryModel.Initialize();

        // A time limit would make the outcome depend on the machine.
        config = (config ?? AIConfig.Config) with { MaxThinkingTime = 0 };
        var context = new AIContext(random);
        foreach (var player in match.Players)
        {
            var planner = player.aiPlanner ??= new();
            planner.Initialize(player, match.countryModel, context);
            if (!isHard(player))
                continue;

            var agent = agents[player.Id] = new(config, random, clock);
            agent.Initialize(match, player);
            planner.CreateAdvancedAIAgent(agent);
        }
    }

    public CurrentLevelData Match { get; }

    /// <summary>A match on its first turn, with a computer player "AI 1", "AI 2" and so on for each candidate.</summary>
    public static CurrentLevelData NewMatch(string mapId, IEnumerable<Candidate> candidates, MatchContext? context = null)
    {
        var match = CurrentLevelData.createDefault(mapId, DateTimeOffset.UnixEpoch, context);
        match.offlinePlayers = [.. candidates.Select(NewPlayer)];
        match.numberOfPlayers = match.Players.Length;
        match.gameMode = GameMode.SinglePlay;
        match.currentState = nameof(CurrentLevelData.DisplayGameState.STATE_STARTED);
        match.countryModel.PlayPhase = CountryModel.PlayPhaseEnum.PLAY_WAITING;
        return match;

        PlayerModel NewPlayer(Candidate candidate, int seat)
        {
            var player = new PlayerModel
            {
                player = new() { playerId = $"AI {seat + 1}", playerName = candidate.candidateName },
                PlayerIndex = seat,
                isAI = true,
                characterId = candidate.id,
                partyName = candidate.partyName,
            };
            player.SetBonusesAdjustments(match.Context.Content);
            return player;
        }
    }

    /// <summary>Has one player plan and record its spending.</summary>
    public void Commit(PlayerModel player)
    {
        var planner = player.aiPlanner!;
        planner.Plan(player, Match.countryModel);
        if (agents.TryGetValue(player.Id, out var agent))
        {
            agent.Wait();
            planner.CommitComplexAITurn(agent.nextTurn);
        }
        else
        {
            planner.CommitStandardAITurn();
        }
    }

    /// <summary>Has everybody commit who has not yet, and closes the turn.</summary>
    public ClosedTurn PlayTurn()
    {
        while (Match.CurrentPlayer is { } player)
            Commit(player);
        return TurnCloser.Close(Match);
    }

    public void Dispose()
    {
        foreach (var agent in agents.Values)
            agent.Dispose();
        foreach (var player in Match.Players)
            player.Clean();
    }
}
