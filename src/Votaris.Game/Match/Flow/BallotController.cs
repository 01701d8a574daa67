/*
 * Queues the board's ballot events and, once triggered, presents them in the order they came.
 * GamePlay calls Trigger when the ballot step opens and polls IsComplete to close it. In between,
 * Update shows one event at a time, waiting until the ballot screen or the notice is done before
 * it takes the next. A primary goes through PresentPrimary instead, which handles one event per
 * trigger.
 */
namespace Votaris.Game.Match;

/// <summary>Collects what the board says of ballots while it resolves a turn, and presents it after the summary.</summary>
public sealed class BallotController : PlayPhaseController
{
    /// <summary>
    /// Fills up whether or not the controller is triggered; Update leaves it alone until then.
    /// </summary>
    private readonly Queue<Event> eventQueue = [];
    private CountryModel? board;
    /// <summary>
    /// Set only while the notice is up, which keeps Update from taking the next event.
    /// </summary>
    private BallotNextView? ballotNextOverlay;
    private bool isTriggered;
    private bool complete;

    /// <summary>The ballot screen while it is shown. It clears this when it completes.</summary>
    public BallotView? ballotOverlay { get; set; }

    /// <summary>The count that the ballot screen is showing: votes by player id.</summary>
    public OrderedDictionary<string, int> Count { get; private set; } = [];

    public void Trigger() => (isTriggered, complete) = (true, false);

    /// <summary>Never so after an election: the president stays queued until the match is left.</summary>
    public bool IsComplete() => eventQueue.Count == 0 && complete;

    /// <summary>
    /// Leaves the queue alone, so IsComplete stays false while events are still waiting.
    /// </summary>
    public void Reset() => (isTriggered, complete) = (false, true);

    public void BallotResults(OrderedDictionary<string, int> players) => eventQueue.Enqueue(new(players));

    public void BallotNextRound() => eventQueue.Enqueue(new());

    /// <summary>
    /// With an empty queue IsComplete is now true, so GamePlay does not trigger this controller and
    /// closes the ballot step at its next check.
    /// </summary>
    public void NoBallot() => complete = true;

    public void PresidentElectedEvent(string player)
    {
        var match = this.Match;
        eventQueue.Enqueue(new(presidentElect: player));
        // Recorded at once, while the presentation waits its turn in the queue.
        match.RecordPresident(player);
        // Only a match of one human on this device against the hard opponents is logged.
        if (this.Flags.ADVANCED_AI && match is { isOnline: false, isPassAndPlay: false })
            this.Analytics.LogHardAIResult(match.TotalPlayersCount, playerWin: player == this.UserId);
    }

    protected override void OnEnable()
    {
        board = this.Board;
        board.OnBallotResults += BallotResults;
        board.OnBallotNextRound += BallotNextRound;
        board.OnPresidentElected += PresidentElectedEvent;
        board.OnNoBallot += NoBallot;
    }

    protected override void OnDisable()
    {
        board?.OnBallotResults -= BallotResults;
        board?.OnBallotNextRound -= BallotNextRound;
        board?.OnPresidentElected -= PresidentElectedEvent;
        board?.OnNoBallot -= NoBallot;
    }

    protected override void Update(float deltaTime)
    {
        if (!isTriggered)
            return;

        if (this.Match.IsPrimary)
        {
            PresentPrimary();
            return;
        }

        // Checked before the dequeue below, so the next event can follow a finished notice in the
        // same frame.
        if (ballotNextOverlay?.IsComplete() == true)
        {
            ballotNextOverlay = null;
            OnNoticeClosed();
        }

        if (ballotOverlay is null && ballotNextOverlay is null && eventQueue.TryDequeue(out var next))
            InitiateMoveAnimation(next);
    }

    private void PresentPrimary()
    {
        // Switched off first, so that Update does not come back here on the next frame and take a
        // second event.
        isTriggered = false;
        if (!eventQueue.TryDequeue(out var next))
            return;

        if (next.players is { } count)
            HandleBallot(count);
        else
            HandleFinalPrimaryRound();
    }

    private void InitiateMoveAnimation(Event next)
    {
        if (next.players is { } count)
            HandleBallot(count);
        else if (next.presidentElect is { } president)
            HandlePresidentElected(president);
        else
            HandleBallotNext();
    }

    /// <summary>
    /// Update presents nothing more until ballotOverlay is null again. Count is set before the
    /// screen fades in, so the screen never opens on the previous count.
    /// </summary>
    private void HandleBallot(OrderedDictionary<string, int> count)
    {
        (Count, ballotOverlay, complete) = (count, level.ballotOverlay, false);
        ballotOverlay.SetVisibleWithFade(true, 0);
    }

    /// <summary>
    /// Does not set complete, so the ballot step stays open while the routine started by Elect ends
    /// the match.
    /// </summary>
    private void HandlePresidentElected(string playerId) => level.gamePlay.Elect(playerId, waitSecs: 0);

    private void HandleBallotNext()
    {
        (ballotNextOverlay, complete) = (level.ballotNextOverlay, false);
        ballotNextOverlay.Show();
    }

    private void HandleFinalPrimaryRound() => level.primaryFinalRound.OnViewAppear(OnNoticeClosed);

    private void OnNoticeClosed()
    {
        // With events left, Update goes on to the next one. Only the notice that empties the queue
        // ends the step and makes the panel usable again.
        if (eventQueue.Count > 0)
            return;

        Reset();
        level.sigPanel.EnableInteractivity();
    }

    /// <summary>A count, a president, or with neither the notice that the next turn ends with a ballot.</summary>
    private sealed record Event(OrderedDictionary<string, int>? players = null, string? presidentElect = null);
}
