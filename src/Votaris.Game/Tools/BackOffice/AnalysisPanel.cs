/*
 * Runs three offline jobs and shows what came of each in the one Result label inherited from
 * ToolCard, so a new result replaces the last. The dump comparison and the CSV reader get their
 * text from the inherited ReadFile, which returns null after writing the reason under the field;
 * the job then ends and the earlier result stays. The permutation test takes no input. Each job
 * runs to its end inside the button's handler.
 */
using System.Globalization;

namespace Votaris.Game.Tools;

/// <summary>The offline analysis tools: comparing leaderboard dumps, reading a CSV file, and the permutation test.</summary>
public sealed class AnalysisPanel : ToolCard
{
    private readonly FormField first = new("First dump", "A file", "file-text");
    private readonly FormField second = new("Second dump", "A file", "file-text");
    private readonly FormField third = new("Third dump", "Optional", "file-text");
    private readonly FormField csv = new("CSV file", "A file", "file-text") { Flex = 1 };

    public AnalysisPanel() : base("Analysis", "Counts the players that dumps share, reads a CSV file, and runs the permutation test.")
    {
        AddRange(
        [
            Fields(first, second, third),
            new Row
            {
                Spacing = Theme.Gap,
                Children =
                [
                    csv,
                    new SecondaryButton("Read CSV", ReadCsv) { Icon = "file-text", Fit = Axes.X, Anchor = Anchor.Bottom },
                ],
            },
            new Row
            {
                Spacing = Theme.Gap,
                Justify = Justify.End,
                Children =
                [
                    new SecondaryButton("Permutation test", RunPermutations) { Icon = "shuffle", Fit = Axes.X },
                    new PrimaryButton("Compare dumps", CompareDumps) { Icon = "users", Fit = Axes.X },
                ],
            },
            Result,
        ]);
    }

    public void CompareDumps()
    {
        // The second file is not opened when the first fails, so with both fields empty only the
        // first gets an error.
        if (ReadFile(first) is not { } one || ReadFile(second) is not { } two)
            return;

        // A blank third field selects the comparison of two dumps. A path that is typed but cannot
        // be read stops the job, so a count for two dumps is not mistaken for one of three.
        if (third.Text.Trim().Length == 0)
            Show(AnalyzeLeaderboard.Compare(one, two, Log));
        else if (ReadFile(third) is { } three)
            Show(AnalyzeLeaderboard.Compare(one, two, three, Log));

        void Show(int common) => ShowResult(string.Create(CultureInfo.CurrentCulture, $"Common players: {common}"));
    }

    public void ReadCsv()
    {
        if (ReadFile(csv) is not { } content)
            return;

        var records = CSVReader.Read(content, Log);
        // Only the first record is shown, one "key: value" line a field, as a check on how the
        // columns were read. The line break belongs to this part, so an empty list gives just "0
        // records".
        string firstRecord = records is [var record, ..]
            ? "\n" + string.Join("\n", record.Select(field => string.Create(CultureInfo.CurrentCulture, $"{field.Key}: {field.Value}")))
            : "";
        ShowResult(string.Create(CultureInfo.CurrentCulture, $"{records.Count} records{firstRecord}"));
    }

    /// <summary>Only a development build keeps a log file, so only there are the permutations said to be in one.</summary>
    public void RunPermutations()
    {
        // The whole run happens before the mode is looked at; the mode changes only the text
        // shown.
        string count = PremutationTest.Run(Log).ToString("N0", CultureInfo.CurrentCulture);
        ShowResult(this.Flags.RELEASE_MODE
            ? $"{count} permutations. Only a development build keeps a log: start the back office with --development to "
                + "have them all written to its log file."
            : $"{count} permutations, written to the log:\n{Get<Logger>().currentLogPath}");
    }
}
