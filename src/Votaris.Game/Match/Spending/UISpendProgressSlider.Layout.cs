/*
 * Sets the sizes and builds the controls of a row in the spending panel. Every row is constructed
 * alike, with its buttons and gradient inactive, since the player is not known until Init. For the
 * acting player's row, Init calls ShowButtons, which makes the row taller and turns both on.
 */
namespace Votaris.Game.Match;

public sealed partial class UISpendProgressSlider
{
    /// <summary>The room left of the bar, which the scale above the rows leaves too.</summary>
    public const float Indent = AvatarColumn + Theme.Gap;

    public const float SidePadding = 16;

    /// <summary>
    /// Portraits of either size are padded to this width, which keeps the bars of all rows in line.
    /// </summary>
    private const float AvatarColumn = 56;
    private const float ActingHeight = 122;
    /// <summary>
    /// Also sets the portrait's offset in ShowButtons: (56 - 122) / 2 + 4 = -29.
    /// </summary>
    private const float ActingBarHeight = 56;

    private readonly Box gradientBackground;
    private readonly Node buttons;

    /// <param name="crowded">Five rows and the buttons fit only when the others' rows are low.</param>
    public UISpendProgressSlider(UISpendPanel spendPanel, bool crowded) : base(crowded ? 42 : 50)
    {
        this.spendPanel = spendPanel;
        Height = crowded ? 48 : 62;
        // A portrait 50 wide gets 3 on each side and one 42 wide gets 7, so both fill the column
        // of 56.
        avatar.Margin = Insets.Symmetric((AvatarColumn - avatar.Width) / 2);
        sliderRoot.Margin = Insets.Symmetric(SidePadding);

        // Added after the portrait and bar, then moved to sibling index 0 so that it lies beneath
        // them.
        gradientBackground = Add(new Box { Radius = Theme.Radius, Active = false, Cached = true });
        (gradientBackground.Margin, gradientBackground.SiblingIndex) = (Insets.Symmetric(0, 2), 0);
        // The label stays empty until Init writes the step's cost into it. The button is silent
        // because its handler plays a sound of its own, and only when the step is allowed.
        spendButton = new PrimaryButton("", SpendButtonTapped) { Name = "Spend", Flex = 3, Silent = true };
        spendButton.Label.Style = TextStyles.Action with { Size = 22, LineSpacing = 0.8f };
        spendButton.Label.Align = TextAlign.Center;
        removeButton = new QuietButton("Remove", RemoveButtonTapped) { Flex = 2, Silent = true, Shortcut = ControllerButton.X };
        removeButton.Surface = new(Theme.Ink.WithOpacity(0.45f), new Border(Theme.Text.WithOpacity(0.2f), 1.5f));
        removeButton.Add(Hint(ControllerButton.X));
        spendButton.Add(Hint(ControllerButton.A));
        // The left margin repeats the row's side padding and Indent, so the buttons begin where
        // the bar begins. Spend takes three fifths of the shared width and Remove two.
        buttons = Add(new Row
        {
            Anchor = Anchor.Bottom,
            Height = Theme.ControlHeight,
            Margin = new Insets(Left: SidePadding + Indent, Right: SidePadding, Bottom: 14),
            Spacing = Theme.Gap,
            Active = false,
            Children = [removeButton, spendButton],
        });
    }

    public ThemedButton spendButton { get; }

    public ThemedButton removeButton { get; }

    private static UIControllerInfo Hint(ControllerButton button) =>
        new(button) { Anchor = Anchor.Left, Floating = true, Position = new(-Theme.Gap, 0) };

    /// <summary>
    /// Call this only after the base Init has set the player, because the gradient mixes in the
    /// owner's colour.
    /// </summary>
    private void ShowButtons()
    {
        Height = ActingHeight;
        (sliderRoot.Height, sliderRoot.Anchor, sliderRoot.Position) = (ActingBarHeight, Anchor.Top, new Vector2(0, -4));
        (avatar.Scale, avatar.Position) = (new Vector2(1.23f), new Vector2(0, (ActingBarHeight - ActingHeight) / 2 + 4));
        gradientBackground.Gradient = Gradient.Linear(Theme.Raised.Mix(Owner.PlayerColor, 0.3f), Theme.Raised, Anchor.Left);
        gradientBackground.Active = buttons.Active = true;
    }
}
