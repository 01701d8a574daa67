using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Layout;

namespace Votaris.Engine.Drawing;

/// <summary>A blend of two colours across a box, between two points given as fractions of it.</summary>
public sealed record Gradient(SKColor From, SKColor To, Vector2 Start, Vector2 End, bool IsRadial = false)
{
    /// <summary>From the given edge or corner to the opposite one.</summary>
    public static Gradient Linear(SKColor from, SKColor to, Anchor start = Anchor.Top) =>
        new(from, to, start.ToFraction(), Vector2.One - start.ToFraction());

    /// <summary>From the centre to the corners.</summary>
    public static Gradient Radial(SKColor inner, SKColor outer) => new(inner, outer, new(0.5f), Vector2.One, IsRadial: true);

    public SKShader CreateShader(SKRect bounds)
    {
        var toBounds = SKMatrix.CreateScaleTranslation(bounds.Width, -bounds.Height, bounds.Left, bounds.Bottom);
        return IsRadial
            ? SKShader.CreateRadialGradient(Start, Vector2.Distance(Start, End), [From, To], null, SKShaderTileMode.Clamp, toBounds)
            : SKShader.CreateLinearGradient(Start, End, [From, To], null, SKShaderTileMode.Clamp, toBounds);
    }
}
