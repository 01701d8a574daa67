/*
 * Creates all the tool cards at once and shows one at a time by switching Active, so a hidden card
 * keeps its typed text and its result. The arrays tools and rows run in parallel: a row passes its
 * index to ShowTool, which uses it for both. The operator's email arrives as the optional data
 * when the view appears, and goes into the header.
 */
namespace Votaris.Game.Tools;

/// <summary>The operator's landing view: a row for each tool, and the chosen tool beside them.</summary>
public sealed class DashboardView : UIView
{
    private readonly ScreenHeader header;
    private readonly Node[] tools;
    private readonly ListRow[] rows;

    public DashboardView() : base(SortOrders.Menus + 1)
    {
        Name = "Dashboard";
        tools = [new UserAccountForm(), new ExportPanel(), new RepairPanel(), new GeocodingPanel(), new AnalysisPanel()];
        // The last argument is the tool's position in the array above: "Repair wins" passes 2,
        // where RepairPanel stands. A new tool needs a row at the same position, because ShowTool
        // looks up a row for each tool.
        rows =
        [
            Row("Players", "Look up an account", "search", Theme.Blue, 0),
            Row("Export", "A segment to a CSV file", "download", Theme.Teal, 1),
            Row("Repair wins", "From a prepared list", "wrench", Theme.Gold, 2),
            Row("Geocoding", "A position's city and state", "map-pin", Theme.Violet, 3),
            Row("Analysis", "Dumps, CSV and a test run", "chart-column", Theme.Red, 4),
        ];
        var frame = new MenuFrame("Back office")
        {
            Body =
            [
                new Row
                {
                    Spacing = Theme.GapLarge,
                    Children =
                    [
                        new Column { Width = 320, Spacing = Theme.Gap, Children = rows },
                        new Node { Flex = 1, Children = tools },
                    ],
                },
            ],
        };
        frame.Header.Back.Active = false;
        // Kept because the subtitle can be set only once the operator's email is known.
        header = frame.Header;
        Children = [frame];
        firstSelectable = rows[0];
        // Leaves one card active and marks its row; no row has been tapped yet to do so.
        ShowTool(0);
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        if (optionalData is string operatorEmail)
            header.Subtitle = $"Signed in as {operatorEmail}";
    }

    public void ShowTool(int index)
    {
        // Every card and row is set on each call, so the former choice needs no remembering.
        foreach (var (position, tool) in tools.Index())
        {
            tool.Active = position == index;
            rows[position].Surface = position == index ? Surface.Chosen : Surface.Raised;
        }
    }

    private ListRow Row(string title, string detail, string icon, SKColor color, int index) =>
        new(title, detail, () => ShowTool(index)) { Leading = [new IconDisc(icon, size: 44, tint: color)] };
}
