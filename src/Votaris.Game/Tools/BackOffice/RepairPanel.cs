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

    // One label a run of lines, so that a line passed over adds a label or changes the last one, and never lays out again
    // what is already shown: a list of many thousand unknown players stays as quick as one of known players.
    private readonly Column passedOver = new() { Name = "Passed over", Spacing = 4 };
    private IReadOnlyList<PassedOver>? shownList;
    private int shownLines;
    private (Run Run, Label Label)? lastRun;

    public RepairPanel() : base("Repair wins",
        "Raises each listed player's wins on the leaderboards to the list's value, where they show fewer.", fills: true)
    {
        start = new PrimaryButton("Repair", StartRepair) { Icon = "wrench", Fit = Axes.X, Anchor = Anchor.Right };
        AddRange([list, start, progress, status, new ScrollList(passedOver) { Flex = 1 }]);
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
        .Aggregate(new List<Run>(), (runs, line) =>
        {
            if (runs is [.., var run] && run.Taking(line) is { } longer)
                runs[^1] = longer;
            else
                runs.Add(new(line));
            return runs;
        })
        .Select(run => run.Text));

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
        ShowPassedOver(repair.PassedOver);
    }

    /// <summary>Shows the lines passed over since the last call; a new repair's list starts the column afresh.</summary>
    private void ShowPassedOver(IReadOnlyList<PassedOver> lines)
    {
        if (!ReferenceEquals(lines, shownList))
        {
            passedOver.DestroyChildren();
            (shownList, shownLines, lastRun) = (lines, 0, null);
        }

        for (; shownLines < lines.Count; shownLines++)
        {
            var line = lines[shownLines];
            if (lastRun is var (run, label) && run.Taking(line) is { } longer)
            {
                lastRun = (longer, label);
                label.Text = longer.Text;
            }
            else
            {
                lastRun = (new(line), passedOver.Add(new BodyText(new Run(line).Text) { Color = Theme.Negative }));
            }
        }
    }

    /// <summary>Neighbouring lines passed over for one reason.</summary>
    private readonly record struct Run(int First, int Last, string Why)
    {
        public Run(PassedOver line) : this(line.Line, line.Line, line.Why) { }

        public string Text => First == Last
            ? string.Create(CultureInfo.CurrentCulture, $"Line {First:N0}: {Why}")
            : string.Create(CultureInfo.CurrentCulture, $"Lines {First:N0} to {Last:N0}: {Why}");

        /// <summary>The run with the line at its end, if the line follows it for the same reason.</summary>
        public Run? Taking(PassedOver line) => line.Why == Why && line.Line == Last + 1 ? this with { Last = line.Line } : null;
    }
}
