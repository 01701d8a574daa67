namespace Votaris.Game.Match;

/// <summary>An amount of money in three labels: the sign, the number and the unit letter.</summary>
public sealed class SplitMoneyText : Row
{
    public SplitMoneyText(float fontSize, string sign = "$")
    {
        Label Part(string text = "") => Add(new NumberText(text) { FontSize = fontSize, Color = Theme.Gold });

        CurrencySign = Part(sign);
        Points = Part();
        Magnitude = Part();
    }

    public Label CurrencySign { get; }

    public Label Points { get; }

    /// <summary>A blank below a thousand.</summary>
    public Label Magnitude { get; }

    public SKColor Color
    {
        set => CurrencySign.Color = Points.Color = Magnitude.Color = value;
    }

    public void Show(int amount)
    {
        string text = CountryModel.FormatMoneyAmount(amount).ToUpperInvariant();
        (Points.Text, Magnitude.Text) = (text[..^1], text[^1..]);
    }
}
