/*
 * Turns the object groups into two paused sequences, one that shows them and one that hides them.
 * Build calls InitSequence, the group steps and InitCallBacks in that order, because the steps
 * insert into the new sequences and the closing callbacks need the length that the steps work out.
 * AddGroup makes one pose for each object, and both sequences drive that same pose between 0 and
 * 1. BuildIfNeeded repeats the work when a group was replaced or the wanted sequence is no longer
 * alive.
 */
namespace Votaris.Game.UI;

// The in-sequence and the out-sequence, built from the five groups.
public partial class MenuAnimationController
{
    private readonly List<Pose> poses = [];
    private readonly Dictionary<Node, Vector2> restingScales = [];
    private Sequence animationInSequence = null!;
    private Sequence animationOutSequence = null!;
    private Action[]? groupSteps;
    /// <summary>
    /// Assigning a group sets this, but a timing's setter does not, so a changed timing waits for
    /// the next build.
    /// </summary>
    private bool isStale = true;

    /// <summary>The end of the group that ends last.</summary>
    public float _animationLength { get; private protected set; }

    /// <summary>How long the in-animation takes backwards.</summary>
    public float _animationOutLength { get; private set; }

    /// <summary>
    /// The move and size groups take part only where other steps are given.
    /// </summary>
    private protected virtual Action[] DefaultSteps => [InitEarlyFade, InitBounceObjs, InitLateFade];

    /// <summary>
    /// With a length of 0.5, an OutStartPos of -1 gives 0.5 and one of 0.3 gives 0.3.
    /// </summary>
    private float BackwardsStart => OutStartPos == -1 ? _animationLength : OutStartPos;

    /// <summary>Stops whatever else moves the groups' objects. The menu's own tweens are left alone.</summary>
    public void KillExistingAnims()
    {
        Node?[] objects = [.. earlyFadeObjects, .. moveObjects, .. sizeChangeObjects, .. bounceObjects, .. lateFadeObjects];
        foreach (var node in objects.OfType<Node>().Where(node => node != Node))
        {
            node.KillTweens();
            node.Own<ButtonTween>()?.KillTweens();
        }
    }

    protected virtual void InitSequence()
    {
        // The handlers are looked up when the callback fires, so those added after the build are
        // called too. RaiseForwards keeps them quiet when the sequence runs backwards through 0.
        animationInSequence = this.Sequence().Paused().KeepAlive(!AutoKillInSequence)
            .InsertCallback(0, () => RaiseForwards(ViewWillAppear))
            .InsertCallback(OutEndPos, animationInStart);
        animationOutSequence = this.Sequence().Paused().KeepAlive(!AutoKillOutSequence)
            .InsertCallback(0, () => RaiseForwards(ViewWillDisappear));
    }

    protected virtual void InitEarlyFade()
    {
        if (earlyFadeObjects.Count > 0)
            _animationLength = 0;
        AddGroup(earlyFadeObjects, Motion.Fade, new(earlyFadeStartPosition, earlyFadeSpacingDelay, earlyFadeDuration),
            PlayEarlyFadeItemSFX, PlayEarlyFadeGroupSFX);
    }

    protected virtual void InitMoveObjects() => AddGroup(moveObjects, Motion.Move | Motion.Snapped,
        new(moveStartPosition, moveSpacingDelay, moveDuration), PlayMoveItemSFX, PlayMoveGroupSFX);

    // By scale, because a changing size would push the neighbours about and wrap the text anew on every frame.
    protected virtual void InitSizeObjects() => AddGroup(sizeChangeObjects, Motion.Grow,
        new(sizeStartPosition, sizeSpacingDelay, sizeDuration), PlaySizeItemSFX, PlaySizeGroupSFX);

    protected virtual void InitBounceObjs()
    {
        for (int missing = bounceObjects.Count(node => node is null); missing > 0; missing--)
            Log.Error($"Missing bounce object variable reference: {Node}");
        AddBounces(Motion.Grow | Motion.Move);
    }

    protected virtual void InitLateFade() => AddGroup(lateFadeObjects, Motion.Fade,
        new(lateFadeStartPosition, lateFadeSpacingDelay, lateFadeDuration), PlayLateFadeItemSFX, PlayLateFadeGroupSFX);

    protected virtual void InitCallBacks()
    {
        // Runs after the group steps, since _animationLength is final only then. InEndPos can
        // finish the animation early, while ViewAppeared still waits for the sequence's end.
        animationInSequence.InsertCallback(InEndPos == -1 ? _animationLength : InEndPos, animationInFinished)
            .AppendCallback(() => RaiseForwards(ViewAppeared));
        animationOutSequence.InsertCallback(_animationLength / OutSpeed, animationOutFinished)
            .AppendCallback(() => RaiseForwards(ViewDisappeared));
        _animationOutLength = BackwardsStart - OutEndPos;
    }

    /// <summary>Builds both sequences anew from the given groups, in place of any that are playing.</summary>
    private protected void Build(params Action[] steps)
    {
        // Must come before the kill, as it pauses the running sequence and frees the gate. The
        // interrupted animation's finishing action is dropped.
        StopPlaying();
        animationInSequence?.Kill();
        animationOutSequence?.Kill();
        // The old poses put their objects to rest before they are cleared, since an object that
        // has left its group gets no new pose to do so.
        RestAll();
        poses.Clear();
        foreach (var gone in restingScales.Keys.Where(node => node.IsDestroyed).ToList())
            restingScales.Remove(gone);

        InitSequence();
        foreach (var step in groupSteps = steps)
            step();
        InitCallBacks();
        isStale = false;
    }

    private protected void AddBounces(Motion motion) => AddGroup(bounceObjects, motion,
        new(bounceStartPosition, bounceSpacingDelay, bounceDuration), PlayBounceItemSFX, PlayBounceGroupSFX);

    /// <summary>The scale that the node had when the controller first saw it, before any bounce could change it.</summary>
    private Vector2 RestingScale(Node node) =>
        restingScales.TryGetValue(node, out var scale) ? scale : restingScales[node] = node.Scale;

    /// <summary>
    /// Overwrites the remembered scale as well, so that later poses grow to one and not to the
    /// scale first seen.
    /// </summary>
    private protected void ResetScale(Node node) => node.Scale = restingScales[node] = Vector2.One;

    private void BuildIfNeeded(Func<Sequence> needed)
    {
        // The stale check comes first because both sequences are null until the first build.
        if (!isStale && needed().IsAlive)
            return;

        // Build leaves the objects at rest, so a menu that was absent has to be hidden again.
        bool wasAbsent = isAbsent;
        Build(groupSteps ?? DefaultSteps);
        if (wasAbsent)
            PoseAbsent();
    }

    private void AddGroup(IReadOnlyList<Node?> objects, Motion motion, Timing timing, Action itemSound, Action groupSound)
    {
        if (objects.Count == 0)
            return;

        var (arriving, leaving) = motion == Motion.Fade ? (Ease.OutQuad, Ease.OutQuad) : (Ease.OutBack, Ease.InBack);
        foreach (var (index, node) in objects.Index())
        {
            // A missing object keeps its index, so those after it still start at their own times.
            if (node is null)
                continue;

            var pose = new Pose(node, motion, RestingScale(node));
            poses.Add(pose);
            float start = timing.StartOf(index);
            animationInSequence.InsertCallback(start, itemSound)
                .Insert(start, this.Animate(0, 1, timing.Duration, pose.Show).Eased(arriving));
            // Start and duration shrink alike: at an OutSpeed of 2, an object at 0.2 lasting 0.3
            // starts at 0.1 and lasts 0.15.
            animationOutSequence.InsertCallback(start / OutSpeed, itemSound)
                .Insert(start / OutSpeed, this.Animate(1, 0, timing.Duration / OutSpeed, pose.Show).Eased(leaving));
        }

        // Counts one spacing beyond the last object: three objects from 0, spaced 0.015 and
        // lasting 0.22, end at 0.265, though the last one stops at 0.25.
        float end = timing.StartOf(objects.Count) + timing.Duration;
        animationInSequence.InsertCallback(end, groupSound);
        _animationLength = Math.Max(_animationLength, end);
    }

    private protected readonly record struct Timing(float Start, float Spacing, float Duration)
    {
        public float StartOf(int index) => Start + Spacing * index;
    }
}
