using Votaris.Rules.AI;

namespace Votaris.Game.Match;

// The turns of a match on this device: the computer's planning, and the commits that end a round.
public sealed partial class GamePlay
{
    private readonly Dictionary<string, AITurnAgent> agents = [];
    private Routine? planning;

    /// <summary>The searches of the hard opponents, in seat order. Empty against the normal ones.</summary>
    public IReadOnlyCollection<AITurnAgent> AIAgentList => agents.Values;

    private IEnumerable<PlayerModel> UncommittedComputers =>
        Players.Where(player => player is { isAI: true, isCommitted: false });

    /// <summary>The single player has ended the turn, so the computer must too.</summary>
    public void PlayerCommitedMove()
    {
        if (this.ActingPlayer is not { isCommitted: false } player)
            return;

        Log.Info("Player committed");
        player.isCommitted = true;
        if (agents.Count > 0)
            StartRoutine(WaitForAI());
        else
            UncommittedComputers.ForEach(computer => computer.aiPlanner!.CommitStandardAITurn());
    }

    /// <summary>One seat of a shared screen has ended its turn.</summary>
    public void PlayerCommitedMove(PlayerModel player, bool forfeited)
    {
        Log.Info($"Player commited move: {player.player.playerName}");
        (player.isForfeited, player.isCommitted) = (forfeited, true);
        SaveThisRoundMoves(player, this.Match);
        SaveMatch(ignoreSync: true);

        if (this.Match.CurrentPlayer is { } next)
        {
            Log.Info($"NEXT PLAYER {next.Id}");
            this.GameView.uiNextPlayer.Show();
        }
        else
        {
            EndOfRound();
        }
    }

    public void AICommited()
    {
        if (!Players.All(player => player.isCommitted))
            return;

        foreach (var player in Players)
            SaveThisRoundMoves(player, this.Match);
        if (this.Flags.GENERATE_PLAY_HISTORY_TRACE)
            SaveRoundTrace();
        EndOfRound();
        this.Dispatch(NamedEvent.CharacterBar_Update);
    }

    /// <summary>Adds a player's spending to the file of this turn's moves, which lies beside the saved match.</summary>
    public void SaveThisRoundMoves(PlayerModel player, CurrentLevelData levelData)
    {
        var record = this.Saves.ReadThisRoundMoves(levelData) ?? new() { turnNumber = levelData.countryModel.turnNumber };
        record.EnterLastRoundMoves(player.Id, player.campaignSpend);
        Log.Info("(UPDATING THIS ROUND MOVES)");
        Store(() => this.Saves.WriteRoundMoves(levelData, record));
    }

    /// <summary>For retracing a match by hand: the match as every seat has committed its round, in a file of its own.</summary>
    private void SaveRoundTrace()
    {
        string name = FormattableString.Invariant($"round{this.Match.countryModel.turnNumber}.json");
        Store(() => this.Saves.saveRawImpl(this.Saves.PathOf(name), this.Match.ToJson()));
    }

    private void SeatComputer(PlayerModel player)
    {
        var context = Get<AIContext>();
        var planner = player.aiPlanner ??= new();
        planner.Initialize(player, this.Board, context, AICommited);
        if (!this.Flags.ADVANCED_AI)
            return;

        var agent = agents[player.Id] = new(Get<AIConfig>(), new Random(context.Random.Next()), Stage.Clock);
        agent.Initialize(this.Match, player);
        agent.OnThinkingTime += this.Analytics.LogHardAIThinkingTime;
        planner.CreateAdvancedAIAgent(agent);
    }

    // An agent that is still waiting for its search must not hold the turn that it found a round ago.
    private void StartPlanning()
    {
        planning?.Stop();
        AIAgentList.ForEach(agent => agent.Cancel());
        planning = StartRoutine(PlanAIMoves());
    }

    /// <summary>The searches run one after another, while the human plays.</summary>
    private IEnumerable<Wait> PlanAIMoves()
    {
        foreach (var computer in UncommittedComputers)
        {
            computer.aiPlanner!.Plan(computer, this.Board);
            if (agents.TryGetValue(computer.Id, out var agent))
                yield return Wait.Until(() => agent.nextTurn is not null);
        }
    }

    private IEnumerable<Wait> WaitForAI()
    {
        Log.Info("Wait for AI");
        foreach (var computer in UncommittedComputers)
        {
            Log.Info($"AI Get next turn: {computer.Id}");
            var turn = agents[computer.Id].GetNextTurn(computer.aiPlanner!.CommitComplexAITurn);
            while (turn.MoveNext())
                yield return Wait.NextFrame;
        }

        Log.Info("All AI players completed");
    }
}
