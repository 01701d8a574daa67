namespace Votaris.Game.Match;

/// <summary>Something that can be told to rest.</summary>
public abstract class Pausable : Component
{
    private bool paused;

    public void OnPause() => paused = true;

    public void OnUnPause() => paused = false;

    public bool IsPaused() => paused;
}

/// <summary>The object that runs a scene's match, one step a frame.</summary>
public abstract class GameLevel : Pausable
{
    public CameraFade cameraFade => this.Main.CameraFade;

    public CurrentLevelData? level => this.Main.levelData;

    public CurrentLevelData? getCurrentLevelData() => level;

    public virtual void setModal(bool modal) { }

    public virtual bool isModal() => false;

    public abstract void onGUIUpdate();

    public abstract void onUpdate();

    public abstract void onInit();

    protected sealed override void Update(float deltaTime) => onUpdate();
}
