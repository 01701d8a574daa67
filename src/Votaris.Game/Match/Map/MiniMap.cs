namespace Votaris.Game.Match;

/// <summary>A small map of the country on which some states stand out: a group, or a round of a primary.</summary>
public sealed class MiniMap : Graphic
{
    private IReadOnlyDictionary<string, SKColor> fills = new Dictionary<string, SKColor>();

    public MiniMap() => (Color, Cached) = (Theme.Gold, true);

    public void Mark(IEnumerable<string> states) => Fill(states.Distinct().ToDictionary(state => state, _ => Color));

    /// <summary>Gives each of these states a colour of its own.</summary>
    public void Fill(IReadOnlyDictionary<string, SKColor> colors) => Repaint(ref fills, colors);

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        var (canvas, size) = (context.Canvas, StateShape.MapSize);
        canvas.Scale(Math.Min(bounds.Width / size.X, bounds.Height / size.Y));
        canvas.Translate(-size.X / 2, -size.Y / 2);
        foreach (var place in StatePlace.All.OrderBy(place => place.IsDot))
        {
            canvas.DrawPath(place.Outline, context.Fill(fills.GetValueOrDefault(place.Shape.Key, Theme.Line)));
            canvas.DrawPath(place.Outline, context.Stroke(Theme.Panel, 1.8f));
        }
    }
}
