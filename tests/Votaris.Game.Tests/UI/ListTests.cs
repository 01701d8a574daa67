namespace Votaris.Game.Tests.UI;

public sealed class ListTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new GameSettings { Controller = true });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, new int[0])]
    [InlineData(1, 0, new[] { 0 })]
    [InlineData(5, 0, new[] { 0, 1 })]
    [InlineData(5, 2, new[] { 1, 2, 3 })]
    [InlineData(5, 9, new[] { 3, 4 })]
    public void A_recycling_list_fills_the_selected_item_and_its_neighbours(int count, int selected, int[] filled)
    {
        var list = game.Show(new UIPooledList<int, Cell>(() => new Cell()) { useRecycling = true });
        list.Populate([7, 8, 9], 1);
        list.Populate(Enumerable.Range(0, count), selected);

        Assert.Equal(filled, list.cells.Select(cell => cell.Number));
        Assert.Equal((3, filled.Length), (list.Layout.Children.Count, list.Layout.Children.Count(cell => cell.Active)));
    }

    [Fact]
    public void A_controller_walks_down_a_list_which_scrolls_and_tells_its_cells()
    {
        var list = new UIList<int, Cell>(() => new Cell());
        var view = game.Show(new ScrollView(list) { Height = 200, Components = [new UIAutoScroll(list.Layout)] });
        view.Scrolled += _ => list.NotifyCellsVisibility(view);
        list.Populate(Enumerable.Range(0, 20));
        list.PopulateVerticalNavigation();
        game.Step();
        for (int i = 0; i <= 10; i++)
            game.Press(Key.Down);
        game.Wait(0.5);

        Assert.True(list.cells[10].Button.IsSelected);
        Assert.Equal([9, 10, 11], list.cells.Where(cell => cell.IsVisible).Select(cell => cell.Number));
    }

    [Theory]
    [InlineData(3, -200, 4, 1)]
    [InlineData(3, -200, 60, 0)]
    [InlineData(3, -500, 90, 1)]
    [InlineData(3, 200, 4, 0)]
    [InlineData(1, -200, 4, 0)]
    [InlineData(0, -200, 4, 0)]
    public void A_pager_rests_on_a_whole_page_after_a_flick_or_a_drag(int pages, float pixels, int frames, int page)
    {
        var list = new UIList<int, Cell>(() => new Cell(), new Row());
        var pager = game.Show(new UIPagination(list) { Size = new Vector2(600, 300) });
        list.Populate(Enumerable.Range(0, pages));
        pager.SetScreens();
        pager.SetPoints();
        pager.PreviousCell();
        game.Drag(pager.ScreenPosition, new Vector2(pixels, 0), frames);
        game.Wait(1);

        Assert.Equal((page, page * 600f), (pager.currentScreenIndex, pager.Offset));
    }

    [Fact]
    public void Swipes_turn_counted_pages_up_to_the_last()
    {
        var row = new Row { Spacing = 10 };
        row.AddRange(Enumerable.Range(0, 5).Select(_ => new Node { Size = new Vector2(100) }));
        var (viewport, counter) = (game.Show(new Node { Children = [row] }), new BodyText());
        viewport.Attach(new Pagination(viewport, row, showPerPage: 2) { pageCounter = counter }).Setup();
        List<SwipeDetector.SwipeDirection> swipes = [];
        viewport.Attach(new SwipeDetector()).OnSwipeEvent += swipes.Add;
        foreach (var by in (Vector2[])[new(-90, 0), new(-90, 0), new(-90, 0), new(20, 90), Vector2.Zero])
        {
            game.Drag(viewport.ScreenPosition, by);
            game.Settle();
        }

        Assert.Equal(("3/3", -440), (counter.Text, row.Position.X));
        Assert.Equal("Left Left Left Up", string.Join(' ', swipes));
    }

    [Fact]
    public void A_navigation_group_skips_diagonals_and_nested_groups_and_remembers_its_selection()
    {
        Button origin = At(0, 0), right = At(300, 0), diagonal = At(100, 100);
        var nested = new Node { Components = [new NavigationGroup()], Children = [At(150, 0)] };
        var group = game.Show(new Node { Children = [origin, right, diagonal, nested] }).Attach(new NavigationGroup());
        group.LoadSelectables();
        group.BuildNavigation();
        origin.Select();
        game.Press(Key.Up);
        game.Press(Key.Right);
        group.OnLostFocus();
        Assert.Null(game.Stage.Input.Selected);

        group.OnFocus();
        Assert.True(right.IsSelected);

        static Button At(float x, float y) => new() { Size = new Vector2(50), Position = new Vector2(x, y) };
    }

    [Fact]
    public void Content_keeps_clear_of_a_notch_while_its_background_covers_the_screen()
    {
        var background = new Node { Components = [new SafeAreaBackground()] };
        var area = game.Show(new UISafeArea { Children = [background] });
        game.Platform.SafeAreaInsets = new Insets(Left: 132, Right: 132, Bottom: 63);
        game.Resize(2436, 1125);

        Assert.Equal(new Rect(132, 63, 2172, 999), area.ScreenRect);
        Assert.Equal(new Rect(0, 0, 2436, 1125), background.ScreenRect);
    }

    private sealed class Cell : ListCell<int>
    {
        public Cell() => Button = Add(new Button { Height = 60, Components = [new UIAutoScrollElement()] });

        public Button Button { get; }

        public int Number { get; private set; }

        public override void Init(int data) => Number = data;
    }
}
