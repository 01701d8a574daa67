/*
 * Lays out a tabbed rules screen and connects its tabs. The constructor turns the map into lessons
 * and builds the empty frame, and BuildTabs later makes a tab button and a scrolling page for each
 * lesson. ToggleTapped then shows one page and has Illustrate put up the matching figure. It finds
 * all three by one index, so lessons, toggleButtons and contents must keep the same order.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.App;

public abstract partial class AbstractRulesView
{
    private readonly List<ScrollView> contents = [];
    private readonly List<UIToggleButton> toggleButtons = [];
    private readonly Row tabRow = new() { Spacing = Theme.GapSmall };
    private readonly Node texts = new() { Flex = 1 };
    private readonly Node figure = new() { Width = 640 };
    private readonly Lesson[] lessons;
    private readonly Button closeButton;

    private protected AbstractRulesView(string title, string mapId, Func<Map, Lesson[]> rules) : base(SortOrders.Overlay + 500)
    {
        lessons = rules(GameContent.BuiltIn.GetMap(mapId));
        var page = new Row { Height = 480, Spacing = 36, Children = [figure, texts] };
        var frame = Add(new MenuFrame(title, CloseTapped)
        {
            Subtitle = "Game rules",
            BodyWidth = 1254,
            Body = [new Column { Spacing = 24, Justify = Justify.Center, Children = [tabRow, page] }],
        });
        closeButton = frame.Header.Back;
        // Stays off until ViewAppeared turns it on; ViewWillDissappear turns it off again.
        closeButton.Interactable = false;
    }

    // Most runs never open the rules, so they are laid out when first asked for.
    private void BuildTabs()
    {
        // Appends to both lists and to the nodes, so a second run would double the tabs.
        // ViewWillAppear calls it only while toggleButtons is empty.
        foreach (var lesson in lessons)
        {
            var page = texts.Add(new ScrollList(new Column { Spacing = 18 })
            {
                Items = lesson.Points.Select(point => point.CreateRow(fontSize: 19)),
            });
            var tab = tabRow.Add(new RulesTab(lesson.Title, page));
            tab.Clicked = () => ToggleTapped(tab);
            toggleButtons.Add(tab);
            contents.Add(page);
        }

        // Needs at least one lesson, as does ViewWillAppear, which opens tab 0.
        firstSelectable = toggleButtons[0];
    }

    private void Illustrate(int tab)
    {
        // The factory makes a new illustration on each tap, so the animation starts afresh even on
        // the tab already open.
        figure.DestroyChildren();
        figure.Add(lessons[tab].Illustrate()).Play(delay: 0.2f);
    }

    /// <summary>The text holds nothing to select, so the arrows scroll it from its tab.</summary>
    private sealed class RulesTab : UIToggleButton, IKeyHandler
    {
        private const float ScrollStep = 160;

        private readonly Label label;
        private readonly ScrollView page;

        public RulesTab(string title, ScrollView page)
        {
            (Flex, Height, this.page) = (1, Theme.ControlHeight, page);
            label = Add(new NameText(title) { Uppercase = true, Align = TextAlign.Center });
        }

        public bool OnKey(KeyPress press)
        {
            // Up is claimed only while there is text above: from offset 160 it scrolls to 0, and
            // the next Up returns false. Down is claimed wherever the page stands.
            if (!IsOn || !(press.Key == Key.Down || (press.Key == Key.Up && page.Offset > 1)))
                return false;

            page.ScrollTo(page.Offset + (press.Key == Key.Down ? ScrollStep : -ScrollStep), animated: true);
            return true;
        }

        protected override void ShowState() =>
            (Surface, label.Color) = IsOn ? (Surface.Chosen, Theme.Text) : (Surface.Panel, Theme.Muted);
    }
}
