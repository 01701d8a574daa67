namespace Votaris.Game.Match;

/// <summary>Serves one state of a level, which steps it until it is complete.</summary>
public abstract class GameStateController : Component
{
    private AbstractGameLevel? currentLevel;

    public virtual bool canControlMap() => false;

    public virtual void onInit() { }

    public virtual void onGUIUpdate() { }

    public virtual void onUpdate() { }

    public abstract bool isComplete();

    public void setCurrentLevel(AbstractGameLevel level) => currentLevel = level;

    /// <summary>Null until the controller's state has been entered.</summary>
    public AbstractGameLevel? getCurrentLevel() => currentLevel;

    public void controllerStart(AbstractGameLevel level)
    {
        setCurrentLevel(level);
        onInit();
    }
}
