/*
 * Steps a match through the GameState values in declared order, with a table that holds one
 * controller per state. A subclass fills the table through addController, then calls onInit, which
 * enters STARTED at once. From there onUpdate runs the current controller and moves on when it
 * reports completion.
 */
namespace Votaris.Game.Match;

/// <summary>A level that passes through its states in order, each served by a controller. There is no way back.</summary>
public abstract class AbstractGameLevel : GameLevel
{
    private readonly Dictionary<GameState, GameStateController> controllers = [];
    private GameState currentState;

    /// <summary>
    /// The declared order is the order of play, because changeState moves on by adding one.
    /// </summary>
    public enum GameState { PRE_START, STARTED, LOADING, PLAYING, END_MAP }

    public GameState GetCurrentState() => currentState;

    public T? GetCurrentGameStateController<T>() where T : GameStateController =>
        controllers.GetValueOrDefault(currentState) as T;

    public bool canControlMap() => CurrentController()?.canControlMap() ?? false;

    public override void onInit()
    {
        currentState = GameState.PRE_START;
        changeState();
    }

    public override void onGUIUpdate() => CurrentController()?.onGUIUpdate();

    public override void onUpdate()
    {
        if (CurrentController() is not { } controller)
            return;

        controller.onUpdate();
        // The controller's own update may have destroyed the level, in which case no further state
        // may start.
        if (!IsDestroyed && controller.isComplete())
            changeState();
    }

    public void changeState()
    {
        if (currentState == GameState.END_MAP)
            Log.Info("Map is ended, no states left");
        else
            currentState++;

        // A state without a controller is still entered, and onUpdate then returns early each
        // frame, so the level stays there until changeState is called from elsewhere.
        if (controllers.TryGetValue(currentState, out var controller))
            controller.controllerStart(this);
        else
            Log.Info($"Missing gamestate controller for {currentState}");
    }

    protected T addController<T>(GameState state) where T : GameStateController, new()
    {
        var controller = new T();
        controllers[state] = controller;
        return Node.Attach(controller);
    }

    private GameStateController? CurrentController()
    {
        if (!controllers.TryGetValue(currentState, out var controller))
            Log.Info("Missing gamestate controller");
        return controller;
    }
}
