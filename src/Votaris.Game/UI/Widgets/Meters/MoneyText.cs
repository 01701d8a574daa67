namespace Votaris.Game.UI;

/// <summary>An amount of dollars, in gold and shortened: $187.5K.</summary>
public sealed class MoneyText : ThemedText
{
    private Tween? counting;
    private int amount;
    private int shown;

    public MoneyText(int amount = 0) : base(TextStyles.Number, "", Theme.Gold) => Amount = amount;

    /// <summary>The amount that is shown, or that is being counted to.</summary>
    public int Amount
    {
        get => amount;
        set
        {
            counting?.Kill();
            Show(amount = value);
        }
    }

    public static string Format(long dollars) =>
        $"{(dollars < 0 ? "−" : "")}${CountryModel.FormatMoneyAmount(Math.Abs(dollars)).TrimEnd()}";

    /// <summary>Counts up or down from what is shown now.</summary>
    public void CountTo(int newAmount, float duration = 0.4f)
    {
        counting?.Kill();
        amount = newAmount;
        counting = this.Count(shown, newAmount, duration, Show);
    }

    private void Show(int dollars) => (shown, Text) = (dollars, Format(dollars));
}
