namespace Votaris.Game.Match;

/// <summary>A place that leads to another level.</summary>
public sealed class LevelTransition
{
    public string levelName { get; set; } = "";

    public Vector2 transitionPosition { get; set; }
}

/// <summary>Keeps the way out of the level that is within reach, if any.</summary>
public sealed class TransitionManager : Component
{
    private LevelTransition? currentTransition;

    public LevelTransition? getCurrentLevelTransition() => currentTransition;

    public void setCurrentTransitionTarget(LevelTransition target) => currentTransition = target;

    public void clearCurrentTransitionTarget() => currentTransition = null;

    public void transition() => clearCurrentTransitionTarget();

    /// <summary>-1 without a transition.</summary>
    public float getDistanceToNexus(Vector2 point) =>
        currentTransition is null ? -1 : Vector2.Distance(point, currentTransition.transitionPosition);
}

/// <summary>Offers its transition while something stands on its node.</summary>
public sealed class StartPosition : Component
{
    public LevelTransition myTransition { get; init; } = new();

    private TransitionManager Transitions => Get<TransitionManager>();

    public void OnStartPositionTriggerEnter(Node collider)
    {
        if (myTransition.levelName.Length == 0)
            return;

        myTransition.transitionPosition = Node.LocalPosition;
        Transitions.setCurrentTransitionTarget(myTransition);
    }

    public void OnStartPositionTriggerExit(Node collider)
    {
        if (Transitions.getCurrentLevelTransition() == myTransition)
            Transitions.clearCurrentTransitionTarget();
    }
}
