/*
 * Starts an export through the shared Admin component and mirrors its state. StartExport only
 * hands over the segment; the texts, the colour and the bar are refreshed in OnAdminChanged, which
 * ToolCard subscribes to Admin.Changed. That handler rebuilds everything from Admin.Export, so it
 * can run any number of times.
 */
using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Tools;

/// <summary>Starts the export of a segment, and follows it page by page.</summary>
public sealed class ExportPanel : ToolCard
{
    private readonly FormField segment = new("Segment", "", "users") { Text = PlayerSegments.AllPlayers };
    private readonly PrimaryButton start;
    private readonly ProgressBar progress = new() { Color = Theme.Teal };
    private readonly Label status = new NameText { Name = "Export status", Wrap = true };
    private readonly Label file = new SmallText { Name = "Export file" };

    public ExportPanel() : base("Export players", "Writes every player of a segment to today's CSV file, a page of 40 at a time.")
    {
        start = new PrimaryButton("Start export", StartExport) { Icon = "download", Fit = Axes.X, Anchor = Anchor.Right };
        status.Text = "Not started";
        AddRange([segment, start, progress, status, file]);
    }

    private Admin Admin => Get<Admin>();

    public void StartExport()
    {
        // Must be set before the start, since StartExport takes no segment of its own.
        Admin.segmentId = segment.Text.Trim();
        Admin.StartExport();
    }

    protected override void OnAdminChanged()
    {
        // The event is also raised for repairs, so it can come before there is an export; "Not
        // started" then stays.
        if (Admin.Export is not { } export)
            return;

        start.Interactable = !Admin.IsExporting;
        file.Text = export.File;
        string count = export.Total is { } total
            ? string.Create(CultureInfo.CurrentCulture, $"{export.Profiles} of {total} players")
            : string.Create(CultureInfo.CurrentCulture, $"{export.Profiles} players");
        // In the switch below, a failure is tested before IsDone, so a failed export is not
        // reported as done.
        string pages = export.Pages == 1 ? "1 page" : $"{export.Pages} pages";
        (status.Text, status.Color) = export switch
        {
            { Failure: { } failure } => ($"Stopped after {pages}, {count}: {failure}", Theme.Negative),
            { IsDone: true } => ($"Done: {count} in {pages}", Theme.Positive),
            _ => ($"Exporting… {count}, {pages}", Theme.Text),
        };
        // An unknown or zero total fails the pattern, which avoids a division by zero. With 80 of
        // 200 players the share is 0.4; the cast keeps the division from being a whole-number one.
        float share = export.Total is > 0 ? (float)export.Profiles / export.Total.Value : export.IsDone ? 1 : 0;
        // A finished export fills the bar even if its count differs from the total.
        progress.AnimateTo(export.IsDone ? 1 : share);
    }
}
