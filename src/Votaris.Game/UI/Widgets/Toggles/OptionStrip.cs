namespace Votaris.Game.UI;

/// <summary>A row of options of which one is chosen, with a marker that slides to it.</summary>
public abstract class OptionStrip : Row
{
    private readonly Glide marker;
    private readonly Label[] labels;

    private protected OptionStrip(string[] options, float fontSize)
    {
        labels =
            [.. options.Select(text => new NameText(text) { Uppercase = true, FontSize = fontSize, Align = TextAlign.Center })];
        Buttons = [.. labels.Select((label, index) => Add(CreateButton(label, index)))];
        marker = Attach(new Glide(ShowMarker));
        Selected = 0;
        ShowMarker();
    }

    /// <summary>The player has chosen another option.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>Assigning does not call <see cref="Changed"/>.</summary>
    public int Selected
    {
        get;
        set
        {
            marker.Target = field = Math.Clamp(value, 0, Buttons.Count - 1);
            foreach (var (index, button) in Buttons.Index())
                button.IsOn = index == field;
        }
    }

    /// <summary>One for each option. Setting one on selects it.</summary>
    public IReadOnlyList<UIToggleButton> Buttons { get; }

    private protected abstract SKColor ChosenText { get; }

    /// <summary>Options are equally wide, so each needs the room of the longest.</summary>
    protected override float MeasureWidth() => Buttons.Count * Buttons.Max(button => button.PreferredWidth);

    private protected SKRect MarkerBounds(SKRect bounds)
    {
        float width = (bounds.Width - Padding.Horizontal) / Buttons.Count;
        return SKRect.Create(
            bounds.Left + Padding.Left + marker.Value * width, bounds.Top + Padding.Top, width, bounds.Height - Padding.Vertical);
    }

    private UIToggleButton CreateButton(Label label, int index)
    {
        var button = new UIToggleButton(() => Choose(index))
        {
            Surface = Surface.None,
            Flex = 1,
            Padding = Insets.Symmetric(Theme.GapLarge),
            Feedback = { AcceptSFX = SoundType.Select },
            Children = [label],
        };
        button.OnToggleChanged += isOn => Selected = isOn ? index : Selected;
        return button;
    }

    private void Choose(int index)
    {
        if (index == Selected)
            return;

        Selected = index;
        Changed?.Invoke(index);
    }

    private void ShowMarker()
    {
        foreach (var (index, label) in labels.Index())
            label.Color = ChosenText.Mix(Theme.Muted, Math.Abs(index - marker.Value));
        Invalidate();
    }
}
