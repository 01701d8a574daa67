/*
 * Converts implicitly both ways between engine vectors or rectangles and plain records, whose
 * lower-case parameter names become the properties a JSON serializer sees, so renaming one can
 * change the stored format.
 */
using static System.FormattableString;

namespace Votaris.Game.Util;

// Vectors and rectangles in a form that JSON carries: the engine's own hold their values in fields or derive them.

public readonly record struct SerializableVector2(float x, float y)
{
    public static implicit operator Vector2(SerializableVector2 value) => new(value.x, value.y);

    public static implicit operator SerializableVector2(Vector2 value) => new(value.X, value.Y);

    /// <summary>
    /// The invariant culture keeps the decimal point from becoming a comma that would blur with the
    /// separator: 1.5 and 2 give "[1.5, 2]".
    /// </summary>
    public override string ToString() => Invariant($"[{x}, {y}]");
}

public readonly record struct SerializableVector3(float x, float y, float z)
{
    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    public override string ToString() => Invariant($"[{x}, {y}, {z}]");
}

public readonly record struct SerializableRect(SerializableVector2 position, SerializableVector2 size)
{
    public static implicit operator Rect(SerializableRect value) =>
        new(value.position.x, value.position.y, value.size.x, value.size.y);

    /// <summary>
    /// Min becomes the position, and both parts pass through the conversion from Vector2.
    /// </summary>
    public static implicit operator SerializableRect(Rect value) => new(value.Min, value.Size);

    /// <summary>
    /// The casts make each part print as Vector2 formats it, not through
    /// SerializableVector2.ToString.
    /// </summary>
    public override string ToString() => Invariant($"[{(Vector2)position}, {(Vector2)size}]");
}
