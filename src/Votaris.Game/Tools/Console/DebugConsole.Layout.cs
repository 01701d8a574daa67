/*
 * Draws the console's page from two lists: the information rows, and the options, which are
 * grouped by category into one card each. Build replaces the whole content of the scroll list, so
 * a changed list or value shows only after it runs again. Values flow one way at a time: Field
 * reads its value once while building, and each later edit goes back through the option's Write.
 */
using System.Text.RegularExpressions;

namespace Votaris.Game.Tools;

public sealed partial class DebugConsole
{
    private const int ButtonColumns = 3;

    private readonly ScrollList sections = new(new Column { Spacing = Theme.GapLarge }) { Flex = 1 };

    private MenuFrame Frame() => new("Debug console", Hide)
    {
        Subtitle = "Development build",
        Body = [sections],
    };

    /// <summary>Fields show the values as they are now, which the options may have changed since the last opening.</summary>
    private void Build()
    {
        var options = Get<DebugConsoleOptions>().Options;
        sections.Replace(
        [
            Section("System information", [Grid(information.Select(InformationRow), columns: 1)]),
            .. options.GroupBy(option => option.Category).Select(group => Section(group.Key,
            [
                Grid(group.OfType<ConsoleField>().Select(Field), ButtonColumns),
                Grid(group.OfType<ConsoleAction>().Select(Button), ButtonColumns),
            ])),
        ]);
        // Searched for only after Replace, as the earlier selectable went out with the old
        // content.
        firstSelectable = sections.Content.FindAll<Selectable>().FirstOrDefault();
    }

    /// <summary>
    /// Grids without cells are dropped, so a category that has only buttons, such as "Ads", gets no
    /// empty grid above them.
    /// </summary>
    private static Card Section(string title, IEnumerable<Grid> grids) => new()
    {
        Spacing = Theme.GapSmall + 4,
        Children = [new HeadingText(title) { FontSize = 26 }, .. grids.Where(grid => grid.Children.Count > 0)],
    };

    private static Grid Grid(IEnumerable<Node> cells, int columns) => new() { Columns = columns, Spacing = Theme.Gap, Children = [.. cells] };

    private static Node InformationRow(ConsoleInfo row) => new Row
    {
        Spacing = Theme.Gap,
        Children =
        [
            new CaptionText(row.Name) { Width = 220 },
            new NameText(row.Value) { Flex = 1, Wrap = true },
            new SmallText(row.Category) { Align = TextAlign.Right },
        ],
    };

    private static Node Button(ConsoleAction action) =>
        new SecondaryButton(Words(action.Name), action.Run) { Name = action.Name, Compact = true };

    /// <summary>
    /// Nothing reads the value back after an edit, so the box can show a text that Write refused
    /// until the next Build.
    /// </summary>
    private static Node Field(ConsoleField field)
    {
        var form = new FormField(Words(field.Name)) { Text = field.Read() };
        form.Input.Name = field.Name;
        form.Input.Changed += field.Write;
        return form;
    }

    /// <summary>"FillStatesForTie" reads as "Fill States For Tie".</summary>
    private static string Words(string name) => WordStarts().Replace(name, " ");

    /// <summary>
    /// Matches the empty spot between a small letter and a capital or digit, so no character is
    /// lost: "JumpToTurn7" becomes "Jump To Turn 7". A run of capitals stays whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStarts();
}
