/*
 * Builds the fixed frame of a player's card: a portrait with the elector count, then the figures,
 * the sections for clashes, primaries and groups, and an emblem in whatever height is left. The
 * sections start with empty columns, which AddConflict, AddDelegates and AddGroupRow fill later.
 * The isWide flag picks the sizes and the arrangement of the count, and is handed on to the rows.
 */
namespace Votaris.Game.Results;

public sealed partial class UIVictoryDetailsPlayerCell
{
    /// <summary>
    /// Matches the gap that a group row includes in its own height, so the three lists look evenly
    /// spaced. Change both together.
    /// </summary>
    private const float RowGap = 4;

    private readonly bool isWide;
    private readonly UIAvatar avatar = new() { ShowsBackground = false, Anchor = Anchor.BottomLeft };
    private readonly Box electorsGradient = new() { Radius = Theme.Radius, Cached = true, HitTarget = false };
    private readonly Picture partyEmblem = new() { Anchor = Anchor.Bottom, Size = new(92), Margin = 12, Alpha = 0.1f };
    private readonly Label nameLabel = new NameText { Align = TextAlign.Right };
    private readonly Node forfeitTag = new Chip("Forfeited", Theme.Red) { Solid = true, Anchor = Anchor.BottomLeft, Margin = 6 };
    private readonly Column conflictsRoot = new() { Spacing = RowGap };
    private readonly Column delegateRoot = new() { Spacing = RowGap };
    /// <summary>
    /// Has no Spacing, unlike the two columns above, because group rows bring their own gap.
    /// Spacing here would remain visible until a closed row is destroyed.
    /// </summary>
    private readonly Column groupsRoot = new();
    /// <summary>
    /// Shown until the first delegate row is added. Its counterpart for groups can come back, since
    /// group rows can be removed.
    /// </summary>
    private readonly Node noDelegateText = new SmallText("No round won yet") { FontSize = 16, Wrap = false };
    private readonly Node noGroupsText;
    /// <summary>
    /// Kept in a field, like delegateSection, because the section is switched off as a whole: this
    /// one by RemoveConflicts, the other by Setup outside the primaries.
    /// </summary>
    private readonly Node conflictGroups;
    private readonly Node delegateSection;

    /// <param name="isWide">The design for two or three players. The other is for four or five.</param>
    public UIVictoryDetailsPlayerCell(SummaryView summaryView, bool isWide)
    {
        (this.summaryView, this.isWide) = (summaryView, isWide);
        (Flex, Padding, Spacing) = (1, Theme.GapSmall, Theme.GapSmall);

        noGroupsText = new Well
        {
            Height = 38,
            Padding = 0,
            Color = Theme.Ink.WithOpacity(0.5f),
            Children =
            [
                new IconLabel(new SmallText("No groups yet") { FontSize = 16, Wrap = false }, "users")
                {
                    Justify = Justify.Center,
                    Color = Theme.Muted,
                },
            ],
        };
        conflictGroups = Section("Clashes", totalConflictLabel, conflictsRoot);
        delegateSection = Section("Primaries won", null, delegateRoot, noDelegateText);
        var groups = Section("Group bonuses", null, groupsRoot, noGroupsText);

        var body = new Column
        {
            Flex = 1,
            Spacing = Theme.GapSmall,
            Padding = new Insets(RowGap, 0, RowGap, RowGap),
            Children = [Figures(), conflictGroups, delegateSection, groups, new SpareRoom(partyEmblem)],
        };
        Children = [Portrait(), body];
    }

    public Label electorsLabelsTitle { get; } = new CaptionText { Align = TextAlign.Right, Color = Theme.Text, FontSize = 16 };

    public Label electorsLabel { get; } = new DisplayText { Align = TextAlign.Right };

    public UIElectorsDelta electoralDelta { get; } = new();

    public Label popularVotes { get; } = new NumberText();

    public Label totalSpendLabel { get; } = new NumberText { Color = Theme.Gold };

    public Label totalConflictLabel { get; } = new NumberText { FontSize = 20, Color = Theme.Negative };

    private static Column Section(string caption, Label? total, params Node[] content)
    {
        // The caption's Flex takes the free width, which pushes a total added after it to the end
        // of the heading.
        var heading = new Row { Height = 26, Children = [new CaptionText(caption) { FontSize = 16, Flex = 1 }] };
        if (total is not null)
            heading.Add(total);
        return new Column { Children = [new Divider(), heading, .. content] };
    }

    private Node Portrait()
    {
        // The picture is taller than the node that holds it: 176 * 1.25 = 220 against 188 when
        // wide, 140 * 1.25 = 175 against 164 otherwise. The clipping frame below cuts off what
        // sticks out.
        float bust = isWide ? 176 : 140;
        avatar.Size = new(bust, bust * 1.25f);
        avatar.Position = new(isWide ? 0 : -12, isWide ? -24 : -14);
        electorsLabel.Style = electorsLabel.Style with { Size = isWide ? 76 : 54 };
        // Reads the size set on the line before, so the order matters: 76 gives a height of 91.2,
        // and 54 gives 64.8.
        electorsLabel.Height = electorsLabel.Style.Size * 1.2f;
        electorsLabel.Margin = Insets.Symmetric(0, -7);
        var bustFrame = new Node { Clip = true, Radius = Theme.Radius, Children = [avatar] };

        // The change stands beside the count where there is room, and below it otherwise.
        var change = new Row { Justify = Justify.End, Spacing = Theme.Gap, Children = [electoralDelta] };
        if (isWide)
            change.Add(electorsLabel);
        // The count label goes into exactly one place: the row with the change when wide, the
        // column itself otherwise.
        Node[] count = isWide ? [change, electorsLabelsTitle] : [electorsLabel, electorsLabelsTitle, change];
        electoralDelta.Margin = new(Top: 4);
        // The left margin is 28 less than the picture's width, so the texts may run slightly over
        // its edge.
        var texts = new Column
        {
            Justify = Justify.Center,
            Margin = new Insets(Left: bust - 28, Right: isWide ? 16 : 10),
            Children = [nameLabel, .. count],
        };
        // Listed from back to front: the gradient lies behind the portrait, and the forfeit tag on
        // top.
        return new Node { Height = isWide ? 188 : 164, Children = [electorsGradient, bustFrame, texts, forfeitTag] };
    }

    private Row Figures()
    {
        // Sized here and not where the labels are created, because property initializers run
        // before the constructor has stored isWide.
        foreach (var figure in new[] { popularVotes, totalSpendLabel })
            figure.Style = figure.Style with { Size = isWide ? 30 : 23 };
        return new Row
        {
            Children =
            [
                new Stat("Popular vote", popularVotes) { Flex = 1 },
                new Stat("Spent", totalSpendLabel) { Flex = 1, Align = TextAlign.Right },
            ],
        };
    }

    /// <summary>What the rows leave of the card. It shows an ornament for as long as that fits.</summary>
    private sealed class SpareRoom : Node
    {
        private readonly Node ornament;

        /// <summary>
        /// Flex makes this node claim the height that the rows above it leave over.
        /// </summary>
        public SpareRoom(Node ornament) => (this.ornament, ornament.Floating, Flex) = (Add(ornament), true, 1);

        /// <summary>
        /// Decided anew at each layout, so the emblem can give way as rows arrive and return as
        /// they close. At size 92 with a margin of 12 it needs a height of 104.
        /// </summary>
        protected override void Arrange(Rect inner) =>
            ornament.Visible = inner.Height >= ornament.Height + ornament.Margin.Bottom;
    }
}
