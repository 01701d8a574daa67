using System.Collections;
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.AI;

/// <summary>The hard opponent: searches a snapshot of the match in the background while the human players think.</summary>
/// <param name="random">Drawn from on the search thread, so nothing else may use it while a search runs.</param>
public sealed class AITurnAgent(AIConfig config, Random random, TimeProvider clock) : TurnAgent, IDisposable
{
    private TurnEngine? engine;
    private PlayerModel? player;
    private DeferredLog? searchLog;
    private DateTimeOffset searchTime;

    /// <summary>A search has ended after this many seconds.</summary>
    public event Action<double>? OnThinkingTime;

    public CurrentLevelData levelData
    {
        get => field ?? throw new InvalidOperationException("The agent has not been initialised.");
        private set;
    }

    /// <summary>The turn found by the last search; null while one runs.</summary>
    public ITurn? nextTurn { get; private set; }

    private string PlayerId => player?.Id ?? throw new InvalidOperationException("The agent has not been initialised.");

    public void Initialize(CurrentLevelData state, PlayerModel player)
    {
        Dispose();
        state.Log?.Info($"AI turn agent init: {player.Id}");
        this.player = player;
        levelData = state;
        searchLog = state.Log is { } log ? new(log) : null;

        TimeSpan? timeLimit = config.MaxThinkingTime > 0 ? TimeSpan.FromSeconds(config.MaxThinkingTime) : null;
        engine = new(new AIEvaluator(player.Id, random, searchLog), config.TurnDepth, timeLimit, random, clock, searchLog);
        engine.TurnReady += OnBestTurnGenerated;
    }

    public override void Init(IGameState state)
    {
    }

    public override void GenerateNextTurn(IGameState state)
    {
        var match = (CurrentLevelData)state;
        match.Log?.Info($"{PlayerId} generate move");
        nextTurn = null;
        searchTime = clock.GetUtcNow();
        match.AIStatePlayerId = PlayerId;

        var snapshot = match.Clone();
        snapshot.AIStatePlayerId = PlayerId;
        snapshot.TurnGenerator = new(config, random, searchLog);
        engine?.Start(snapshot);
    }

    /// <summary>Ends any search under way, and drops the last turn found.</summary>
    public void Cancel()
    {
        engine?.Stop();
        nextTurn = null;
    }

    /// <summary>Called every frame; sets <see cref="nextTurn"/> once the search has ended.</summary>
    public void Update() => engine?.Update();

    /// <summary>Blocks until the search under way has set <see cref="nextTurn"/>.</summary>
    public void Wait() => engine?.Wait();

    /// <summary>A routine, stepped once a frame, that hands over the next turn as soon as it is known.</summary>
    public IEnumerator GetNextTurn(Action<ITurn> Turn)
    {
        for (Update(); nextTurn is null; Update())
            yield return null;
        Turn(nextTurn);
    }

    public void Dispose()
    {
        engine?.TurnReady -= OnBestTurnGenerated;
        engine?.Stop();
        engine = null;
    }

    protected override void OnTurnReady(ITurn turn) => nextTurn = turn;

    private void OnBestTurnGenerated(ITurn? bestTurn)
    {
        var seconds = (clock.GetUtcNow() - searchTime).TotalSeconds;
        searchLog?.Flush();
        levelData.Log?.Info(
            FormattableString.Invariant($"Iterations checked: {engine?.CandidatesEvaluated} thinking time: {seconds:F1}"));
        levelData.Log?.Info(RulesJson.Write(bestTurn as AITurn));
        OnTurnReady(bestTurn ?? new AITurn(levelData, PlayerId));
        OnThinkingTime?.Invoke(seconds);
    }
}
