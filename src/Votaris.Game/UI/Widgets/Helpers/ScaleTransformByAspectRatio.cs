namespace Votaris.Game.UI;

/// <summary>Shrinks a node on screens that are wider than the shape it was laid out for.</summary>
public sealed class ScaleTransformByAspectRatio : Component
{
    private Vector2 scaledFor;

    /// <summary>The node this is attached to, unless another is named.</summary>
    public Node? rectTransformToScale { get; init; }

    public float targetAspectRatio { get; init; } = 16f / 9;

    protected override void Update(float deltaTime)
    {
        if (scaledFor == Stage.ScreenSize)
            return;

        scaledFor = Stage.ScreenSize;
        (rectTransformToScale ?? Node).Scale = new Vector2(Math.Clamp(targetAspectRatio / (scaledFor.X / scaledFor.Y), 0, 1));
    }
}
