using System.Numerics;
using Votaris.Engine.Layout;

namespace Votaris.Engine;

/// <summary>
/// A canvas: a node that covers the screen wherever it stands in the tree, in its own units and with its own sort order.
/// The reference resolution always fits; the layer grows beyond it on the axis on which the window has room to spare.
/// </summary>
public class Layer : Node
{
    public static readonly Vector2 DefaultResolution = new(1334, 750);

    public Layer() => SortOrder = 0;

    public Vector2 ReferenceResolution { get; set => Relayout(ref field, value); } = DefaultResolution;

    public float PixelsPerUnit => Math.Min(Pixels.X / ReferenceResolution.X, Pixels.Y / ReferenceResolution.Y);

    private Vector2 Pixels => IsOnStage ? Stage.ScreenSize : ReferenceResolution;

    private protected override Rect Frame => Rect.Around(Vector2.Zero, Pixels / PixelsPerUnit).Deflate(Margin);

    private protected override Matrix3x2 ParentToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Pixels / 2);
}
