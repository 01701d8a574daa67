/*
 * Shows what is left of the acting player's base amount by comparing it with the last shown value
 * on every update and rewriting the label only when the two differ.
 */
namespace Votaris.Game.Match;

/// <summary>The acting player's base money: the part of the total that is good in every district.</summary>
public sealed class CampaignSpendPanel : Node
{
    private const float FadedOpacity = 0.4f;

    private readonly Label points = new SmallText { Wrap = false, FontSize = 16, Align = TextAlign.Right };

    public CampaignSpendPanel()
    {
        Add(points);
        FormatAmountText();
    }

    public int campaignSpendRemaining { get; private set; }

    public void FormatAmountText()
    {
        if (campaignSpendRemaining < 0)
            Log.Error($"Negative spend detected: {campaignSpendRemaining}");
        // A negative amount shows as 0, but the property keeps the real value, so Update sees no
        // difference and the error is logged once per change, not once per frame.
        points.Text = $"{MoneyText.Format(Math.Max(0, campaignSpendRemaining))} campaign";
    }

    public void SetFade(bool active) => Alpha = active ? FadedOpacity : 1;

    protected override void Update(float deltaTime)
    {
        // Without an acting player the last amount stays on the label.
        if (this.ActingPlayer is not { } currentPlayer || currentPlayer.BaseHoursRemaining == campaignSpendRemaining)
            return;

        campaignSpendRemaining = currentPlayer.BaseHoursRemaining;
        FormatAmountText();
    }
}
