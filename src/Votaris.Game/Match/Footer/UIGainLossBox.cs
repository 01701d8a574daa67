using System.Globalization;

namespace Votaris.Game.Match;

/// <summary>Pops up from behind a footer card, and counts what has been won up, or what has been lost down.</summary>
public sealed class UIGainLossBox : Node
{
    public const float TICKER_ANIM_TIME = 1.5f;

    private const float Lowered = -65;
    private const float BoxHeight = 46;

    private readonly Box rectTransform;

    public UIGainLossBox(BoxType boxType)
    {
        this.boxType = boxType;
        var (color, icon) = boxType == BoxType.Gain ? (Theme.Positive, "trending-up") : (Theme.Negative, "trending-down");
        (Size, Margin, Position) = (new Vector2(116, BoxHeight), Insets.Symmetric(4), new Vector2(0, BoxHeight + 6));
        rectTransform = Add(new Box
        {
            Color = color,
            Radius = Theme.Radius,
            Padding = Insets.Symmetric(Theme.GapSmall),
            Position = new(0, Lowered),
            HitTarget = false,
            Visible = false,
            Children = [new IconLabel(cost, icon, iconSize: 20) { Justify = Justify.Center }],
        });
    }

    public enum BoxType { Gain, Loss }

    public BoxType boxType { get; }

    public Label cost { get; } = new NumberText { FontSize = 30, Color = Theme.Ink };

    /// <param name="vote">Otherwise the amount is money, and is counted in the unit in which it is written.</param>
    /// <param name="finishDelegate">Called when a gain has been counted.</param>
    public void Show(float amount, bool vote, Action? finishDelegate = null)
    {
        long whole = (long)Math.Round(amount);
        Log.Info($"human readable: {CountryModel.FormatMoneyAmount(whole)}");
        var (figure, magnitude) = vote ? (whole, "") : InItsUnit(whole);
        var (dollar, format) = (vote ? "" : "$", float.IsInteger(figure) ? "F0" : "F1");

        bool isGain = boxType == BoxType.Gain;
        var (from, to) = isGain ? (0, figure) : (figure, 0f);
        UpdateTicker(from);
        var count = this.Animate(from, to, TICKER_ANIM_TIME, UpdateTicker).Eased(Ease.OutSine);
        if (isGain)
        {
            this.PlaySound(SoundType.Vote_Gain);
            count.OnComplete(() => finishDelegate?.Invoke());
        }

        rectTransform.Visible = true;
        rectTransform.KillTweens();
        rectTransform.MoveYTo(0, 0.5f).Eased(Ease.OutBack);

        void UpdateTicker(float value) => cost.Text = dollar + value.ToString(format, CultureInfo.CurrentCulture) + magnitude;
    }

    public void Hide()
    {
        rectTransform.KillTweens();
        rectTransform.MoveYTo(Lowered, 0.3f).Eased(Ease.InBack).OnComplete(() => rectTransform.Visible = false);
    }

    // The money text itself is counted: a figure and its unit letter, which stays put while the figure runs.
    private static (float Figure, string Magnitude) InItsUnit(long dollars)
    {
        string text = CountryModel.FormatMoneyAmount(dollars, CultureInfo.InvariantCulture).ToUpperInvariant();
        return (float.Parse(text[..^1], CultureInfo.InvariantCulture), text[^1..].TrimEnd());
    }
}
