namespace Votaris.Game.Match;

/// <summary>Where a state and its number lie on the map, in the coordinates of <see cref="StateShape"/>.</summary>
public sealed class StatePlace
{
    public static readonly Vector2 CalloutSize = new(76, 30);

    private const float CalloutLeft = 950;
    private const float FirstCallout = 152;
    private const float CalloutPitch = 36;

    /// <summary>A state smaller than a dot of this radius is drawn as the dot.</summary>
    private const float DotRadius = 4;

    /// <summary>The states that are too small for their numbers, in an order in which no two lines cross.</summary>
    private static readonly string[] Seaboard = ["VT", "NH", "MASS", "RI", "CONN", "NJ", "DEL", "MD", "DC"];

    private static readonly Vector2 OffHawaii = new(358, 580);

    private StatePlace(StateShape shape)
    {
        Shape = shape;
        IsDot = shape.Bounds.Width < 2 * DotRadius;
        Outline = IsDot ? Dot(shape.LabelPoint) : shape.Path;
        IsOffshore = shape.Key == "HAW";
        if (Array.IndexOf(Seaboard, shape.Key) is >= 0 and var row)
            Callout = new Vector2(CalloutLeft, FirstCallout + row * CalloutPitch);
    }

    public static IReadOnlyList<StatePlace> All { get; } = [.. StateShape.All.Select(shape => new StatePlace(shape))];

    public StateShape Shape { get; }

    public SKPath Outline { get; }

    public bool IsDot { get; }

    /// <summary>Whether the number stands in the sea beside the state.</summary>
    public bool IsOffshore { get; }

    /// <summary>The middle of the call-out's left edge, for a state that has one.</summary>
    public Vector2? Callout { get; }

    /// <summary>The middle of the state's number.</summary>
    public Vector2 Label => IsOffshore ? OffHawaii : Callout + new Vector2(CalloutSize.X / 2, 0) ?? Shape.LabelPoint;

    /// <summary>The same point from the middle of the map, with y up.</summary>
    public static Vector2 ToLocal(Vector2 point) => (point - StateShape.MapSize / 2) * new Vector2(1, -1);

    private static SKPath Dot(Vector2 centre)
    {
        using var dot = new SKPathBuilder();
        dot.AddCircle(centre.X, centre.Y, DotRadius);
        return dot.Detach();
    }
}
