namespace Votaris.Game.Match;

/// <summary>A state's tile: the bare land, its leader's colour over that, and what closes, dims or lifts it.</summary>
public sealed class UIMapState : Shape, IHoverHandler
{
    private const float DimStrength = 0.76f;

    /// <summary>Weak colours are strengthened by this power, or a lead of one step could not be told from no lead.</summary>
    private const float ColorCurve = 0.75f;

    private static readonly Border Hairline = new(Theme.Ink, 0.7f);
    private static readonly SKColor Shade = SKColors.Black.WithOpacity(0.4f);

    private readonly int mapOrder;

    /// <param name="mapOrder">Where the state stands among its equals: the map's order, and never the last one raised.</param>
    public UIMapState(StatePlace place, int mapOrder) : base(place.Outline)
    {
        (Place, Name, this.mapOrder) = (place, place.Shape.Key, mapOrder);
        baseSprite = new(Refresh, Theme.EmptyState, enabled: true);
        colorSprite = new(Refresh, SKColors.White, enabled: false);
        borderSprite = new(Refresh, SKColors.Empty, enabled: true);
        shadowSprite = new(Invalidate, Shade, enabled: false);
        lockedOverlay = new(Refresh, Theme.Raised.WithOpacity(0.62f), enabled: false);
        Attach(new MapButton());
        Refresh();
    }

    /// <summary>The tile's colour or its standing has changed.</summary>
    public event Action? Restyled;

    public StatePlace Place { get; }

    public string stateId => Name;

    public TileSprite baseSprite { get; }

    public TileSprite colorSprite { get; }

    /// <summary>Shows only with <see cref="colorSprite"/>.</summary>
    public TileSprite borderSprite { get; }

    /// <summary>Shows only while the tile is raised.</summary>
    public TileSprite shadowSprite { get; }

    public TileSprite lockedOverlay { get; }

    /// <summary>Higher tiles are in front, and all above the normal order escape the dimmer.</summary>
    public int SortingOrder { get; set => Rerank(ref field, value); } = StateSelector.LAYER_ORDER_NORMAL;

    /// <summary>The one state that a panel or the replay is about.</summary>
    public bool IsSingledOut { get; set => Rerank(ref field, value); }

    public bool IsUnderPointer { get; private set; }

    /// <summary>Lit, because a click would open it.</summary>
    public bool IsHovered { get; set => Restyle(ref field, value); }

    /// <summary>How far the dimmer has darkened this tile, from 0 to 1.</summary>
    public float Dimness => IsRaised ? 0 : Dimmer;

    internal float Dimmer { private get; set => Restyle(ref field, value); }

    protected override float Overhang => 8;

    private bool IsRaised => SortingOrder > StateSelector.LAYER_ORDER_NORMAL;

    private int Rank => IsSingledOut ? int.MaxValue : SortingOrder + (Place.IsDot ? 1 : 0);

    public void SetPrimariesState(bool isOpen) => lockedOverlay.Enabled = !isOpen;

    public void OnHover(bool isOver) => IsUnderPointer = isOver;

    /// <summary>
    /// Moves the tile behind the higher ones and in front of the lower ones. Equals keep the map's order, so that the drawing
    /// of the shared borders tells nothing of what was raised before: at a shared screen, that was the last player's plan.
    /// </summary>
    internal void TakePlace() => SiblingIndex = Parent!.Children.Cast<UIMapState>().Count(other => other != this && IsBehind(other));

    private bool IsBehind(UIMapState other) => other.Rank < Rank || (other.Rank == Rank && other.mapOrder < mapOrder);

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        if (IsRaised && shadowSprite.Enabled)
        {
            var (canvas, middle) = (context.Canvas, Place.Outline.Bounds);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(-middle.MidX, (IsSingledOut ? 5 : 2) - middle.MidY);
            canvas.DrawPath(Place.Outline, context.Fill(shadowSprite.Color));
        }

        base.Paint(context, bounds);
    }

    private void Rerank<T>(ref T field, T value)
    {
        int before = Rank;
        Restyle(ref field, value);
        if (Rank != before)
            TakePlace();
    }

    private void Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Refresh();
    }

    private void Refresh()
    {
        Color = baseSprite.Color
            .Mix(colorSprite.Color.WithAlpha(255), MathF.Pow(colorSprite.Opacity, ColorCurve))
            .Mix(lockedOverlay.Color.WithAlpha(255), IsSingledOut ? lockedOverlay.Opacity / 2 : lockedOverlay.Opacity)
            .Mix(SKColors.White, IsHovered && !IsSingledOut ? 0.2f : 0)
            .Mix(Theme.Panel, DimStrength * Dimness);

        // A state that nobody leads is white itself, and so may its neighbours in a picked group be.
        Stroke = IsSingledOut ? new Border(colorSprite.Color == SKColors.White ? Theme.Gold : SKColors.White, 3)
            : !colorSprite.Enabled || borderSprite.Opacity == 0 ? Hairline
            : new Border(borderSprite.Color, SortingOrder == StateSelector.LAYER_ORDER_FILTERED ? 2.5f : Hairline.Width);
        Restyled?.Invoke();
    }
}
