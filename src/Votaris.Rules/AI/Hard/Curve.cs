namespace Votaris.Rules.AI;

/// <summary>A tuning curve through points of rising <c>X</c>: straight between them, level beyond both ends.</summary>
public sealed record Curve(IReadOnlyList<Curve.Point> Points)
{
    public float Evaluate(float x)
    {
        if (Points.Count == 0)
            return 0;

        var left = Points[0];
        if (x <= left.X)
            return left.Y;

        foreach (var right in Points)
        {
            if (x < right.X)
                return float.Lerp(left.Y, right.Y, (x - left.X) / (right.X - left.X));
            left = right;
        }

        return left.Y;
    }

    public readonly record struct Point(float X, float Y);
}
