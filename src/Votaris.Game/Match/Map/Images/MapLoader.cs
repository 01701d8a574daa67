namespace Votaris.Game.Match;

/// <summary>Runs load steps one after another, off the main thread. They must not touch the scene.</summary>
public sealed class MapLoader : Component
{
    private readonly List<LoadFunc> loaders = [];
    private Task? thread;

    public delegate void LoadFunc();

    public void AddLoader(LoadFunc step) => loaders.Add(step);

    public void Clear() => loaders.Clear();

    /// <summary>A step that fails is logged, and ends the run.</summary>
    public void Load()
    {
        Log.Info("MapLoadingThread");
        var steps = loaders.ToList();
        thread = Task.Run(() => steps.ForEach(step => step()));
        Await(thread, () => { }, failure => Log.Error($"Loading the map failed: {failure.Message}"));
    }

    public bool Done() => thread is { IsCompletedSuccessfully: true };

    public bool Error() => thread is { IsFaulted: true };
}
