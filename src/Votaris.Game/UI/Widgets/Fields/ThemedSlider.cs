/*
 * Draws a slider in layers, each over the last: track, coloured part, marks, knob. Hover and the
 * value only change what Draw computes; the child node used as Handle has no width and no picture
 * of its own.
 */
namespace Votaris.Game.UI;

/// <summary>A track with a knob. Whole numbers are marked along it when there are few of them.</summary>
public class ThemedSlider : Slider
{
    private const float KnobRadius = 13;
    private const float TrackHeight = 8;
    private const int MostMarks = 12;

    private readonly ControlSkin skin;

    public ThemedSlider()
    {
        (Height, Padding) = (40, Insets.Symmetric(KnobRadius));
        skin = Attach(new ControlSkin(Invalidate));

        // Moving the handle is what asks for a new picture.
        Handle = Add(new Node { Width = 0 });
    }

    public SKColor Color { get; set => Repaint(ref field, value); } = Theme.Blue;

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        // Track, marks and knob are all centred on y = 0.
        var track = new SKRect(bounds.Left, -TrackHeight / 2, bounds.Right, TrackHeight / 2);
        // Grows from 12 at rest to KnobRadius at full hover, so the knob never outgrows the side
        // padding.
        float radius = KnobRadius - 1 + skin.Hover;
        skin.Dim(context, bounds);
        context.DrawBox(track, Theme.Round, Theme.Line);
        context.DrawBox(track with { Right = At(Fraction) }, Theme.Round, Color);
        // The ends get no mark: a range of 5 has marks at 0.2, 0.4, 0.6 and 0.8. A range of 12 is
        // still marked, one of 13 is not.
        for (int mark = 1; WholeNumbers && Max - Min <= MostMarks && mark < Max - Min; mark++)
            context.Canvas.DrawCircle(At(mark / (Max - Min)), 0, 2, context.Fill(Theme.Text.WithOpacity(0.5f)));
        skin.Draw(context, SKRect.Create(At(Fraction) - radius, -radius, 2 * radius, 2 * radius), radius,
            new Surface(Theme.Text, Shadow: Theme.Shadow with { Blur = 2, Drop = 2 }));

        // Maps 0 to 1 onto the width inside the padding, which keeps the knob within bounds at
        // both ends.
        float At(float fraction) => float.Lerp(bounds.Left + Padding.Left, bounds.Right - Padding.Right, fraction);
    }
}
