/*
 * Builds a small form on which typing, clicking and scrolling can be tried together. The button
 * and the text field both lead to Submit, which hands a trimmed name to AddStop, clears the field
 * and scrolls to the new row. AddStop is also what fills the list at the start, so the day numbers
 * and the count have one source, the children of the stops column. The constructor creates the
 * widgets before it wires events and adds rows, because those steps use them.
 */
using SkiaSharp;
using Votaris.Engine.Drawing;
using Votaris.Engine.Layout;
using Votaris.Engine.Typography;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Tests;

/// <summary>The basic widgets on one screen: a list of campaign stops, and a field and a button that add to it.</summary>
public sealed class SampleScreen : Layer
{
    /// <summary>
    /// The colours are written as alpha, red, green, blue; without the leading FF they would be
    /// transparent.
    /// </summary>
    private static readonly SKColor Ink = new(0xFF0B1426), Panel = new(0xFF14213D), Raised = new(0xFF1E2F55);
    private static readonly SKColor Line = new(0xFF2E4270), Muted = new(0xFF9AA9C7), Gold = new(0xFFF2B134);
    private static readonly TextStyle Title = new(LoadFont("BarlowCondensed-Bold"), 28);
    private static readonly TextStyle Body = new(LoadFont("Barlow-Medium"), 22);

    private static readonly string[] FirstStops =
    [
        "Des Moines", "Manchester", "Las Vegas", "Charleston", "Milwaukee",
        "Detroit", "Pittsburgh", "Atlanta", "Phoenix", "Raleigh",
    ];

    private readonly Column stops = new() { Spacing = 8 };
    private readonly Label count;
    private readonly ScrollView list;
    private readonly TextField city;

    public SampleScreen()
    {
        // Kept in a variable because the state handler below recolours it. It is the button's
        // first child, so the caption is drawn over it.
        var face = new Box { Color = Gold, Radius = 12 };
        var add = new Button
        {
            Width = 150,
            Children = [face, new Label(Title, "Add stop") { Color = Ink, Uppercase = true, Align = TextAlign.Center }],
        };
        city = new TextField(Body)
        {
            Flex = 1,
            Placeholder = "Where to next?",
            PlaceholderColor = Muted,
            CaretColor = Gold,
            TextMargin = Insets.Symmetric(16),
            Children = [new Box { Color = Ink, Radius = 12, Border = new Border(Line) }],
        };
        count = new Label(Body) { Color = Muted };
        // Flex gives the list the height that the title, the count and the entry row leave in the
        // panel, so a growing list scrolls and does not push the entry row out.
        list = new ScrollView(stops) { Flex = 1, IndicatorColor = Muted };
        Children =
        [
            new Box { Color = Ink },
            new Box { Color = Panel, Radius = 14, Border = new Border(Line), Size = new(640, 640), Padding = 20, Children =
            [
                new Column { Spacing = 12, Children =
                [
                    new Label(Title with { Size = 44 }, "Campaign trail") { Uppercase = true },
                    count,
                    list,
                    new Row { Height = 56, Spacing = 12, Children = [city, add] },
                ]},
            ]},
        ];

        // Pressed is tested first because a pressed button is usually hovered too. The focus ring
        // is separate and can appear with any of the three colours.
        add.StateChanged += state =>
        {
            face.Color = state.Pressed ? new SKColor(0xFFD0931F) : state.Hovered ? new SKColor(0xFFFFC558) : Gold;
            face.Border = state.Focused ? new Border(SKColors.White, 3) : null;
        };
        add.Clicked += Submit;
        // The argument is ignored because Submit reads the field itself, as it must for the
        // button.
        city.Submitted += _ => Submit();
        // Has to come after count is assigned, since AddStop writes to it.
        Array.ForEach(FirstStops, AddStop);
    }

    /// <summary>
    /// Runs while the static fields are initialised, so the font files must lie beside the program
    /// before this type is first used.
    /// </summary>
    private static Font LoadFont(string name) =>
        Font.Load(Path.Combine(AppContext.BaseDirectory, "content", "fonts", name + ".ttf"));

    /// <summary>
    /// Blank input, such as spaces alone, returns early and leaves the field as it is.
    /// </summary>
    private void Submit()
    {
        if (city.Text.Trim() is not { Length: > 0 } name)
            return;

        AddStop(name);
        city.Text = "";
        // The new row has not been laid out yet, so its position is unknown; the largest number
        // stands for the end of the list.
        list.ScrollTo(float.MaxValue, animated: true);
        Log.Info($"Added the stop {name}");
    }

    /// <summary>
    /// The label is built before the row joins the column, so the day is the old count plus one,
    /// while the text below reads the new count. With ten stops present, both show 11.
    /// </summary>
    private void AddStop(string name)
    {
        stops.Add(new Box
        {
            Color = Raised,
            Radius = 10,
            Height = 52,
            Padding = Insets.Symmetric(16),
            Children =
        [
            new Label(Body, name),
            new Label(Title, $"Day {stops.Children.Count + 1}") { Color = Muted, Align = TextAlign.Right, Uppercase = true },
        ]
        });
        count.Text = $"{stops.Children.Count} stops before election day";
    }
}
