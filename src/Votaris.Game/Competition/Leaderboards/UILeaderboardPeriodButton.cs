/*
 * Shows one period as a button and hands itself to a callback when tapped. It does not change its
 * own look on a tap: the menu sets the state of all its period buttons together, so that one
 * stands out.
 */
namespace Votaris.Game.Competition;

/// <summary>Chooses the period of the boards of wins. The chosen one stands on gold.</summary>
public sealed class UILeaderboardPeriodButton : Pressable
{
    public UILeaderboardPeriodButton(string text, LeaderboardMenu.TimePeriod period)
    {
        (TimePeriod, Text) = (period, new NameText(text) { Uppercase = true, FontSize = 20, Align = TextAlign.Center });
        (Height, Fit, Padding, Radius, Name) = (44, Axes.X, Insets.Symmetric(18), Theme.Round, text);
        Clicked = ButtonTapped;
        Add(Text);
        // Uses the default colours, since values given in an object initializer are assigned only
        // after the constructor. Those appear from the next call on.
        SetState(false);
    }

    public LeaderboardMenu.TimePeriod TimePeriod { get; }

    public Label Text { get; }

    public SKColor ActiveTextColor { get; init; } = Theme.Ink;

    public SKColor NormalTextColor { get; init; } = Theme.Muted;

    public Surface ActiveSpriteColor { get; init; } = Surface.Gold;

    public Surface NoramlStateColor { get; init; } = Surface.Plate;

    public Action<UILeaderboardPeriodButton>? OnButtonTapped { get; set; }

    public void SetState(bool isActive) =>
        (Text.Color, Surface) = isActive ? (ActiveTextColor, ActiveSpriteColor) : (NormalTextColor, NoramlStateColor);

    public void ButtonTapped() => OnButtonTapped?.Invoke(this);
}
