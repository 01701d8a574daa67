/*
 * Shows one centred time whose colour tells whether it is the chosen one; UITimerSlider calls
 * SetState on every label whenever its value changes.
 */
namespace Votaris.Game.Menus;

/// <summary>One of the times written under the turn-time slider.</summary>
public sealed class UITimerSliderLabel : Label
{
    private static readonly SKColor activeColor = Theme.Text;
    private static readonly SKColor inactiveColor = Theme.Muted.WithOpacity(0.7f);

    public UITimerSliderLabel(string text) : base(TextStyles.Action with { Size = 20 }, text) => Align = TextAlign.Center;

    public void SetState(bool isActive) => Color = isActive ? activeColor : inactiveColor;
}
