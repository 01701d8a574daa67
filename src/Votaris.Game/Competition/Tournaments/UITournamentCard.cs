/*
 * Presents one tournament and offers the sign-up or enter button that fits the player's state,
 * with the leaderboard always at hand. The constructor builds the layout once and leaves the card
 * at zero scale; PopulateTournament fills it, Present scales it up and Hide collapses it again.
 * The doesHaveEntry value stored by PopulateTournament decides between sign-up and enter, both for
 * focus and for navigation. OnFocusLost remembers the selected control in selectedButton, and
 * OnFocus returns to it.
 */
using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The current tournament: its title, its dates, its prizes, and the one thing the player may do now.</summary>
public sealed class UITournamentCard : Card
{
    private const float PresentSeconds = 0.5f;

    private readonly Label title = new TitleText { FontSize = 44, Wrap = true };
    /// <summary>
    /// Markup must stay on, because GetDurationString returns its dates wrapped in bold tags.
    /// </summary>
    private readonly Label duration = new BodyText { Markup = true, Color = Theme.Text.WithOpacity(0.85f) };
    private readonly UIList<TournamentPrice, UITournamentPricelistCell> priceList = new(() => new UITournamentPricelistCell());
    private readonly ScrollList scrollRect;
    private readonly Chip signedUpRibbon = new("Signed up", Theme.Teal, "badge-check") { Active = false };
    private readonly Label mapName = new NumberText { FontSize = 28 };
    private readonly Label rankedBy = new NumberText { FontSize = 28 };
    private readonly Label status = new NumberText { FontSize = 28, Color = Theme.Gold };
    private readonly Label rulesPreview = new BodyText { Color = Theme.Muted, FontSize = 20 };
    /// <summary>
    /// Stands in for the scroll list when a tournament has no prizes. PopulateTournament switches
    /// the two together, so exactly one of them is active afterwards.
    /// </summary>
    private readonly Placeholder noPrizes = new() { Flex = 1, Active = false };
    /// <summary>
    /// The control inside this card that was selected when focus was lost. Null means there is
    /// nothing to return to, and OnFocus picks a default.
    /// </summary>
    private Selectable? selectedButton;

    public UITournamentCard(Action signUp, Action enter, Action leaderboard)
    {
        (Flex, Padding, Spacing) = (1, 32, Theme.GapLarge);
        scrollRect = new ScrollList(priceList) { Flex = 1 };
        SignUpButton = new PrimaryButton("FREE SIGN UP", signUp) { Icon = "ticket", Width = 300 };
        enterButton = new PrimaryButton("Enter", enter) { Icon = "log-in", Width = 300 };
        leaderboardButton = new SecondaryButton("Leaderboard", leaderboard) { Icon = "chart-column" };
        Children =
        [
            new Row
            {
                Flex = 1,
                Spacing = 32,
                Children =
                [
                    new Column
                    {
                        Flex = 1,
                        Spacing = Theme.Gap,
                        Children =
                        [
                            new Card
                            {
                                Flex = 1,
                                Clip = true,
                                Padding = 28,
                                Surface = Surface.Glow(Theme.Blue),
                                Children =
                                [
                                    new Icon("trophy", 260)
                                    {
                                        Anchor = Anchor.TopRight, Floating = true, Rotation = 12, Alpha = 0.1f, Position = new(40, 36),
                                    },
                                    new Row { Spacing = Theme.Gap, Children = [new IconDisc("trophy", 64, Theme.Gold), signedUpRibbon] },
                                    new Spacer(),
                                    title,
                                    duration,
                                ],
                            },
                            new Row
                            {
                                Spacing = Theme.Gap,
                                Margin = new Insets(Top: Theme.Gap),
                                Children =
                                [
                                    new Well { Flex = 1, Fit = Axes.Y, Children = [new Stat("Map", mapName)] },
                                    new Well { Flex = 1, Fit = Axes.Y, Children = [new Stat("Ranked by", rankedBy)] },
                                    new Well { Flex = 1, Fit = Axes.Y, Children = [new Stat("Sign-up", status)] },
                                ],
                            },
                            rulesPreview,
                            new Row { Spacing = Theme.Gap, Margin = new Insets(Top: Theme.GapSmall), Children = [leaderboardButton, SignUpButton, enterButton] },
                        ],
                    },
                    new TopShelf(new Card { Surface = Surface.Well, Children = [new CaptionText("Prizes"), scrollRect, noPrizes] })
                    {
                        Width = 480,
                    },
                ],
            },
        ];
        Scale = Vector2.Zero;
    }

    public ThemedButton SignUpButton { get; }

    public ThemedButton enterButton { get; }

    public ThemedButton leaderboardButton { get; }

    public bool doesHaveEntry { get; private set; }

    /// <summary>
    /// OnFocus makes it interactable and OnFocusLost stops it, so the stick does not scroll these
    /// prizes once focus has moved elsewhere.
    /// </summary>
    public UIControllerScrollRect controllerScrollRect => scrollRect.Stick;

    public IReadOnlyList<UITournamentPricelistCell> Prizes => priceList.cells;

    /// <summary>
    /// Both dates of the tournament must be set: they are read through Value, which throws on null.
    /// The steps that choose the buttons depend on each other's order, so keep the focus calls
    /// last.
    /// </summary>
    public void PopulateTournament(Tournament tournament, bool doesHaveEntry)
    {
        bool active = tournament.IsTournamentActive();
        Log.Info(active ? "Tournament is active now" : "Tournament inactive");
        this.doesHaveEntry = doesHaveEntry;
        Log.Info($"Populate Tournament, does have entry: {doesHaveEntry}");
        // A button remembered from the previous tournament may be hidden for this one, so the
        // choice starts afresh.
        selectedButton = null;

        title.Text = tournament.title.ToUpperInvariant();
        duration.Text = GetDurationString(tournament.StarteDateData!.Value, tournament.EndDateData!.Value);
        // Only ids listed in MapIds.All are looked up for a display name; an unlisted id is shown
        // as it stands.
        mapName.Text = MapIds.All.Contains(tournament.mapId) ? this.Maps.GetMap(tournament.mapId).displayName : tournament.mapId;
        rankedBy.Text = tournament.winByPercantage ? "Win percentage" : "Wins";
        // The old check comes first, so a past tournament reads "Closed" whatever active says. One
        // that is neither old nor active reads "Open early": it can be signed up for, but not
        // entered yet.
        status.Text = tournament.IsOldTournament() ? "Closed" : active ? "Open now" : "Open early";
        // Shows the first line only. The limit of 2 cuts at the first newline, so "A\nB\nC" splits
        // into "A" and "B\nC", and "A" is shown. Empty rules give an empty label, since Split
        // still returns one element.
        rulesPreview.Text = tournament.rules.Split('\n', 2)[0];
        priceList.Clean();
        priceList.Populate(tournament.priceList);
        (scrollRect.Active, noPrizes.Active) = (tournament.priceList.Count > 0, tournament.priceList.Count == 0);
        if (tournament.priceList.Count == 0)
            noPrizes.ShowEmpty("gift", "No prizes", "Played for the glory of winning it.");
        // Drops the scroll offset left over from the previous tournament's prizes.
        scrollRect.ScrollTo(0);

        signedUpRibbon.Active = doesHaveEntry;
        // Sign-up needs a missing entry and enter needs an existing one, so the two never show
        // together. Both can be hidden, though: a player with an entry before the start, or one
        // without an entry after the close, is left with the leaderboard alone.
        SignUpButton.Active = !doesHaveEntry && !tournament.IsOldTournament();
        enterButton.Active = doesHaveEntry && active;
        // Has to follow the Active assignments above, because OnFocus reads them to decide what
        // can be selected.
        OnFocus();
        // OnFocus returns early when no controller is in use, so the link is also refreshed here.
        RefreshNavigation();
    }

    /// <summary>
    /// Each date is printed as given, with no time zone conversion, so the caller decides whose day
    /// is meant.
    /// </summary>
    public static string GetDurationString(DateTime from, DateTime to) =>
        $"Start: {DayOf(from)}  -  End: {DayOf(to)}";

    /// <summary>As "<b>Fri, Mar 1</b>", for the labels that read markup.</summary>
    public static string DayOf(DateTime day) =>
        "<b>" + day.ToString("ddd", CultureInfo.InvariantCulture) + ", " + day.ToString("MMM", CultureInfo.InvariantCulture)
        + " " + day.Day.ToString(CultureInfo.InvariantCulture) + "</b>";

    public void OnFocus()
    {
        if (!this.Flags.USE_CONTROLLER)
            return;

        // A remembered button wins over the default. If the choice is hidden, the leaderboard
        // button is selected instead, which this card never hides: a player who has signed up for
        // a tournament that has not started gets enterButton here, finds it inactive and lands on
        // the leaderboard.
        var chosen = selectedButton ?? (doesHaveEntry ? enterButton : SignUpButton);
        (chosen.Active ? chosen : leaderboardButton).Select();
        RefreshNavigation();
        controllerScrollRect.IsInteractable = true;
    }

    public void OnFocusLost()
    {
        // Looking through the ancestors accepts a control at any depth of this card. A selection
        // outside it is stored as null, so this must run before the selection moves on.
        selectedButton = Stage.Input.Selected is Selectable selected && selected.SelfAndAncestors().Contains(this) ? selected : null;
        controllerScrollRect.IsInteractable = false;
    }

    /// <summary>
    /// Replaces only the Right link and keeps the other directions. It depends on doesHaveEntry, so
    /// it has to run again whenever that changes.
    /// </summary>
    public void RefreshNavigation() =>
        leaderboardButton.Navigation = leaderboardButton.Navigation with
        {
            Right = doesHaveEntry ? enterButton : SignUpButton,
        };

    public void Present() => this.ScaleTo(Vector2.One, PresentSeconds).Eased(Ease.OutBack);

    public void Hide()
    {
        // A Present still in progress would go on writing Scale and undo the zero set next.
        this.KillTweens();
        Scale = Vector2.Zero;
    }

    /// <summary>Holds the prizes at the top, as tall as their list and no taller than the card, beyond which they scroll.</summary>
    private sealed class TopShelf : Node
    {
        private readonly Node shelf;

        public TopShelf(Node shelf) => this.shelf = Add(shelf);

        protected override void Arrange(Rect inner)
        {
            // The slot ends at inner.Max.Y, which is the top edge here. In a space 600 high
            // starting at Y 0, a shelf that prefers 400 gets Y 200 to 600, while one that prefers
            // 900 is cut to the full 600 and its list scrolls.
            float height = Math.Min(shelf.PreferredHeight(inner.Width), inner.Height);
            GiveSlot(shelf, inner with { Y = inner.Max.Y - height, Height = height });
        }
    }
}
