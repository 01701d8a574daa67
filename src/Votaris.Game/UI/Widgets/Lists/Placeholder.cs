/*
 * Switches one column of nodes between loading, empty and error states. The public Show methods
 * only choose arguments for the private Show, which sets each part anew, so nothing from an
 * earlier state lingers. It starts hidden, and Hide leaves the contents as they were until the
 * next call.
 */
namespace Votaris.Game.UI;

/// <summary>What stands in a list's place while it is loading, when it is empty, or when it could not be fetched.</summary>
public sealed class Placeholder : Column
{
    private readonly Spinner spinner = new();
    private readonly IconDisc emblem = new(size: 84);
    private readonly Label title = new HeadingText { Align = TextAlign.Center };
    private readonly Label message = new SmallText { Align = TextAlign.Center, FontSize = 18 };
    private readonly SecondaryButton retry = new("Try again") { Icon = "refresh-cw", Fit = Axes.X, Margin = new Insets(Top: 6) };

    public Placeholder()
    {
        (Spacing, Justify, Padding, Active) = (10, Justify.Center, Theme.GapLarge, false);
        AddRange([spinner, emblem, title, message, retry]);
    }

    public void ShowLoading(string text = "Loading…") => Show(icon: null, Theme.Muted, "", text, tryAgain: null);

    public void ShowEmpty(string icon, string heading, string text = "") =>
        Show(icon, Theme.Muted, heading, text, tryAgain: null);

    public void ShowError(string text, Action? tryAgain = null, string heading = "Something went wrong") =>
        Show("triangle-alert", Theme.Negative, heading, text, tryAgain);

    public void Hide() => Active = false;

    /// <summary>
    /// A null icon means loading: the spinner replaces the emblem. Empty texts are deactivated, and
    /// the retry button appears only with an action to run. ShowLoading, for instance, leaves just
    /// the spinner and its text.
    /// </summary>
    private void Show(string? icon, SKColor tint, string heading, string text, Action? tryAgain)
    {
        (spinner.Active, emblem.Active, emblem.Icon.Symbol, emblem.Tint) = (icon is null, icon is not null, icon, tint);
        (title.Text, title.Active, message.Text, message.Active) = (heading, heading.Length > 0, text, text.Length > 0);
        (retry.Clicked, retry.Active, Active) = (tryAgain, tryAgain is not null, true);
    }
}
