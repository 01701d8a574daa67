using System.Numerics;

namespace Votaris.Engine.Widgets;

/// <summary>The speed that a drag leaves behind. It is counted in frames, so that it feels the same at any time scale.</summary>
/// <param name="retention">The share of the speed that is left after a second of gliding.</param>
internal sealed class Momentum(float retention)
{
    private const float Responsiveness = 0.35f;

    private readonly float decay = MathF.Pow(retention, 1f / Stage.StepsPerSecond);
    private Vector2 pushed;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public void Push(Vector2 distance) => pushed += distance;

    /// <summary>Ends a frame of dragging.</summary>
    public void Track()
    {
        Velocity = Vector2.Lerp(Velocity, pushed * Stage.StepsPerSecond, Responsiveness);
        pushed = Vector2.Zero;
    }

    /// <summary>The distance of one frame of gliding. The glide ends below <paramref name="restingSpeed"/>.</summary>
    public Vector2 Glide(float restingSpeed)
    {
        Velocity = Velocity.Length() < restingSpeed ? Vector2.Zero : Velocity * decay;
        return Velocity / Stage.StepsPerSecond;
    }

    public void Stop() => Velocity = pushed = Vector2.Zero;
}
