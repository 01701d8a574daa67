/*
 * Sets up a view's object groups and timing, then builds them into sequences that the inherited
 * triggers play. The Init methods differ in the groups they bounce and the steps they pass to
 * Prepare, which builds and then rewinds. VictoryStandingsInit instead assembles a secondary
 * out-sequence by hand. Secondary sequences wait for their turn through the same Ask as the main
 * ones and must end in FinishSecondary.
 */
namespace Votaris.Game.UI;

/// <summary>
/// The animation of a view. It also has the move and size groups, its objects bounce where they stand, and it can be built
/// anew for the content of each showing. Building leaves the objects absent, ready to come in.
/// </summary>
public class ViewAnimationController : MenuAnimationController
{
    private const float SecondsPerSummaryCell = 0.3f;

    public ViewAnimationController() => (bounceSpacingDelay, bounceDuration, lateFadeStartPosition) = (0.06f, 0.28f, 0.2f);

    public Sequence? secondaryInSequence { get; set; }

    public Sequence? secondaryOutSequence { get; set; }

    private protected override Action[] DefaultSteps =>
        [InitEarlyFade, InitMoveObjects, InitSizeObjects, InitBounceObjs, InitLateFade];

    private protected override bool GuardsNode => false;

    public void Init() => Prepare(DefaultSteps);

    public void SummaryInit(IReadOnlyList<Node> cells)
    {
        _animationLength = 0;
        bounceObjects = [.. cells];
        // The late fade waits 0.3 s for each cell: 4 cells put it at 1.2 s, none at 0. The value
        // stays for later builds.
        lateFadeStartPosition = SecondsPerSummaryCell * cells.Count;
        Prepare(InitEarlyFade, InitBounceObjs, InitLateFade);
    }

    public void BallotViewInit(IReadOnlyList<Node> ballotPlayers, int numPlayers)
    {
        // An inactive player becomes null instead of being dropped, so those after it keep their
        // index.
        bounceObjects = [.. ballotPlayers.Take(numPlayers).Select(player => player.Active ? player : null)];
        Prepare(InitEarlyFade, InitBounceObjs, InitLateFade);
    }

    /// <summary>
    /// Sets no groups, so it bounces whatever bounceObjects already holds.
    /// </summary>
    public void LoadingInit() => Prepare(InitSizeObjects, InitBounceObjs);

    public void BallotNextInit() => Prepare(InitSizeObjects, InitBounceObjs, InitLateFade);

    public void VictoryViewInit(Node winnerCell)
    {
        bounceObjects = [winnerCell];
        ResetScale(winnerCell);
        Prepare(InitEarlyFade, InitBounceObjs, InitLateFade);
    }

    /// <summary>Builds the secondary out-sequence, which takes the standings and the fading groups away, last first.</summary>
    public void VictoryStandingsInit(IReadOnlyList<Node> standings)
    {
        bounceObjects = [.. standings];
        standings.ForEach(ResetScale);
        // Time runs backwards from here: what starts at s on the way in leaves at this length
        // minus s. With a spacing of 0.06, each standing leaves 0.06 s before the one above it in
        // the list.
        _animationLength = lateFadeStartPosition;

        secondaryOutSequence?.Kill();
        var sequence = secondaryOutSequence = this.Sequence().Paused().KeepAlive(!AutoKillOutSequence);
        Mirror(earlyFadeObjects, new(earlyFadeStartPosition, earlyFadeSpacingDelay, earlyFadeDuration), FadeOut);
        Mirror(standings, new(bounceStartPosition, bounceSpacingDelay, bounceDuration), Shrink);
        Mirror(lateFadeObjects, new(lateFadeStartPosition, lateFadeSpacingDelay, lateFadeDuration), FadeOut);
        sequence.InsertCallback(_animationLength + earlyFadeDuration, secondAnimOutFinished);

        void Mirror(IReadOnlyList<Node> objects, Timing timing, Func<Node, float, Tween> leave)
        {
            foreach (var (index, node) in objects.Index())
                sequence.Insert(_animationLength - timing.StartOf(index), leave(node, timing.Duration));
        }

        static Tween FadeOut(Node node, float duration) => node.FadeTo(0, duration);

        static Tween Shrink(Node node, float duration) => node.ScaleTo(0, duration).Eased(Ease.InBack);
    }

    public void triggerSecondaryAnimIn() => AskSecondary(() => secondaryInSequence);

    public void triggerSecondaryAnimOut() => AskSecondary(() => secondaryOutSequence);

    /// <summary>For the end of a <see cref="secondaryInSequence"/>. The shared end callback stays registered.</summary>
    public virtual void secondAnimInFinished() => FinishSecondary();

    public virtual void secondAnimOutFinished() => FinishSecondary();

    protected override void InitBounceObjs() => AddBounces(Motion.Grow);

    private void Prepare(params Action[] steps)
    {
        Build(steps);
        // Rewinding also drops whatever is playing or waiting, so prepare a view before triggering
        // it, not after.
        Rewind();
    }

    /// <summary>
    /// The sequence is looked up when the request starts, not when it is made, so one rebuilt
    /// during the wait is the one that plays.
    /// </summary>
    private void AskSecondary(Func<Sequence?> sequence) => Ask(new Request(holder => $"STUCK IN {holder} ANIM", () =>
    {
        sequence()?.Restart();
        return sequence();
    }));

    private void FinishSecondary()
    {
        // Comes before the shared callback, which may ask for another animation.
        Finish();
        Gate.OnAnimEnd?.Invoke();
    }
}
