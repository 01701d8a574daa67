using System.Globalization;

namespace Votaris.Game.Match;

/// <summary>
/// A clock of two-digit minutes and seconds, and of hours if asked. Its first pair holds all of the time above the pairs
/// after it, so that an hour left reads 60:00 without hours, and a day 24:00:00 with them.
/// </summary>
public sealed class UITimer : Row
{
    private static readonly TimeSpan Urgent = TimeSpan.FromSeconds(10);

    private readonly NumberText? hours;
    private readonly NumberText minutes;
    private readonly NumberText seconds;

    public UITimer(bool withHours = false)
    {
        Fit = Axes.Both;
        if (withHours)
            hours = AddDigits();
        minutes = AddDigits();
        seconds = AddDigits();
    }

    public void UpdateTimer(TimeSpan time)
    {
        hours?.Text = TwoDigits((int)time.TotalHours);
        minutes.Text = TwoDigits(hours is null ? (int)time.TotalMinutes : time.Minutes);
        seconds.Text = TwoDigits(time.Seconds);
        foreach (var label in Children.OfType<Label>())
            label.Color = time <= Urgent ? Theme.Negative : Theme.Text;
    }

    private static string TwoDigits(int number) => number.ToString("D2", CultureInfo.InvariantCulture);

    // Each pair has a width of its own, so that the clock stands still while it runs.
    private NumberText AddDigits()
    {
        if (Children.Count > 0)
            Add(new NumberText(":"));
        return Add(new NumberText("00") { Width = 36, Align = TextAlign.Center });
    }
}
