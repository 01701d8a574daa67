namespace Votaris.Game.Results;

// The board resolves a whole turn at once. What it reports meanwhile is kept here for the replay.
public sealed partial class UnifiedSummaryController
{
    private readonly List<ApplyMovesEvent> applyMovesEvents = [];
    private readonly List<HandleTiesEvent> conflictEvents = [];
    private readonly Dictionary<string, HandleLeadsEvent> leaderEvents = [];
    private readonly Dictionary<string, HandleWinsEvent> winsEvents = [];

    /// <summary>The board is ready to be listened to.</summary>
    public void Init(CountryModel countryModel)
    {
        countryModel.OnApplyMoves += ApplyMoveAggregator;
        countryModel.OnMoveBounced += HandleTiesAggregator;
        countryModel.OnNewLeader += HandleLeadsAggregator;
        countryModel.OnStateWinner += HandleWinsAggregator;
    }

    private void ApplyMoveAggregator(string district, string playerId, int position, int newPosition) =>
        applyMovesEvents.Add(new(district, playerId, position, newPosition));

    private void HandleTiesAggregator(string district, int position, List<string> players) =>
        conflictEvents.Add(new(district, position, players));

    // A national group can report twice in a turn: an overtaking, and that it begins to pay.
    private void HandleLeadsAggregator(string district, string newLeader, string oldLeader, int position)
    {
        if (!leaderEvents.TryGetValue(district, out var stored))
            leaderEvents[district] = new(district, position, newLeader, oldLeader);
        else if (position > stored.position)
            stored.SetParams(district, position, newLeader, oldLeader);
    }

    private void HandleWinsAggregator(string district, string newLeader)
    {
        if (winsEvents.TryAdd(district, new(district, newLeader)))
            return;

        Log.Error($"FATAL BEHAVIOUR: Multiple Win Event in {district.ToUpperInvariant()} !!!");
        Log.Info($"win event: {district}  winner: {newLeader}");
    }

    private void ForgetEvents()
    {
        applyMovesEvents.Clear();
        conflictEvents.Clear();
        leaderEvents.Clear();
        winsEvents.Clear();
    }
}
