using System.Globalization;

namespace Votaris.Game.UI;

/// <summary>A player's way up a track, step by step. Steps that are paid for but not yet resolved are edged in gold.</summary>
public sealed class Pips : Graphic
{
    internal const float Gap = 4;

    public Pips(int count = 10) => (Count, Height, Color) = (count, 24, Theme.Blue);

    public int Count { get; set => Repaint(ref field, value); }

    /// <summary>The steps reached. Tween it, and the steps fill one after another.</summary>
    public float Filled { get; set => Repaint(ref field, value); }

    /// <summary>The steps planned beyond those.</summary>
    public int Pending { get; set => Repaint(ref field, value); }

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        float pitch = (bounds.Width + Gap) / Count;
        float radius = Math.Min(5, bounds.Height / 4);
        for (int step = 0; step < Count; step++)
        {
            var pip = SKRect.Create(bounds.Left + step * pitch, bounds.Top, pitch - Gap, bounds.Height);
            float reached = Math.Clamp(Filled - step, 0, 1);
            if (reached < 1 && step < Filled + Pending && Pending > 0)
                context.DrawBox(pip, radius, Color.Mix(Theme.Panel, 0.45f), border: new Border(Theme.Gold, 2));
            else if (reached < 1)
                context.DrawBox(pip, radius, Theme.Ink);
            if (reached > 0)
                context.DrawBox(pip with { Right = pip.Left + pip.Width * reached }, radius, Color);
        }
    }
}

/// <summary>The numbers over a row of pips, those that matter in gold.</summary>
public sealed class PipScale : Row
{
    public PipScale(int count = 10, params int[] marked)
    {
        Spacing = Pips.Gap;
        AddRange(Enumerable.Range(1, count).Select(step => new NumberText(step.ToString(CultureInfo.InvariantCulture))
        {
            FontSize = 16,
            Flex = 1,
            Align = TextAlign.Center,
            Color = marked.Contains(step) ? Theme.Gold : Theme.Muted,
        }));
    }
}
