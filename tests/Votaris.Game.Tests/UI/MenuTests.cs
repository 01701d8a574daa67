namespace Votaris.Game.Tests.UI;

public sealed class MenuTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new GameSettings { Controller = true });
    private readonly Page home = new("Home"), first = new("First"), second = new("Second");

    public MenuTests()
    {
        (home.Next, first.Next, second.Next) = (first, second, first);
        game.Show(new Node { Children = [second, first, home] });
        home.SetTopMenu(home);
        home.selectTopMenu();
        game.Settle();
    }

    private List<AbstractMenu> History => game.Get<ScreenManager>().menuHistory;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Back_retraces_the_way_one_menu_at_a_time()
    {
        foreach (string caption in (string[])["Leave Home", "Leave First", "Leave Second"])
            game.Click(caption);
        Assert.Equal([first, second, first], History);

        foreach (var expected in (Page[])[second, first, home])
        {
            game.Settle();
            game.Press(Key.Escape);
            game.Settle();
            AssertOnlyOpen(expected);
        }

        Assert.Empty(History);
    }

    [Fact]
    public void Neither_menu_takes_a_click_nor_does_the_new_one_show_while_the_old_one_leaves()
    {
        game.Press(Key.Enter);
        Assert.True(home.Active);
        while (home.Active)
        {
            Assert.False(game.CanClick(home.Button) || first.IsShowing);
            game.Step();
        }

        game.Settle();
        AssertOnlyOpen(first);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(10)]
    public void Changing_ones_mind_in_mid_animation_ends_on_the_last_choice(int frames)
    {
        foreach (var menu in (Page[])[first, home, second, first, second])
        {
            home.selectMenu(menu);
            game.Step(frames);
        }

        game.Settle();
        AssertOnlyOpen(second);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("discarded")]
    public void An_animation_that_cannot_finish_frees_the_gate(string fate)
    {
        home.selectMenu(first);
        game.Step(2);
        Assert.Equal("Home", game.Get<AnimationGate>()._isRunningAnimation);
        if (fate == "hidden")
            home.Active = false;
        else if (fate == "destroyed")
            home.Destroy();
        else
            home.animController.KillTweens();

        game.Click("Leave First");
        game.Settle();
        Assert.True(second.IsShowing);
    }

    [Fact]
    public void A_menu_comes_to_rest_where_its_layout_now_has_it()
    {
        home.selectMenu(first);
        game.WaitUntil(() => first.IsShowing);
        game.Resize(2100, 900);
        first.Button.Anchor = Anchor.TopRight;
        game.Settle();

        Assert.True(Vector2.Distance(new Vector2(2100, 900), first.Button.ScreenRect.Max) < 0.1f);
    }

    [Fact]
    public void Animated_views_keep_their_own_callbacks_while_a_menu_holds_the_gate()
    {
        var (view, next) = (game.Show(new Notice("One")), game.Show(new Notice("Two")));
        int gone = 0;
        view.SetViewDisappearedCallBack(() => gone++);
        home.selectMenu(null);
        view.Appear();
        game.Settle();
        Assert.False(home.Active);
        game.Click("One");

        view.SegueTo(next);
        game.Click("Two");
        next.SetVisibleWithFade(false, 0.2f, reverse: false);
        game.Settle();
        Assert.Equal((1, false, false, SortOrders.Overlay), (gone, view.IsVisible, next.IsVisible, view.Depth));

        next.SetVisibleWithFade(true, 0.2f);
        game.Click("Two");
    }

    [Theory]
    [InlineData(UISegue.AnimatedTransitionType.next)]
    [InlineData(UISegue.AnimatedTransitionType.fade)]
    public void A_segue_ends_with_its_target_in_front_and_its_source_put_back(UISegue.AnimatedTransitionType type)
    {
        var (source, target) = (game.Show(new UIView(10)), game.Show(new UIView(10)));
        source.Appear();
        source.Attach(new UISegue { targetView = target, animatedTransition = true, animatedTransitionType = type }).Perform();
        game.Settle();

        Assert.Equal((false, true, 11), (source.IsVisible, target.IsShowing, target.Depth));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (source.Position, target.Position));
    }

    private void AssertOnlyOpen(Page menu)
    {
        Assert.Equal([menu], new[] { home, first, second }.Where(page => page.Active));
        Assert.True(game.CanClick(menu.Button) && menu.Button.IsSelected);
        Assert.Equal((1, Vector2.One, Vector2.Zero), (menu.Alpha, menu.Button.Scale, menu.Button.Position));
    }

    private sealed class Page : AbstractMenu
    {
        public Page(string name)
        {
            Name = name;
            backButton = Add(new BackButton(selectBackMenu) { Anchor = Anchor.TopLeft }).Binding;
            firstSelectable = Add(
                new PrimaryButton($"Leave {name}", () => selectMenu(Next)) { Width = 240, Anchor = Anchor.Bottom });
            AnimateIn([Button]);
        }

        public Page? Next { get; set; }

        public Selectable Button => firstSelectable!;
    }

    private sealed class Notice : UIAnimatedView
    {
        public Notice(string caption) : base(SortOrders.Overlay) => AnimateIn([Add(new PrimaryButton(caption) { Width = 240 })]);
    }
}
