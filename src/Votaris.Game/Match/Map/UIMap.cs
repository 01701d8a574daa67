namespace Votaris.Game.Match;

/// <summary>The country: its tiles, then the lines and frames, then the numbers, which no raised neighbour may cover.</summary>
public sealed class UIMap : Node
{
    /// <summary>The map with the margins that the bars cover, so that every coast can be panned out from under them.</summary>
    private static readonly Vector2 WorldSize = new(1300, 800);

    private static readonly Vector2 SheetOffset = new(-55, 6);

    public UIMap()
    {
        uiMapStates = [.. StatePlace.All.Select((place, order) => new UIMapState(place, order))];
        Overlays = [.. uiMapStates.Select(tile => new StateCanvasOverlay(tile))];
        stateOverlayGroup = new Node { Active = false, Children = Overlays };

        Size = WorldSize;
        Add(new Node
        {
            Size = StateShape.MapSize,
            Position = SheetOffset,
            Children =
            [
                new CoastShadow(),
                new Node { Children = uiMapStates },
                new Node { Children = [.. Overlays.Select(overlay => overlay.LeaderLine).OfType<Node>()] },
                new Node { Children = [.. Overlays.Select(overlay => overlay.Frame)] },
                stateOverlayGroup,
            ],
        });

        foreach (var dot in uiMapStates.Where(tile => tile.Place.IsDot))
            dot.TakePlace();
    }

    /// <summary>In map order, whichever is in front.</summary>
    public IReadOnlyList<UIMapState> uiMapStates { get; }

    public IReadOnlyList<StateCanvasOverlay> Overlays { get; }

    public Node stateOverlayGroup { get; }

    /// <summary>Greys out the states whose primary is not open in this turn.</summary>
    public void RefreshPrimaries()
    {
        var board = this.Board;
        foreach (var tile in uiMapStates)
            tile.SetPrimariesState(board.IsOpen(tile.stateId));
    }

    internal void Dim(float amount)
    {
        foreach (var tile in uiMapStates)
            tile.Dimmer = amount;
    }

    protected override void Update(float deltaTime)
    {
        // Numbers grow more slowly than the land, so that zooming in makes room around them.
        var camera = Get<MainCamera>().Camera;
        float scale = MathF.Pow(camera.Zoom / camera.MaxZoom, 0.4f);
        foreach (var overlay in Overlays)
            overlay.ZoomScale = scale;
    }

    /// <summary>
    /// Gives the land the thickness of a board. A blur would cost more than all the states together, and so would filling
    /// the whole land again: only the strip that shows below the coasts is filled.
    /// </summary>
    private sealed class CoastShadow : Node
    {
        private const float Depth = 5;

        private static readonly SKColor Shade = SKColors.Black.Mix(Theme.Ink, 0.75f);

        private static readonly Lazy<SKPath[]> Strip = new(StripBelowCoasts);

        protected override void Draw(DrawContext context, SKRect bounds)
        {
            using var restore = new SKAutoCanvasRestore(context.Canvas);
            context.Canvas.Translate(bounds.Left, bounds.Top);
            var fill = context.Fill(Shade);
            fill.IsAntialias = false;
            foreach (var path in Strip.Value)
                context.Canvas.DrawPath(path, fill);
        }

        /// <summary>The land moved down, less the land. Should the outlines defeat that, the whole land moved down.</summary>
        private static SKPath[] StripBelowCoasts()
        {
            var lowered = StatePlace.All.Select(place =>
            {
                var path = new SKPath(place.Outline);
                path.Offset(0, Depth);
                return path;
            }).ToArray();

            using var land = Union(StatePlace.All.Select(place => place.Outline));
            using var shadow = Union(lowered);
            if (land is null || shadow?.Op(land, SKPathOp.Difference) is not { } strip)
                return lowered;

            foreach (var path in lowered)
                path.Dispose();
            return [strip];
        }

        private static SKPath? Union(IEnumerable<SKPath> paths)
        {
            using var builder = new SKPath.OpBuilder();
            foreach (var path in paths)
                builder.Add(path, SKPathOp.Union);
            var union = new SKPath();
            if (builder.Resolve(union))
                return union;

            union.Dispose();
            return null;
        }
    }
}
