using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Typography;

namespace Votaris.Engine.Drawing;

/// <summary>Text that never clips: it wraps if it may, then shrinks, and only as a last resort ends in an ellipsis.</summary>
public class Label(TextStyle style, string text = "") : Graphic
{
    private (Source Source, Vector2 Box, TextLayout Layout)? fitted;

    public string Text { get; set => Relayout(ref field, value); } = text;

    public TextStyle Style { get; set => Relayout(ref field, value); } = style;

    public TextAlign Align { get; set => Repaint(ref field, value); } = TextAlign.Left;

    public bool Wrap { get; set => Relayout(ref field, value); }

    /// <summary>Shows the text in capitals; <see cref="Text"/> stays as it was given.</summary>
    public bool Uppercase { get; set => Relayout(ref field, value); }

    /// <summary>Whether tags are read. Off unless asked for, so that what a player typed is shown as typed.</summary>
    public bool Markup { get; set => Relayout(ref field, value); }

    /// <summary>How far the text may shrink, as a fraction of its style's size.</summary>
    public float MinScale { get; set => Relayout(ref field, value); } = 0.55f;

    /// <summary>The text as a reader sees it, without tags.</summary>
    public string PlainText => Markup ? Typography.Markup.Strip(Text) : Text;

    /// <summary>The text as fitted to the label's present size.</summary>
    public TextLayout TextLayout
    {
        get
        {
            var (source, box) = (new Source(Shown, Style, Wrap, Markup, MinScale), Size);
            if (fitted is not { } known || known.Source != source || known.Box != box)
                fitted = known = (source, box, TextLayout.Fit(source.Text, Style, box, Style.Size * MinScale, Wrap, Markup));
            return known.Layout;
        }
    }

    protected override float Overhang => Style.Size;

    private string Shown => Uppercase ? Text.ToUpperInvariant() : Text;

    protected override float MeasureWidth() => TextLayout.Create(Shown, Style, markup: Markup).Size.X;

    protected override float MeasureHeight(float width) =>
        TextLayout.Create(Shown, Style, Wrap ? width : float.PositiveInfinity, Markup).Size.Y;

    protected override void Paint(DrawContext context, SKRect bounds) =>
        TextLayout.Draw(context.Canvas, bounds, Align, Color, context.Alpha);

    private readonly record struct Source(string Text, TextStyle Style, bool Wrap, bool Markup, float MinScale);
}
