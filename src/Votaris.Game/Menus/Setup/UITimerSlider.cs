/*
 * Turns a slider of whole steps into a turn time. The slider's value is an index into timeValues,
 * not a number of seconds, and each entry has a label at its mark. OnValueChanged repaints the
 * knob and labels, and TurnTime looks the seconds up when asked.
 */
namespace Votaris.Game.Menus;

/// <summary>The length of a turn in an online game, from untimed to a whole day.</summary>
public sealed class UITimerSlider : ThemedSlider
{
    /// <summary>
    /// An index: 2 stands for 300 seconds, shown as "5 min".
    /// </summary>
    private const int defaultSliderValue = 2;
    private const float LabelHeight = 28;

    private static readonly IReadOnlyList<int> timeValues = [0, 120, 300, 600, 1800, 3600, 10800, 21600, 43200, 86400];

    private readonly Icon knob = new(size: 16) { Color = Theme.Ink };
    private readonly IReadOnlyList<UITimerSliderLabel> labels;

    public UITimerSlider()
    {
        (WholeNumbers, Max, Margin) = (true, timeValues.Count - 1, new Insets(16, 0, 16, LabelHeight));
        Handle!.Add(knob);
        labels = [.. timeValues.Select(NewLabel)];
        AddRange(labels);
        Changed += OnValueChanged;
        ResetTimeSlider();
    }

    /// <summary>In seconds; 0 for untimed.</summary>
    public int TurnTime
    {
        get
        {
            // An index outside the list gives 0, which means untimed.
            int seconds = timeValues.ElementAtOrDefault((int)Value);
            Log.Info($"Turn time: {seconds}");
            return seconds;
        }
    }

    public void ResetTimeSlider()
    {
        // Setting the value this way does not raise Changed, so the repaint is called by hand.
        SetWithoutNotify(defaultSliderValue);
        OnValueChanged(Value);
    }

    public void OnValueChanged(float newValue)
    {
        knob.Symbol = newValue > 0 ? "timer" : "ban";
        foreach (var (index, label) in labels.Index())
            label.SetState(index == (int)Value);
    }

    /// <summary>It hangs under its mark, and a press on it is a press on the track.</summary>
    private static UITimerSliderLabel NewLabel(int seconds, int index)
    {
        // The float divisor keeps the fraction: with ten times, index 3 sits at 3/9, a third of
        // the track.
        var mark = new Vector2(index / (timeValues.Count - 1f), 0);
        return new(seconds switch { 0 => "Off", < 3600 => $"{seconds / 60} min", _ => $"{seconds / 3600} h" })
        {
            Size = new Vector2(56, LabelHeight),
            AnchorMin = mark,
            AnchorMax = mark,
            Position = new Vector2(0, -LabelHeight / 2),
            HitTarget = true,
        };
    }
}
