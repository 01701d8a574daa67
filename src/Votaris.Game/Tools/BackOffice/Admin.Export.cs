using System.Globalization;
using System.Text.Json;
using CsvHelper;
using CsvHelper.Configuration;

namespace Votaris.Game.Tools;

/// <summary>How far an export has come.</summary>
public sealed record ExportProgress(int Pages, int Profiles, int? Total, bool IsDone, string? Failure, string File);

public sealed partial class Admin
{
    /// <summary>How often a page is asked for before the export gives up.</summary>
    public const int PageAttempts = 3;

    public const string ExportFolder = "Exports";

    private static readonly CsvConfiguration Csv = new(CultureInfo.InvariantCulture)
    {
        HasHeaderRecord = false,
        InjectionOptions = InjectionOptions.Escape,
    };

    private int pages;
    private int? total;
    private string? exportFile;

    public List<PlayerProfile> allProfiles { get; } = [];

    public bool IsExporting { get; private set; }

    public ExportProgress? Export { get; private set; }

    /// <summary>The file of today's exports, by the universal date in this computer's short form.</summary>
    public string filename => Path.Combine(this.Settings.DataFolder, ExportFolder, FileNames.Sanitise(
        Stage.Clock.GetUtcNow().UtcDateTime.ToString("d", CultureInfo.CurrentCulture).Replace('/', '-')) + ".csv");

    /// <summary>
    /// Exports the segment page by page into the file of the day it starts, even when it runs past midnight. A file of the
    /// same day is added to, with a header for each run.
    /// </summary>
    public void StartExport()
    {
        if (IsExporting)
            return;

        (IsExporting, pages, total, exportFile) = (true, 0, null, filename);
        allProfiles.Clear();
        if (!TryWrite([PlayerProfile.Header]))
            return;

        Report(failure: null);
        PullPlayersData(null);
    }

    /// <summary>Asks for one page, again with the same token when it fails, and at last reports the failure.</summary>
    public void PullPlayersData(string? continuationToken, int attempt = 1)
    {
        Log.Info($"PullPlayersData {allProfiles.Count}");
        object body = continuationToken is null
            ? new { SegmentId = segmentId, MaxBatchSize = batchSize }
            : new { SegmentId = segmentId, MaxBatchSize = batchSize, ContinuationToken = continuationToken };
        Tool.Post("/Admin/GetPlayersInSegment", body, answer =>
        {
            var page = answer.GetProperty("PlayerProfiles").EnumerateArray().Select(PlayerProfile.From).ToList();
            if (!TryWrite(page))
                return;

            allProfiles.AddRange(page);
            pages++;
            if (answer.TryGetProperty("ProfilesInSegment", out var count) && count.ValueKind == JsonValueKind.Number)
                total = count.GetInt32();

            bool more = answer.TryGetProperty("ContinuationToken", out var next) && next.ValueKind == JsonValueKind.String;
            IsExporting = more;
            Report(failure: null);
            if (more)
                PullPlayersData(next.GetString());
        }, error =>
        {
            Log.Error($"Page {pages + 1} of the export failed: {error}");
            if (attempt < PageAttempts)
            {
                Delay(attempt, () => PullPlayersData(continuationToken, attempt + 1));
                return;
            }

            IsExporting = false;
            Report(error);
        });
    }

    /// <summary>Adds the profiles to the file, quoted where needed and with formulas defused.</summary>
    public void WriteString(IEnumerable<PlayerProfile> profiles)
    {
        using var writer = new StreamWriter(exportFile ?? filename, append: true);
        using var csv = new CsvWriter(writer, Csv);
        foreach (var profile in profiles)
        {
            foreach (string field in profile.Fields)
                csv.WriteField(field);
            csv.NextRecord();
        }
    }

    /// <summary>A file that cannot be written ends the export, which says why.</summary>
    private bool TryWrite(IReadOnlyList<PlayerProfile> profiles)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(exportFile ?? filename)!);
            WriteString(profiles);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The export file cannot be written: {e.Message}");
            IsExporting = false;
            Report($"The file cannot be written: {e.Message}");
            return false;
        }
    }

    private void Report(string? failure)
    {
        Export = new ExportProgress(pages, allProfiles.Count, total, !IsExporting && failure is null, failure, exportFile ?? filename);
        Changed?.Invoke();
    }
}
