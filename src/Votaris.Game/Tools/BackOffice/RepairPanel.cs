using System.Globalization;

namespace Votaris.Game.Tools;

/// <summary>Repairs the wins statistic from a file with one JSON object a line, and follows the repair line by line.</summary>
public sealed class RepairPanel : ToolCard
{
    private readonly FormField list = new("Repair list", "A file with {\"PlayerId\", \"Value\"} on each line", "file-text");
    private readonly PrimaryButton start;
    private readonly ProgressBar progress = new() { Color = Theme.Gold };
    private readonly Label status = new NameText { Name = "Repair status", Wrap = true, Text = "Not started" };

    public RepairPanel() : base("Repair wins", "Writes each listed total of wins where the player's current total is lower.")
    {
        start = new PrimaryButton("Repair", StartRepair) { Icon = "wrench", Fit = Axes.X, Anchor = Anchor.Right };
        AddRange([list, start, progress, status]);
    }

    private Admin Admin => Get<Admin>();

    public void StartRepair()
    {
        if (ReadFile(list) is not { } text)
            return;

        Admin.json = text;
        Admin.UpdateStatistics();
    }

    protected override void OnAdminChanged()
    {
        if (Admin.Repair is not { } repair)
            return;

        start.Interactable = repair.IsDone;
        string counts = string.Create(CultureInfo.CurrentCulture,
            $"{repair.Done} of {repair.Lines} lines: {repair.fixedCount} fixed, {repair.completedCount} already right");
        (status.Text, status.Color) = repair.IsDone ? ($"Done. {counts}", Theme.Positive) : (counts, Theme.Text);
        progress.AnimateTo(repair.Lines == 0 ? 1 : (float)repair.Done / repair.Lines);
    }
}
