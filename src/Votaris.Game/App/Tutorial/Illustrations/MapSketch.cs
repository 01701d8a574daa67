namespace Votaris.Game.App;

/// <summary>The whole map as a picture, each state in a colour that its owner chooses.</summary>
public sealed class MapSketch : Graphic
{
    /// <summary>Shares no factor with the number of states, so that it visits each of them once.</summary>
    private const int Stride = 19;

    private const float Overlap = 6;

    private readonly SKColor[] colors = [.. StateShape.All.Select(_ => Theme.Line)];

    /// <summary>Colours the states one after another, in a scattered order, as <paramref name="progress"/> goes to 1.</summary>
    /// <returns>The keys of the states that have their colour by now.</returns>
    public List<string> Reveal(float progress, Func<string, SKColor> colorOf)
    {
        List<string> revealed = [];
        foreach (var (index, state) in StateShape.All.Index())
        {
            float shown = Math.Clamp((progress * (colors.Length + Overlap) - index * Stride % colors.Length) / Overlap, 0, 1);
            colors[index] = Theme.Line.Mix(colorOf(state.Key), shown);
            if (shown >= 0.5f)
                revealed.Add(state.Key);
        }

        Invalidate();
        return revealed;
    }

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        var canvas = context.Canvas;
        canvas.Scale(Math.Min(bounds.Width / StateShape.MapSize.X, bounds.Height / StateShape.MapSize.Y));
        canvas.Translate(-StateShape.MapSize / 2);
        foreach (var (index, state) in StateShape.All.Index())
        {
            canvas.DrawPath(state.Path, context.Fill(colors[index]));
            canvas.DrawPath(state.Path, context.Stroke(Theme.Ink, 0));
        }
    }
}
