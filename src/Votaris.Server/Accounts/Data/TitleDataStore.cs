using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Server.Accounts;

/// <summary>The default title data with the operator's file laid over it. Edits apply without a restart.</summary>
public sealed class TitleDataStore(ServerOptions options, ILogger<TitleDataStore> log)
{
    public const string FileName = "title-data.json";

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(options.DataDirectory, FileName);
    private Snapshot? snapshot;

    /// <summary>Every value, secrets included. It stays the same instance until the file changes.</summary>
    public TitleData Current => Latest().Data;

    /// <summary>What clients may read.</summary>
    public TitleData Published => Latest().Published;

    private Snapshot Latest()
    {
        var file = new FileInfo(path);
        (DateTime, long)? stamp = file.Exists ? (file.LastWriteTimeUtc, file.Length) : null;
        lock (gate)
        {
            if (snapshot is not null && snapshot.Stamp == stamp)
                return snapshot;

            var data = (stamp is null ? TitleData.Default : ReadFile()).With(ProtocolJson.Write(options.TitleData));
            return snapshot = new Snapshot(stamp, data, data.Published(markCorrect: options.Development));
        }
    }

    private TitleData ReadFile()
    {
        try
        {
            return TitleData.Default.With(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogError("{Path} cannot be read, so the title data stays as it was: {Reason}", path, e.Message);
            return snapshot?.Data ?? TitleData.Default;
        }
    }

    private sealed record Snapshot((DateTime Written, long Length)? Stamp, TitleData Data, TitleData Published);
}
