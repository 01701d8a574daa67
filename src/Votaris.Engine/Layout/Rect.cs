/*
 * Stores a corner and a size, and derives the other points, the tests and the changed rectangles
 * from them; each operation returns a new value.
 */
using System.Numerics;

namespace Votaris.Engine.Layout;

/// <summary>A rectangle from its lower left corner; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The points are not sorted: a max left of or below min gives a negative size, and such a
    /// rectangle contains no point.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// All four edges count as inside, so a point on the border shared by two rectangles is in
    /// both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    /// <summary>Rectangles that only touch overlap too.</summary>
    public bool Overlaps(Rect other) => X <= other.Max.X && other.X <= Max.X && Y <= other.Max.Y && other.Y <= Max.Y;

    /// <summary>
    /// Insets larger than the rectangle leave size 0, yet the corner still moves in full: X 0 and
    /// width 10 with 8 on each side give X 8, width 0.
    /// </summary>
    public Rect Deflate(Insets insets) => new(
        X + insets.Left, Y + insets.Bottom, Math.Max(0, Width - insets.Horizontal), Math.Max(0, Height - insets.Vertical));

    /// <summary>The upright rectangle around the transformed corners.</summary>
    public Rect Transform(Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
