/*
 * Lays out a candidate's card as one pressable panel: the picture above, the name and group rows
 * below, and a hidden frame that marks the choice. Init fills in the name, logo and groups,
 * LoadAssets the portrait, and SetVP the running mate's face. ShowGroups serves both Init and
 * ShowEffectAsRunningMate, and replaces the rows each time, so a card shows one list at a time.
 */
namespace Votaris.Game.Menus;

public sealed partial class UIChooseYourCharacterCell
{
    public const float CardWidth = 228;

    private static readonly TextStyle GroupStyle = TextStyles.Action with { Size = 18, LetterSpacing = 0.015f };
    /// <summary>
    /// Tints the empty portrait that ShowBlank sets; LoadAssets turns the tint to white once the
    /// picture has arrived.
    /// </summary>
    private static readonly SKColor blankSpriteColor = SKColors.Black.WithOpacity(0.2f);

    private readonly Spinner spinner = new(40);
    private readonly Picture partyLogo = new() { Size = new Vector2(40), Anchor = Anchor.TopLeft, Margin = Theme.Gap };
    private readonly Label candidateName = new HeadingText { FontSize = 26, Height = 36 };
    private readonly Column groups = new GroupRows { Spacing = 2 };
    private readonly Node chosenMark;

    public UIChooseYourCharacterCell(Action<UIChooseYourCharacterCell> tapped)
    {
        Width = CardWidth;
        button = Add(new Pressable(() => tapped(this)) { Surface = Surface.Panel, Radius = Theme.RadiusLarge });
        button.Feedback.scaleOffset = 0.02f;
        button.Add(new Column
        {
            Clip = true,
            Radius = Theme.RadiusLarge,
            Children =
            [
                new Node { Flex = 1, Children = [cellImage, partyLogo, spinner, vpAvatar] },
                new Column { Spacing = 2, Padding = new Insets(14, 8, 14, Theme.Gap), Children = [candidateName, groups] },
            ],
        });
        // Covers the whole card, so it takes no hits and leaves the taps to the button. ShowChoice
        // turns it on.
        chosenMark = button.Add(new Box
        {
            Active = false,
            HitTarget = false,
            Color = Theme.Clear,
            Radius = Theme.RadiusLarge,
            Border = new Border(Theme.Gold, 3),
            Children = [new Chip("Chosen", Theme.Gold, "check") { Solid = true, Anchor = Anchor.TopRight, Margin = 16 }],
        });
    }

    public Pressable button { get; }

    public UIAvatar cellImage { get; } = new() { IsPoster = true };

    public UIAvatar vpAvatar { get; } = RunningMateBadge.Create();

    /// <summary>Marks the player's choice, and dims the cards that were passed over.</summary>
    public void ShowChoice(bool isChosen) => (chosenMark.Active, Alpha) = (isChosen, isChosen ? 1 : 0.5f);

    private void ShowGroups(IEnumerable<Candidate.BonusAdjustment> entries)
    {
        groups.DestroyChildren();
        // An adjustment is a factor around 1: 0.9 gets a minus and the negative colour, 1.1 a
        // plus, and exactly 1 counts as a plus.
        groups.AddRange(entries.Select(entry => new Row
        {
            Spacing = Theme.GapSmall,
            Children =
            [
                new Icon(GroupArt.Icon(entry.groupName), 18) { Color = Theme.Muted },
                new Label(GroupStyle, this.Maps.GroupTitle(entry.groupName) ?? "") { Flex = 1, Wrap = true, MinScale = 1, Color = Theme.Muted },
                new NumberText($"{(entry.adjustment < 1 ? "−" : "+")}{UICandidateAttributeCell.Percent(entry)}%")
                {
                    FontSize = 20,
                    Color = entry.adjustment < 1 ? Theme.Negative : Theme.Positive,
                },
            ],
        }));
    }

    /// <summary>
    /// A long group name takes a second line rather than a smaller size. One such line is kept free on every card,
    /// so that the faces and names of a strip stand level.
    /// </summary>
    private sealed class GroupRows : Column
    {
        /// <summary>
        /// At infinite width no name wraps, so the base height has one line for each row. The
        /// height of one line is then added once, whether or not a name wraps: three rows get room
        /// for four lines.
        /// </summary>
        protected override float MeasureHeight(float width) =>
            base.MeasureHeight(float.PositiveInfinity) + TextLayout.Create("A", GroupStyle).Size.Y;
    }
}
