namespace Votaris.Game.App;

/// <summary>Loads the match scene on top of the others, and unloads it again.</summary>
public sealed class PlayWrapper : Component
{
    public bool IsGameSceneLoaded => Stage.FindScene(CurrentLevelData.SceneName) is not null;

    /// <summary>
    /// The steps of a routine. The scene is there after the first; its level is initialised a frame later, unless the match
    /// has been left by then.
    /// </summary>
    public IEnumerable<Wait> LoadLevel(string levelname, Action? OnLevelLoaded = null)
    {
        Log.Info($"Play wrapper load: {levelname}".Colored(Colors.green));
        Stage.Input.Reset();
        if (!levelname.Equals(CurrentLevelData.SceneName, StringComparison.OrdinalIgnoreCase))
            throw new ArgumentException($"There is no scene \"{levelname}\".", nameof(levelname));

        Stage.Unload(levelname);
        var scene = Stage.Load(new MatchScene { Name = levelname.ToLowerInvariant() });
        yield return Wait.Until(() => scene.IsDestroyed || scene.Find<IMatchLevel>() is not null);
        if (scene.IsDestroyed)
            yield break;

        scene.Find<IMatchLevel>()!.onInit();
        OnLevelLoaded?.Invoke();
    }

    /// <summary>
    /// Keeps the screen awake while a match is open, where a player may wait long for the others' turns without touching
    /// anything; the menus let it sleep.
    /// </summary>
    protected override void Update(float deltaTime)
    {
        bool isInMatch = IsGameSceneLoaded;
        if (Stage.Platform.KeepsScreenAwake == isInMatch)
            return;

        Stage.Platform.KeepsScreenAwake = isInMatch;
        Log.Info(isInMatch ? "The screen stays awake during the match" : "The screen may sleep again");
    }

    /// <summary>The scene goes before the match does, so that its screens can still clean up after the players.</summary>
    internal void LeaveMatch()
    {
        Stage.Unload(CurrentLevelData.SceneName);
        this.Main.PlayerManager?.EndGameQuit();
        this.Main.UnloadCurrentGame();
        this.Main.onQuitToMainMenu();
        this.Audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.Dual, 1.5f, loop: true);
    }
}
