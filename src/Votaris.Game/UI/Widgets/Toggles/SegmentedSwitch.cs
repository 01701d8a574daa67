namespace Votaris.Game.UI;

/// <summary>A dark pill with a few short options, the chosen one on gold.</summary>
public sealed class SegmentedSwitch : OptionStrip
{
    public SegmentedSwitch(params string[] options) : base(options, fontSize: 20)
    {
        (Height, Padding) = (46, 4);
        foreach (var button in Buttons)
            button.Radius = Theme.Round;
    }

    private protected override SKColor ChosenText => Theme.Ink;

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        context.DrawBox(bounds, Theme.Round, Theme.Ink, border: new Border(Theme.Raised));
        context.DrawBox(MarkerBounds(bounds), Theme.Round, Interactable ? Theme.Gold : Theme.Muted);
    }
}
