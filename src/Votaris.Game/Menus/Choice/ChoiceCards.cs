namespace Votaris.Game.Menus;

/// <summary>
/// A row of cards to choose from. On a narrow screen the cards keep their shape in the middle of the room, rather than
/// stretch tall and stand half empty.
/// </summary>
public sealed class ChoiceCards : Row
{
    /// <summary>The most a card's height may be, as a multiple of its width.</summary>
    public float MaxAspect { get; init; }

    protected override void Arrange(Rect inner)
    {
        int count = Math.Max(1, Flow.Count());
        float width = (inner.Width - Spacing * (count - 1)) / count;
        base.Arrange(Rect.Around(inner.Center, new(inner.Width, Math.Min(inner.Height, width * MaxAspect))));
    }
}
