namespace Votaris.Game.UI;

/// <summary>A small pill with a word or two: a status, a mode, a bonus.</summary>
public sealed class Chip : Box
{
    private readonly IconLabel content;

    public Chip(string text = "", SKColor? tint = null, string? icon = null)
    {
        content = Add(new IconLabel(new CaptionText(text) { FontSize = 16 }, icon, iconSize: 16) { Justify = Justify.Center });
        (Height, Fit, Padding, Radius, HitTarget) = (28, Axes.X, Insets.Symmetric(Theme.Gap), Theme.Round, false);
        Tint = tint ?? Theme.Muted;
    }

    public string Text
    {
        get => content.Label.Text;
        set => content.Label.Text = value;
    }

    public SKColor Tint { get; set => Recolor(ref field, value); }

    /// <summary>Filled with its tint, for what must catch the eye.</summary>
    public bool Solid { get; set => Recolor(ref field, value); }

    private void Recolor<T>(ref T field, T value)
    {
        field = value;
        (Color, content.Color) = Solid
            ? (Tint, Theme.TextOn(Tint))
            : (Theme.Ink.WithOpacity(0.45f), Theme.Legible(Tint).Mix(Theme.Text, 0.15f));
        Border = Solid ? null : new Border(Theme.Legible(Tint).WithOpacity(0.6f), 1.25f);
    }
}
