namespace Votaris.Game.Tools;

/// <summary>The operator's landing view: a tile for each tool, and the chosen tool beside them.</summary>
public sealed class DashboardView : UIView
{
    private readonly ScreenHeader header;
    private readonly Node[] tools;

    public DashboardView() : base(SortOrders.Menus + 1)
    {
        Name = "Dashboard";
        tools = [new UserAccountForm(), new ExportPanel(), new RepairPanel(), new GeocodingPanel(), new AnalysisPanel()];
        TileButton[] tiles =
        [
            new("Players", "Look up an account", "search", Theme.Blue, () => ShowTool(0)),
            new("Export", "A segment to a CSV file", "download", Theme.Teal, () => ShowTool(1)),
            new("Repair wins", "From a prepared list", "wrench", Theme.Gold, () => ShowTool(2)),
            new("Geocoding", "A position's city and state", "map-pin", Theme.Violet, () => ShowTool(3)),
            new("Analysis", "Dumps, CSV and a test run", "chart-column", Theme.Red, () => ShowTool(4)),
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
                        new Column { Width = 300, Spacing = Theme.Gap, Children = tiles },
                        new Node { Flex = 1, Children = tools },
                    ],
                },
            ],
        };
        frame.Header.Back.Active = false;
        header = frame.Header;
        Children = [frame];
        firstSelectable = tiles[0];
        ShowTool(0);
    }

    public Node Tool { get; private set; } = null!;

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        if (optionalData is string operatorEmail)
            header.Subtitle = $"Signed in as {operatorEmail}";
    }

    public void ShowTool(int index)
    {
        foreach (var (position, tool) in tools.Index())
            tool.Active = position == index;
        Tool = tools[index];
    }
}
