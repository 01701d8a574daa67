/*
 * Builds what is drawn on one state and keeps it in step with the state's tile. The constructor
 * makes the number, badges, plate and outline first and calls Restyle last, since that touches
 * parts made before it. SetVotes then writes the number and places the badges. Animate, called
 * from Update, works out hover and focus, sets the growth target and ends in Restyle. The
 * overlay's scale is the product of ZoomScale and growth, and Resize applies it.
 */
using System.Globalization;

namespace Votaris.Game.Match;

public sealed partial class StateCanvasOverlay
{
    /// <summary>From the sliders' own widths to the map's units.</summary>
    internal const float SliderScale = 0.26f;

    /// <summary>
    /// UpdateStateOverlayInfo uses up one slider for each known player on a track, so a track may
    /// list at most this many.
    /// </summary>
    private const int MostPlayers = 5;
    private const float SliderHeight = 5;
    private const float SliderGap = 1.2f;
    private const float PlatePadding = 2.5f;
    private const float PlateWidth = 50;
    private const float NumberHalfHeight = 11;

    /// <summary>A state with this much room around its number wears its star above it, the others beside it.</summary>
    private const float RoomForStar = 28;

    /// <summary>Between the night and the palest state, so that a line shows on both.</summary>
    private static readonly SKColor LineColor = Theme.Muted.Mix(Theme.Line, 0.25f);

    private readonly Glide growth;
    /// <summary>
    /// Holds the number, badges and plate, so that Animate can shift them together without moving
    /// the overlay itself, whose place the camera reads.
    /// </summary>
    private readonly Node content;
    private readonly Shape frameLine;
    private readonly Box plate;
    /// <summary>
    /// Made only for a called-out state, so the code tests it for null to tell the two kinds apart.
    /// </summary>
    private readonly Box? chip;
    private readonly Label? postalCode;
    private readonly Label coinSign = new(TextStyles.Number with { Size = 14 }, "$") { Align = TextAlign.Center, Margin = -2 };

    public StateCanvasOverlay(UIMapState tile)
    {
        var place = tile.Place;
        bool isCalledOut = place.Callout is not null;
        (Tile, Name) = (tile, tile.stateId);
        Position = StatePlace.ToLocal(place.Label);
        Size = isCalledOut ? StatePlace.CalloutSize : new Vector2(place.IsOffshore ? 48 : 22);
        growth = Attach(new Glide(Resize));

        voteCountText = new Label(TextStyles.Number with { Size = isCalledOut ? 20 : 23 })
        {
            Align = TextAlign.Center,
            Size = new(isCalledOut ? 32 : 48, 30),
        };
        completionMark = new WonMark { Active = false };
        pendingTurnImage = new Box
        {
            Active = false,
            HitTarget = false,
            Size = new(20),
            Radius = Theme.Round,
            Border = new Border(Theme.Gold, 2),
            Shadow = new Shadow(Theme.Ink, Blur: 1, Drop: 0.5f),
            Children = [coinSign],
        };
        overlaySimpleSliders =
            [.. Enumerable.Range(0, MostPlayers).Select(_ => new UISimpleSlider { Height = SliderHeight, Active = false })];
        // The height is not set here because SetBottomBorder derives it from the sliders in use:
        // three give 3 * 6.2 - 1.2 + 5 = 22.4.
        plate = new Box
        {
            Active = false,
            Color = Theme.Ink,
            Radius = 3,
            Width = PlateWidth,
            Padding = PlatePadding,
            Anchor = isCalledOut ? Anchor.Center : Anchor.Top,
            Children = [new Column { Spacing = SliderGap, Children = overlaySimpleSliders }],
        };
        // Beside a call-out the plate's middle lies at 38 + 25 + 15 = 78, which leaves 15 free
        // past the right edge. Elsewhere the plate hangs from 11 below the number's middle.
        stateInfoOverlay = new Node
        {
            Active = false,
            Size = new(PlateWidth, 0),
            Position = isCalledOut ? new(Width / 2 + PlateWidth / 2 + 15, 0) : new(0, -NumberHalfHeight),
            Children = [plate],
        };

        content = Add(new Node());
        if (place.Callout is { } callout)
        {
            // It grows and shrinks about the end of its line.
            Origin = new Vector2(0, 0.5f);
            LeaderLine = new LeaderLine(place.Shape.LabelPoint, callout);
            chip = content.Add(new Box { Radius = 6, HitTarget = false });
            postalCode = content.Add(new Label(voteCountText.Style, place.Shape.Postal)
            {
                Align = TextAlign.Center,
                Size = new(32, 30),
                Position = new(-17, 0),
            });
            voteCountText.Position = new Vector2(13, 0);
        }

        content.AddRange([stateInfoOverlay, voteCountText, completionMark, pendingTurnImage]);
        Frame = new Node
        {
            Visible = false,
            BlocksInput = false,
            Children = [Edge(Theme.Ink.WithOpacity(0.7f), 5), frameLine = Edge(SKColors.White, 2.5f)],
        };
        tile.Restyled += Restyle;
        Restyle();

        Shape Edge(SKColor color, float width) => new(place.Outline) { Color = SKColors.Empty, Stroke = new(color, width) };
    }

    public Label voteCountText { get; }

    public Box pendingTurnImage { get; }

    public WonMark completionMark { get; }

    /// <summary>The players' positions, shown while the map is filtered by a player.</summary>
    public Node stateInfoOverlay { get; }

    /// <summary>One for each place on the track, best first.</summary>
    public IReadOnlyList<UISimpleSlider> overlaySimpleSliders { get; }

    /// <summary>The outline that follows the pointer or the controller. The map keeps it in front of all tiles.</summary>
    public Node Frame { get; }

    public LeaderLine? LeaderLine { get; }

    /// <summary>
    /// The initial 1 goes straight to the backing field without running the setter, so Resize is
    /// not called before growth exists.
    /// </summary>
    internal float ZoomScale
    {
        get;
        set
        {
            field = value;
            Resize();
        }
    } = 1;

    /// <summary>Writes the number, and moves the badges clear of it.</summary>
    internal void SetVotes(int votes)
    {
        voteCountText.Text = votes.ToString(CultureInfo.InvariantCulture);
        // Each digit pushes the badge 5 further out: 18 for one digit, 23 for two. Beside a
        // call-out it stands at 38 + 4 = 42.
        var beside = chip is null ? new Vector2(13 + 5 * voteCountText.Text.Length, 6) : new Vector2(Width / 2 + 4, 0);
        pendingTurnImage.Position = beside;
        completionMark.Position = Tile.Place.Shape.LabelRadius >= RoomForStar ? new Vector2(0, 22) : beside;
    }

    private void Resize() => Scale = new Vector2(ZoomScale * float.Lerp(1, STATE_INFO_SCALE, growth.Value));

    private void Restyle()
    {
        float lit = 1 - Tile.Dimness;
        var ink = Tile.Place.IsOffshore ? Theme.Text : Theme.TextOn(Tile.Color);
        voteCountText.Color = ink.WithOpacity(stateInfoOverlay.Active || Tile.IsHovered ? 1 : float.Lerp(0.5f, 1, lit));
        postalCode?.Color = voteCountText.Color;
        chip?.Color = Tile.Color;
        completionMark.Alpha = stateInfoOverlay.Active ? 1 : float.Lerp(0.45f, 1, lit);
    }

    private void Animate()
    {
        // Set before the rest, because the mark below and Restyle at the end read it. While
        // Navigable is false, neither hover nor focus shows.
        Tile.IsHovered = Tile.IsUnderPointer && Navigable;
        bool isFocused = IsHighlighted && State.Focused && Navigable;
        bool isMarked = isFocused || Tile.IsHovered;
        var mark = new Border(isFocused ? Theme.Gold : SKColors.White, 2.5f);
        (Frame.Visible, frameLine.Stroke) = (isMarked, mark);
        chip?.Border = isMarked || Tile.IsSingledOut ? mark : Tile.Stroke is { Width: > 1 } border ? border : null;
        LeaderLine?.Color = isMarked || Tile.IsSingledOut ? mark.Color : LineColor.WithOpacity(1 - 0.6f * Tile.Dimness);

        // Only a state without a call-out grows to the full 1.5 when singled out. A call-out stops
        // at 0.2, which Resize turns into 1.1.
        growth.Target = chip is null && Tile.IsSingledOut ? 1 : isMarked ? 0.2f : 0;
        // The plate hangs below the number, so the content rises by half the plate's height to
        // keep the two roughly centred, 11.2 for three sliders. A call-out has its plate beside it
        // and stays put.
        bool showsPlate = chip is null && stateInfoOverlay.Active && plate.Active;
        content.Position = new Vector2(0, showsPlate ? plate.Height / 2 : 0);
        // Runs for inactive badges too, which holds them at 1.8. Once active, a badge goes to
        // 1.64, then 1.512 and so on, and snaps to 1 when below 1.01.
        Pop(pendingTurnImage);
        Pop(completionMark);
        Restyle();
    }

    /// <summary>A badge that is switched on starts large and settles.</summary>
    private static void Pop(Node badge) => badge.Scale = !badge.Active ? new Vector2(1.8f)
        : badge.Scale.X < 1.01f ? Vector2.One
        : Vector2.Lerp(badge.Scale, Vector2.One, 0.2f);
}
