/*
 * Shows the toggle's value through one glide from 0 to 1. A change of value only sets the glide's
 * target; the mark's scale and the box's colours both follow the glide's current value, so they
 * move together.
 */
namespace Votaris.Game.UI;

/// <summary>A box to tick, with a sentence beside it that is clicked with it.</summary>
public sealed class CheckBox : Toggle
{
    private const float Side = 28;
    private const float Corner = 7;

    private readonly ControlSkin skin;
    private readonly Glide tick;
    private readonly Icon mark;

    public CheckBox(string text = "")
    {
        // An offset of 4 centres the 20-wide icon in the 28-wide box: (28 - 20) / 2.
        mark = Add(new Icon("check", 20) { Anchor = Anchor.Left, Position = new Vector2(4, 0), Scale = Vector2.Zero });
        // The box is painted and not a child, so this left margin keeps the text clear of it.
        Label = Add(new BodyText(text) { FontSize = 18, Margin = new Insets(Side + Theme.Gap, 6, 0, 6) });
        skin = Attach(new ControlSkin(Invalidate));
        tick = Attach(new Glide(ShowTick));
        Attach(new SelectableSound());
    }

    public Label Label { get; }

    protected override void OnValueChanged() => tick.Target = IsOn ? 1 : 0;

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        var edge = Theme.Line.Mix(Theme.Muted, 0.4f).Mix(Theme.Teal, tick.Value);
        skin.Dim(context, bounds);
        skin.Draw(context, SKRect.Create(bounds.Left, -Side / 2, Side, Side), Corner,
            new Surface(Theme.Ink.Mix(Theme.Teal, tick.Value), new Border(edge, 2)));
    }

    private void ShowTick() => mark.Scale = new Vector2(tick.Value);
}
