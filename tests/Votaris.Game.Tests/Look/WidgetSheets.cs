/*
 * Pictures the game's widgets with sample data, so that a change of look or layout can be seen
 * without playing a match. A test hands columns to Sheet or shows a frame of its own, brings some
 * widgets into a state, and calls Picture, which also fails on labels outside the window. What is
 * shown later lies in front of what was shown before, which the dashboard and the dialog rely on.
 * Avatar supplies portraits that load while Picture waits.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.Tests.Look;

public sealed class WidgetSheets : SheetTest
{
    [Fact]
    public void Buttons_show_every_state()
    {
        (string Name, ControlState State)[] states =
        [
            ("Resting", default), ("Hovered", new() { Hovered = true }), ("Pressed", new() { Pressed = true }),
            ("Focused", new() { Focused = true }), ("Disabled", new() { Disabled = true }),
        ];
        // Buttons runs anew for each state, so the five columns hold seven buttons each and a pose
        // in one column does not touch the others.
        Sheet("Buttons",
            [.. states.Select(each => Stack(Section(each.Name, [.. Buttons().Select(button => Pose(button, each.State))])))]);
        Picture("buttons");

        static Pressable[] Buttons() =>
        [
            new PrimaryButton("End turn"),
            new SecondaryButton("Invite") { Icon = "user-plus" },
            new QuietButton("Remove"),
            new DangerButton("Forfeit") { Icon = "flag" },
            new LinkButton("Forgot your password?") { Anchor = Anchor.Left },
            new BarButton("Leagues", "shield") { Height = 64 },
            new TileButton("Friends", "Invite with a code", "user-plus", Theme.Teal) { Height = 176 },
        ];

        static Pressable Pose(Pressable button, ControlState state)
        {
            // The pose is set on the skin, so a button can look hovered or pressed without a
            // pointer, and all five states fit in one picture. A button without a ControlSkin
            // would throw here.
            button.Own<ControlSkin>()!.Pose = state;
            return button;
        }
    }

    [Fact]
    public void Fields_and_toggles_fit_on_one_sheet()
    {
        // Kept in a variable because its input is clicked once the sheet is up.
        var name = new FormField("Username", "Your name", "user") { Text = "Marisol" };
        // A filter option gets its caption from Init and not from its constructor, so both are set
        // up before the sheet takes them.
        UIFilterOption[] options = [new(), new()];
        options[0].Init("Friends");
        options[0].SetState(true);
        options[1].Init("Everyone");
        Sheet("Fields and toggles",
            Stack(new Card
            {
                Spacing = 14,
                Flex = 1,
                Children =
                [
                    name,
                    new FormField("Email", icon: "mail") { Text = "marisol@", Error = "Please enter an email address" },
                    new FormField("Password", icon: "lock", password: true) { Text = "landslide" },
                    new TextBox("Disabled") { Interactable = false },
                    new CheckBox("Send me news of the campaign trail now and then") { IsOn = true },
                    new CheckBox("Remember me"),
                    Line(options),
                ],
            }),
            Stack(
                Section("Switches",
                    new SwitchButton("Music", "music") { IsOn = true },
                    new SwitchButton("Sound effects", "volume-2")),
                Section("Choices",
                    new SegmentedSwitch("Weekly", "Monthly", "All time") { Selected = 1 }),
                Section("Filters", Line(new UIFilterToggle("Democrat", isOn: true), new UIFilterToggle("Republican"))),
                Section("Numbers", new ThemedSlider { Max = 10, WholeNumbers = true, Value = 6 })),
            Stack(
                Section("Type", new Column
                {
                    Spacing = 4,
                    Children =
                    [
                        new DisplayText("Display"), new TitleText("Title"), new HeadingText("Heading"),
                        new NameText("Name of a player"),
                        new BodyText("Body text wraps, and with markup it can be <b>bold</b>.") { Markup = true },
                        new SmallText("Small text explains a title or a figure."),
                    ],
                }),
                new Divider("or"),
                Section("Chips", Line(
                    new Chip("Waiting"), new Chip("Online", Theme.Teal, "globe"),
                    new Chip("Your turn", Theme.Gold) { Solid = true })),
                Section("Badges and hints", Line(
                    new IconButton("bell") { Children = [new CountBadge(3)] }, new IconDisc("wheat"),
                    new IconDisc("trophy", tint: Theme.Gold),
                    new ControllerGlyph(ControllerButton.A), new ControllerGlyph(ControllerButton.B),
                    new ControllerGlyph(ControllerButton.RB), new ControllerGlyph(ControllerButton.Menu)))));
        // The click puts the focus into the field, so the picture shows one field in use beside
        // the resting ones.
        Game.Click(name.Input);
        Picture("fields");
    }

    [Fact]
    public void Meters_and_placeholders_fit_on_one_sheet()
    {
        // The three are named here because each is switched to a different state after the sheet
        // is shown.
        Placeholder loading = new(), empty = new(), failed = new();
        // The shares add up to 0.32 + 0.25 + 0.12 = 0.69, so the rings are pictured with 0.31 of
        // the circle left over.
        Slice[] slices = [new(0.32f, Theme.Blue), new(0.25f, Theme.Red), new(0.12f, Theme.Teal)];
        Stat[] stats = [new("Electoral Votes", "17"), new("Cost per step", new MoneyText(60_000)), new("Popular votes", "5.8M")];
        Sheet("Meters and placeholders",
            Stack(new Card
            {
                Spacing = 24,
                Flex = 1,
                Children =
                [
                    new Banner(StateShape.Get("OHIO").Banner) { Children = [new TitleText("Ohio")] },
                    new Grid { Columns = 3, Children = stats },
                    new PipScale(10, 3, 10) { Margin = new Insets(Left: 64, Bottom: -30) },
                    Line(Avatar("walter-hollis-crane"), new Pips { Flex = 1, Color = Theme.Red, Filled = 5 }),
                    Line(Avatar("marisol-teague"), new Pips { Flex = 1, Filled = 4, Pending = 2 }),
                    new ProgressBar { Value = 0.62f, Goal = 0.5f, Height = 16 },
                    new ProgressBar { Value = 0.25f, Color = Theme.Teal },
                    Line(new Ring { Slices = slices, Children = [new Icon("users", 26)] }, new Ring(68, 34) { Slices = slices },
                        new Spinner(), new Spacer(), new PageDots(7) { Current = 2 }),
                ],
            }),
            Stack(
                new Row { Flex = 1, Spacing = Theme.GapLarge, Children = [Holder(loading), Holder(empty)] },
                new Panel { Flex = 1.2f, Padding = 0, Children = [failed] }));
        // One placeholder for each case: still loading, loaded but empty, and failed with an
        // action to try again.
        loading.ShowLoading();
        empty.ShowEmpty("clock", "No games yet", "Games that you start wait for you here.");
        failed.ShowError("The leaderboard could not be fetched.", () => { });
        Picture("meters");

        static Panel Holder(Node placeholder) => new() { Flex = 1, Padding = 0, Children = [placeholder] };
    }

    [Fact]
    public void Tiles_make_a_dashboard()
    {
        // The backdrop has to be shown first, or it would cover the tiles.
        Game.Show(new Backdrop());
        Game.Show(new ContentArea
        {
            Children =
            [
                Stack(
                    Line(new Picture(Sprites.Get("brand/logo")) { Height = 44 }, new Spacer(),
                        new SecondaryButton("Login/Register"), new IconButton("settings")),
                    Tiles(
                        new TileButton("Find opponents", "Public games online", "globe", Theme.Red),
                        new TileButton("Play friends", "Invite with a game code", "user-plus", Theme.Teal),
                        new TileButton("Play now", "Run against the computer", "play", Theme.Blue)),
                    Tiles(
                        new TileButton("Pass and play", "Up to five at one screen", "repeat", Theme.Violet),
                        new TileButton("Tournament", "Compete for the top place", "trophy")),
                    new Grid
                    {
                        Columns = 4,
                        Spacing = Theme.GapLarge,
                        Children =
                        [
                            new BarButton("Ongoing games", "clock") { Children = [new CountBadge(2)] },
                            new BarButton("Leaderboards", "chart-column"),
                            new BarButton("Leagues", "shield"), new BarButton("Tutorial", "book-open"),
                        ],
                    }),
            ],
        });
        Picture("tiles");

        static Row Tiles(params Node[] tiles)
        {
            // Equal shares make the tiles of a row equally wide, so the row of two has wider tiles
            // than the row of three. The change is made to the nodes passed in.
            Array.ForEach(tiles, tile => tile.Flex = 1);
            return new Row { Flex = 1, Spacing = Theme.GapLarge, Children = tiles };
        }
    }

    /// <summary>
    /// The sizes keep a height of 900 and vary the width: 1200 to 900 is 4 to 3, 1600 to 900 is 16
    /// to 9, and 2100 to 900 is 21 to 9. The shape's name serves only to keep the pictures of the
    /// three runs apart.
    /// </summary>
    [Theory]
    [InlineData("4x3", 1200, 900)]
    [InlineData("16x9", 1600, 900)]
    [InlineData("21x9", 2100, 900)]
    public void Frames_hold_their_shape_in_any_window(string shape, int width, int height)
    {
        // The window gets its size before a frame is shown, so the frames are laid out for it from
        // the start.
        Game.Resize(width, height);
        // One row for each candidate, with amounts that fall by 37,500: the first has 950,000, the
        // second 912,500, and the 24th still has 87,500, so no amount turns negative.
        var rows = GameContent.BuiltIn.Candidates.Select((who, index) => new ListRow(who.candidateName, who.partyName, () => { })
        {
            // The third row is highlighted, and the chip is active on the first, fourth, seventh
            // and so on, so the picture has rows with and without each mark.
            Highlighted = index == 2,
            Leading = [new NameText($"{index + 1}") { Width = 36, Align = TextAlign.Center }, Avatar(who.id)],
            Trailing =
            [
                new Chip("Your turn", Theme.Gold) { Active = index % 3 == 0 },
                new MoneyText(950_000 - 37_500 * index) { Width = 120, Align = TextAlign.Right },
            ],
        });
        Game.Show(new MenuFrame("Leaderboards", () => { })
        {
            Subtitle = "The best campaigns of the week",
            Actions = [new SegmentedSwitch("Weekly", "Monthly", "All time"), new IconButton("refresh-cw")],
            Body = [new ScrollList { Items = rows }],
            Footer = [new QuietButton("Find me"), new PrimaryButton("Play now") { Width = 240 }],
        });
        // Turns the wheel over the middle of the window, where the list is, so that the picture
        // shows it scrolled. Rows cut off at its edge do not fail the label check, which skips
        // scroll views.
        Game.Wheel(Game.Stage.ScreenSize / 2, -1.25f);
        Picture($"menu-frame-{shape}");

        // The menu frame stays where it is, so the second picture shows the dialog in front of a
        // full screen.
        Game.Show(new DialogFrame("Join a league", () => { })
        {
            Icon = "shield",
            Body =
            [
                new BodyText("Ask the league's master for its name and code."),
                new FormField("League", "Name", "shield"),
                new FormField("Code", "Code", "key-round"),
            ],
            Buttons = [new QuietButton("Cancel"), new PrimaryButton("Join")],
        });
        Picture($"dialog-frame-{shape}");
    }

    [Fact]
    public void A_victory_has_fireworks_and_confetti()
    {
        // The fixed seed makes both effects draw the same random numbers in each run, which keeps
        // the pictures comparable.
        var (fireworks, confetti) = (new VictoryFireworks(new Random(3)), new WinConfetti(new Random(3)));
        var title = new DisplayText("Victory") { Align = TextAlign.Center };
        Game.Show(new Node { Children = [new Backdrop(), fireworks, title, confetti] });
        fireworks.PlayFireWorks();
        confetti.Show();
        // Waits for the third firework, so that the picture is taken in the middle of the show and
        // not before it has begun.
        Game.WaitUntil(() => fireworks.fCount == 3);
        Picture("victory");

        confetti.StopConfetti();
        // Eight seconds are enough for the show to reach its fifth firework and for the confetti
        // already in the air to disappear. The count of five, checked after that time, also shows
        // that the fireworks stop by themselves.
        Game.Wait(8);
        Assert.Equal((5, 0), (fireworks.fCount, confetti.partConfetti.ParticleCount));
    }

    /// <summary>
    /// Returns before the portrait has arrived, so a caller must let frames run before it takes a
    /// picture.
    /// </summary>
    private static UIAvatar Avatar(string candidateId)
    {
        var avatar = new UIAvatar(52);
        avatar.Load(GameContent.BuiltIn.FindCandidate(candidateId));
        return avatar;
    }
}
