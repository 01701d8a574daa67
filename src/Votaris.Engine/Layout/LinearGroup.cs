namespace Votaris.Engine.Layout;

/// <summary>Where a row or column puts its children when they leave room over.</summary>
public enum Justify { Start, Center, End }

/// <summary>
/// What rows and columns share. Each child gets a slot as long as it asks for, or its <see cref="Node.Flex"/> share of what
/// is left, and as broad as the group; within that slot its own anchors place it.
/// </summary>
public abstract class LinearGroup : Node
{
    public float Spacing { get; set => Relayout(ref field, value); }

    public Justify Justify { get; set => Relayout(ref field, value); }

    private protected float TotalLength(Func<Node, float> lengthOf) =>
        Math.Max(0, Flow.Sum(child => lengthOf(child) + Spacing) - Spacing);

    /// <summary>Each child's distance from the group's start, and its length.</summary>
    private protected IEnumerable<(Node Child, float Offset, float Length)> Distribute(float room, Func<Node, float> lengthOf)
    {
        float spare = room - TotalLength(child => child.Flex > 0 ? 0 : lengthOf(child));
        float shares = Flow.Sum(child => child.Flex);
        float offset = shares > 0 ? 0 : spare * (int)Justify / 2;
        foreach (var child in Flow)
        {
            float length = child.Flex > 0 ? Math.Max(0, spare) * child.Flex / shares : lengthOf(child);
            yield return (child, offset, length);
            offset += length + Spacing;
        }
    }
}
