using System.Globalization;

namespace Votaris.Game.UI;

/// <summary>A small whole number between a minus and a plus.</summary>
public sealed class Stepper : Well
{
    private readonly Label label = new NumberText { FontSize = 28, Align = TextAlign.Center, Flex = 1 };
    private readonly int min;
    private readonly int max;
    private readonly Func<int, string> format;

    public Stepper(int min, int max, Func<int, string>? format = null)
    {
        (this.min, this.max, this.format) = (min, max, format ?? (value => value.ToString(CultureInfo.InvariantCulture)));
        (Size, Padding, Border) = (new Vector2(190, Theme.ControlHeight), 6, new Border(Theme.Raised));
        Less = new IconButton("minus", () => Step(-1), size: 40) { Radius = 7 };
        More = new IconButton("plus", () => Step(1), size: 40) { Radius = 7 };
        Add(new Row { Spacing = Theme.GapSmall, Children = [Less, label, More] });
        Value = min;
    }

    /// <summary>The player has changed the number.</summary>
    public Action<int>? Changed { get; set; }

    public Button Less { get; }

    public Button More { get; }

    /// <summary>Assigning does not call <see cref="Changed"/>.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, min, max);
            (label.Text, Less.Interactable, More.Interactable) = (format(field), field > min, field < max);
        }
    }

    private void Step(int by)
    {
        Value += by;

        // The keys must not be left on a button that has just gone dead.
        if (!(by < 0 ? Less : More).Interactable)
            (by < 0 ? More : Less).Select();
        Changed?.Invoke(Value);
    }
}
