namespace Votaris.Game.UI;

/// <summary>Keeps its children off the window's edges, and in the middle of a very wide or very tall one.</summary>
public sealed class ContentArea : Node
{
    public static readonly Vector2 Widest = new(1480, 840);

    public ContentArea() => Padding = new Insets(Theme.ScreenMargin, 32, Theme.ScreenMargin, 36);

    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = Widest;

    protected override void Arrange(Rect inner)
    {
        foreach (var child in Flow)
            GiveSlot(child, Rect.Around(inner.Center, Vector2.Min(inner.Size, MaxSize)));
    }
}
