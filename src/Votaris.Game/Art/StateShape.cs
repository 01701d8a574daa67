namespace Votaris.Game.Art;

/// <summary>A state's outline and pictures. Coordinates are those of the whole map, <see cref="MapSize"/>, with y down.</summary>
public sealed class StateShape
{
    private static readonly StoredMap File = ContentFiles.ReadJson<StoredMap>("art/map/states.json");

    private StateShape(string key, StoredState state)
    {
        (Key, Name, Postal, LabelRadius) = (key, state.Name, state.Postal, state.LabelRadius);
        LabelPoint = new Vector2(state.Label);
        Path = SKPath.ParseSvgPathData(state.Path);
        Bounds = Path.Bounds;
        Silhouette = Draw(SKColors.White, SKColors.White, 0);
        Piece = Draw(Theme.Muted, SKColors.White, 0.045f);
    }

    public static Vector2 MapSize { get; } = new(File.Width, File.Height);

    /// <summary>In map order.</summary>
    public static IReadOnlyList<StateShape> All { get; } =
        [.. File.States.Select(state => new StateShape(state.Key, state.Value))];

    public string Key { get; }

    public string Name { get; }

    public string Postal { get; }

    /// <summary>Shared by every stage: never change it or dispose of it.</summary>
    public SKPath Path { get; }

    public SKRect Bounds { get; }

    /// <summary>The point deepest inside the state.</summary>
    public Vector2 LabelPoint { get; }

    /// <summary>From <see cref="LabelPoint"/> to the nearest border.</summary>
    public float LabelRadius { get; }

    /// <summary>The plain white shape, to be tinted.</summary>
    public Sprite Silhouette { get; }

    /// <summary>The shape with a thick white edge, like a piece lifted off the board.</summary>
    public Sprite Piece { get; }

    public Sprite Banner => Sprites.Get($"states/{Key}/banner");

    public Sprite Stamp => Sprites.Get($"states/{Key}/stamp");

    public static StateShape? Find(string stateKey) => All.FirstOrDefault(state => state.Key == stateKey);

    public static StateShape Get(string stateKey) =>
        Find(stateKey) ?? throw new KeyNotFoundException($"There is no outline of the state \"{stateKey}\".");

    /// <summary>A new picture of the state. The edge's width is a share of its longer side, so all states look alike.</summary>
    public Sprite Draw(SKColor fill, SKColor edge, float edgeShare = 0.045f)
    {
        float width = edgeShare * Math.Max(Bounds.Width, Bounds.Height);
        return Sprite.FromDrawing($"states/{Key}", SKRect.Inflate(Bounds, width, width), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 1.6f * width };
            (paint.Color, paint.Style) = (edge, SKPaintStyle.Stroke);
            if (width > 0)
                canvas.DrawPath(Path, paint);
            (paint.Color, paint.Style) = (fill, SKPaintStyle.Fill);
            canvas.DrawPath(Path, paint);
        });
    }

    private sealed record StoredMap(float Width, float Height, OrderedDictionary<string, StoredState> States);

    private sealed record StoredState(string Name, string Postal, float[] Label, float LabelRadius, string Path);
}
