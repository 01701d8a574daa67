/*
 * Builds a seat's card and repaints it for whoever sits there. The card holds two faces inside one
 * button, the poster for a taken seat and selectedFrame for an empty one, and Paint shows exactly
 * one of them according to HaveLoadedPlayer. Arrange sizes the card from the room the slot gets,
 * and PaintSeatColor applies the party shade chosen by partyRank, which must be set before it
 * runs.
 */
namespace Votaris.Game.Menus;

public partial class PlayerSelector
{
    /// <summary>
    /// Fixed, so when the room is low it is the portrait above that shrinks. SetIconSize counts it
    /// into the card's height.
    /// </summary>
    private const float NameplateHeight = 84;

    /// <summary>The proportions of the portrait, which is squatter only where the slot is too low.</summary>
    private static readonly Vector2 size = new(102, 172);

    private static readonly Surface Vacant = new(Theme.Ink.WithOpacity(0.45f), new Border(Theme.Line, 1.5f));

    private readonly Label candidateName = new SmallText { Wrap = false };
    /// <summary>
    /// The last child of the button, so its border is drawn over the poster. It takes no hits,
    /// which leaves them to the button.
    /// </summary>
    private readonly Box iconOutline = new() { Color = Theme.Clear, Radius = Theme.RadiusLarge, HitTarget = false };
    private readonly Chip role = new() { Anchor = Anchor.TopLeft, Margin = Theme.Gap, Tint = Theme.Text };
    private readonly Node poster;
    /// <summary>
    /// The face of an empty seat, despite its name: Paint shows it only while no player is loaded.
    /// </summary>
    private readonly Node selectedFrame;
    private readonly Node card;

    /// <param name="tapped">What the slot's picture does. Without it the slot only shows who is in it.</param>
    public PlayerSelector(int slotIndex = 0, string defaultPlayerLabel = "", Action? tapped = null)
    {
        (this.slotIndex, this.defaultPlayerLabel, Name) = (slotIndex, defaultPlayerLabel, $"Slot {slotIndex + 1}");
        poster = new Column
        {
            Clip = true,
            Radius = Theme.RadiusLarge,
            Children =
            [
                new Node { Flex = 1, Children = [Portrait, role, vpAvatar] },
                new Column
                {
                    Height = NameplateHeight,
                    Padding = Insets.Symmetric(16),
                    Justify = Justify.Center,
                    Children = [playerLabel, candidateName],
                },
            ],
        };
        selectedFrame = new Column
        {
            Spacing = 16,
            Padding = Theme.Gap,
            Justify = Justify.Center,
            Children =
            [
                new IconDisc(tapped is null ? "user-round" : "plus", 84, Theme.Muted),
                new NameText(defaultPlayerLabel) { Uppercase = true, Color = Theme.Muted, Align = TextAlign.Center },
            ],
        };
        // Without an action the card takes neither hits nor navigation, so it can't be pressed or
        // reached by the controller.
        icon = new Pressable(tapped)
        {
            Radius = Theme.RadiusLarge,
            HitTarget = tapped is not null,
            Navigable = tapped is not null,
            Components = [new UIPlayerSelectorHighlight(this)],
            Children = [selectedFrame, poster, iconOutline],
        };
        icon.Feedback.scaleOffset = 0.02f;
        closeButton = new IconButton("x", OnCloseButtonClick, 40)
        {
            Name = $"Remove player {slotIndex + 1}",
            Anchor = Anchor.TopRight,
            Margin = Theme.GapSmall,
            Radius = Theme.Round,
            Silent = true,
            Active = false,

            // Only a deliberate step up from its own seat leads to it, never Tab or a step from elsewhere.
            Navigable = false,
        };
        // Each of the two names the other as its neighbour, so the links are set once both exist.
        closeButton.Navigation = new Navigation(Down: icon);
        icon.Navigation = new Navigation(Up: closeButton);
        card = Add(new Node { Children = [icon, closeButton] });
        // Gives the new slot its look at once, before any player is added.
        Paint("", showsRunningMate: false);
    }

    public string defaultPlayerLabel { get; }

    /// <summary>The whole card, which is the slot's button.</summary>
    public Pressable icon { get; }

    public IconButton closeButton { get; }

    public Label playerLabel { get; } = new NameText { FontSize = 28 };

    public UIAvatar Portrait { get; } = new() { IsPoster = true };

    public UIAvatar vpAvatar { get; } = RunningMateBadge.Create();

    /// <summary>
    /// The card is placed by hand, because its height depends on the width it gets.
    /// </summary>
    protected override void Arrange(Rect inner) => SetIconSize(inner);

    private void SetIconSize(Rect room)
    {
        // The portrait keeps its proportions at full width, with the nameplate below. A room of
        // 204 by 600 gives 204 * 172 / 102 + 84 = 428, centred with 86 above and below. In a room
        // only 400 high the card takes all 400, leaving 316 for the portrait.
        float height = Math.Min(room.Height, room.Width * size.Y / size.X + NameplateHeight);
        GiveSlot(card, Rect.Around(room.Center, new Vector2(room.Width, height)));
    }

    /// <summary>
    /// Reads the slot's current state, so it has to be called after that state has changed. The
    /// label counts only for a taken seat; an empty one shows defaultPlayerLabel.
    /// </summary>
    private void Paint(string label, bool showsRunningMate)
    {
        bool taken = HaveLoadedPlayer;
        (poster.Active, iconOutline.Active, selectedFrame.Active) = (taken, taken, !taken);
        icon.Surface = taken ? Surface.Panel : Vacant;
        playerLabel.Text = taken ? label : defaultPlayerLabel;
        // A taken seat without a candidate belongs to someone invited. An empty seat gets the same
        // text, but its poster is hidden.
        candidateName.Text = candidate?.candidateName ?? "Invited";
        (role.Text, role.Active) = (isAI ? "Computer" : "You", isAI || isLocal);

        // Called for an empty seat too, with a null candidate.
        Portrait.Load(candidate);
        PaintSeatColor();
        vpAvatar.Active = showsRunningMate;
        vpAvatar.Load(vpCandidate, "cb");
    }

    /// <summary>The shade of the candidate's party that the seat will wear in the match.</summary>
    private void PaintSeatColor()
    {
        // Without a candidate or its party's assets the portrait keeps the background it has.
        // ElementAtOrDefault keeps a rank beyond the list from throwing.
        Portrait.Background = candidate?.GetPartyAssets()?.gradient.ElementAtOrDefault(partyRank) ?? Portrait.Background;
        // The outline uses the same rank as the background, so both show the same seat's shade; a
        // seat without a candidate gets the neutral line colour.
        iconOutline.Border = new Border(candidate?.GetPlayerColor(partyRank) ?? Theme.Line, 2);
    }
}
