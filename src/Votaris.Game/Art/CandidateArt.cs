namespace Votaris.Game.Art;

/// <summary>Reads candidates' art in the background, one load at a time for each, and holds it until it is released.</summary>
public sealed class CandidateArt : Component
{
    private readonly Dictionary<string, Entry> entries = [];

    /// <summary>The stage's one instance, which is made when first asked for.</summary>
    public static CandidateArt Of(Stage stage) => stage.TryGet<CandidateArt>() ?? stage.Root.Attach(new CandidateArt());

    public bool AreAssetsLoaded(Candidate candidate) => EntryOf(candidate).Assets is not null;

    /// <summary>Calls back at once with art that is held, else when it has been read. A failure is only logged.</summary>
    public void Assets(Candidate candidate, Action<CandidateAssets>? callback)
    {
        var entry = EntryOf(candidate);
        entry.Waiting.Enqueue(callback);
        if (entry.Assets is { } held)
        {
            Deliver(entry, held);
        }
        else if (entry.IsLoading)
        {
            Log.Warning("Ignoring call to LoadAssets as there's a loading pending");
        }
        else
        {
            entry.IsLoading = true;
            Await(Task.Run(() => CandidateAssets.Read(candidate.AssetsAddress)), assets => Deliver(entry, assets), failure =>
            {
                entry.IsLoading = false;
                Log.Error($"Error loading assets at address: {candidate.AssetsAddress}");
                Log.Error(failure.Message);
            });
        }
    }

    /// <summary>Forgets the art. Pictures that show it keep it for as long as they do.</summary>
    public void ReleaseAssets(Candidate candidate) => EntryOf(candidate).Assets = null;

    private void Deliver(Entry entry, CandidateAssets assets)
    {
        (entry.IsLoading, entry.Assets) = (false, assets);
        while (entry.Waiting.TryDequeue(out var callback))
            Stage.Guard(() => callback?.Invoke(assets));
    }

    private Entry EntryOf(Candidate candidate) =>
        entries.TryGetValue(candidate.id, out var entry) ? entry : entries[candidate.id] = new Entry();

    private sealed class Entry
    {
        public CandidateAssets? Assets { get; set; }

        public bool IsLoading { get; set; }

        public Queue<Action<CandidateAssets>?> Waiting { get; } = [];
    }
}
