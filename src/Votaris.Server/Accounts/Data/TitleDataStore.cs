using System.Text.Json;
using Votaris.Protocol;
using Votaris.Rules.Model;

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
            WarnOfShippedQuestions(data);
            return snapshot = new Snapshot(stamp, data, data.Published(markCorrect: options.Development));
        }
    }

    // The server keeps the right answers from players, but those of the questions that ship with the game are in every copy
    // of it, where matches on the device judge them. A server that only its own machine reaches has no one to keep them from.
    private void WarnOfShippedQuestions(TitleData data)
    {
        if (options.Development || !options.IsReachableBeyondLoopback)
            return;

        var shipped = TitleData.Default.DebateQuestions.Select(Keyed).ToHashSet();
        int known = data.DebateQuestions.Count(question => shipped.Contains(Keyed(question)));
        if (known > 0)
        {
            log.LogWarning(
                "{Known} of the {Count} debate questions ship with the game, and every copy of it holds their right answers: " +
                "give {Key} questions of your own in {File}",
                known, data.DebateQuestions.Count, TitleDataKeys.DebateQuestions, FileName);
        }

        static (string?, string?) Keyed(DebateQuestion question) => (question.Question, question.CorrectAnswer);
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
