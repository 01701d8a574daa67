namespace Votaris.Game.UI;

/// <summary>A ring with a bright arc that goes round while something is awaited.</summary>
public sealed class Spinner : Graphic
{
    private const float DegreesPerSecond = 330;

    public Spinner(float size = 56) => (Size, Color) = (new Vector2(size), Theme.Gold);

    /// <summary>Off for a spinner that something else turns.</summary>
    public bool Spins { get; set; } = true;

    protected override void Update(float deltaTime)
    {
        if (Spins && IsShowing)
            Rotation = (Rotation - DegreesPerSecond * deltaTime) % 360;
    }

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        float thickness = bounds.Width / 10;
        var ring = SKRect.Inflate(bounds, -thickness / 2, -thickness / 2);
        context.Canvas.DrawOval(ring, context.Stroke(Theme.Line, thickness));
        var arc = context.Stroke(Color, thickness);
        arc.StrokeCap = SKStrokeCap.Round;
        context.Canvas.DrawArc(ring, -90, 105, useCenter: false, arc);
    }
}
