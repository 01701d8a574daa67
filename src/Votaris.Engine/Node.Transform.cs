using System.Numerics;
using Votaris.Engine.Layout;

namespace Votaris.Engine;

// Screen coordinates are pixels from the window's lower left corner.
public partial class Node
{
    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>The point, as a fraction of the node, about which it scales and turns.</summary>
    public Vector2 Origin { get; set => Move(ref field, value); } = new(0.5f);

    /// <summary>The centre on screen.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(LocalPosition, ParentToScreen);
        set => LocalPosition = Untransform(value, ParentToScreen) ?? LocalPosition;
    }

    public Rect ScreenRect => LocalRect.Transform(LocalToScreen);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var translation = Matrix3x2.CreateTranslation(LocalPosition);
            if (Scale == Vector2.One && Rotation == 0)
                return translation;

            var origin = (Origin - new Vector2(0.5f)) * Size;
            return Matrix3x2.CreateScale(Scale, origin) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), origin)
                * translation;
        }
    }

    internal Matrix3x2 LocalToScreen => LocalToParent * ParentToScreen;

    private protected virtual Matrix3x2 ParentToScreen => Parent?.LocalToScreen ?? Matrix3x2.Identity;

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>A node scaled to nothing has only its centre.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Untransform(screenPoint, LocalToScreen) ?? Vector2.Zero;

    /// <summary>Moves the node under another parent, keeping its place and size on screen.</summary>
    public void Reparent(Node newParent)
    {
        var (position, size, extent) = (ScreenPosition, Size, ScreenRect.Size);
        newParent.Add(this);
        Size = size;
        ScreenPosition = position;
        if (ScreenRect.Size is { X: > 0, Y: > 0 } newExtent)
            Scale *= extent / newExtent;
    }

    private static Vector2? Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : null;
}
