/*
 * Shows a signed change as a sign and a number on a coloured pill. The owner just assigns delta:
 * its setter picks the colours, writes both labels and decides whether the badge can be seen.
 */
using System.Globalization;

namespace Votaris.Game.Results;

/// <summary>A badge with the electors that a player has gained or lost. It is hidden when nothing has changed.</summary>
public sealed class UIElectorsDelta : Box
{
    private static readonly SKColor green = new(65, 117, 5);
    private static readonly SKColor red = new(111, 0, 0);
    private static readonly SKColor positiveBackground = Theme.Positive.Mix(Theme.Text, 0.7f);
    private static readonly SKColor negativeBackground = Theme.Negative.Mix(Theme.Text, 0.55f);

    public UIElectorsDelta()
    {
        (Height, Fit, Padding, Radius, HitTarget) = (28, Axes.X, Insets.Symmetric(10), Theme.Round, false);
        Add(new Row { Spacing = 1, Children = [plusMinus, deltaLabel] });
        // Runs the setter once, after both labels exist, so the badge has text and colours before
        // its owner assigns a real value.
        delta = 80;
    }

    public Label plusMinus { get; } = new NumberText { FontSize = 21 };

    public Label deltaLabel { get; } = new NumberText { FontSize = 21 };

    public int delta
    {
        get;
        set
        {
            // The sign has its own label, so the number is written without one: -3 becomes "-" and
            // "3".
            field = value;
            (Color, plusMinus.Text, plusMinus.Color) =
                value > 0 ? (positiveBackground, "+", green) : (negativeBackground, "-", red);
            (deltaLabel.Text, deltaLabel.Color) = (Math.Abs(value).ToString(CultureInfo.InvariantCulture), plusMinus.Color);
            // Zero has fallen into the negative branch above and would read "-0", so it is made
            // transparent.
            Alpha = value == 0 ? 0 : 1;
        }
    }
}
