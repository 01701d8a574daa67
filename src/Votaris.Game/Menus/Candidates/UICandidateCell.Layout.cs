/*
 * Lays out the large candidate card, with the portrait and party logo on the left and names,
 * adjustments, running mate and buttons on the right. ShowCandidate fills in the fixed pictures
 * and texts or clears them, and FitRows sizes the rows of the two adjustment lists after they have
 * been filled. The constructor connects the buttons to ChooseTapped and VPButtonTapped.
 */
using AttributeList =
    Votaris.Game.UI.UIPooledList<Votaris.Rules.Model.Candidate.BonusAdjustment, Votaris.Game.Menus.UICandidateAttributeCell>;

namespace Votaris.Game.Menus;

public sealed partial class UICandidateCell
{
    /// <summary>
    /// The height that the longer of the two lists shares among its rows, gaps included. FitRows
    /// keeps the shared height between LowestRow and TallestRow.
    /// </summary>
    private const float RoomForRows = 262;
    private const float TallestRow = 64;
    private const float LowestRow = 36;

    private readonly CandidateLogo candidateLogo = new(170);
    private readonly Picture partyLogo = new() { Size = new Vector2(64), Anchor = Anchor.TopLeft, Margin = Theme.GapLarge };
    private readonly Label partyName = new CaptionText { FontSize = 21 };
    private readonly Label candidateName = new DisplayText { Height = 82, Margin = new Insets(Top: -6, Right: 28) };
    private readonly Label vpName = new NameText { Uppercase = true, FontSize = 26 };
    private readonly Label noBonuses = new BodyText("No bonuses or penalties") { Color = Theme.Muted, Align = TextAlign.Center };
    private readonly Label footnote = new SmallText("* with the running mate") { Color = Theme.Gold, Wrap = false };
    /// <summary>
    /// The row with the running mate's face, name and button, switched on and off as one by
    /// RefreshVP and HideAllButtons.
    /// </summary>
    private readonly Node runningMate;

    public UICandidateCell()
    {
        Width = UICandidatesPagination.CellWidth;
        chooseButton = new PrimaryButton("Choose", ChooseTapped) { Size = new Vector2(200, 60) };
        VPButton = new UIVPButton(VPButtonTapped);
        // Takes VPButton as a child, so the button has to be created above.
        runningMate = new Row
        {
            Spacing = Theme.Gap,
            Children =
            [
                VPAvatar,
                new Column { Flex = 1, Justify = Justify.Center, Children = [new SmallText("Running mate"), vpName] },
                VPButton,
            ],
        };

        // Both lists sit in one scroll area, so bonuses and penalties move together when the rows
        // do not fit.
        var bonusesScroll = new ScrollList(new Row
        {
            Spacing = Theme.GapLarge,
            Children = [bonusesList, penaltiesList],
        });
        var details = new Column
        {
            Flex = 1,
            Padding = new Insets(40, 30, 40, 26),
            Children =
            [
                partyName,
                candidateName,
                new Row
                {
                    Spacing = Theme.GapLarge,
                    Margin = new Insets(Top: 6, Bottom: Theme.GapSmall),
                    Children =
                    [
                        new CaptionText("Bonuses") { Flex = 1 },
                        new Row { Flex = 1, Children = [new CaptionText("Penalties") { Flex = 1 }, footnote] },
                    ],
                },
                new Node { Flex = 1, Children = [bonusesScroll, noBonuses] },
                new Row
                {
                    Height = 68,
                    Spacing = Theme.GapLarge,
                    Margin = new Insets(Top: Theme.Gap),
                    Children = [new Node { Flex = 1, Children = [runningMate] }, chooseButton],
                },
            ],
        };

        // Added before the content, so the panel lies behind it.
        Add(new Panel());
        Add(new Row { Clip = true, Radius = Theme.RadiusLarge, Children = [Portrait(), details] });
    }

    public UIAvatar avatar { get; } = new();

    public ThemedButton chooseButton { get; }

    public AttributeList bonusesList { get; } = NewList();

    public AttributeList penaltiesList { get; } = NewList();

    public UIVPButton VPButton { get; }

    public UIAvatar VPAvatar { get; } = new(68);

    /// <summary>
    /// What HideAllButtons and RefreshVP switch off to leave the running mate's face and name
    /// without a button.
    /// </summary>
    private Node VPButtonsRoot => VPButton;

    /// <summary>
    /// Gives both lists the same set-up and equal width, so their columns line up with the two
    /// captions above.
    /// </summary>
    private static AttributeList NewList() =>
        new(() => new UICandidateAttributeCell()) { Flex = 1, PopulatePoolManually = true };

    /// <summary>The campaign's logo stands before the candidate, like the sign on a lectern.</summary>
    private Node Portrait() => new()
    {
        Width = 440,
        Children =
        [
            avatar,
            partyLogo,
            new Panel
            {
                Color = Theme.Ink,
                Anchor = Anchor.Bottom,
                Fit = Axes.Both,
                Padding = Insets.Symmetric(Theme.Gap, Theme.GapSmall),
                Margin = new Insets(Bottom: 14),
                Children = [candidateLogo],
            },
        ],
    };

    /// <summary>
    /// Null clears the pictures and the name, which is how Hide empties the card. The candidate
    /// property is untouched, so SetUp can fill the card again.
    /// </summary>
    private void ShowCandidate(Candidate? shown)
    {
        avatar.Load(shown, "details");
        candidateLogo.Load(shown);
        partyLogo.Sprite = shown?.GetPartyAssets()?.logo386;
        candidateName.Text = shown?.candidateName ?? "";
        partyName.Text = PartyTitles.Of(shown?.partyName ?? "");
        // The caption lies on the card, and its colour is derived from the portrait's background,
        // so it is read after avatar.Load.
        partyName.Color = Theme.Legible(avatar.Background.Color);
    }

    /// <summary>
    /// A running mate can double the rows, which then close ranks rather than scroll. A name on two lines takes
    /// its room from the other rows.
    /// </summary>
    private void FitRows()
    {
        var lists = new[] { bonusesList.cells, penaltiesList.cells };
        // At least one, so that two empty lists do not divide by zero.
        int rows = Math.Max(1, lists.Max(list => list.Count));
        // Splits the room evenly after allowing for the gaps between rows. With a gap of 8, six
        // rows get 270 / 6 - 8 = 37 each; three would get 82 and are held to 64, and seven would
        // get about 30.6 and are raised to 36, which overflows into scrolling.
        float Share(float room) => Math.Clamp((room + Theme.GapSmall) / rows - Theme.GapSmall, LowestRow, TallestRow);

        float height = Share(RoomForRows);
        // The old minimum heights belong to the previous candidate. They are dropped and the
        // layout is run, so that ContentHeight measures the text at the row's real width.
        foreach (var row in lists.SelectMany(list => list))
            row.RowHeight = 0;
        LayoutNow();
        // Adds up what the long names need beyond the even share and takes the worse list. With a
        // gap of 8 and four rows the share is 59.5; one row that needs 80 takes 20.5 extra, and
        // the second share falls to about 54.4.
        float taken = lists.Max(list => list.Sum(row => Math.Max(0, row.ContentHeight - height)));
        height = Share(RoomForRows - taken);
        // A minimum only: MeasureHeight lets a row with a long name grow past it.
        foreach (var row in lists.SelectMany(list => list))
            row.RowHeight = height;
    }
}
