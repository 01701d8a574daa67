using System.Globalization;

namespace Votaris.Game.Results;

/// <summary>A number that counts. It keeps a running total, so that gains add up even when their counts overlap.</summary>
public sealed class TextTicker : Label
{
    private const float SecondsPerStep = 0.2f;

    private Tween? counting;
    private int shown;

    public TextTicker() : base(TextStyles.Number, "0") => Color = Theme.Text;

    public float FontSize
    {
        init => Style = Style with { Size = value };
    }

    public int startingVotes { get; set; }

    public int newVoteTotal { get; set; }

    /// <summary>The number that is shown, or that is being counted to. Setting it ends the count.</summary>
    public int Value
    {
        get;
        set
        {
            counting?.Kill();
            Show(field = value);
        }
    }

    public void PlayTicker(int startVal, int endVal, float tickerTime, bool addEndVal = false)
    {
        Value = addEndVal ? startVal + endVal : endVal;
        Show(startVal);
        counting = this.Count(startVal, Value, tickerTime, Show);
    }

    public void AddPrimaryVotes(int newVotes, float startSlider, float endSlider) =>
        UpdateVotes(shown, Value + newVotes, startSlider, endSlider);

    public void AddVotes(int newVotes, float startSlider, float endSlider) =>
        UpdateVotes(newVoteTotal, newVoteTotal += newVotes, startSlider, endSlider);

    public void AddGainLossVotes(int startVal, int endVal, float tickerTime) =>
        PlayTicker(startVal, newVoteTotal += endVal, tickerTime);

    /// <summary>The count lasts as long as a bar takes between the two positions.</summary>
    public void UpdateVotes(int startVal, int endVal, float startSlider, float endSlider) =>
        PlayTicker(startVal, endVal, SecondsPerStep * Math.Abs(endSlider - startSlider));

    private void Show(int number) => (shown, Text) = (number, number.ToString(CultureInfo.InvariantCulture));
}
