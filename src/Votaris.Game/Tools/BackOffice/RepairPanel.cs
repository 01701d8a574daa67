using System.Globalization;

namespace Votaris.Game.Tools;

/// <summary>
/// Repairs the wins statistic from a file with one JSON object a line, follows the repair line by line, and lists every line
/// that fixed nothing, with why.
/// </summary>
public sealed class RepairPanel : ToolCard
{
    private readonly FormField list = new("Repair list", "A file with {\"PlayerId\", \"Value\"} on each line", "file-text");
    private readonly PrimaryButton start;
    private readonly ProgressBar progress = new() { Color = Theme.Gold };
    private readonly Label status = new NameText { Name = "Repair status", Wrap = true, Text = "Not started" };

    public RepairPanel() : base("Repair wins",
        "Raises each listed player's wins on the leaderboards to the list's value, where they show fewer.", fills: true)
    {
        start = new PrimaryButton("Repair", StartRepair) { Icon = "wrench", Fit = Axes.X, Anchor = Anchor.Right };
        Result.Name = "Passed over";
        AddRange([list, start, progress, status, new ScrollList(new Column { Children = [Result] }) { Flex = 1 }]);
    }

    private Admin Admin => Get<Admin>();

    public void StartRepair()
    {
        if (ReadFile(list) is not { } text)
            return;

        Admin.json = text;
        Admin.UpdateStatistics();
    }

    /// <summary>Neighbouring lines passed over for one reason share a line here, so that a long list stays readable.</summary>
    public static string Describe(IEnumerable<PassedOver> lines) => string.Join("\n", lines
        .Aggregate(new List<(int First, int Last, string Why)>(), (runs, line) =>
        {
            if (runs is [.., var (first, last, why)] && why == line.Why && last == line.Line - 1)
                runs[^1] = (first, line.Line, why);
            else
                runs.Add((line.Line, line.Line, line.Why));
            return runs;
        })
        .Select(run => run.First == run.Last
            ? string.Create(CultureInfo.CurrentCulture, $"Line {run.First:N0}: {run.Why}")
            : string.Create(CultureInfo.CurrentCulture, $"Lines {run.First:N0} to {run.Last:N0}: {run.Why}")));

    protected override void OnAdminChanged()
    {
        if (Admin.Repair is not { } repair)
            return;

        start.Interactable = repair.IsDone;
        string counts = string.Create(CultureInfo.CurrentCulture,
            $"{repair.Done:N0} of {repair.Lines:N0} lines: {repair.fixedCount:N0} fixed, {repair.completedCount:N0} already right, "
            + $"{repair.PassedOver.Count:N0} passed over");
        (status.Text, status.Color) = repair.IsDone ? ($"Done. {counts}", Theme.Positive) : (counts, Theme.Text);
        progress.AnimateTo(repair.Lines == 0 ? 1 : (float)repair.Done / repair.Lines);
        ShowResult(Describe(repair.PassedOver), isError: repair.PassedOver.Count > 0);
    }
}
